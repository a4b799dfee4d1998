/*
 * Builds the result of a round in two forms, one for a single winner and one for teams, and gives
 * both to a Qel_SimpleVictoryScreen. Banner makes the row and title that the two share, and Build
 * adds a plate with the winner's name to one and an empty plate for team entries to the other.
 * Both lie at the same place under one hidden root. The fireworks belong to the scene and not to
 * the canvas, and start switched off.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>The result of a round, across the top of the screen above the final scoreboard.</summary>
public static class VictoryPanel
{
    /// <summary>
    /// No component keeps the picture and the label, so code that fills an entry has to reach them
    /// through its children.
    /// </summary>
    private static readonly Template _teamEntry = new("Team result", root =>
    {
        root.Widget.AsRow(10);
        root.Widget.Picture(fit: PictureFit.Contain).Sized(52, 52);
        root.Widget.Shout("", 42);
    });

    public static Qel_SimpleVictoryScreen Build(Widget canvas)
    {
        var holder = canvas.Group("Victory");
        var root = holder.Group("Result").Hidden();
        var (single, singleTitle) = Banner(root);
        var winner = single.Plate();
        winner.Icon(Icons.Crown, 34).Coloured(Theme.Gold);
        var (teams, teamTitle) = Banner(root);

        return holder.Entity.Add(new Qel_SimpleVictoryScreen
        {
            root = root.Entity,
            pwRoot = single.Entity,
            pwVictoryLoose = singleTitle,
            pwName = winner.Shout("", 30),
            teamWinRoot = teams.Entity,
            teamWinVictoryLoose = teamTitle,
            teamWinTeamGo = teams.Plate(30).Entity,
            teamWinTeamTemplate = _teamEntry,
            VictoryEffect = Fireworks(canvas.Host.Scene),
        });
    }

    /// <summary>
    /// The title is the first child of the row, so whatever the caller adds stands to the right of
    /// it.
    /// </summary>
    private static (Widget Row, Label Title) Banner(Widget root)
    {
        var row = root.Row(28, Align.Centre).At(Anchor.Top, 0, -72).Popping();
        return (row, row.Shout("", Theme.Huge).Coloured(Theme.Gold));
    }

    private static Entity Fireworks(Scene scene)
    {
        var show = scene.Add("Fireworks");
        show.AddChild("Confetti").Emit(Confetti(120, 22) with { Loops = true, Duration = 2 });
        foreach (var (index, color) in ((Color[])[Palette.Yellow, Palette.Magenta, Palette.Mint]).Index())
        {
            // The delays of 0, 0.4 and 0.8 split the loop of 1.2 into thirds, so the three colours
            // burst in turn.
            show.AddChild("Burst").Emit(Stars(color, 24, 0.45f) with { Loops = true, Duration = 1.2f, Delay = index * 0.4f });
        }

        return show.Off();
    }
}
