/*
 * Builds the farm's small models from recipes of primitive shapes, which the farm map and the
 * pitch's walls then place. Shapes are measured from the model's foot, with y up and the front,
 * where there is one, towards -z. Collision boxes are given separately by the code that places a
 * model, so a change of size here calls for a look at the box there.
 */
namespace Corvane.Content;

/// <summary>The small things of the farm.</summary>
internal static class FarmProps
{
    /// <summary>
    /// Shared by the model and the bales' collision boxes, so both change together. It is computed
    /// on each read and so does not depend on the order of the static initialisers.
    /// </summary>
    public static Vector3 BaleSize => new(3.2f, 1.3f, 1.7f);

    /// <summary>
    /// The key is the team's colour, which paints the rails. Six pickets, 0.667 apart, run from
    /// -1.67 to 1.665 on a board 4 long; the next board's first picket falls at 2.33, so the step
    /// carries on across the joint.
    /// </summary>
    public static ModelFamily<Color> Fence { get; } = new((m, team) =>
    {
        m.Extrude(Palette.White, [new(-0.24f, 0), new(0.24f, 0), new(0.24f, 1.35f), new(0, 1.65f), new(-0.24f, 1.35f)], 0.1f, 0)
            .At(-1.67f, 0, -0.2f).Row(6, x: 0.667f);
        m.Box(team, Pitch.BoardLength, 0.26f, 0.12f, 0).At(0, 0.4f, -0.3f).Row(2, y: 0.62f);
        m.Box(Palette.Leaf, Pitch.BoardLength, 1.2f, 0.8f, 0).Gradient(Palette.Grass).On(0, 0, 0.4f);
    });

    public static Model Bale { get; } = new(m =>
    {
        m.RoundBox(Palette.Gold, BaleSize.X, BaleSize.Y, BaleSize.Z, 0.25f).Gradient(Palette.Straw.Lighter(0.15f)).On(0, 0, 0);
        // The strap is 0.04 larger than the bale in height and depth, so it stands proud of the
        // straw instead of sharing its surface.
        m.Box(Palette.Earth, 0.1f, BaleSize.Y + 0.04f, BaleSize.Z + 0.04f, 0.04f).On(0.8f, 0, 0).Mirror();
        m.Cone(Palette.Straw, 0.05f, 0.5f, sides: 3).Turn(roll: 40).At(-1.2f, 1.35f, -0.4f).Row(4, x: 0.8f, z: 0.25f);
    });

    public static Model Haystack { get; } = new(m =>
    {
        m.Lathe(Palette.Gold, [(2.6f, 0), (2.9f, 1.4f), (2, 3.6f), (0, 5)], sides: 9).Gradient(Palette.Straw.Lighter(0.2f));
        m.Cylinder(Palette.Bark, 0.12f, 2, 0, sides: 4).At(0, 5.2f, 0);
    });

    public static Model Sunflowers { get; } = new(m =>
    {
        m.Shading = 0;
        // One flower is drawn once and repeated at three offsets, whose y varies the heights: the
        // head at 3.3 ends up at 2.9, 3.7 and 3.2.
        m.Group(flower =>
        {
            flower.Box(Palette.Leaf, 0.12f, 3.2f, 0.12f, 0).On(0, 0, 0.12f);
            flower.Ellipsoid(Palette.Leaf, 0.5f, 0.08f, 0.25f, sides: 4).Turn(roll: 25).At(0.4f, 2, 0.1f).Mirror();
            flower.Extrude(Palette.Yellow, Outlines.Star(0.85f, 0.5f, 9), 0.05f, 0).Glow(0.35f).At(0, 3.3f, 0);
            flower.Disc(Palette.Bark, 0.38f, sides: 8).Turn(pitch: -90).At(0, 3.3f, -0.05f);
        }).AtEach(new(-1.7f, -0.4f, 0), new(0, 0.4f, 0.7f), new(1.7f, -0.1f, 0.1f));
    });

    public static Model Pumpkin { get; } = new(m =>
    {
        // Six lobes, 60 degrees apart and each pushed 0.5 out from the middle, overlap into a
        // ribbed body with a radius of 1.1.
        m.Ellipsoid(Palette.Orange, 0.55f, 0.75f, 0.6f, sides: 7).At(0, 0.7f, 0.5f).Ring(6);
        m.Cone(Palette.Pine, 0.2f, 0.6f, 0.12f, 0, sides: 5).Turn(roll: 15).At(0, 1.55f, 0);
    });

    public static Model Tractor { get; } = new(m =>
    {
        m.RoundBox(Palette.Green, 2, 1.6f, 3.6f, 0.35f).At(0, 1.8f, -1.2f);
        m.Box(Palette.Green, 2.3f, 1.2f, 2.2f).At(0, 1.7f, 1.3f);
        m.Box(Palette.Ice, 2, 1.6f, 1.8f).At(0, 3, 1.3f);
        m.Box(Palette.Yellow, 2.5f, 0.25f, 2.4f).At(0, 3.9f, 1.3f);
        m.Box(Palette.Charcoal, 1.2f, 0.9f, 0.1f).At(0, 1.7f, -3);
        m.Ball(Palette.Lamplight, 0.22f).At(0.72f, 2.3f, -2.9f).Glow(0.7f).Mirror();
        m.Cylinder(Palette.Charcoal, 0.14f, 1.6f).At(0.6f, 3.2f, -1.6f);
        m.Group(wheel => StadiumModels.Wheel(wheel, 1.4f, 0.9f, Palette.Yellow)).At(1.55f, 1.4f, 1.4f).Mirror();
        m.Group(wheel => StadiumModels.Wheel(wheel, 0.8f, 0.6f, Palette.Yellow)).At(1.25f, 0.8f, -2).Mirror();
    });

    public static Model Molehill { get; } = new(m =>
    {
        // The profile climbs to a rim at 0.32 and drops again inside, which leaves a crater. The
        // dark disc at 0.08 is wider (1.2) than the crater at that height (about 1.07), so its
        // edge is buried in the earth and no gap shows.
        m.Lathe(Palette.Earth, [(2.1f, 0), (1.6f, 0.3f), (1.25f, 0.32f), (1.05f, 0.05f)], sides: 14).Roughen(0.08f);
        m.Disc(Palette.Bark.Darker(0.6f), 1.2f).At(0, 0.08f, 0);
        m.Ball(Palette.Earth.Darker(0.15f), 0.2f, sides: 5).At(2.2f, 0.05f, 0).Ring(7);
    });

    /// <summary>Just under the three metres that it sinks.</summary>
    public static Model Mole { get; } = new(m =>
    {
        var fur = Color.Hex(0x7a5f70);
        m.Detail = 0.55f;
        m.Capsule(fur, Vector3.Zero, new(0, 1.55f, 0), 1, 0.92f, sides: 14).Spot(Palette.Sand, new(0, 0.45f, -1), 0.68f);
        m.Ellipsoid(Palette.Sand, 0.42f, 0.3f, 0.35f).At(0, 1.42f, -0.82f);
        m.Ellipsoid(Palette.Coral, 0.22f, 0.17f, 0.17f).At(0, 1.55f, -1.15f);
        m.Box(Palette.White, 0.14f, 0.24f, 0.06f).At(0.08f, 1.12f, -1.03f).Mirror();
        m.Ball(Palette.Ink, 0.11f).At(0.34f, 1.84f, -0.78f).Mirror();
        m.Ellipsoid(Palette.Pink, 0.32f, 0.16f, 0.36f).Turn(yaw: -25).At(0.72f, 0.5f, -0.95f).Mirror();
        // The helmet is the highest part: 2.05 + 0.8 = 2.85. A taller hat would pass the three
        // metres that the mole has to stay under.
        m.Dome(Palette.Yellow, 0.8f).At(0, 2.05f, 0);
        m.Cylinder(Palette.Yellow, 0.98f, 0.08f).At(0, 2.08f, -0.06f);
        m.Ball(Palette.White, 0.18f).At(0, 2.42f, -0.72f).Glow();
    }, seenFromAfar: true);
}
