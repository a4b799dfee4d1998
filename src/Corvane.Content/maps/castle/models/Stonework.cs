/*
 * Builds the castle's masonry, from wall pieces of a given length up to the whole keep. Walls and
 * Parapets share Merlons for their battlements, and larger models add smaller ones: towers carry
 * pennants, gatehouses carry banners and the keep carries both banners and towers. The gate's
 * measures are also used by Machinery's portcullis, so the arch and what closes it have to change
 * together.
 */
using static Corvane.Content.CastlePaints;

namespace Corvane.Content;

/// <summary>Walls, towers and gateways. Whatever has a length lies along z, and everything stands on its origin.</summary>
internal static class Stonework
{
    public const float WallThickness = 1.6f;
    public const float WallHeight = 6;
    public const float ParapetThickness = 0.7f;
    public const float GateWidth = 6;
    public const float GateHeight = 5.5f;

    /// <summary>Metres from the middle of a gateway to where its wall goes on.</summary>
    public const float GateReach = 5;

    private const float GatehouseHeight = 11;

    public static ModelFamily<Color> Pennants { get; } = new((m, color) =>
    {
        m.Rod(Palette.Cream, Vector3.Zero, new(0, 2.4f, 0), 0.06f, 5);
        m.Ball(Palette.Gold, 0.2f, 6).At(0, 0.1f, 0);
        m.Extrude(color, [new(0, 1.4f), new(2, 1.75f), new(0, 2.3f)], 0.06f, 0);
    });

    /// <summary>It hangs from its origin and is seen from -z.</summary>
    public static ModelFamily<Color> Banners { get; } = new((m, color) =>
    {
        m.Extrude(color, [new(-0.6f, 0), new(-0.6f, -3.2f), new(0, -2.7f), new(0.6f, -3.2f), new(0.6f, 0)], 0.08f, 0);
        // The star is 0.14 thick and the cloth 0.08, so it stands out on both faces.
        m.Extrude(Palette.Cream, Outlines.Star(0.42f, 0.2f), 0.14f, 0).At(0, -1.3f, 0);
        m.Rod(Palette.Gold, new(-0.78f, 0, 0), new(0.78f, 0, 0), 0.08f, 6);
    });

    public static ModelFamily<float> Walls { get; } = new((m, length) =>
    {
        m.Box(Color.White, WallThickness, WallHeight, length, 0).On(0, 0, 0).With(Masonry);
        m.Box(Trim, WallThickness + 0.3f, 0.7f, length).On(0, 0, 0);
        m.Box(Trim, WallThickness + 0.5f, 0.45f, length).On(0, WallHeight - 0.2f, 0);
        // The foot, WallHeight + 0.25, is the top of the coping, which starts 0.2 below the wall's
        // top and is 0.45 high.
        Merlons(m, length, 2.4f, new(WallThickness + 0.3f, 0.9f, 1.3f), WallHeight + 0.25f);
    });

    public static ModelFamily<float> Parapets { get; } = new((m, length) =>
    {
        m.Box(Color.White, ParapetThickness, 0.75f, length, 0).On(0, 0, 0).With(Masonry);
        m.Box(Trim, ParapetThickness + 0.16f, 0.14f, length, 0).On(0, 0.68f, 0);
        Merlons(m, length, 2, new(ParapetThickness, 0.4f, 1), 0.8f);
    });

    public static ModelFamily<(float Radius, float Height, Color Cap)> Towers { get; } = new((m, tower) =>
    {
        var (radius, height, cap) = tower;
        m.Cylinder(Color.White, radius, height, 0, 14).On(0, 0, 0).With(Masonry);
        // The footing tapers to a point below the origin, 4.68 down for a radius of 2.6, so a
        // tower over an edge has an underside.
        m.Lathe(Trim, [(0, -radius * 1.8f), (radius + 0.2f, -0.6f), (radius + 0.2f, 0.7f), (radius, 0.9f)], sides: 14);
        m.Lathe(Trim, [(radius, -1.6f), (radius * 1.2f, -0.9f), (radius * 1.2f, 0)], sides: 14).At(0, height, 0);
        // The cap scales with the radius alone and adds three radii to the height: a tower of
        // radius 4.4 and height 44 reaches 57.2.
        m.Lathe(cap, [(0, 0), (radius * 1.45f, 0), (radius * 0.85f, radius * 0.8f), (radius * 0.35f, radius * 1.9f),
            (0, radius * 3)], sides: 14)
            .Gradient(cap.Lighter(0.25f)).At(0, height, 0);
        // The window's top is 2.2 below the tower's top, clear of the corbel that starts at 1.6.
        // The height must exceed 2.2 + 0.7 * radius or the windows sink into the ground.
        m.Extrude(Palette.Navy, Outlines.Arch(radius * 0.32f, radius * 0.7f), 0.3f, 0)
            .At(0, height - 2.2f - radius * 0.7f, -radius + 0.08f).Ring(4);
        m.Add(Pennants[Palette.Gold]).Scale(0.5f + radius / 6).At(0, height + radius * 2.9f, 0);
    });

    /// <summary>An arch to be walked through along z, hung with banners of a colour.</summary>
    public static ModelFamily<Color> Gatehouses { get; } = new((m, color) =>
    {
        // One outline runs along the ground, over the arch and back round the block, so the
        // gateway is a notch in it and not a hole. The arch's ground points are dropped and the
        // rest sorted by x, then exact feet are put at -3 and 3. Out of order, the outline would
        // cross itself.
        Vector2[] front =
        [
            new(-GateReach, 0), .. Outlines.Arch(GateWidth, GateHeight).Where(at => at.Y > 0).OrderBy(at => at.X)
                .Prepend(new(-GateWidth / 2, 0)).Append(new(GateWidth / 2, 0)),
            new(GateReach, 0), new(GateReach, GatehouseHeight), new(-GateReach, GatehouseHeight),
        ];
        m.Extrude(Color.White, front, 2.6f, 0).With(Masonry);
        // The arch is a half circle of radius 3 whose centre is at 5.5 - 3 = 2.5, so this height
        // has to follow GateWidth and GateHeight. Eleven stones share 198 degrees at 18 each,
        // which sets the last one at 180.
        m.Group(arch => arch.Box(Trim, 0.7f, 0.85f, 2.9f, 0).At(3.25f, 0, 0).Ring(11, Vector3.Forward, 198)).At(0, 2.5f, 0);
        m.Box(Trim, 0.7f, 2, 2.9f).On(3.25f, 0, 0).Mirror();
        m.Box(Trim, 2 * GateReach + 0.6f, 0.5f, 3.2f).On(0, GatehouseHeight - 0.2f, 0);
        m.Box(Stone, 1.4f, 1, 3).On(-4.5f, GatehouseHeight + 0.3f, 0).Row(5, x: 2.25f);
        // The mirror gives a banner on either side of the arch, and the ring repeats the pair on
        // the far face.
        m.Group(side => side.Add(Banners[color]).Scale(1.4f).At(3.7f, 10.2f, -1.4f).Mirror()).Ring(2);
    });

    /// <summary>The landmark, seen from -z.</summary>
    public static Model Keep { get; } = new(m =>
    {
        m.Box(Color.White, 22, 16, 14, 0).On(0, 0, 0).With(Masonry);
        m.Box(Trim, 23, 0.8f, 15).On(0, 15.6f, 0);
        m.Box(Stone, 1.4f, 1.2f, 1, 0).On(-7.8f, 16.4f, -6.9f).Row(7, x: 2.6f);
        m.Box(Color.White, 12, 9, 10, 0).On(0, 16, 1).With(Masonry);
        m.Roof(Roof, 14, 6, 11.5f).At(0, 25, 1);
        m.Extrude(Trim, Outlines.Arch(6.4f, 8.2f), 0.6f).At(0, 0, -7);
        // It shares its centre with the trim but is 0.1 thicker, so it stands 0.05 proud instead
        // of flickering in the same plane. The star on the gold disc below does the same.
        m.Extrude(Palette.Lamplight, Outlines.Arch(5, 7.4f), 0.7f).At(0, 0, -7).Glow(0.7f);
        m.Extrude(Palette.Navy, Outlines.Arch(1.4f, 3), 0.3f, 0).At(-6, 10.5f, -7).Row(5, x: 3);
        m.Extrude(Palette.Gold, Outlines.Circle(2.6f), 0.5f).At(0, 20.8f, -4.1f);
        m.Extrude(Palette.Sky, Outlines.Star(2.2f, 1.3f, 8), 0.7f).At(0, 20.8f, -4.1f).Glow(0.5f);
        m.Add(Banners[Palette.SnoutTeam]).Scale(2).At(-5.6f, 9.2f, -7.15f);
        m.Add(Banners[Palette.PawTeam]).Scale(2).At(5.6f, 9.2f, -7.15f);
        m.Add(Towers[(3.4f, 22, Roof)]).At(11, 0, -6).Mirror();
        m.Add(Towers[(2.6f, 32, Spire)]).At(8, 0, 6).Mirror();
        m.Add(Towers[(4.4f, 44, Spire)]).At(0, 0, 8);
    });

    private static void Merlons(MeshBuilder m, float length, float spacing, Vector3 size, float foot)
    {
        // At least one merlon is kept, so a short length can't lead to a division by zero. The gap
        // is then stretched to fit: a length of 10 at 2.4 gives four merlons, 2.5 apart from
        // -3.75, with half a gap at either end so that the rhythm carries on into the next wall.
        var count = Math.Max(1, (int)MathF.Round(length / spacing));
        m.Box(Stone, size, 0).On(0, foot, (length / count - length) / 2).Row(count, z: length / count);
    }
}
