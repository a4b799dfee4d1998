/*
 * Builds the marks around the middle of the screen. The constructor makes the crosshair group, the
 * hidden compass with its needle, and the reload ring; Tick and Marker then add hidden pieces to
 * the crosshair group for the caller to keep.
 */
namespace Corvane.Content;

/// <summary>
/// The little that stands in the middle of the screen: crosshair, hit marks, reload ring and the pointer to a hit.
/// </summary>
internal sealed class Sights
{
    private static readonly Icon Arc = new() { Solid = "M1 11Q12 4.5 23 11l-1.2 2.2Q12 7.6 2.2 13.2ZM9 8l3-4.5L15 8Z" };

    public Sights(Widget root)
    {
        // With no size, the group is a single point, so its children are placed by pivot and
        // offset from the screen's centre.
        Crosshair = root.Group("Crosshair").At(Anchor.Centre).Sized(0, 0);
        Compass = root.Group("Hit direction").At(Anchor.Centre).Sized(0, 0).Hidden();
        Needle = Compass.Icon(Arc, 150).At(Anchor.Centre, 0, 150).Outlined(0.03f);
        Needle.OutlineColor = Palette.Red;

        var ring = Theme.Pill with { IsHollow = true, Border = 6 };
        // ReloadRing is the golden shape on top; the hidden part is its parent, the glass ring,
        // which has to be shown for either to be seen.
        ReloadRing = root.Group("Reloading").At(Anchor.Centre).Sized(64, 64).Backed(Theme.Glass, ring).Hidden()
            .Shape(Theme.Gold, ring);
        ReloadRing.FillDirection = FillDirection.Clockwise;
    }

    public static Icon Hit { get; } =
        new() { Lines = "M3 3l4.5 4.5M21 3l-4.5 4.5M3 21l4.5-4.5M21 21l-4.5-4.5", LineWidth = 2.2f };

    /// <summary>Turns toward a hit, carrying the needle.</summary>
    public Widget Compass { get; }

    public Image Needle { get; }

    public Image ReloadRing { get; }

    private Widget Crosshair { get; }

    public Image Tick(Anchor anchor, float width, float height) => Crosshair
        .Shape(Color.White, Theme.Pill with { Border = 2, BorderColor = Theme.Ink }).At(anchor).Sized(width, height).Hidden();

    public HitMarker Marker(Icon icon, Color color, float size, SoundClip sound)
    {
        var mark = Crosshair.Icon(icon, size).Coloured(color).Outlined(0.04f).At(Anchor.Centre).Hidden();
        // The sound source sits on the crosshair group rather than the mark, so hiding the mark
        // does not disable the entity that plays it.
        return new HitMarker(mark, mark.Entity, Crosshair.Entity.Add(new SoundSource { Clip = sound, Volume = 0.6f }));
    }
}
