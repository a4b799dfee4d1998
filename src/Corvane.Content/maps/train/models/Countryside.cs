/*
 * Holds the models of the land beside the line, which TrainMap.Landscape lays out. Woods and
 * Sleepers have to repeat exactly by the constants here, since a belt slides them by that length
 * and then jumps. Woods plants nothing between 29 and 68 m from the middle, which leaves room for
 * the passing groves and chalets, and the mountains begin beyond the last trees.
 */
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <summary>What the trains pass. Everything stands on the snow at its origin.</summary>
internal static class Countryside
{
    /// <summary>Metres after which the woods beside the line repeat.</summary>
    public const float WoodsLength = 120;
    public const float SleeperSpacing = 3;

    public static Model Pine { get; } = new(m =>
    {
        m.Cylinder(Palette.Bark, 0.5f, 2.4f, 0, 5).On(0, 0, 0);
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, foot) = (3.6f - tier * 0.9f, 1.8f + tier * 2.7f);
            // Three cones 5 m high start 2.7 m apart, so each overlaps the next by 2.3. The
            // profile is open at the foot, hence the two-sided material. Heights in PaintFaces are
            // the tier's own, as the painting comes before At.
            m.Lathe(Palette.Pine, [(radius, 0), (radius * 0.68f, 1.6f), (0, 5)], sides: 7)
                .PaintFaces(at => at.Y > 1.6f ? Snow : Palette.Pine)
                .Turn(yaw: tier * 25).At(0, foot, 0).With(Material.Toy with { TwoSided = true });
        }
    });

    /// <summary>One stretch of woods, drifts and telegraph poles on both sides of the line.</summary>
    public static Model Woods { get; } = new(m =>
    {
        var dice = new Dice(11);
        for (var tree = 0; tree < 30; tree++)
        {
            // Trees stand every 4 m on alternating sides, from z = 0 to 116, so the next stretch
            // goes on at 120 with the same spacing.
            var (side, z) = (tree % 2 * 2 - 1, tree * WoodsLength / 30);
            var x = tree % 3 == 0 ? dice.Between(24, 29) : dice.Between(68, 120);
            // Farther trees are bigger: x / 130 adds about 0.2 at 25 m and 0.77 at 100 m.
            m.Add(Pine).Scale(dice.Between(0.7f, 1.1f) + x / 130).At(side * x, 0, z);
        }

        m.Ellipsoid(Snow, 3, 1.1f, 7, 8).AtEach(new(-19, 0, 12), new(20, 0, 50), new(-23, 0, 77), new(24, 0, 104));
        m.Group(pole =>
        {
            pole.Box(Palette.Bark, 0.4f, 11, 0.4f, 0).On(0, 0, 0);
            pole.Box(Palette.Bark, 2.8f, 0.3f, 0.3f, 0).At(0, 10, 0);
            // Each wire is 40 m long and centred 20 m ahead, so it reaches the next pole. Three
            // spans make 120 m, and the last wire meets the first pole of the next stretch.
            pole.Box(Iron, 0.06f, 0.06f, 40, 0).At(1.2f, 10.2f, 20).Mirror();
        }).At(17, 0, 0).Row(3, z: 40);
    });

    /// <summary>
    /// Runs forward from the origin, with the first sleeper at z = 0 and the last at 597.
    /// </summary>
    public static Model Sleepers { get; } = new(m =>
        m.Box(Palette.Bark, 9.6f, 0.2f, 1.1f, 0).On(0, 0, 0).Row(200, z: SleeperSpacing));

    public static Model Grove { get; } = new(m =>
    {
        m.Add(Pine).Scale(1.7f);
        m.Add(Pine).AtEach(new(6, 0, 4), new(-7, 0, -2));
    });

    public static ModelFamily<Color> Chalets { get; } = new((m, paint) =>
    {
        m.Box(paint, 9, 5, 10, 0).On(0, 0, 0).With(Siding);
        m.Roof(Palette.Cream, 9, 4, 9.9f).At(0, 5, 0);
        m.Beam(Snow, new(5.8f, 4.4f, 0), new(-0.2f, 9.5f, 0), 11.5f, 0.8f, 0.3f).Mirror();
        m.Box(Palette.Brick, 1.4f, 4, 1.4f, 0).On(2.2f, 6.5f, 2);
        // One long box makes windows in two opposite walls, as it sticks out 5 cm at either end.
        m.Box(Palette.Lamplight, 9.1f, 1.6f, 1.5f, 0).Glow().At(0, 2.6f, 2.4f).MirrorZ();
        m.Box(Palette.Lamplight, 1.5f, 1.6f, 10.1f, 0).Glow().AtEach(new(-2.4f, 2.6f, 0), new(2.4f, 2.6f, 0), new(0, 6.4f, 0));
    });

    /// <summary>Two ranges, too far away to be seen moving.</summary>
    public static Model Mountains { get; } = new(m =>
    {
        var dice = new Dice(8);
        for (var peak = 0; peak < 26; peak++)
        {
            // Peaks alternate between the sides, 42 m apart. Their distance is 135 m plus at least
            // 0.95 of the height, which is the radius of the foot, so before roughening no slope
            // comes nearer than 135 m, and the woods end at 120.
            var (side, height) = (peak % 2 * 2 - 1, dice.Between(80, 170));
            m.Lathe(Color.Hex(0x7482b8),
                [(height * 0.95f, 0), (height * 0.62f, height * 0.3f), (height * 0.3f, height * 0.66f), (0, height)], sides: 9)
                .Roughen(height * 0.07f, peak).Patch(Snow, at => height * (0.34f + 0.3f * Noise.Smooth(at / 22)) - at.Y).Faceted()
                .At(side * (135 + height * dice.Between(0.95f, 1.5f)), -6, (peak - 13) * 42);
        }
    });
}
