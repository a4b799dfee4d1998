/*
 * Assembles the guns, their attachments and the rocket from simple solids. A gun's builder runs
 * inside Gun, which gives its parts a glossy material and adds the grip and trigger ring. Body,
 * Stock and Barrel place the common parts, the first and last of them at BarrelHeight. GunLook
 * puts muzzles and attachments at the same height and measures along z, so moving a barrel here
 * also means changing the gun's length in Firearms.
 */
namespace Corvane.Content;

/// <summary>The firearms: oversized toys that point along +z, held at their origin.</summary>
public static class GunModels
{
    /// <summary>How far every barrel lies above the hand.</summary>
    public const float BarrelHeight = 0.17f;

    public static Model Rifle { get; } = Gun(m =>
    {
        Body(m, Palette.Red, -0.15f, 0.5f);
        Stock(m, Palette.Red);
        Barrel(m, Palette.White, 0.5f, 0.85f, 0.05f);
        // The box reaches up to about 0.11 and the body down to 0.07, so the overlap hides the
        // joint even with the tilt.
        m.RoundBox(Palette.Yellow, 0.09f, 0.26f, 0.14f, 0.03f).Turn(pitch: -14).At(0, -0.02f, 0.27f);
        m.Box(Palette.White, 0.04f, 0.05f, 0.4f).At(0, 0.29f, 0.15f);
    });

    public static Model Pistol { get; } = Gun(m =>
    {
        Body(m, Palette.Lime, -0.1f, 0.3f);
        Barrel(m, Palette.White, 0.3f, 0.42f, 0.05f);
        m.Ball(Palette.Yellow, 0.07f).At(0, 0.29f, 0).Scale(1, 1, 1.4f);
    });

    public static Model Shotgun { get; } = Gun(m =>
    {
        Body(m, Palette.Orange, -0.12f, 0.28f);
        Stock(m, Palette.Wood);
        // One tube is built 0.055 to the side and mirrored. With a radius of 0.05 that leaves a
        // gap of 0.01 between the barrels.
        m.Group(tube => Barrel(tube, Palette.Steel, 0.25f, 0.85f, 0.05f)).At(0.055f, 0.02f, 0).Mirror();
        m.RoundBox(Palette.Wood, 0.17f, 0.1f, 0.28f, 0.045f).At(0, 0.09f, 0.48f);
    });

    public static Model Sniper { get; } = Gun(m =>
    {
        Body(m, Palette.Teal, -0.15f, 0.45f);
        Stock(m, Palette.Teal);
        Barrel(m, Palette.White, 0.45f, 1.2f, 0.035f);
        m.Cone(Palette.Charcoal, 0.05f, 0.4f, 0.08f).Along(Vector3.Forward).At(0, 0.36f, 0.15f);
        // The scope is 0.4 long around z 0.15, so its front end lies at 0.35, exactly where this
        // lens sits.
        m.Ellipsoid(Palette.Sky, 0.068f, 0.068f, 0.02f).At(0, 0.36f, 0.35f).Glow(0.7f);
        m.Box(Palette.Charcoal, 0.04f, 0.08f, 0.16f).At(0, 0.28f, 0.13f);
    });

    public static Model Carbine { get; } = Gun(m =>
    {
        Body(m, Palette.Purple, -0.3f, 0.4f);
        Barrel(m, Palette.Silver, 0.4f, 0.65f, 0.045f);
        // Turned on its side so that the drum's round faces point left and right; its top reaches
        // into the body.
        m.Cylinder(Palette.Mint, 0.13f, 0.12f).Along(Vector3.Right).At(0, 0.02f, 0.25f);
        m.Torus(Palette.White, 0.12f, 0.022f).Along(Vector3.Right).Scale(1, 0.8f, 1.6f).At(0, 0.27f, 0.02f);
    });

    public static Model Launcher { get; } = Gun(m =>
    {
        // The pairs are radius and position along the axis. The outline starts and ends at radius
        // 0, which closes both ends, and it widens at the back and at the mouth.
        m.Lathe(Palette.Green, [(0, -0.45f), (0.18f, -0.48f), (0.12f, -0.3f), (0.12f, 0.45f), (0.17f, 0.6f), (0, 0.58f)])
            .Band(Palette.Yellow, 0.25f, 0.36f).Band(Palette.Yellow, -0.22f, -0.14f).Along(Vector3.Forward).At(0, 0.21f, 0);
        // Runs from 0.575 to 0.825, so its base is hidden in the mouth and the tip shows.
        m.Cone(Palette.Red, 0.12f, 0.25f).Along(Vector3.Forward).At(0, 0.21f, 0.7f);
    });

    public static Model CorkGun { get; } = Gun(m =>
    {
        Body(m, Palette.Magenta, -0.1f, 0.18f);
        m.Cone(Palette.Gold, 0.06f, 0.34f, 0.14f).Along(Vector3.Forward).At(0, BarrelHeight, 0.33f);
        // The same model as the projectile, so the cork in the barrel looks like the one that
        // flies out.
        m.Add(Projectiles.CorkModel).At(0, BarrelHeight, 0.52f);
    });

    /// <summary>
    /// Made without Gun, since a projectile needs neither grip nor trigger ring.
    /// </summary>
    public static Model Rocket { get; } = new(m =>
    {
        m.Lathe(Palette.White, [(0, -0.3f), (0.1f, -0.28f), (0.13f, 0.05f), (0, 0.35f)], smooth: true).Band(Palette.Red, 0.1f, 1)
            .Along(Vector3.Forward);
        // A single fin, placed behind the middle and repeated four times around the long axis.
        m.Box(Palette.Red, 0.02f, 0.16f, 0.16f).At(0, 0.15f, -0.24f).Ring(4, Vector3.Forward);
    });

    public static Model Lamp { get; } = new(m =>
    {
        m.Cone(Palette.Charcoal, 0.035f, 0.18f, 0.055f).Along(Vector3.Forward);
        // The glass lies at 0.09, half of the lamp's length of 0.18, and so on its front face.
        m.Ellipsoid(Palette.Lamplight, 0.046f, 0.046f, 0.015f).At(0, 0, 0.09f).Glow();
    });

    public static Model Pointer { get; } = new(m =>
    {
        m.RoundBox(Palette.Charcoal, 0.06f, 0.06f, 0.18f, 0.02f);
        m.Ball(Palette.Red, 0.022f).At(0, 0, 0.09f).Glow();
    });

    public static Model Silencer { get; } = new(m => m.Cylinder(Palette.Navy, 0.075f, 0.28f).Along(Vector3.Forward));

    private static Model Gun(Action<MeshBuilder> build) => new(m =>
    {
        // Only the gun's own parts are in this group, so the grip and the ring below keep the
        // default material.
        m.Group(build).With(Material.Toy with { Gloss = 0.6f });
        m.RoundBox(Palette.Charcoal, 0.09f, 0.26f, 0.12f, 0.04f).Turn(pitch: 14);
        m.Torus(Palette.Charcoal, 0.055f, 0.014f).Along(Vector3.Right).At(0, 0.05f, 0.1f);
    }, seenFromAfar: true);

    private static void Body(MeshBuilder m, Color color, float from, float to)
    {
        // From and to are the ends along z. The rifle's -0.15 and 0.5 give a length of 0.65
        // centred on 0.175.
        m.RoundBox(color, 0.15f, 0.2f, to - from, 0.06f).At(0, BarrelHeight, (from + to) / 2);
        // The stripe is 0.158 wide against the body's 0.15, so it stands out by 0.004 on each side
        // and does not flicker in the same plane.
        m.Box(Palette.White, 0.158f, 0.035f, (to - from) * 0.55f).At(0, BarrelHeight, (from + to) / 2);
    }

    private static void Stock(MeshBuilder m, Color color) =>
        m.RoundBox(color, 0.1f, 0.2f, 0.3f, 0.045f).Turn(pitch: -10).At(0, 0.12f, -0.26f);

    private static void Barrel(MeshBuilder m, Color color, float from, float to, float radius)
    {
        m.Rod(color, new(0, BarrelHeight, from), new(0, BarrelHeight, to), radius);
        // The ring at the tip is 0.07 long and centred 0.02 before the end, so it extends 0.015
        // past the barrel and covers its edge.
        m.Cylinder(Palette.Orange, radius * 1.3f, 0.07f).Along(Vector3.Forward).At(0, BarrelHeight, to - 0.02f);
    }
}
