/*
 * Lays out each mode's panel as a template that makes widgets under its root and adds the HUD
 * component that receives them. The three team panels share ScoreBar, whose constructor builds the
 * plate with points and clock and collects the pieces in Parts; more rows can then go into its
 * Column. The other two make a plain column with a clock. Widgets stack in the order in which they
 * are made, so the order of the calls is the layout.
 */
namespace Corvane.Content;

/// <summary>Each mode's panel, at the top of the screen.</summary>
public static class ModePanels
{
    private const int MostDoors = 6;

    private static readonly Template _points = new("Points", root => root.Widget.Sized(92, 48).Shout("0", 36));

    public static Template TeamPoints { get; } = new(nameof(TeamPoints), root =>
    {
        var bar = new ScoreBar(root);
        root.Add(new Qel_TeamDeathmatchHUD { parts = bar.Parts, timerCountdownGoal = bar.Notice() });
    });

    public static Template Escape { get; } = new(nameof(Escape), root =>
    {
        var bar = new ScoreBar(root);
        var row = bar.Column.Row(6, Align.Centre);
        var doors = row.Row(6);
        // The icons are all made at once and hidden; the HUD is given the entity of their row, not
        // the icons themselves.
        for (var door = 0; door < MostDoors; door++)
        {
            doors.Icon(Icons.Door, 30).Outlined().Hidden();
        }

        row.Icon(Icons.Flag, 30).Outlined().Named("FlagFinalRace");
        root.Add(new Qel_EscapeHUD { parts = bar.Parts, timerCountdownGoal = bar.Notice(), layoutObj = doors.Entity });
    });

    public static Template Domination { get; } = new(nameof(Domination), root =>
    {
        var bar = new ScoreBar(root);
        var flags = bar.Column.Row(10, Align.Centre);
        var capture = bar.Column.Bar(Theme.Gold, 260, 24);
        // The icons are added from left to right, and Reverse turns only the array round, so its
        // first entry is the rightmost icon. The capture bar's parent is what gets switched off as
        // captureRoot, so that the bar and what surrounds it vanish together.
        root.Add(new Qel_DominationHUD
        {
            parts = bar.Parts,
            flagUiGo = flags.Entity,

            // Flag 2 is the home of the team on the left.
            flagIcons = [.. Enumerable.Range(0, Qel_PvP_GMB_Domination.FlagCount)
                .Select(_ => flags.Icon(Icons.Flag, 32).Outlined()).Reverse()],
            captureProgress = capture,
            captureRoot = capture.Entity.Parent!.Off(),
        });
    });

    public static Template Deathmatch { get; } =
        new(nameof(Deathmatch), root => root.Add(new Qel_DeathmatchHUD { timer = Clock(TopColumn(root)) }));

    public static Template GunGame { get; } = new(nameof(GunGame), root =>
    {
        var column = TopColumn(root);
        root.Add(new Qel_GunGameHUD { timer = Clock(column), nextWeaponDisplay = column.Shout("").Coloured(Theme.Gold) });
    });

    private static Widget TopColumn(Entity root) => root.Widget.Column(6, Align.Centre).At(Anchor.Top, 0, -14);

    private static Label Clock(Widget column) => column.Shout("", 38);

    /// <summary>Both teams' emblems and points on a plate, with the clock between them.</summary>
    private sealed class ScoreBar
    {
        public ScoreBar(Entity root)
        {
            Column = TopColumn(root);
            var plate = Column.Plate(0).Padded(new Insets(14, 2));
            var snout = plate.Icon(Icons.Snout, 36).Coloured(Theme.Snout);
            // The width of 288 fits two points of 92 with the gap of 104 between them: 92 + 104 +
            // 92. The clock, also 104 wide, is pinned over that gap, so these numbers must change
            // together with the size in _points.
            var points = plate.Row(104).Sized(288, 48).Entity;
            var paw = plate.Icon(Icons.Paw, 36).Coloured(Theme.Paw);
            var clock = plate.Row(0, Align.Centre).Backed(Theme.Paper, Theme.Inset).Pinned(Anchor.Centre).Sized(104, 44);
            var minutes = clock.Text("00", 27);
            clock.Text(":", 27);
            Parts = new TeamPanelParts
            {
                timer = plate.Entity,
                timerMinutes = minutes,
                timerSeconds = clock.Text("00", 27),
                timerCountdown = root.Widget.Shout("", 110).Coloured(Theme.Gold).At(Anchor.Centre, 0, 150).Hidden().Popping(),
                pointsGo = points,
                pointsTemplate = _points,
                SnoutTeam = snout,
                PawTeam = paw,
                soundCountDown = InterfaceSounds.Countdown,
                BeginSound = InterfaceSounds.CountdownGo,
            };
        }

        public Widget Column { get; }

        public TeamPanelParts Parts { get; }

        /// <summary>
        /// Each call adds another label at the foot of the column, so call it once, after the rows
        /// that belong above it.
        /// </summary>
        public Label Notice() => Column.Shout("", Theme.Large).Coloured(Theme.Gold).Hidden().Popping();
    }
}
