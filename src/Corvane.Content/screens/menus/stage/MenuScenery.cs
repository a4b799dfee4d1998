/*
 * Describes the models of a village green in code and places them under a root entity. Each model
 * is a recipe that adds shapes to a builder; where variety is wanted it comes from a Dice with a
 * set seed, so the green looks the same on each run. Models lists what AddTo places, so that a
 * caller can have it made beforehand, and the two must be changed together.
 */
namespace Corvane.Content;

/// <summary>The village green that the menus stand on.</summary>
internal static class MenuScenery
{
    private static readonly Color[] _flags = [Palette.SnoutTeam, Palette.White, Palette.PawTeam, Palette.Yellow, Palette.Pink];

    /// <summary>The sun stands behind the camera's left shoulder, so that faces are lit.</summary>
    public static Atmosphere Morning { get; } =
        Atmosphere.Day with { SunBearing = 215, SunElevation = 38, FogStart = 30, FogEnd = 320 };

    public static ModelFamily<int> Trees { get; } = new((m, seed) =>
    {
        var (dice, crown) = (new Dice(seed), seed % 2 == 0 ? Palette.Pink : Palette.Leaf);
        m.Detail = 0.7f;
        m.Tube(Palette.Bark, along => 0.34f - along * 0.18f, Vector3.Zero, new(dice.Around(0, 0.2f), 1.2f, 0), new(0, 2.6f, 0));
        m.Ball(crown, 1.4f).At(0, 3.6f, 0).Roughen(0.15f, seed).Top(crown.Lighter(0.25f));
        m.Ball(dice.Vary(crown), 0.95f).At(1.05f, 2.8f, 0).Roughen(0.12f, seed).Top(crown.Lighter(0.25f)).Ring(5);
    });

    /// <summary>A sagging line of pennants, 14 m along x.</summary>
    public static Model Bunting { get; } = new(m =>
    {
        // The height of the line at x: -1 in the middle, and 49 * 0.02 - 1 = -0.02 at the poles, 7
        // m out.
        static Vector3 At(float x) => new(x, x * x * 0.02f - 1, 0);
        m.Tube(Palette.Cream, 0.02f, At(-7), At(-3.5f), At(0), At(3.5f), At(7));
        m.Rod(Palette.White, new(7, -5, 0), new(7, 0.1f, 0), 0.07f).Mirror();
        m.Ball(Palette.Gold, 0.15f).At(7, 0.2f, 0).Mirror();
        for (var index = 0; index < 23; index++)
        {
            // Runs from -6.6 to 6.6, which stays inside the poles. The roll follows the slope of
            // the line, 0.04 * x, which is about 2.3 degrees for each metre from the middle.
            var x = (index - 11) * 0.6f;
            m.Extrude(_flags[index % _flags.Length], [new(-0.22f, 0), new(0, -0.5f), new(0.22f, 0)], 0.02f, 0).At(At(x))
                .Turn(roll: x * 2.3f);
        }
    });

    public static Model Fence { get; } = new(m =>
    {
        // The 73 pales, 0.5 m apart, reach from -18 to -18 + 72 * 0.5 = 18, the ends of the 36 m
        // rails.
        m.Box(Palette.White, 0.22f, 1, 0.07f, 0).Taper(0.7f).On(-18, 0, 0).Row(73, x: 0.5f);
        m.Box(Palette.White, 36, 0.11f, 0.06f, 0).At(0, 0.3f, 0.06f).Row(2, y: 0.4f);
    });

    public static Model Hills { get; } = new(m =>
    {
        // The hills take their numbers from the same dice in turn, so adding or removing one draw
        // changes the hills after it.
        var dice = new Dice(4);
        m.Shading = 0;
        for (var index = -6; index <= 6; index++)
        {
            var (near, far) = (dice.Vary(Palette.Grass), dice.Vary(Palette.Teal.Lighter(0.25f)));
            m.Ellipsoid(near, dice.Around(17, 4), dice.Around(4.5f, 1.5f), 12, 20)
                .At(index * 21 + dice.Around(0, 4), 0, dice.Around(62, 8));
            m.Ellipsoid(far, dice.Around(34, 6), dice.Around(15, 5), 20, 20).At(index * 42 + 18, 0, dice.Around(150, 15));
        }
    });

    private static Model Barn { get; } = new(m =>
    {
        m.Box(Color.White, 6, 3.6f, 6).On(0, 0, 0).With(Textures.Planks(Palette.Red).Tiled(3));
        m.Roof(Palette.Red, 6, 2.4f, 5.9f).At(0, 3.55f, 0);
        m.Beam(Palette.Navy, new(3.5f, 3.25f, 0), new(-0.05f, 6.1f, 0), 6.8f, 0.3f).Mirror();
        m.Extrude(Palette.White, Outlines.Arch(2.7f, 3), 0.2f).At(0, 0, -3);
        m.Extrude(Palette.Wine, Outlines.Arch(2.3f, 2.8f), 0.28f).At(0, 0, -3);
        m.Cylinder(Palette.White, 0.5f, 0.2f).Turn(pitch: 90).At(0, 4.4f, -3);
        m.Lathe(Palette.Silver, [(1.4f, 0), (1.4f, 6), (1, 7), (0, 7.5f)]).Band(Palette.PawTeam, 6, 8).At(-4.6f, 0, 0.5f);
    });

    private static Model Tent { get; } = new(m =>
    {
        // The angle around the tent, from -0.5 to 0.5 of a turn, becomes a stripe number from 8 to
        // 24. Adding 1 keeps it positive: the cast rounds towards zero, and would otherwise give
        // the stripes on both sides of angle 0 the same number and colour.
        static Color Stripe(Vector3 at) =>
            (int)((MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) * 16) % 2 == 0 ? Palette.SnoutTeam : Palette.Cream;
        m.Lathe(Palette.Cream, [(3, 0), (3, 2.4f), (3.4f, 2.3f), (3.4f, 2.8f), (1.3f, 4), (0.05f, 5.6f)], sides: 16)
            .PaintFaces(Stripe);
        m.Extrude(Palette.Wine, Outlines.Arch(1.6f, 2.1f), 0.3f).At(0, 0, -2.9f);
        m.Extrude(Palette.Gold, Outlines.Star(0.55f, 0.26f), 0.14f).At(0, 5.95f, 0);
    });

    public static IEnumerable<Model> Models =>
        [Ground, Hills, Fence, Barn, Tent, Bunting, .. Enumerable.Range(1, 3).Select(seed => Trees[seed])];

    public static void AddTo(Entity root)
    {
        Ground.AttachTo(root.AddChild("Ground"), isStatic: true);
        Hills.AddTo(root, "Hills", isStatic: true);
        Fence.AddTo(root, "Fence", new Vector3(0, 0, 9), isStatic: true);
        Barn.AddTo(root, "Barn", new Vector3(-14, 0, 24), new Vector3(0, -24, 0), isStatic: true);
        Tent.AddTo(root, "Tent", new Vector3(13, 0, 21), new Vector3(0, 22, 0), isStatic: true);
        Bunting.AddTo(root, "Bunting", new Vector3(-7, 3.3f, 8.5f), isStatic: true);
        Bunting.AddTo(root, "Bunting", new Vector3(7, 3.3f, 8.5f), isStatic: true);
        (float X, float Z)[] trees = [(-9, 30), (8.5f, 32), (-16, 13), (17.5f, 14), (-24, 34), (23, 36), (-3, 48), (4, 52)];
        foreach (var (index, (x, z)) in trees.Index())
        {
            // Gives the seeds 1, 2, 3, 1 and so on, the same three that Models lists. Even seeds
            // have a pink crown, so the second, fifth and eighth trees are pink.
            Trees[index % 3 + 1].AddTo(root, "Tree", new Vector3(x, 0, z), isStatic: true);
        }
    }

    private static Model Ground { get; } = new(m =>
    {
        var dice = new Dice(9);
        m.Shading = 0;
        m.Floor(Color.White, 600, 400).With(Textures.Stripes(Palette.Grass, Palette.Grass * 0.9f).Tiled(4));
        // The ring lies a little above the grass and the line a little above the ring, so that no
        // two of these surfaces share a depth and flicker.
        m.Disc(Palette.White, 3.3f, 3.18f, sides: 56).At(0, 0.01f, 0.6f);
        m.Floor(Palette.White, 0.12f, 20).At(0, 0.012f, -1.5f);
        for (var index = 0; index < 18; index++)
        {
            // The bushes stand at about z = 10.2, behind the fence at 9; their flowers, 1.7
            // nearer, come out in front of it.
            var at = new Vector3(-17 + index * 2 + dice.Around(0, 0.5f), 0.25f, dice.Around(10.2f, 0.4f));
            m.Ball(dice.Vary(Palette.Leaf), dice.Around(0.95f, 0.2f), 10).Roughen(0.1f, index).Top(Palette.Grass).At(at);
            m.Ball(dice.Pick(_flags), 0.11f, 6).At(at + new Vector3(0.5f, -0.1f, -1.7f)).Row(2, x: 0.6f, z: -0.3f);
        }
    });
}
