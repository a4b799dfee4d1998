namespace Corvane.UI;

/// <summary>What follows the choice of a team. Only the loadout differs; the other two spawn the player.</summary>
public enum AfterTeamSelection
{
    PauseMenu,
    AttemptSpawn,
    Loadout,
}

/// <summary>One button for each team and, after the first change of team, one to spectate.</summary>
public sealed class Qel_IngameMenuTeamSelection : MatchComponent
{
    private static readonly Color SnoutColour = new(1, 0.5f, 0);
    private static readonly Color PawColour = new(0, 0.5f, 1);
    private static readonly Phrase Spectate =
        new("Spectate", "joueur spectateur", "spettatore", "zuschauender Spieler", "Jugador espectador", "jogador espectador");

    public int teamSelectionId = MatchScreens.TeamSelection;
    public required Entity teamGo;
    public required Template teamTemplate;
    public AfterTeamSelection afterSelection;
    public bool canselectspectate;

    /// <summary>The buttons of the two teams, and the one to spectate.</summary>
    public Entity? go0;
    public Entity? go1;
    public Entity? go4;

    /// <summary>Adds the buttons that are missing.</summary>
    public void Setup()
    {
        var teams = main.TeamCount;
        if (teams > Teams.Snout && !go0.Exists())
        {
            main.SnoutTeamButton = go0 = AddTeamButton(Teams.Snout, SnoutColour);
        }

        if (teams > Teams.Paw && !go1.Exists())
        {
            main.PawTeamButton = go1 = AddTeamButton(Teams.Paw, PawColour);
        }

        if (main.spectatorManager is { } spectating && canselectspectate && !go4.Exists())
        {
            go4 = AddButton(Spectate, teams, () => spectating.BeginSpectating(main, leaveTeam: true));
        }
    }

    private Entity AddTeamButton(int team, Color colour)
    {
        var button = AddButton(Teams.NameOf(team), team, () => main.JoinTeam(team, force: false));
        button.Require<Image>().Color = colour;
        return button;
    }

    private Entity AddButton(Phrase text, int place, Action onClick)
    {
        var button = Scene.Create(teamTemplate, teamGo);
        button.Require<Button>().Clicked += onClick;
        button.GetInChildren<Label>()?.Text = text.For(Device);
        button.SiblingIndex = Math.Min(place, teamGo.Children.Count - 1);
        return button;
    }
}
