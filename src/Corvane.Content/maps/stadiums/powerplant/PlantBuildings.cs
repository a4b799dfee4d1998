/*
 * Models the boards, buildings and electrical gear that PowerPlantMap sets around its pitch.
 * Fronts face -z, so the map turns a building to show its windows or sign. Bolt is a shared shape
 * that other models scale and place, and Volt is the glow common to them and to the show. Some
 * measures are repeated by the map as plain numbers, such as the mouths from which steam rises, so
 * a change of height here needs one there.
 */
namespace Corvane.Content;

/// <summary>The works around the pitch.</summary>
internal static class PlantBuildings
{
    public static Color Volt => Color.Hex(0x5ff2ff);

    public static ModelFamily<Color> Barrier { get; } = new((m, team) =>
    {
        m.Box(Palette.Slate, Pitch.BoardLength, 1.4f, 0.7f, 0).Gradient(Palette.Steel).On(0, 0, 0.05f);
        m.Box(team.Lighter(0.15f), Pitch.BoardLength, 0.22f, 0.8f, 0).At(0, 1.4f, 0.05f).Glow();
        m.Box(Palette.Charcoal, 0.35f, 1.3f, 0.9f, 0).On(-1.85f, 0, 0.05f);
        // The deform moves each point sideways by its own height, which slants the upright panels
        // into warning stripes. They stand 0.02 in front of the box, whose face is at -0.3.
        m.Panel(Palette.Yellow, 0.36f, 0.5f).Deform(at => at + Vector3.Right * at.Y).At(-1.2f, 0.45f, -0.32f).Glow(0.55f)
            .Row(5, x: 0.68f);
    });

    public static Model CoolingTower { get; } = new(m =>
    {
        // Pairs of radius and height: the wall narrows to 8.4 at 25 and widens again to 9.6 at the
        // rim. The map's steam starts at that rim height of 35.
        m.Lathe(Palette.Silver, [(14, 0), (10, 14), (8.4f, 25), (9.6f, 35)], smooth: true, sides: 20)
            .Band(Palette.PawTeam, 26, 29).Band(Palette.PawTeam, 32, 36).Glow(0.12f);
        m.Torus(Volt, 9.6f, 0.35f, sides: 20).At(0, 35, 0).Glow();
        m.Group(Bolt).Scale(5).Turn(pitch: 12).At(0, 16, -10.3f);
    });

    public static Model Hall { get; } = new(m =>
    {
        m.Box(Color.White, 48, 15, 16, 0).On(0, 0, 0)
            .With(Textures.Bricks(Palette.Brick, Palette.Wine).Tiled(7) with { Glow = 0.15f });
        m.Box(Palette.Cream, 49, 0.9f, 17).At(0, 15, 0);
        // Four roofs of 12 cover the 48 of the hall, centred at -18, -6, 6 and 18.
        m.Roof(Palette.Slate, 12, 4.5f, 16).At(-18, 15.4f, 0).Row(4, x: 12);
        m.Group(window =>
        {
            window.Extrude(Palette.Lamplight, Outlines.Arch(4.2f, 9), 0.3f, 0).Gradient(Palette.Flame, Vector3.Down).Glow()
                .Shade(0);
            window.Box(Palette.Ink, 0.25f, 9, 0.5f, 0).On(0, 0, 0);
            window.Box(Palette.Ink, 4.2f, 0.25f, 0.5f, 0).At(0, 2.3f, 0).Row(3, y: 2.3f);
        }).At(-20, 4, -8).Row(6, x: 8);
        // Mirror gives the second chimney at x = -12. The map repeats their tops, 12, 42 and 10,
        // for the smoke.
        m.Cone(Palette.White, 2.8f, 42, 1.8f, sides: 12).Band(Palette.SnoutTeam, 4, 9).Band(Palette.SnoutTeam, 14, 19)
            .On(12, 0, 10).Glow(0.25f).Mirror();
    });

    public static Model Tank { get; } = new(m =>
    {
        m.Ball(Palette.Silver, 5.5f, sides: 14).Band(Palette.Teal, -1, 1).At(0, 7.5f, 0).Glow(0.1f);
        m.Box(Palette.Slate, 0.6f, 7, 0.6f, 0).On(5.2f, 0, 0).Ring(6);
        m.Ball(Palette.Red, 0.45f, sides: 5).At(0, 13.3f, 0).Glow();
    });

    public static Model Pylon { get; } = new(m =>
    {
        m.Shading = 0;
        m.Beam(Palette.Steel, new(3.5f, 0, 3.5f), new(0, 32, 0), 0.5f, bevel: 0).Ring(4);
        m.Group(side =>
        {
            // Brace ends follow the legs, which lean from 3.5 at the ground to 0 at 32: at height
            // 10 a leg is at 3.5 * 22 / 32, about 2.4, and at 20 about 1.3. Moving the apex means
            // working these out again.
            side.Beam(Palette.Steel, new(-3.5f, 0, 3.5f), new(2.4f, 10, 2.4f), 0.3f, bevel: 0).Mirror();
            side.Beam(Palette.Steel, new(-2.4f, 10, 2.4f), new(1.3f, 20, 1.3f), 0.3f, bevel: 0).Mirror();
        }).Ring(2);
        m.Roof(Palette.Steel, 15, 1.6f, 0.5f).At(0, 20, 0).Row(2, y: 5);
        m.Box(Volt, 0.4f, 1.5f, 0.4f, 0).At(7, 19.3f, 0).Glow().Row(2, y: 5).Mirror();
        m.Ball(Palette.Red, 0.6f, sides: 4).At(0, 32, 0).Glow();
    });

    /// <summary>Ten metres high.</summary>
    public static Model Coil { get; } = new(m =>
    {
        m.Cone(Palette.Slate, 2, 1.6f, 1.3f, sides: 10).On(0, 0, 0);
        m.Cylinder(Palette.Clay, 0.7f, 7, 0, sides: 10).On(0, 1.5f, 0).Glow(0.3f);
        m.Torus(Volt, 1.05f, 0.13f, sides: 10).At(0, 2.8f, 0).Glow().Row(4, y: 1.3f);
        // The head's middle at 8.9 and its half height of 1.1 make the ten metres, so a coil's
        // scale times ten is its height.
        m.Ellipsoid(Palette.Silver, 2.1f, 1.1f, 2.1f, sides: 14).At(0, 8.9f, 0).Glow(0.4f);
    });

    /// <summary>
    /// Both the box of the model and the cover that the map puts up use this size.
    /// </summary>
    public static Vector3 TransformerSize => new(3, 2.2f, 2);

    public static Model Transformer { get; } = new(m =>
    {
        m.Box(Palette.Purple, TransformerSize, 0.15f).On(0, 0, 0).Glow(0.2f);
        m.Box(Palette.Lilac, 0.12f, 1.5f, 1.6f, 0).At(1.55f, 1.1f, 0).Row(2, x: 0.18f).Mirror();
        // The first Row stacks three insulators, the second repeats the stack at -0.9, 0 and 0.9,
        // under the three glowing balls.
        m.Cone(Palette.White, 0.26f, 0.26f, 0.1f, 0, sides: 6).On(-0.9f, 2.2f, 0).Row(3, y: 0.24f).Row(3, x: 0.9f);
        m.Ball(Volt, 0.17f, sides: 6).At(-0.9f, 3, 0).Glow().Row(3, x: 0.9f);
        m.Group(Bolt).Scale(0.75f).At(0, 1.15f, -1).Ring(2);
    });

    /// <summary>The sign of danger, two metres high.</summary>
    public static void Bolt(MeshBuilder m) => m.Extrude(
        Palette.Yellow,
        [new(0.3f, 1), new(-0.55f, -0.15f), new(-0.08f, -0.15f), new(-0.3f, -1), new(0.55f, 0.2f), new(0.08f, 0.2f)],
        depth: 0.14f,
        bevel: 0).Glow();
}
