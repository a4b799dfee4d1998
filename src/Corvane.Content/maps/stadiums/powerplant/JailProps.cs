/*
 * Holds the models that the plant's show assembles into its switches, cage and strike. Things with
 * two states are families keyed by a bool, and both versions are drawn to fit the same base:
 * Levers on Cabinet, Buttons on Plinth. The cage and the lightning are drawn with y up, and the
 * show turns them to fit parents that have z up.
 */
namespace Corvane.Content;

/// <summary>The switches, the caged button and the lightning of the power plant's game.</summary>
internal static class JailProps
{
    /// <summary>How far above its place the closed cage stands.</summary>
    public const float Raised = 0.4f;

    /// <summary>
    /// The show makes the cage's collider from this too, so bars and collider change size together.
    /// </summary>
    public static Vector3 CageSize => new(3, 3.3f, 3);

    public static Model Cabinet { get; } = new(m =>
    {
        m.Box(Palette.Yellow, 1.8f, 2.6f, 0.9f, 0.12f).Band(Palette.Charcoal, -1.4f, -0.9f).On(0, 0, 0).Glow(0.45f);
        m.Box(Palette.Ink, 1.1f, 1.4f, 0.1f).At(0, 1.5f, -0.45f);
    });

    public static ModelFamily<bool> Levers { get; } = new((m, isOn) =>
    {
        // The grip hangs at 1 when on and stands at 2 when off, with the rods following it.
        var (color, grip) = isOn ? (Palette.Lime, 1f) : (Palette.Red, 2f);
        m.Rod(Palette.Silver, new(0.3f, 1.5f, -0.45f), new(0.3f, grip, -0.85f), 0.05f).Mirror();
        m.Capsule(color, new(-0.4f, grip, -0.85f), new(0.4f, grip, -0.85f), 0.12f).Glow(0.7f);
        m.Capsule(color, new(0, 2.7f, 0), new(0, 3.1f, 0), 0.36f).Glow();
    });

    public static Model Plinth { get; } = new(m =>
    {
        m.Box(Palette.Yellow, 2.2f, 1.1f, 2.2f, 0.2f).Band(Palette.Charcoal, -0.2f, 0.1f).On(0, 0, 0).Glow(0.4f);
        m.Cylinder(Palette.Silver, 0.95f, 0.4f).On(0, 1.1f, 0);
    });

    /// <summary>
    /// The dome sits at 1.5, the top of the plinth: 1.1 of box and 0.4 of cylinder. Pressing only
    /// flattens it.
    /// </summary>
    public static ModelFamily<bool> Buttons { get; } = new((m, isPressed) =>
        m.Dome(isPressed ? Palette.Lime : Palette.Red, 0.8f).Scale(1, isPressed ? 0.2f : 0.7f, 1).At(0, 1.5f, 0).Glow(0.8f));

    public static Model Cage { get; } = new(m =>
    {
        // Bars start at -Raised so that they touch the ground while the cage is held at Raised.
        // Five bars run from -1.45 to 0.87; the next would be at 1.45, the corner where the
        // following side begins, so no corner gets two.
        m.Cylinder(Palette.Silver, 0.07f, CageSize.Y, 0, sides: 6).On(-1.45f, -Raised, 1.45f).Glow(0.4f).Row(5, x: 0.58f).Ring(4);
        m.Box(PlantBuildings.Volt, CageSize.X, 0.14f, 0.16f, 0).At(0, 1.2f, 1.45f).Glow().Row(2, y: 1.6f).Ring(4);
    });

    public static ModelFamily<bool> Padlocks { get; } = new((m, isOpen) =>
    {
        m.RoundBox(isOpen ? Palette.Lime : Palette.Red, 1.3f, 1.05f, 0.5f, 0.2f).Glow(0.9f);
        m.Torus(Palette.White, 0.42f, 0.11f, 180).Turn(pitch: -90).At(isOpen ? 0.8f : 0, 0.55f, 0).Glow(0.9f);
        m.Capsule(Palette.Ink, new(0, 0.1f, -0.2f), new(0, -0.2f, -0.22f), 0.13f, 0.07f);
    });

    /// <summary>Marks where the lightning strikes.</summary>
    public static Model Target { get; } = new(m =>
    {
        m.Disc(Palette.Navy, 2.3f, sides: 28).At(0, 0.02f, 0);
        m.Disc(PlantBuildings.Volt, 2.5f, 2.2f, sides: 28).At(0, 0.04f, 0).Glow();
        m.Group(PlantBuildings.Bolt).Scale(1.7f, 1.7f, 0.5f).Turn(pitch: 90, yaw: 90).At(0, 0.03f, 0);
    });

    public static Model Lightning { get; } = new(m =>
    {
        var (dice, from) = (new Dice(4), Vector3.Zero);
        m.Shading = 0;
        for (var height = 2; height < 60; height += 3)
        {
            // Heights go up by three, so they alternate between even and odd: 2 gives a negative
            // z, 5 a positive one. That forces a zigzag whatever the dice answer.
            var to = new Vector3(dice.Around(0, 1), height, (height % 2 * 2 - 1) * dice.Between(0.5f, 1.6f));
            m.Capsule(Palette.Ice, from, to, 0.2f, sides: 4).Glow();
            m.Capsule(PlantBuildings.Volt, to, to + new Vector3(dice.Around(0, 2), -1.5f, to.Z * 1.5f), 0.1f, 0.03f, sides: 4)
                .Glow();
            // Each piece starts where the last ended, which keeps the bolt unbroken from the
            // ground up.
            from = to;
        }
    });
}
