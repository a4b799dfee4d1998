namespace Corvane.Content;

/// <summary>Everything that a player sees and operates in a match besides the world: the same in every map.</summary>
public sealed class MatchInterface
{
    private MatchInterface(Scene scene)
    {
        Root = scene.Add("Interface").AsCanvas();
        Hud = PlayerOverlay.Build(Root, out var ownName, out var lowerPanels);
        (OwnName, LowerPanels) = (ownName, lowerPanels);
        Points = PointsPopup.Build(Root);
        LevelUp = LevelUpPopup.Build(Root);
        Minimap = MinimapRig.Build(Root, out var minimapDisplay);
        MinimapDisplay = minimapDisplay;
        KillFeed = KillFeedPanel.Build(Root);
        Chat = ChatPanels.Build(Root);
        Scoreboard = ScoreboardPanels.Build(Root);
        TeamSelection = TeamScreen.Build(Root);
        PauseMenu = PauseScreen.Build(Root);
        Screens = [new(TeamSelection.Entity), new(PauseMenu.Entity), new(Root.Group("Play").Hidden().Entity)];
    }

    /// <summary>The name over a player.</summary>
    public static Template NameLabel => NameLabels.Template;

    public static Template TouchOverlay => TouchControls.Template;

    public static PerHost<Qel_SpectatorManagerBase> Spectating { get; } =
        new(host => new Qel_SpectatorManagerDefault { Host = host, spectatingUi = SpectatorPanel.Template });

    /// <summary>The canvas. What is added to it later lies in front.</summary>
    public Widget Root { get; }

    public Qel_PlayerHUD Hud { get; }

    public Label OwnName { get; }

    /// <summary>The health bar, the special weapon and the weapon buttons, which names over players keep clear of.</summary>
    public IReadOnlyList<Widget> LowerPanels { get; }

    public Qel_PointsPopup Points { get; }

    public Qel_LevelingUISimple LevelUp { get; }

    public Qel_MinimapDefault Minimap { get; }

    public Entity MinimapDisplay { get; }

    public Qel_KillFeedManager KillFeed { get; }

    public Qel_SimpleChat Chat { get; }

    public Qel_ScoreboardMain Scoreboard { get; }

    public Qel_IngameMenuTeamSelection TeamSelection { get; }

    public Qel_IngameMenuPauseMenu PauseMenu { get; }

    /// <summary>The first three of the <see cref="MatchScreens"/>: team selection, pause and play.</summary>
    public IReadOnlyList<MenuScreen> Screens { get; }

    public static MatchInterface Build(Scene scene) => new(scene);

    /// <summary>Gives the controller those of its parts that it could also do without.</summary>
    public void Serve(Qel_IngameMain main)
    {
        (main.minimap, main.minimapobj, main.spectatorManager) = (Minimap, MinimapDisplay, Spectating.Of(main.Host));
        (main.OwnPlayerNameText, main.OwnPlayerNameObj) = (OwnName, OwnName.Entity.Parent);
        main.levelingUi = LevelUp;
        (main.friendlyMarkerColor, main.enemyMarkerColor) = (Color.Hex(0xb9ffa8), Color.Hex(0xff7a7a));
    }
}
