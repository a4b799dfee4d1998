/*
 * Builds the meshes of the throwables out of simple solids, each as a model whose lambda runs only
 * when its mesh is needed. Canister is the body that the smoke and flash grenades share.
 * Throwables draws these models in flight and lights its flames at FuseTip, where the fuse tubes
 * here end, so moving that point moves both.
 */
namespace Corvane.Content;

/// <summary>What the throwables look like, in the hand, on the ground and in the air. Each is centred on its middle.</summary>
public static class ThrowableModels
{
    private static readonly Material _shiny = Material.Toy with { Gloss = 0.9f, Rim = 0.6f };

    /// <summary>Where the fuses of the bomb and the fire bottle burn.</summary>
    public static Vector3 FuseTip => new(0.1f, 0.46f, 0);

    /// <summary>
    /// Six corners, counter-clockwise with y up, for a bolt 0.32 high and 0.16 wide. Keep their
    /// order, or the edges cross. Each call makes a new array.
    /// </summary>
    public static Vector2[] BoltOutline =>
        [new(0.04f, 0.16f), new(-0.08f, -0.02f), new(-0.01f, -0.02f), new(-0.04f, -0.16f), new(0.08f, 0.03f), new(0.01f, 0.03f)];

    public static Model Bomb { get; } = new(m =>
    {
        m.Ball(Color.Hex(0x34304f), 0.27f, sides: 16).Band(Palette.Red, -0.045f, 0.045f).With(_shiny);
        m.Cylinder(Palette.Gold, 0.085f, 0.09f).At(0, 0.28f, 0);
        // Starts at 0.3, inside the gold cap, so no gap shows between the two.
        m.Tube(Palette.Cream, 0.022f, new Vector3(0, 0.3f, 0), new Vector3(0.02f, 0.4f, 0), FuseTip);
        // Sits about 0.262 from the centre of a ball of radius 0.27, so it is half sunk and reads
        // as a gleam; Ring repeats it on three sides.
        m.Ellipsoid(Palette.White, 0.06f, 0.035f, 0.02f).Turn(pitch: -35).At(0, 0.15f, 0.215f).Glow(0.6f).Ring(3);
    });

    public static Model Cannonball { get; } = new(m => m.Ball(Palette.Charcoal, 0.36f, sides: 14).With(_shiny));

    public static Model Smoke { get; } = new(m => Canister(m, Palette.Purple, Palette.White), seenFromAfar: true);

    public static Model Flash { get; } = new(m =>
    {
        Canister(m, Palette.White, Palette.Coral);
        // At 0.155 the star straddles the wall of the canister, whose radius is 0.16.
        m.Extrude(Palette.Yellow, Outlines.Star(0.1f, 0.05f), 0.03f).At(0, 0, 0.155f).Glow(0.7f).Ring(3);
    }, seenFromAfar: true);

    public static Model FireBottle { get; } = new(m =>
    {
        // The pairs are radius and height, from the bottom up. Starting and ending at radius 0
        // closes both ends.
        m.Lathe(Palette.Red,
            [(0, -0.25f), (0.15f, -0.24f), (0.17f, 0), (0.13f, 0.12f), (0.06f, 0.2f), (0.06f, 0.33f), (0, 0.33f)], smooth: true)
            .Band(Palette.Cream, -0.15f, 0.01f).With(_shiny);
        m.Ellipsoid(Palette.Orange, 0.05f, 0.065f, 0.02f).At(0, -0.07f, 0.165f).Glow(0.6f).Ring(2);
        m.Tube(Palette.Cream, 0.04f, new Vector3(0, 0.3f, 0), new Vector3(0.02f, 0.4f, 0), FuseTip);
    }, seenFromAfar: true);

    public static Model Freezer { get; } = new(m =>
    {
        m.Ball(Palette.Sky, 0.24f, sides: 12).Top(Palette.White).Glow(0.3f).With(_shiny);
        // Six spikes round the forward axis, and two more from the next line at front and back,
        // make eight.
        m.Cone(Palette.Ice, 0.075f, 0.2f, sides: 5).At(0, 0.29f, 0).Faceted().Glow(0.5f).Ring(6, Vector3.Forward);
        m.Cone(Palette.Ice, 0.075f, 0.2f, sides: 5).Along(Vector3.Forward).At(0, 0, 0.29f).Faceted().Glow(0.5f).Ring(2);
    });

    public static Model Volt { get; } = new(m =>
    {
        m.Cylinder(Palette.Yellow, 0.19f, 0.5f).Band(Palette.Charcoal, 0.14f, 0.3f).Glow(0.25f).With(_shiny);
        m.Cylinder(Palette.Silver, 0.08f, 0.08f).At(0, 0.28f, 0);
        m.Extrude(Palette.Navy, BoltOutline, 0.04f)
            .At(0, -0.06f, 0.185f).Ring(3);
    }, seenFromAfar: true);

    /// <summary>
    /// Lever and pull ring sit on opposite sides of the cap; the lever runs out past the wall, from
    /// x 0.05 to 0.21.
    /// </summary>
    private static void Canister(MeshBuilder m, Color body, Color band)
    {
        m.Cylinder(body, 0.16f, 0.42f).Band(band, 0.12f, 0.17f).Band(band, -0.17f, -0.12f).With(_shiny);
        m.Cylinder(Palette.Steel, 0.08f, 0.1f).At(0, 0.25f, 0);
        m.Beam(Palette.Silver, new Vector3(0.05f, 0.3f, 0), new Vector3(0.21f, 0.05f, 0), 0.05f, 0.025f);
        m.Torus(Palette.Gold, 0.06f, 0.014f).Along(Vector3.Forward).At(-0.13f, 0.28f, 0);
    }
}
