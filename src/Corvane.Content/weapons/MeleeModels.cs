/*
 * Builds the hammer, the racket and the pan, each from a shared handle and a head made as a group.
 * A head is modelled around its own origin, then turned and raised as a whole to the top of the
 * handle. A longer handle therefore also needs a new height for its head.
 */
namespace Corvane.Content;

/// <summary>The melee weapons. A handle runs up +y from the hand at the origin.</summary>
public static class MeleeModels
{
    public static Model Hammer { get; } = new(m =>
    {
        Handle(m, Palette.Yellow, 0.8f);
        m.Group(head =>
        {
            head.Cylinder(Palette.Yellow, 0.2f, 0.26f);
            // Three rings at -0.32, -0.24 and -0.16, which the next line mirrors from 0.16 to
            // 0.32.
            head.Torus(Palette.Red, 0.17f, 0.07f).At(0, -0.32f, 0).Row(3, y: 0.08f);
            head.Torus(Palette.Red, 0.17f, 0.07f).At(0, 0.16f, 0).Row(3, y: 0.08f);
            head.Cylinder(Palette.Red, 0.2f, 0.78f, bevel: 0.05f).Band(Palette.Yellow, -0.14f, 0.14f);
        }).With(Material.Toy with { Gloss = 0.7f }).Along(Vector3.Forward).At(0, 0.85f, 0);
    }, seenFromAfar: true);

    public static Model Racket { get; } = new(m =>
    {
        Handle(m, Palette.Sky, 0.45f);
        m.Group(face =>
        {
            face.Torus(Palette.Sky, 0.3f, 0.045f, sides: 18).Along(Vector3.Forward).Glow(0.25f);
            foreach (var offset in (ReadOnlySpan<float>)[-0.2f, -0.1f, 0, 0.1f, 0.2f])
            {
                // Half the chord of a circle with radius 0.3, whose square is 0.09: 0.3 in the
                // middle and about 0.224 at 0.2. An offset beyond 0.3 would give NaN.
                var half = MathF.Sqrt(0.09f - offset * offset);
                // Two copies spread over 180 degrees are a quarter turn apart, so each string also
                // yields its crossing one.
                face.Rod(Palette.White, new(offset, -half, 0), new(offset, half, 0), 0.009f, sides: 4).Glow(0.7f)
                    .Ring(2, Vector3.Forward, 180);
            }

            face.Extrude(Palette.Yellow, ThrowableModels.BoltOutline, 0.04f).Scale(1.3f).Glow(0.9f);
        }).Scale(1, 1.2f, 1).At(0, 0.8f, 0);
    }, seenFromAfar: true);

    public static Model Pan { get; } = new(m =>
    {
        Handle(m, Palette.Wood, 0.42f);
        m.Group(pan =>
        {
            // The outline runs out along the bottom, up the rim and back inside 0.03 higher, which
            // gives the pan its thickness.
            pan.Lathe(Palette.Slate, [(0, 0), (0.28f, 0), (0.35f, 0.1f), (0.32f, 0.1f), (0.27f, 0.03f), (0, 0.03f)], sides: 18);
            pan.Ellipsoid(Palette.White, 0.2f, 0.02f, 0.17f).At(0, 0.04f, 0);
            pan.Dome(Palette.Yellow, 0.07f).At(0.03f, 0.045f, 0.02f);
        }).Along(Vector3.Back).At(0, 0.72f, 0.05f);
    }, seenFromAfar: true);

    private static void Handle(MeshBuilder m, Color color, float length)
    {
        m.Rod(color, Vector3.Zero, Vector3.Up * length, 0.04f);
        // The grip is thicker than the rod and starts below the origin, so the hand closes around
        // it.
        m.Capsule(Palette.Navy, Vector3.Down * 0.14f, Vector3.Up * 0.16f, 0.055f);
    }
}
