/*
 * Lays out a bar at the foot of the screen and hands its name label and three buttons to a
 * Qel_SpectatorUI on the root; no click handler is attached here, so that component gets the
 * buttons unwired.
 */
namespace Corvane.Content;

/// <summary>Who is being watched, between the buttons that move on to somebody else.</summary>
internal static class SpectatorPanel
{
    public static Template Template { get; } = new("Spectator panel", root =>
    {
        var bar = root.Widget.At(Anchor.Bottom, 0, Theme.ScreenMargin).Backed(Theme.Glass, new PanelStyle { Radius = 24 })
            .AsRow(10).Padded(10);
        root.Add(new Qel_SpectatorUI
        {
            previousPlayer = bar.IconButton("Previous player", Icons.Left, size: 56),
            currentPlayer = bar.Shout("", 21).Wide(230),
            nextPlayer = bar.IconButton("Next player", Icons.Right, size: 56),
            closePlayer = bar.IconButton("Stop watching", Icons.Cross, color: Theme.Danger, size: 56),
        });
    });
}
