/*
 * Models built from code to show what the kit can do, and to be looked at in one scene. Panda,
 * Bomb, Barrel, Trees and Cottage stand on their own, and Yard puts them together on a terrain
 * shaped by Hills. Yard is declared last for a reason: static initialisers run in the order they
 * are written, so the models it adds are set whenever its builder runs.
 */
namespace Corvane.Tools;

/// <summary>A little scene that uses every part of the modelling kit.</summary>
internal static class KitSample
{
    public static Model Panda { get; } = new(m =>
    {
        // The profile is pairs of radius and height, closed by a radius of 0 at both ends. Bands
        // paint over one another in order: team colour from 0.44 to beyond the top at 1.1, then a
        // white stripe from 0.62 to 0.7 on it.
        m.Lathe(Palette.White, [(0, 0.2f), (0.33f, 0.3f), (0.42f, 0.55f), (0.33f, 0.9f), (0, 1.1f)], smooth: true, sides: 18)
            .Band(Palette.SnoutTeam, 0.44f, 2).Band(Palette.White, 0.62f, 0.7f);
        m.Capsule(Palette.Charcoal, new(0.2f, 0.36f, 0), new(0.21f, 0.14f, 0.04f), 0.15f, 0.14f).Mirror();
        m.Capsule(Palette.Charcoal, new(0.32f, 0.84f, 0), new(0.53f, 0.6f, 0.1f), 0.11f, 0.12f).Mirror();
        // Parts of the head are placed around its own origin, so the whole can be lifted to 1.33
        // and tilted by 6 degrees at the end without touching them.
        m.Group(head =>
        {
            // The patch is a distance that is negative within 0.13 of the eye's centre. Because X
            // is made absolute, a single formula paints both eyes: a point at X -0.2 is measured
            // as 0.2.
            head.Blob(
                    blob => blob.Ellipsoid(Palette.White, Vector3.Zero, new(0.47f, 0.41f, 0.42f))
                        .Ball(Palette.White, new(0.26f, -0.13f, 0.08f), 0.23f).Mirror()
                        .Ellipsoid(Palette.Cream, new(0, -0.12f, 0.38f), new(0.16f, 0.11f, 0.13f)),
                    melt: 0.06f,
                    cells: 16)
                .Patch(Palette.Charcoal, at =>
                    Vector3.Distance(at with { X = MathF.Abs(at.X) }, new(0.2f, 0.04f, 0.39f)) - 0.13f);
            head.Ellipsoid(Palette.Charcoal, 0.15f, 0.15f, 0.08f).At(0.33f, 0.35f, -0.03f).Mirror();
            head.Ellipsoid(Palette.White, 0.065f, 0.075f, 0.04f).At(0.19f, 0.05f, 0.385f).Turn(yaw: 22).Shade(0).Mirror();
            head.Ball(Palette.Ink, 0.04f).At(0.19f, 0.05f, 0.405f).Mirror();
            head.Ball(Color.White, 0.014f).At(0.2f, 0.07f, 0.44f).Glow().Mirror();
            head.Ellipsoid(Palette.Ink, 0.06f, 0.04f, 0.04f).At(0, -0.06f, 0.5f);
        }).At(0, 1.33f, 0.02f).Turn(roll: 6);
    });

    public static Model Bomb { get; } = new(m =>
    {
        m.Ball(Palette.Navy, 0.36f).On(0, 0, 0).With(Material.Toy with { Gloss = 0.8f });
        m.Cylinder(Palette.Steel, 0.11f, 0.12f).At(0, 0.74f, 0);
        m.Tube(Palette.Straw, 0.025f, new(0, 0.78f, 0), new(0.03f, 0.92f, 0), new(0.15f, 0.96f, 0), new(0.24f, 0.9f, 0));
        m.Extrude(Palette.Yellow, Outlines.Star(0.13f, 0.06f), 0.04f).At(0.27f, 0.9f, 0).Glow();
    });

    public static Model Barrel { get; } = new(m =>
    {
        m.Lathe(Palette.Red, [(0, 0), (0.36f, 0), (0.44f, 0.25f), (0.47f, 0.55f), (0.44f, 0.85f), (0.36f, 1.1f), (0, 1.1f)])
            .Band(Palette.Yellow, 0.45f, 0.65f);
        // One ring and its copy 0.66 higher, so at 0.22 and 0.88, evenly placed on a barrel 1.1
        // high.
        m.Torus(Palette.Steel, 0.435f, 0.03f).At(0, 0.22f, 0).Row(2, y: 0.66f);
    });

    public static ModelFamily<int> Trees { get; } = new((m, seed) =>
    {
        // All chance comes from the seed, so the same number gives the same tree. Another draw put
        // before an existing one changes the trees already in use.
        var dice = new Dice(seed);
        // The radius shrinks from 0.34 at the foot to 0.16 at the top.
        m.Tube(Palette.Bark, along => 0.34f - along * 0.18f, Vector3.Zero, new(dice.Around(0, 0.2f), 1.2f, 0), new(0, 2.6f, 0));
        m.Ball(Palette.Leaf, 1.4f).At(0, 3.6f, 0).Roughen(0.15f, seed).Top(Palette.Grass);
        m.Ball(dice.Vary(Palette.Leaf), 0.95f).At(1.05f, 2.8f, 0).Roughen(0.12f, seed).Top(Palette.Grass).Ring(5);
    });

    public static Model Cottage { get; } = new(m =>
    {
        m.Box(Color.White, 5, 3, 4).On(0, 0, 0).With(Textures.Bricks(Palette.Cream).Tiled(2.4f));
        m.Roof(Palette.Cream, 5, 1.9f, 3.9f).At(0, 2.95f, 0);
        // One slope, mirrored for the other. It ends at -0.05, just past the middle, so the two
        // overlap at the ridge and leave no gap.
        m.Beam(Palette.Brick, new(3.05f, 2.65f, 0), new(-0.05f, 5, 0), 4.8f, 0.28f).Mirror();
        m.Extrude(Palette.Wood, Outlines.Arch(1.5f, 2.3f), 0.2f).At(0, 0, -2);
        // The door is 0.28 deep against the frame's 0.2, so their faces don't lie in one plane,
        // where they would flicker.
        m.Extrude(Palette.Teal, Outlines.Arch(1.2f, 2.15f), 0.28f).At(0, 0, -2);
        m.Extrude(Palette.Wood, Outlines.Circle(0.5f), 0.25f, holes: Outlines.Circle(0.36f)).At(1.65f, 1.7f, -2).Mirror();
        m.Disc(Palette.Lamplight, 0.4f).Turn(pitch: -90).At(1.65f, 1.7f, -2.03f).Glow().Mirror();
        m.RoundBox(Palette.Navy, 3.3f, 0.8f, 0.3f, 0.14f).At(0, 3.1f, -2.05f);
        m.Text(Palette.Yellow, "TORVANA", 0.42f, 0.12f).At(0, 3.1f, -2.22f);
    });

    public static Model Yard { get; } = new(m =>
    {
        m.Terrain(Color.White, 400, 400, 5, Hills).With(Textures.Patches(Palette.Grass, Palette.Grass * 0.9f).Tiled(14));
        m.Cylinder(Color.White, 3, 0.08f, sides: 40).With(Textures.Cobbles(Palette.Sand * 0.9f).Tiled(2.6f));
        m.Add(Cottage).At(3.6f, 0, 8).Turn(yaw: 14);
        m.Add(Panda).At(-0.3f, 0.04f, -0.8f).Turn(yaw: 165);
        m.Add(Bomb).At(1, 0.04f, -1.2f);
        m.Add(Barrel).At(-2.1f, 0.04f, 0.6f);
        m.Add(Trees[1]).At(-4.5f, 0, 8);
        m.Add(Trees[2]).AtEach(new(-11, 0, 17), new(-2, 0, 19), new(12, 0, 14));
        m.Ball(Palette.Stone, 0.6f, sides: 10).Roughen(0.16f).Top(Palette.Moss).Faceted().At(3.7f, 0.2f, 1.3f);
        // Twenty posts 0.45 apart reach from -9 to -0.45. The rails below are 9 long around -4.7,
        // from -9.2 to -0.2, and so stick out a little at both ends.
        m.Box(Palette.White, 0.2f, 1, 0.08f).Taper(0.7f).On(-9, 0, 5).Row(20, x: 0.45f);
        m.Box(Palette.White, 9, 0.12f, 0.06f).At(-4.7f, 0.3f, 5.07f).Row(2, y: 0.4f);
    });

    /// <summary>
    /// The value given to Smooth is 0 at 30 from the middle and 1 at 100, so the noise rises into
    /// hills only further out. The things in Yard stand within about 21 at heights near 0; anything
    /// put beyond 30 has to allow for the slope.
    /// </summary>
    private static float Hills(float x, float z) =>
        Noise.Layered(new Vector2(x, z) / 45) * 16 * Maths.Smooth((new Vector2(x, z).Length() - 30) / 70);
}
