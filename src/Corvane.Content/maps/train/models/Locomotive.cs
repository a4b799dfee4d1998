/*
 * Builds the engine that heads both trains, and the steam from its funnel. Parts are placed in the
 * car's frame, with the floor at 0 and the front towards +z. These are only looks: TrainMap.Engine
 * adds the solid block, placed by Firebox and CabHeight, and starts the steam at FunnelTop, so
 * those three values tie the model to the rest of the map.
 */
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <summary>An engine on a car's chassis: an open cab at the back, the boiler ahead of it.</summary>
internal static class Locomotive
{
    /// <summary>Where the boiler begins; the cab is behind.</summary>
    public const float Firebox = -2;
    public const float CabHeight = 7;

    /// <summary>
    /// The funnel is built up from 5 m below this point and has its rim here, so funnel and steam
    /// move together.
    /// </summary>
    public static Vector3 FunnelTop => new(0, 11.5f, 8);

    public static ModelFamily<Color> Bodies { get; } = new((m, paint) =>
    {
        // Centred at Firebox + 6 and 12 m long, it runs from z = -2 to 10. Its radius equals the
        // height of its axis, so it rests on the floor. The bands are measured from its middle,
        // before the turn.
        m.Cylinder(paint, 3.5f, 12, sides: 20).Band(Brass, -3.2f, -2.7f).Band(Brass, 0.2f, 0.7f).Band(Iron, 3.2f, 7)
            .Turn(pitch: 90).At(0, 3.5f, Firebox + 6).With(Lacquer);
        // Flattened to 3.2 * 0.35 = 1.12 m, it caps the boiler's front end at z = 10.
        m.Dome(Palette.Silver, 3.2f, 20).Scale(1, 0.35f, 1).Turn(pitch: 90).At(0, 3.5f, 10);
        m.Lathe(Iron, [(1.1f, 0), (1.1f, 2), (2.3f, 4), (2.3f, 4.6f), (1.7f, 5), (0, 4.4f)], sides: 16).Band(Brass, 4, 4.6f)
            .At(FunnelTop - Vector3.Up * 5);
        m.Capsule(Brass, new(0, 6.5f, 2.6f), new(0, 7.6f, 2.6f), 1.2f).With(Lacquer);
        m.Cylinder(Brass, 1, 1.4f).Turn(pitch: 90).At(0, 7, 10.4f);
        m.Ball(Palette.Lamplight, 0.85f).Glow().At(0, 7, 11);
        m.Ramp(paint, RollingStock.Width, 3, 4).Turn(yaw: 180).At(0, -3, 13);
        m.Cylinder(Brass, 1, 4.5f).Turn(pitch: 90).At(3.7f, 0.7f, 8).Mirror();
        m.Rod(Palette.Silver, new(3.6f, 4.4f, Firebox), new(3.6f, 4.4f, 9), 0.12f).Mirror();
        Cab(m, paint);
    });

    /// <summary>
    /// Blown mostly backwards, 1 against 0.42 upwards, as if the train were moving.
    /// </summary>
    public static ParticleEffect Steam { get; } = new()
    {
        Loops = true,
        Prewarmed = true,
        Rate = 9,
        Shape = EmitterShape.Cone(7, 0.5f, new Vector3(0, 0.42f, -1).Normalized),
        Life = (2.5f, 3.5f),
        Speed = (15, 18),
        Size = (5, 7),
        Angle = (0, 360),
        Gravity = 1.6f,
        Colors = [Color.White, Palette.Silver.Lighter(0.5f)],
    };

    private static void Cab(MeshBuilder m, Color paint)
    {
        // The wall between cab and boiler. The back is left open, as runners come in that way to
        // the finish at z = -5.5.
        m.Box(paint, RollingStock.Width, CabHeight, 0.6f).Band(Brass, -2.2f, -2).On(0, 0, Firebox).With(Lacquer);
        m.Box(Brass, 0.4f, CabHeight, 0.4f).On(4.3f, 0, -10.6f).Mirror();
        m.Extrude(Iron, RollingStock.Vault(5, 0.2f), 10.5f).At(0, CabHeight, -6.4f);
        // Narrower and shorter than the iron roof, so a dark edge shows round the snow.
        m.Extrude(Snow, RollingStock.Vault(4.4f, 0.1f), 9.5f, 0.2f).At(0, CabHeight + 0.4f, -6.4f);
        m.Extrude(Iron, Outlines.Arch(3.4f, 3), 0.5f).At(0, 0, Firebox - 0.4f);
        // Thicker than the iron frame, 0.6 against 0.5, so that the fire is not buried in it. The
        // panes of the round windows do the same with 0.36 against 0.3.
        m.Extrude(Palette.Flame, Outlines.Arch(2.4f, 2.1f), 0.6f).Gradient(Palette.Yellow).Glow().At(0, 0.4f, Firebox - 0.4f);
        m.Extrude(Brass, Outlines.Circle(1.1f), 0.3f).At(2.7f, 5.2f, Firebox - 0.3f).Mirror();
        m.Extrude(Palette.Sky, Outlines.Circle(0.88f), 0.36f).Glow(0.5f).At(2.7f, 5.2f, Firebox - 0.3f).Mirror();
        m.Extrude(Palette.White, Outlines.Circle(0.32f, 12), 0.3f).At(-0.8f, 3.8f, Firebox - 0.3f).Row(3, x: 0.8f);
    }
}
