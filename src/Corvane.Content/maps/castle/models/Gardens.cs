/*
 * Builds the plants, tents, stalls and other standing pieces from simple solids. A Model has one
 * form, while a ModelFamily builds a variant from its key: a colour, a length or a kind. The
 * random parts are seeded from the key, so the same key gives the same shape. The windmill and its
 * sails are separate models that meet at SailHub, which lets the sails turn about their own
 * origin.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <summary>What grows and stands in the castle's wards.</summary>
internal static class Gardens
{
    public const float HedgeHeight = 2.8f;
    public const float HedgeThickness = 1.4f;

    /// <summary>0 is green and 1 in blossom.</summary>
    public static ModelFamily<int> Trees { get; } = new((m, kind) =>
    {
        // Any kind other than 0 comes out in blossom. The kind also seeds the roughness below, so
        // the crowns differ in shape as well as colour.
        var (shade, light) = kind == 0 ? (Palette.Leaf, Palette.Lime) : (Color.Hex(0xf08bb0), Color.Hex(0xffd3e0));
        m.Cone(Palette.Bark, 0.45f, 3.4f, 0.25f, 0, 7).On(0, 0, 0);
        m.Ball(shade, 1.8f, 10).Roughen(0.15f, kind).Top(light).At(0, 5, 0);
        m.Ball(shade, 1.25f, 8).Roughen(0.12f, kind).Top(light).At(1.4f, 3.9f, 0).Ring(4);
    });

    public static ModelFamily<float> Hedges { get; } = new((m, length) =>
    {
        // The seed drops the fraction, so hedges of 10.2 and 10.9 draw the same flowers.
        var dice = new Dice((int)length);
        // The box runs about half a thickness past either end, so that two hedges meeting at a
        // corner fill it. The 0.02 keeps their faces from coinciding there: a length of 10 gives
        // 11.38.
        m.Box(Color.White, HedgeThickness, HedgeHeight, length + HedgeThickness - 0.02f, 0.3f).On(0, 0, 0).With(Leaves);
        // A length of 10 gives six steps, from z -5 to 3.5, and Ring(2) repeats each flower on the
        // opposite side.
        for (var z = -length / 2; z < length / 2; z += 1.7f)
        {
            m.Ball(dice.Pick(Palette.Pink, Palette.White, Palette.Coral), 0.17f, 4)
                .At(HedgeThickness / 2, dice.Between(0.7f, 2.4f), z).Ring(2);
        }
    });

    public static Model Topiary { get; } = new(m =>
    {
        m.Cone(Palette.Clay, 0.5f, 0.8f, 0.7f, sides: 8).On(0, 0, 0);
        m.Ball(Hedge, 0.8f, 8).Top(Palette.Grass).At(0, 1.5f, 0);
        m.Ball(Hedge, 0.52f, 8).Top(Palette.Grass).At(0, 2.6f, 0);
    });

    public static ModelFamily<Color> Flowers { get; } = new((m, color) =>
    {
        m.Ellipsoid(Palette.Leaf, 1.1f, 0.35f, 1.1f, 7).At(0, 0.05f, 0);
        m.Ball(color, 0.2f, 5).At(0.68f, 0.36f, 0).Ring(5);
        m.Ball(Palette.Yellow, 0.22f, 5).At(0, 0.48f, 0);
    });

    public static ModelFamily<Color> Tents { get; } = new((m, color) =>
    {
        const int panels = 16;
        // Atan2 over Tau runs from -0.5 to 0.5. Adding 1 keeps it positive, because the cast
        // rounds towards zero and would otherwise join the two panels beside angle 0 into one.
        // With 16 panels the index runs from 8 to 24, and an even count lets the colours alternate
        // across the seam too.
        m.Lathe(color, [(2.4f, 0), (2.2f, 2.5f), (2.7f, 2.3f), (2.7f, 2.7f), (1, 3.9f), (0, 5.2f)], sides: panels)
            .PaintFaces(at => (int)((MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) * panels) % 2 == 0 ? color : Palette.White);
        m.Roof(Palette.Navy, 1.7f, 2.2f, 0.5f).At(0, 0, -2.2f);
        m.Add(Stonework.Pennants[color]).Scale(0.6f).At(0, 5.1f, 0);
    });

    /// <summary>A market stall, open towards -z.</summary>
    public static ModelFamily<Color> Stalls { get; } = new((m, color) =>
    {
        m.Box(Color.White, 3.6f, 1.1f, 1.8f).On(0, 0, 0).With(Boards);
        m.Box(Palette.Bark, 0.16f, 3, 0.16f, 0).On(1.75f, 0, 0.85f).Mirror().MirrorZ();
        // Four coloured strips from x -1.8 and three white ones from -1.2 interleave every 0.6
        // into a striped awning.
        m.Roof(color, 2.8f, 0.9f, 0.6f).Turn(yaw: 90).At(-1.8f, 2.9f, 0).Row(4, x: 1.2f);
        m.Roof(Palette.White, 2.8f, 0.9f, 0.6f).Turn(yaw: 90).At(-1.2f, 2.9f, 0).Row(3, x: 1.2f);
        m.Ball(color.Lighter(0.15f), 0.26f, 6).At(-1.25f, 1.3f, -0.35f).Row(6, x: 0.5f);
        m.Ball(Palette.Lime, 0.26f, 6).At(-1, 1.3f, 0.25f).Row(5, x: 0.5f);
    });

    public static Model Casks { get; } = new(m =>
        m.Lathe(Palette.Wood, [(0, 0), (0.5f, 0), (0.64f, 0.7f), (0.5f, 1.4f), (0, 1.4f)], sides: 10)
            .Band(Palette.Slate, 0.2f, 0.34f).Band(Palette.Slate, 1.06f, 1.2f).At(0.72f, 0, 0).Ring(3));

    public static Model Fountain { get; } = new(m =>
    {
        m.Lathe(Trim, [(4, 0), (4, 0.9f), (3.4f, 0.9f), (3.4f, 0.4f)], sides: 20);
        // The water's radius of 3.5 is greater than the basin's inner 3.4, so its edge is hidden
        // in the wall.
        m.Disc(Palette.Water, 3.5f, sides: 20).Glow(0.3f).At(0, 0.75f, 0);
        m.Lathe(Stone, [(1, 0.5f), (0.5f, 1.4f), (0.5f, 2.2f), (1.9f, 2.9f), (1.9f, 3.1f), (0, 3)], sides: 14);
        m.Lathe(Palette.Gold, [(0.7f, 3), (0.75f, 3.5f), (1, 4.1f), (0, 3.9f)], sides: 12);
        m.Cone(Palette.Gold, 0.3f, 0.7f, sides: 5).On(0.78f, 4, 0).Ring(6);
        m.Ball(Palette.Red, 0.14f, 6).At(0.78f, 4.75f, 0).Ring(6);
    });

    /// <summary>A roof on four posts, over a key.</summary>
    public static ModelFamily<Color> Bowers { get; } = new((m, color) =>
    {
        m.Cylinder(Palette.White, 0.2f, 4.4f, 0, 8).On(2.4f, 0, 2.4f).Ring(4);
        m.Lathe(color, [(0, 4.4f), (3.9f, 4.3f), (3.9f, 4.6f), (2.9f, 5.9f), (0.8f, 6.9f), (0, 8.2f)], sides: 12)
            .Band(Palette.White, 4.2f, 4.62f);
        m.Ball(Palette.Gold, 0.35f, 8).At(0, 8.2f, 0);
    });

    /// <summary>Its sails go on the -z side, at <see cref="SailHub"/>.</summary>
    public static Model Windmill { get; } = new(m =>
    {
        m.Cone(Color.White, 3.2f, 9, 2.2f, 0, 12).On(0, 0, 0).With(Masonry);
        m.Lathe(Spire, [(0, 9), (2.9f, 9), (2.3f, 10.8f), (0, 12.6f)], sides: 12);
        m.Extrude(Palette.Teal, Outlines.Arch(1.6f, 2.6f), 0.6f).At(0, 0, -2.9f);
        m.Rod(Palette.Bark, SailHub with { Z = 0 }, SailHub, 0.3f, 6);
    });

    /// <summary>
    /// It is computed on each read, so Windmill can use it from above without depending on the
    /// order of static initialisers.
    /// </summary>
    public static Vector3 SailHub => new(0, 9.4f, -3.5f);

    public static Model Sails { get; } = new(m =>
    {
        m.Ball(Roof, 0.55f, 8);
        // An arm of 6 centred at 3 starts at the hub and ends 6 out. With the hub at 9.4, the tips
        // pass 3.4 above the ground.
        m.Box(Palette.Bark, 0.22f, 6, 0.22f, 0).At(0, 3, 0).Ring(4, Vector3.Forward);
        m.Box(Palette.White, 1.5f, 4.4f, 0.08f, 0).Band(Roof, 1, 1.7f).At(0.8f, 3.7f, 0).Ring(4, Vector3.Forward);
    });
}
