namespace Corvane;

/// <summary>One line of the kill feed: killer, weapon or cause, victim.</summary>
public sealed partial class Qel_KillFeedEntry : MatchComponent
{
    private const int ZombieTeam = 3;

    private static readonly Phrase Fall =
        new("Big Fall", "Grande chute", "Grande caduta", "Toller Herbst", "Gran caída", "Grande queda");
    private static readonly Phrase Switch =
        new("Switch Team", "Changer d'équipe", "Cambia squadra", "Team wechseln", "Cambiar de equipo", "Troque de equipe");

    public required Label killerText;
    public required Label weaponText;
    public required Label killedText;
    public required Image weaponImage;
    public Image? playerModelImage;

    /// <summary>One end of a knock-out: who it was, with the team and the name known when it was reported.</summary>
    public readonly record struct Side(Qel_Player Who, int Team, string Name)
    {
        /// <summary>A bot that was named before the roster reached this machine.</summary>
        public bool AwaitsName => Who is { isBot: true, id: >= 0 } && Name.Length == 0;
    }

    private Side _killer;
    private Side _killed;
    private bool _byCause;

    public void SetUp(int gun, Side killer, Side killed)
    {
        var weapon = main.gameInformation.allWeapons.At(gun);
        ShowNames(killer, killed, byCause: false, withKiller: true);
        ShowMeans(weapon?.weaponKillfeedImage, gun == WeaponIds.Fall ? Fall.For(Device) : weapon?.weaponName);
    }

    public void SetUp(string cause, Side killer, Side killed)
    {
        ShowNames(killer, killed, byCause: true, cause != DeathCauses.Sleep);
        ShowMeans(null, cause == DeathCauses.Sleep ? Switch.For(Device) : cause == DeathCauses.OutMap ? Fall.For(Device) : null);
    }

    private void ShowNames(Side killer, Side killed, bool byCause, bool withKiller)
    {
        (_killer, _killed, _byCause) = (killer, killed, byCause);
        var killerColor = byCause && killer.Team == ZombieTeam ? Color.Green : ColourOf(killer.Team);
        (killerText.Text, killerText.Entity.Active) = (Tinted(killer.Name, killerColor), withKiller);
        killedText.Text = " " + Tinted(killed.Name, ColourOf(killed.Team));
        playerModelImage?.Entity.Active = false;
    }

    /// <summary>A line about a bot whose name came too late for it is written again once the roster has the name.</summary>
    private void NameLateBots()
    {
        var (killer, killed) = (FromRoster(_killer), FromRoster(_killed));
        if (killer != _killer || killed != _killed)
        {
            ShowNames(killer, killed, _byCause, killerText.Entity.Active);
        }
    }

    private Side FromRoster(Side side) =>
        side.AwaitsName && main.FindBot(side.Who.id) is { } bot ? side with { Team = bot.team, Name = bot.name } : side;

    private void ShowMeans(Picture? picture, string? words)
    {
        (weaponImage.Picture, weaponImage.Entity.Active) = (picture, picture is not null);
        weaponText.Entity.Active = picture is null && words is not null;
        weaponText.Text = weaponText.Entity.Active ? $" [{words}]" : "";
    }

    private Color ColourOf(int team) => main.gameInformation.LookOf(team).teamColor;

    private string Tinted(string name, Color colour) =>
        RichText.Colored(ChatText.Literal(name), name == Network.Nickname ? Color.Green : colour);
}
