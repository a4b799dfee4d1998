/*
 * Builds the layers that cover the whole picture: scope, blood and three frames of flames, made
 * hidden under the given root during construction. The property initialisers run in the order
 * written, so the flames lie above the blood and the blood above the scope. Letterbox stands
 * apart, with a parent chosen by the caller.
 */
namespace Corvane.Content;

/// <summary>What lies over the whole picture, behind the rest of the HUD.</summary>
internal sealed class ScreenEffects(Widget root)
{
    private const int FlamesAcross = 13;

    public Entity Scope { get; } = BuildScope(root.Group("Scope").Hidden());

    public Image Blood { get; } = root.Shape(Color.Clear, new PanelStyle { Fade = Fade.Inward }).Named("Blood").Hidden();

    /// <summary>Three pictures of flames, shown in turn.</summary>
    public Entity[] Fire { get; } = [.. Enumerable.Range(0, 3).Select(frame => BuildFire(root, frame))];

    public static Entity Letterbox(Widget parent)
    {
        var bars = parent.Group("Letterbox").Hidden();
        bars.Shape(Theme.Ink).At(Anchor.Spanning(0, 0, 1, 0.09f));
        bars.Shape(Theme.Ink).At(Anchor.Spanning(0, 0.91f, 1, 1));
        // First among its siblings, so the bars lie behind whatever the parent already holds.
        bars.Entity.SiblingIndex = 0;
        return bars.Entity;
    }

    private static Entity BuildFire(Widget root, int frame)
    {
        var fire = root.Group("Fire")
            .Backed(Palette.Flame.WithAlpha(0.4f + 0.08f * frame), new PanelStyle { Fade = Fade.Inward }).Hidden();
        var dice = new Dice(frame);
        for (var index = 0; index < FlamesAcross; index++)
        {
            var across = index / (FlamesAcross - 1f);
            // Flames grow towards the sides: the square adds nothing in the middle and 260 * 0.25
            // = 65 at either end, so sizes go from 110–170 to 175–235.
            var size = dice.Between(110, 170) + 260 * MathF.Pow(across - 0.5f, 2);
            fire.Icon(Icons.Flame, size).Coloured(dice.Pick(Palette.Flame, Palette.Orange, Palette.Yellow).WithAlpha(0.75f))
                .At(Anchor.At(across, 0).WithPivot(0.5f, 0.42f), dice.Around(0, 20));
        }

        return fire.Entity;
    }

    /// <remarks>The mask is a ring so thick that it covers the widest screen.</remarks>
    private static Entity BuildScope(Widget scope)
    {
        const float Lens = 640, Mask = 3000;
        scope.Shape(Theme.Ink).At(Anchor.Centre).Sized(Lens, 2);
        scope.Shape(Theme.Ink).At(Anchor.Centre).Sized(2, Lens);
        scope.Shape(Theme.Danger, Theme.Pill).At(Anchor.Centre).Sized(8, 8);
        // The border is (3000 - 640) / 2 = 1180, which leaves a clear hole exactly as wide as the
        // lens.
        scope.Shape(Theme.Ink.Darker(0.5f), Theme.Pill with { IsHollow = true, Border = (Mask - Lens) / 2 }).At(Anchor.Centre)
            .Sized(Mask, Mask);
        scope.Shape(Theme.Gold, Theme.Pill with { IsHollow = true, Border = 8 }).At(Anchor.Centre).Sized(Lens + 8, Lens + 8);
        return scope.Entity;
    }
}
