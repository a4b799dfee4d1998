/*
 * Builds the meshes of the trains' cars from boxes, cylinders and extruded outlines, sized by the
 * constants at the top so that neighbouring parts meet. A car is put together from separate models
 * that share one origin: a chassis, and on it either a coach with its roof or ribs, or a boxcar
 * whose roof is built in. Fences, gangways and crossings are models of their own that go between
 * or beside the cars. Many parts are described once, at positive x or z, and mirrored, so a change
 * to one moves its twins too.
 */
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <summary>The bodies of the cars. A car lies along z with the middle of its floor at its origin.</summary>
internal static class RollingStock
{
    public const float Width = 9;
    public const float Length = 22;
    public const float WheelRadius = 1.25f;
    /// <summary>
    /// Measured from the car's floor, so the axles sit at -3.3 + 1.25 = -2.05.
    /// </summary>
    public const float RailHeight = -3.3f;
    public const float HalfGauge = 3.6f;
    public const float FenceHeight = 1.1f;
    public const float CoachHeight = 4.8f;
    public const float DoorwayWidth = 4;
    public const float DoorwayHeight = 4.2f;
    public const float BoxcarHeight = 6.5f;

    /// <summary>Where the axles are along a car.</summary>
    public static IReadOnlyList<float> Axles { get; } = [-8.2f, -5.4f, 5.4f, 8.2f];

    public static ModelFamily<(Color Paint, Material Floor)> Chassis { get; } = new((m, look) =>
    {
        // Lowered by half its thickness, which puts the top of the deck at y = 0, where the bodies
        // stand.
        m.Box(Color.White, Width - 0.3f, 0.3f, Length - 0.1f, 0).At(0, -0.15f, 0).With(look.Floor);
        // Its top is at -0.04, just under the deck's, so the two tops do not lie in one plane.
        m.Box(look.Paint, Width + 0.2f, 0.8f, Length, 0.15f).Band(Brass, -0.22f, -0.1f).At(0, -0.44f, 0).With(Lacquer);
        // 6.8 is midway between the axles at 5.4 and 8.2, so one box spans both; the mirrored one
        // serves the other pair.
        m.Box(Iron, 6, 1.4f, 6, 0).At(0, -1.5f, 6.8f).MirrorZ();
        m.Cylinder(Palette.Slate, 0.8f, 5, sides: 8).Turn(pitch: 90).At(2.6f, -1.5f, 0).Mirror();
        m.Cylinder(Brass, 0.35f, 1, 0, 6).Turn(pitch: 90).At(3.4f, -0.5f, Length / 2 + 0.5f).Mirror().MirrorZ();

        // The turning wheels are switched off far from the camera; these stay.
        m.Cylinder(Cherry.Darker(0.2f), WheelRadius - 0.08f, 0.2f, 0, 12).Turn(roll: 90)
            .AtEach(Axles.Select(z => new Vector3(HalfGauge - 0.1f, RailHeight + WheelRadius, z))).Mirror();
    });

    /// <summary>Two wheels on an axle along z.</summary>
    public static Model Wheelset { get; } = new(m => m.Group(wheel =>
    {
        wheel.Cylinder(Iron, WheelRadius, 0.4f, 0, 14).Turn(pitch: 90);
        wheel.Cylinder(Cherry, WheelRadius - 0.2f, 0.5f, 0, 12).Turn(pitch: 90);
        // Deeper than both discs, 0.58 against 0.5 and 0.4, so the bars show on both faces of the
        // wheel.
        wheel.Box(Palette.Cream, 0.2f, 1.9f, 0.58f, 0).Ring(2, Vector3.Forward, 180);
    }).At(0, 0, HalfGauge).MirrorZ());

    /// <summary>A railing of that length along z.</summary>
    public static ModelFamily<(Color Paint, float Length)> Fences { get; } = new((m, fence) =>
    {
        var (paint, length) = fence;
        // Rounded up so that no bay is longer than 2.4: a length of 22 gives 9.17, hence ten bays.
        // The length must be above zero, because the spacing of the posts is divided by this
        // count.
        var bays = (int)MathF.Ceiling(length / 2.4f);
        m.Box(paint, 0.16f, 0.6f, length, 0).On(0, 0, 0);
        m.Box(Brass, 0.16f, 0.14f, length, 0).At(0, FenceHeight - 0.07f, 0);
        // Half a post is kept inside each end. With a length of 22 and ten bays the step is 2.174,
        // and the eleven posts run from -10.87 to 10.87.
        m.Box(Palette.Cream, 0.26f, FenceHeight + 0.1f, 0.26f, 0).On(0, 0, 0.13f - length / 2)
            .Row(bays + 1, z: (length - 0.26f) / bays);
    });

    /// <summary>Windowed sides, ends with open doorways, and the ribs that carry the roof.</summary>
    public static ModelFamily<Color> Coaches { get; } = new((m, paint) =>
    {
        const float side = Width / 2 - 0.15f;
        // The wall left on each side of the doorway: (9 - 4) / 2 = 2.5.
        const float jamb = (Width - DoorwayWidth) / 2;
        m.Box(paint, 0.3f, 1.4f, Length).Band(Brass, 0.45f, 0.58f).On(side, 0, 0).Mirror().With(Lacquer);
        // Seven pillars from -10.5 to 10.5 leave six windows 2.6 wide. They stand on the low wall
        // and end at 4, which is 0.1 inside the beam above.
        m.Box(Palette.Cream, 0.26f, 2.6f, 0.9f, 0).On(side, 1.4f, -10.5f).Row(7, z: 3.5f).Mirror();
        m.Box(paint, 0.34f, 0.9f, Length).On(side, CoachHeight - 0.9f, 0).Mirror().With(Lacquer);
        m.Box(Palette.Ice.WithAlpha(0.18f), 0.05f, 2.6f, Length - 1, 0).On(side, 1.4f, 0).Mirror().With(Material.Transparent);
        // Five lamps from -7 to 7 share their z with the inner pillars, so the arms in the next
        // statement start from solid wall and not from glass.
        m.Cone(Palette.Lamplight, 0.26f, 0.36f, 0.13f, 0, 8).Glow().At(side - 0.42f, 3.2f, -7).Row(5, z: 3.5f).Mirror();
        m.Beam(Brass, new(side, 2.7f, -7), new(side - 0.42f, 3.05f, -7), 0.07f, bevel: 0).Row(5, z: 3.5f).Mirror();
        m.Box(Palette.Cream, jamb - 0.05f, CoachHeight - 0.05f, 0.4f).Band(paint, -3, -1)
            .On((Width - jamb) / 2 - 0.05f, 0, Length / 2 - 0.25f)
            .Mirror().MirrorZ();
        m.Box(Brass, 0.24f, DoorwayHeight, 0.56f).On(DoorwayWidth / 2 + 0.1f, 0, Length / 2 - 0.25f).Mirror().MirrorZ();
        // Closes the end above the doorway. The skirt hangs 0.7 below the eaves, to 4.1, and so
        // takes in the tops of the door frames, which reach 4.2.
        m.Extrude(paint, Vault(Width / 2 + 0.05f, 0.7f), 0.6f).At(0, CoachHeight, Length / 2 - 0.25f).MirrorZ().With(Lacquer);
    });

    /// <summary>
    /// Kept out of the coach's own mesh so that it can give way to the ribs, which rest at the same
    /// height.
    /// </summary>
    public static Model Roof { get; } = new(m => m.Group(SnowyRoof).At(0, CoachHeight, 0));

    /// <summary>What is left of a roof while the player is under it.</summary>
    public static Model Ribs { get; } = new(m =>
        m.Tube(Brass, 0.1f, new(-4.35f, 0, 0), new(-2.5f, 1, 0), new(2.5f, 1, 0), new(4.35f, 0, 0)).At(0, CoachHeight, -7)
            .Row(3, z: 7));

    public static ModelFamily<Color> Boxcars { get; } = new((m, paint) =>
    {
        m.Box(paint, Width - 0.2f, BoxcarHeight, Length - 0.2f, 0).On(0, 0, 0).With(Siding);
        m.Box(Palette.Cream, 0.4f, BoxcarHeight, 0.4f).On(4.3f, 0, -10.8f).Row(4, z: 7.2f).Mirror();
        // One diagonal across the middle bay, just outside the wall at 4.4. Mirroring along z
        // crosses it, and mirroring along x repeats the cross on the other side.
        m.Beam(Palette.Cream, new(4.42f, 0.3f, -3.4f), new(4.42f, 6.2f, 3.4f), 0.16f, 0.4f).MirrorZ().Mirror();
        // Here the mirrors trade roles: along z gives the other end, along x the second diagonal.
        m.Beam(Palette.Cream, new(-4.2f, 0.3f, 10.92f), new(4.2f, 6.2f, 10.92f), 0.16f, 0.4f).MirrorZ().Mirror();
        m.Group(SnowyRoof).At(0, BoxcarHeight, 0);
    });

    /// <summary>The plate over the couplings.</summary>
    public static Model Gangway { get; } = new(m =>
    {
        // The top is at -0.02, so at floor height the plate's ends disappear into the decks.
        m.Box(Color.White, DoorwayWidth + 1, 0.3f, 2.2f, 0).At(0, -0.17f, 0).With(Tread);
        m.Box(Palette.Yellow, 0.25f, 0.36f, 2.2f, 0).At(DoorwayWidth / 2 + 0.5f, -0.15f, 0).Mirror();
    });

    /// <summary>Boards along x from one train to the other.</summary>
    public static Model Crossing { get; } = new(m =>
    {
        var dice = new Dice(3);
        for (var board = -5; board <= 5; board++)
        {
            // Eleven boards 0.76 wide, one every 0.8, leave gaps of 0.04.
            m.Box(dice.Vary(Palette.Straw, 0.1f), 0.76f, 0.2f, dice.Around(5.2f, 0.2f)).At(board * 0.8f, -0.06f, 0);
        }

        m.Box(Palette.Bark, 9, 0.4f, 0.4f).At(0, -0.36f, 1.8f).MirrorZ();
        m.Box(Palette.Bark, 0.3f, 5.4f, 0.3f).On(4.3f, 0, 2.7f).Mirror().MirrorZ();
        // The span is twice the posts' 4.3, so each string ends on them, 0.1 below their tops.
        m.Group(line => Bunting(line, 8.6f)).At(0, 5.3f, 2.7f).MirrorZ();
    });

    /// <summary>A string of lamps that sags along x.</summary>
    public static void Bunting(MeshBuilder m, float span)
    {
        const int lamps = 9;
        // Spreads nine points evenly from -1 to 1 and drops them along a parabola: the ends stay
        // at 0 and the middle sinks by 0.8.
        Vector3[] places =
            [.. Enumerable.Range(0, lamps).Select(lamp => lamp * 2f / (lamps - 1) - 1)
                .Select(x => new Vector3(x * span / 2, (x * x - 1) * 0.8f, 0))];
        // Starts at 1 because each pass joins a point to the one before it. Nine points give eight
        // rods, each with a ball below its middle.
        for (var lamp = 1; lamp < lamps; lamp++)
        {
            m.Rod(Iron, places[lamp - 1], places[lamp], 0.03f, 3);
            m.Ball(Particles.PartyColors[lamp % 5], 0.17f, 5).Glow(0.8f)
                .At((places[lamp - 1] + places[lamp]) / 2 + Vector3.Down * 0.15f);
        }
    }

    /// <summary>The cross-section of a curved roof, with so much wall below its eaves.</summary>
    public static Vector2[] Vault(float halfWidth, float skirt) =>
    [
        new(-halfWidth, -skirt), new(halfWidth, -skirt),
        .. Enumerable.Range(0, 9).Select(step => Outlines.Direction(22.5f * step) * new Vector2(halfWidth, 1.2f)),
    ];

    /// <summary>
    /// Drawn with its eaves near y = 0, so the caller lifts it to the top of its walls.
    /// </summary>
    private static void SnowyRoof(MeshBuilder m)
    {
        m.Extrude(Iron, Vault(Width / 2 + 0.35f, 0.1f), Length + 0.6f, 0).At(0, 0.06f, 0);
        // Narrower and shorter than the iron but 0.36 higher, so snow covers the crown and an iron
        // rim shows around it.
        m.Extrude(Snow, Vault(Width / 2 - 0.2f, 0.1f), Length - 0.4f, 0.2f).At(0, 0.42f, 0);
        m.Cylinder(Brass, 0.4f, 0.8f, sides: 8).On(0, 1.4f, -6).Row(3, z: 6);
    }
}
