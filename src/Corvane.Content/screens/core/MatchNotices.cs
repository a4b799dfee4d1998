/*
 * Builds the small notices that lie over a running match, each hidden at first and with empty
 * text. MessageLine returns only a label, whereas the others add a component to an outer group and
 * give it the plate to show and the label to fill. Keeping the component outside the plate means
 * that hiding the plate does not hide the component's own entity.
 */
namespace Corvane.Content;

/// <summary>The short things that a match tells its player: messages, warnings and the time to the next life.</summary>
public static class MatchNotices
{
    /// <summary>The text of the message line; its parent is the line's backing.</summary>
    public static Label MessageLine(Widget canvas) =>
        canvas.Plate().Named("Message").At(Anchor.Bottom, 0, 130).Hidden().Popping().Shout("", 22);

    public static Qel_ModernAutoSpawnSystem Respawn(Widget canvas)
    {
        var holder = canvas.Group("Respawn");
        var plate = holder.Plate(14).At(Anchor.Centre, 0, -150).Hidden().Popping();
        plate.Icon(Icons.Clock, 44).Coloured(Theme.Gold);
        return holder.Entity.Add(new Qel_ModernAutoSpawnSystem
        {
            autoRespawnTime = 4,
            spawnSystemRoot = plate.Entity,
            remainingTimeText = plate.Shout("", 26).Wide(260),
        });
    }

    public static Qel_PingLimitUISimple PingWarning(Widget canvas)
    {
        var (plate, text) = Warning(canvas, Icons.Signal, -170);
        // The parent is the group that Warning made for this plate alone, so the two warnings
        // never share an entity for their components.
        return plate.Parent!.Add(new Qel_PingLimitUISimple { root = plate, uiText = text });
    }

    public static Qel_AfkLimitUISimple IdleWarning(Widget canvas)
    {
        // This plate hangs 56 lower than the ping warning, at -226 against -170, which leaves room
        // for both at once.
        var (plate, text) = Warning(canvas, Icons.Warning, -226);
        return plate.Parent!.Add(new Qel_AfkLimitUISimple { root = plate, uiText = text });
    }

    /// <summary>
    /// Returns the plate and not its group, so callers reach the group as the plate's parent. A
    /// plate made directly on the canvas would put their components on the canvas instead.
    /// </summary>
    private static (Entity Plate, Label Text) Warning(Widget canvas, Icon icon, float y)
    {
        var plate = canvas.Group("Warning").Plate().At(Anchor.Top, 0, y).Hidden().Popping();
        plate.Icon(icon).Coloured(Theme.Danger);
        return (plate.Entity, plate.Shout("", 19));
    }
}
