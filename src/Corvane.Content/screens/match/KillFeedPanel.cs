/*
 * Builds the kill feed's widgets and hands them to its manager. Build stacks two columns in one
 * corner, adds a separate canvas of order -1, and passes on the Line template, whose entry
 * component holds the texts and picture to be filled in for each kill.
 */
namespace Corvane.Content;

/// <summary>The kill feed, in the top left corner, from where its lines slide off the screen.</summary>
internal static class KillFeedPanel
{
    private const float LineHeight = 34;
    private const float Gap = 4;

    private static readonly Template Line = new("Kill", root =>
    {
        var line = root.Widget.Backed(Theme.Glass.WithAlpha(0.88f), Theme.Pill).AsRow(2).Tall(LineHeight)
            .Padded(new Insets(14, 0)).Popping();
        root.Add(new Qel_KillFeedEntry
        {
            killerText = line.Shout("", 17),
            weaponImage = line.Picture(fit: PictureFit.Contain).Sized(50, 32).Spaced(new Insets(4, 0, 0, 0)),
            weaponText = line.Shout("", 15),
            killedText = line.Shout("", 17),
        });
    });

    public static Qel_KillFeedManager Build(Widget canvas)
    {
        var feed = canvas.Group("Kill feed");
        // Offsets count upwards, so the negative margin moves the stack down from the top edge. Of
        // its two columns, the one for killFeedGo2 is added first.
        var stack = feed.Column(Gap, Align.Start).At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin);
        return feed.Entity.Add(new Qel_KillFeedManager
        {
            HUDKillFeed = canvas.Host.Scene.Add("Kill feed canvas").AsCanvas(order: -1).Entity,
            killFeedGo2 = stack.Column(0, Align.Start).Entity,
            killFeedGo = stack.Column(Gap, Align.Start).Entity,
            entryTemplate = Line,
        });
    }
}
