/*
 * Models palms, ferns, distant treetops and a crag. Palm and Ferns share Frond, which bends a flat
 * grid into one leaf and returns the shape, so that the caller can tilt it and repeat it in a
 * ring.
 */
namespace Corvane.Content;

/// <summary>What grows around the temple.</summary>
internal static class Jungle
{
    /// <summary>
    /// A leaf is a single sheet, and those of a palm are seen from below, so both sides must show.
    /// </summary>
    private static readonly Material _frond = Material.Toy with { TwoSided = true };

    public static Model Palm { get; } = new(m =>
    {
        m.Shading = 0;
        for (var joint = 0; joint < 4; joint++)
        {
            // Each joint leans five degrees more and starts where the one below ends: x is 0, 0,
            // 0.24 and 0.72. The same formula gives 1.44 for a fifth, which is why the crown sits
            // at 1.45 and 11. Joints are 2.9 long but 2.75 apart, so the bends leave no gap.
            m.Lathe(Palette.Earth, [(0.34f, 0), (0.52f, 2.9f)], sides: 5).Gradient(Palette.Wood).Turn(roll: -joint * 5)
                .At(joint * (joint - 1) * 0.12f, joint * 2.75f, 0);
        }

        m.Group(crown =>
        {
            Frond(crown, Palette.Leaf, 6).Turn(pitch: -12).Ring(6);
            Frond(crown, Palette.Grass, 4.6f).Turn(pitch: -42, yaw: 30).Ring(4);
            crown.Ball(Palette.Bark, 0.45f, sides: 4).At(0.5f, -0.3f, 0).Ring(3);
        }).At(1.45f, 11, 0);
    });

    public static ModelFamily<Color> Ferns { get; } = new((m, bloom) =>
    {
        m.Shading = 0;
        Frond(m, Palette.Leaf, 3.6f).Turn(pitch: -42).Ring(6);
        m.Ellipsoid(bloom, 0.3f, 0.9f, 0.3f, sides: 4).Turn(pitch: 32).At(0, 2.7f, 0.5f).Glow(0.3f).Ring(4);
        m.Cone(Palette.Lime, 0.16f, 2.2f, 0.1f, 0, sides: 3).On(0, 0, 0);
    });

    /// <summary>A stretch of treetops, for the distance.</summary>
    public static ModelFamily<Color> Canopies { get; } = new((m, leaves) =>
    {
        m.Shading = 0;
        // The undersides reach three metres below the ground, as do those of the smaller crowns,
        // so no trunks are needed.
        m.Ellipsoid(leaves.Darker(0.2f), 7, 7, 7, sides: 8).Gradient(leaves.Lighter(0.15f)).At(0, 4, 0);
        m.Ellipsoid(leaves.Darker(0.25f), 5.5f, 5, 5.5f, sides: 6).Gradient(leaves.Lighter(0.1f)).At(7, 2, 0).Ring(3);
    });

    public static Model Crag { get; } = new(m => m
        .Lathe(Palette.Steel, [(24, -10), (17, 20), (16, 44), (10, 62), (0, 68)], sides: 8)
        .Roughen(3).Top(Palette.Leaf).Faceted());

    /// <summary>A leaf that grows along +z, folded at its rib and drooping at its tip.</summary>
    private static Shape Frond(MeshBuilder m, Color color, float length) => m.Terrain(color, 2, 4, 1, (_, _) => 0).Deform(at =>
    {
        // Turns z from -2 to 2 into 0 at the stem and 1 at the tip.
        var along = at.Z / 4 + 0.5f;
        // The sine starts at 0.08 of its half wave, leaving some width at the stem, and closes to
        // a point at the tip.
        var across = at.X * MathF.Sin((0.08f + along * 0.92f) * MathF.PI) * 0.19f;
        // Height peaks near a third of the way and ends at -0.25, so a leaf of length 6 drops 1.5
        // below its stem. Taking off half the distance from the rib makes the fold.
        return new Vector3(across, along * (0.4f - along * 0.65f) - MathF.Abs(across) * 0.5f, along) * length;
    }).Gradient(color.Lighter(0.2f), Vector3.Forward).Glow(0.2f).With(_frond);
}
