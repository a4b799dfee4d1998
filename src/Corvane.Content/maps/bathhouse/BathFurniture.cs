/*
 * Builds the bathhouse's loose furniture as static models, each described by a lambda that adds
 * shapes to a mesh builder. Looks that vary by colour are a ModelFamily, indexed with a Color
 * where they are placed, as in Lounger[color]; the rest are plain Models. Paints come from Palette
 * and BathLooks. These are shapes only: the map code adds collision separately with sizes written
 * out by hand, so a change of proportions here has to be repeated there.
 */
using static Corvane.Content.BathLooks;

namespace Corvane.Content;

/// <summary>What stands about on the sun decks. Everything rests on its origin and faces -z.</summary>
internal static class BathFurniture
{
    public static ModelFamily<Color> Lounger { get; } = new((m, towel) =>
    {
        // The towel boxes below follow these two at the same pitch, slightly narrower and higher.
        // The seat's top is at 0.43 and the towel's at 0.52, so the towel shows without the two
        // surfaces coinciding.
        m.Box(Palette.White, 1.1f, 0.14f, 1.8f).At(0, 0.36f, -0.35f);
        m.Box(Palette.White, 1.1f, 0.14f, 1.1f).Turn(pitch: -42).At(0, 0.7f, 0.9f);
        m.Box(towel, 0.85f, 0.12f, 1.7f).At(0, 0.46f, -0.35f);
        m.Box(towel, 0.85f, 0.12f, 0.95f).Turn(pitch: -42).At(0, 0.78f, 0.83f);
        // One leg becomes four: Row repeats it at z -1 and 0.6, and Mirror copies both to x -0.42.
        m.Box(Palette.Wood, 0.12f, 0.32f, 0.12f, 0).On(0.42f, 0, -1).Row(2, z: 1.6f).Mirror();
    });

    public static ModelFamily<Color> Parasol { get; } = new((m, color) =>
    {
        m.Cylinder(Palette.White, 0.06f, 3.4f, 0, sides: 6).On(0, 0, 0);
        m.Cone(Marble, 0.4f, 0.2f, 0.15f, 0, sides: 10).On(0, 0, 0);
        // Stripes the canopy by angle in twelve sectors, matching its twelve sides. Adding Tau
        // keeps the value positive (6 to 18) because the cast truncates toward zero: without it,
        // the sectors on either side of angle 0 would both become 0 and share a colour. At -15
        // degrees the value is 11.5, so sector 11 is white, while 15 degrees gives 12.5 and the
        // coloured sector 12.
        m.Lathe(color, [(0, 3.45f), (2, 2.95f), (2, 3.12f), (1.2f, 3.6f), (0, 3.9f)], sides: 12)
            .PaintFaces(at => (int)((MathF.Atan2(at.Z, at.X) + MathF.Tau) / MathF.Tau * 12) % 2 == 0 ? color : Palette.White)
            .Shade(0);
        m.Ball(Palette.Gold, 0.12f, sides: 6).At(0, 3.95f, 0);
    });

    public static Model Palm { get; } = new(m =>
    {
        m.Lathe(Terracotta,
            [(0, 0), (0.7f, 0), (1, 0.95f), (1.1f, 1), (1.1f, 1.25f), (0.9f, 1.25f), (0.88f, 1.1f), (0, 1.1f)], sides: 12)
            .Band(Marble, 0.5f, 0.65f);
        m.Disc(Palette.Bark, 0.88f, sides: 12).At(0, 1.12f, 0);
        // The trunk leans by the square of the joint's number, so it curves more the higher it
        // gets. The last joint stands at x 0.35, y 5.0, and the crown's position further down is
        // set by hand to meet it; change both together.
        for (var joint = 0; joint < 6; joint++)
        {
            m.Cone(Palette.Wood * (1 - joint % 2 * 0.12f), 0.2f, 0.8f, 0.29f, 0, sides: 7)
                .At(joint * joint * 0.014f, 1.4f + joint * 0.72f, 0);
        }

        m.Group(crown =>
        {
            Frond(crown, Palette.Leaf, 0.3f).Ring(6);
            // The second ring is smaller, tipped by another 30 degrees and turned, so its five
            // fronds fill gaps between the six larger ones.
            Frond(crown, Palette.Grass, 0.2f).Scale(0.75f).Turn(pitch: -30, yaw: 30).Ring(5);
        }).At(0.38f, 5.35f, 0);
    });

    public static Model Hedge { get; } = new(m =>
    {
        m.Box(Marble, 5, 0.8f, 1.6f, 0.1f).On(0, 0, 0).Band(Turquoise, -0.1f, 0.12f);
        m.Ellipsoid(Palette.Leaf, 0.95f, 0.7f, 0.7f, sides: 9).Roughen(0.08f).Top(Palette.Grass).At(-1.55f, 1.05f, 0)
            .Row(3, x: 1.55f);
        var dice = new Dice(4);
        for (var bloom = 0; bloom < 12; bloom++)
        {
            // An angle in radians from straight up, across the hedge. At most 1.1 either way, it
            // keeps blooms on the upper side, between y 1.35 and 1.71. The 0.66 is just under the
            // bushes' 0.7 radius, so blooms sit half sunk in the leaves, and bloom % 3 gives each
            // of the three bushes four.
            var around = dice.Between(-1.1f, 1.1f);
            m.Ball(dice.Pick(Palette.Pink, Palette.Magenta, Palette.White), 0.13f, sides: 4)
                .At((bloom % 3 - 1) * 1.55f + dice.Around(0, 0.45f), 1.05f + MathF.Cos(around) * 0.66f,
                    MathF.Sin(around) * 0.66f);
        }
    });

    public static Model TowelRack { get; } = new(m =>
    {
        m.Box(Palette.Wood, 0.16f, 2.2f, 1.1f).On(1.4f, 0, 0).Mirror();
        m.Box(Palette.Wood, 3, 0.12f, 1.15f).At(0, 0.2f, 0).Row(3, y: 1);
        m.Box(Palette.Earth, 2.8f, 2, 0.08f, 0).At(0, 1.2f, 0);
        Color[] towels = [Palette.White, Palette.Pink, Turquoise, Palette.Yellow];
        for (var towel = 0; towel < 18; towel++)
        {
            // Eighteen towels make six stacks of three: stack % 3 picks the column and stack / 3,
            // an integer division, the shelf. Towel 13 is stack 4, layer 1, so it lies in the
            // middle column of the upper shelf at 0.26 + 1 + 0.24 = 1.5, in colour (4 + 2) % 4 =
            // 2, Turquoise. The 0.26 is the top of the lowest shelf board.
            var (stack, layer) = Math.DivRem(towel, 3);
            m.Box(towels[(stack + layer % 2 * 2) % 4], 0.8f, 0.23f, 1.05f, 0.08f)
                .On((stack % 3 - 1) * 0.88f, 0.26f + stack / 3 + layer * 0.24f, 0);
        }

        m.Box(Palette.Coral, 0.05f, 1.2f, 0.7f, 0).Band(Palette.White, -0.45f, -0.3f).At(1.52f, 1.5f, 0).Mirror();
    });

    public static ModelFamily<Color> Hut { get; } = new((m, color) =>
    {
        // Seven boards of 0.46 make the hut 3.22 wide, which the roof below repeats. An odd count
        // puts the team colour on both outer boards.
        for (var board = 0; board < 7; board++)
        {
            m.Box(board % 2 == 0 ? color : Palette.White, 0.46f, 3, 3, 0).On((board - 3) * 0.46f, 0, 0);
        }

        m.Roof(Palette.White, 3.22f, 1.2f, 3).At(0, 3, 0);
        // The slope runs 0.04 past the centre line, so that it and its mirror image overlap at the
        // ridge instead of leaving a slit.
        m.Beam(color.Darker(0.2f), new(1.95f, 2.8f, 0), new(-0.04f, 4.3f, 0), 3.5f, 0.2f).Mirror();
        m.Extrude(color.Darker(0.35f), Outlines.Arch(1.3f, 2.4f), 0.14f, 0).At(0, 0, -1.5f);
        m.Torus(Palette.White, 0.27f, 0.08f, sides: 10).Turn(pitch: 90).At(0, 1.7f, -1.6f);
    });

    public static Model Duck { get; } = new(m =>
    {
        m.Blob(
            blob => blob.Ellipsoid(Palette.Yellow, new(0, 0.36f, 0.05f), new(0.5f, 0.38f, 0.62f))
                .Ball(Palette.Yellow, new(0, 0.95f, -0.28f), 0.33f)
                .Capsule(Palette.Yellow, new(0, 0.45f, 0.45f), new(0, 0.75f, 0.72f), 0.2f, 0.06f),
            melt: 0.08f,
            cells: 16).With(Gilt);
        m.Ellipsoid(Palette.Gold, 0.1f, 0.2f, 0.34f, sides: 10).Turn(pitch: -15).At(0.45f, 0.44f, 0.1f).Mirror();
        m.Ellipsoid(Palette.Orange, 0.19f, 0.07f, 0.2f, sides: 10).At(0, 0.88f, -0.6f);
        m.Ball(Palette.Ink, 0.055f, sides: 8).At(0.16f, 1.04f, -0.53f).Mirror();
        m.Ball(Color.White, 0.018f, sides: 5).At(0.17f, 1.065f, -0.575f).Glow().Mirror();
    });

    /// <summary>A raised tub, shallow enough to wade in.</summary>
    public static Model HotTub { get; } = new(m =>
    {
        m.Lathe(Marble, [(4.6f, 0), (4.6f, 0.3f), (4.5f, 0.38f), (3.9f, 0.38f), (3.8f, 0.3f), (3.8f, 0)], sides: 24)
            .Band(Turquoise, 0.08f, 0.2f);
        // Floor and water are both 0.05 wider than the basin's inner radius of 3.8, which hides
        // their edges inside the wall. The water at 0.26 stays below the rim at 0.38.
        m.Disc(Color.White, 3.85f, sides: 24).At(0, 0.03f, 0).With(PoolTiles);
        m.Disc(Color.White, 3.85f, sides: 24).At(0, 0.26f, 0).With(Material.Water).Shade(0);
        m.Lathe(Marble, [(0.8f, 0), (0.7f, 0.5f), (0.35f, 0.8f), (0.35f, 1.2f), (1.25f, 1.7f), (1.3f, 1.9f), (1.1f, 1.9f),
            (0, 1.8f)], sides: 14)
            .Band(Palette.Gold, 1.7f, 2);
        m.Ball(Palette.White, 0.5f, sides: 8).Glow(0.4f).At(0.55f, 1.95f, 0).Ring(5);
        m.Ball(Palette.White, 0.6f, sides: 8).Glow(0.4f).At(0, 2.35f, 0);
    });

    /// <summary>A sagging line of pennants along x, 28 m from end to end.</summary>
    public static ModelFamily<Color> Bunting { get; } = new((m, color) =>
    {
        m.Shading = 0;
        m.Cylinder(Palette.White, 0.08f, 10.2f, 0, sides: 6).On(14, 0, 0).Mirror();
        m.Ball(Palette.Gold, 0.2f, sides: 6).At(14, 10.3f, 0).Mirror();
        for (var x = -14; x < 14; x++)
        {
            // The rope is a parabola in 28 straight pieces, each starting where the last ended. It
            // hangs at 8.4 in the middle and rises to 8.4 + 196 / 120, about 10.03, at the poles.
            // Dividing by 120f matters, as integer division would flatten it into steps.
            var (from, to) = (new Vector3(x, 8.4f + x * x / 120f, 0), new Vector3(x + 1, 8.4f + (x + 1) * (x + 1) / 120f, 0));
            m.Beam(Palette.White, from, to, 0.04f, bevel: 0);
            m.Extrude(x % 2 == 0 ? color : Palette.White, [new(-0.38f, 0), new(0, -0.8f), new(0.38f, 0)], 0.02f, 0)
                .At((from + to) / 2).Glow(0.3f);
        }
    });

    /// <summary>Hangs over the edge of the pool.</summary>
    public static Model Ladder { get; } = new(m =>
    {
        m.Detail = 0.5f;
        m.Tube(Palette.Silver, 0.06f, new(0.5f, 0, 0.6f), new(0.5f, 0.8f, 0.4f), new(0.5f, 0.7f, -0.2f), new(0.5f, -1.8f, -0.25f))
            .With(Gilt).Mirror();
        m.Box(Palette.White, 1, 0.06f, 0.2f, 0).At(0, -0.1f, -0.27f).Row(4, y: -0.45f);
    });

    /// <summary>
    /// Faces are red where |x| and |z| are nearly equal, which gives four patches on the diagonals:
    /// (0.35, 0.35) differs by 0 and is red, (0.5, 0) differs by 0.5 and is white. The test reads
    /// the ring lying flat, before the pitch stands it up.
    /// </summary>
    public static Model Lifebuoy { get; } = new(m => m.Torus(Palette.White, 0.5f, 0.17f, sides: 16)
        .PaintFaces(at => MathF.Abs(MathF.Abs(at.X) - MathF.Abs(at.Z)) < 0.27f ? Palette.Red : Palette.White).Turn(pitch: 90));

    public static Model Raft { get; } = new(m =>
    {
        // Tubes of radius 0.33 at a spacing of 0.6 overlap slightly, leaving no gaps. Their axes
        // lie at y 0, so the origin is in the middle of the raft and not beneath it.
        for (var tube = 0; tube < 5; tube++)
        {
            var x = (tube - 2) * 0.6f;
            m.Capsule(tube % 2 == 0 ? Palette.Magenta : Palette.White, new(x, 0, -1.7f), new(x, 0, 1.7f), 0.33f, sides: 10);
        }

        m.Capsule(Palette.Yellow, new(-1.1f, 0.3f, 1.5f), new(1.1f, 0.3f, 1.5f), 0.28f, sides: 10);
    });

    /// <summary>
    /// Centred on its origin, unlike the furniture that stands on a floor; it is placed at the
    /// water's level.
    /// </summary>
    public static Model SoapCrate { get; } = new(m =>
    {
        m.Box(Palette.Wood, 1.1f, 0.9f, 1.1f).Band(Turquoise, -0.14f, 0.14f);
        m.Box(Palette.Earth, 0.18f, 0.98f, 0.18f).At(0.5f, 0, 0.5f).Mirror().MirrorZ();
        m.RoundBox(Palette.Pink, 0.7f, 0.22f, 0.42f, 0.1f).Turn(yaw: 25).At(0, 0.52f, 0);
    });

    /// <summary>
    /// Moves the leaf so that its root is at the origin, then bends it by its distance t from
    /// there: y gains t * (0.55 - droop * t), a rise followed by a fall. At the tip, t = 2.8, a
    /// droop of 0.3 lowers it by about 0.81 and a droop of 0.2 by only 0.03. The root must stay at
    /// the origin for Ring to spread fronds around the trunk.
    /// </summary>
    private static Shape Frond(MeshBuilder m, Color color, float droop) => m.Ellipsoid(color, 0.45f, 0.07f, 1.4f, sides: 7)
        .Deform(at => new(at.X, at.Y + (at.Z + 1.4f) * (0.55f - droop * (at.Z + 1.4f)), at.Z + 1.4f));
}
