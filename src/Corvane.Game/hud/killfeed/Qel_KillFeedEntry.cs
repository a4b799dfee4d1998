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

    public void SetUp(int gun, (int Team, string Name) killer, (int Team, string Name) killed)
    {
        var weapon = main.gameInformation.allWeapons.At(gun);
        ShowNames(killer.Name, ColourOf(killer.Team), killed, withKiller: true);
        ShowMeans(weapon?.weaponKillfeedImage, gun == WeaponIds.Fall ? Fall.For(Device) : weapon?.weaponName);
    }

    public void SetUp(string cause, (int Team, string Name) killer, (int Team, string Name) killed)
    {
        ShowNames(
            killer.Name, killer.Team == ZombieTeam ? Color.Green : ColourOf(killer.Team), killed, cause != DeathCauses.Sleep);
        ShowMeans(null, cause == DeathCauses.Sleep ? Switch.For(Device) : cause == DeathCauses.OutMap ? Fall.For(Device) : null);
    }

    private void ShowNames(string killerName, Color killerColor, (int Team, string Name) killed, bool withKiller)
    {
        (killerText.Text, killerText.Entity.Active) = (Tinted(killerName, killerColor), withKiller);
        killedText.Text = " " + Tinted(killed.Name, ColourOf(killed.Team));
        playerModelImage?.Entity.Active = false;
    }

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
