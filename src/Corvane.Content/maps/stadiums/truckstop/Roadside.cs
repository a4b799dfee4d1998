/*
 * Holds the models for the desert stadium: the boards round its pitch, cover, scenery and the
 * road. Guard rails are keyed by team colour and mesas by radius; the rest are single models. They
 * are only drawn, so TruckStopMap gives the solid sizes of those that players can run into and
 * must follow any change made here.
 */
namespace Corvane.Content;

/// <summary>The desert, and what stands along its road.</summary>
internal static class Roadside
{
    public static ModelFamily<Color> GuardRail { get; } = new((m, team) =>
    {
        // The halves are centred at -1 and 1, so they meet in the middle and fill the board only
        // while a half is 2 long. The offsets do not follow BoardLength.
        m.Box(Palette.Cream, Pitch.BoardLength / 2, 0.9f, 0.8f, 0).On(-1, 0, 0.1f);
        m.Box(team, Pitch.BoardLength / 2, 0.9f, 0.8f, 0).On(1, 0, 0.1f);
        m.Box(Palette.Slate, 0.2f, 0.7f, 0.2f, 0).On(-1, 0.8f, 0.1f).Mirror();
        m.Box(Palette.Silver, Pitch.BoardLength, 0.4f, 0.16f, 0).At(0, 1.3f, -0.1f);
    });

    /// <summary>Five metres high.</summary>
    public static Model Cactus { get; } = new(m =>
    {
        var green = Color.Hex(0x4fa560);
        m.Capsule(green, Vector3.Zero, new(0, 4.5f, 0), 0.6f, sides: 6).Gradient(green.Lighter(0.2f));
        foreach (var (x, y) in new[] { (1.4f, 2.3f), (-1.3f, 1.6f) })
        {
            // Each arm is a rod out from the trunk and an upright capsule from its end, so both
            // use the same x and y. The first arm leaves at 2.3 and its upright runs to 3.7.
            m.Rod(green, new(0, y, 0), new(x, y, 0), 0.36f, sides: 5);
            m.Capsule(green, new(x, y, 0), new(x, y + 1.4f, 0), 0.4f, sides: 6).Gradient(green.Lighter(0.2f));
        }

        m.Ball(Palette.Magenta, 0.28f, sides: 4).At(0.2f, 5.1f, 0);
    });

    /// <summary>
    /// Its middle is only 0.6 up with a half height of 1.5, so much of it is buried and it looks
    /// set into the ground.
    /// </summary>
    public static Model Boulder { get; } = new(m =>
        m.Ellipsoid(Palette.Brick, 2, 1.5f, 1.6f, sides: 6).Roughen(0.4f).Top(Palette.Clay).Faceted().At(0, 0.6f, 0));

    /// <summary>
    /// The key is the radius of the cliff, and the foot spreads 22 beyond it: 8 gives a foot of 30
    /// and an upper edge of 7. The radius must be above 1 to keep that edge positive. The foot
    /// starts at -8 to stay hidden in the ground.
    /// </summary>
    public static ModelFamily<float> Mesas { get; } = new((m, radius) => m
        .Lathe(Palette.Brick, [(radius + 22, -8), (radius + 3, 14), (radius, 28), (radius - 1, 44), (0, 45)], sides: 9)
        .Roughen(2.5f, (int)radius).Band(Palette.Clay, -20, 14).Band(Palette.Sand.Darker(0.1f), 24, 27)
        .Band(Palette.Clay, 34, 38).Faceted());

    /// <summary>Two metres across and one and a half high.</summary>
    public static Model Tyres { get; } = new(m =>
    {
        m.Detail = 0.5f;
        // Dark tyres at 0.27 and 1.27 with the white one between them at 0.77. Each is 0.6 thick
        // at steps of 0.5, so they overlap slightly.
        m.Torus(Palette.Charcoal, 0.72f, 0.3f, sides: 12).At(0, 0.27f, 0).Row(2, x: 0.06f, y: 1);
        m.Torus(Palette.White, 0.72f, 0.3f, sides: 12).At(-0.06f, 0.77f, 0.05f);
    });

    public static Model Pump { get; } = new(m =>
    {
        m.RoundBox(Palette.Red, 1.3f, 2.4f, 0.9f, 0.2f).Band(Palette.White, -0.7f, -0.4f).On(0, 0, 0);
        m.Box(Palette.Cream, 0.85f, 0.65f, 0.96f).At(0, 1.7f, 0);
        m.Ellipsoid(Palette.Yellow, 0.42f, 0.42f, 0.22f, sides: 10).At(0, 2.75f, 0).Glow(0.6f);
        m.Tube(Palette.Charcoal, 0.06f, new(0.65f, 1.9f, 0), new(1, 1.2f, 0), new(0.9f, 0.6f, 0), new(0.7f, 1.2f, 0.2f));
    });

    public static Model WaterTower { get; } = new(m =>
    {
        m.Beam(Palette.Bark, new(5, 0, 5), new(3.4f, 20, 3.4f), 0.7f).Ring(4);
        // The braces are copied 8.5 higher, mirrored into crosses and then repeated on four sides,
        // 16 beams in all. The upper pair moves in by 0.6 because the legs lean inward.
        m.Group(side => side.Beam(Palette.Bark, new(-4.8f, 2, 4.8f), new(4.1f, 11, 4.1f), 0.35f).Row(2, y: 8.5f,
            z: -0.6f).Mirror())
            .Ring(4);
        m.Cylinder(Palette.Cream, 6, 9, sides: 18).Band(Palette.SnoutTeam, -4.6f, -3).Band(Palette.SnoutTeam, 3, 4.6f)
            .On(0, 20, 0);
        m.Cone(Palette.Brick, 7, 3.6f, sides: 18).On(0, 29, 0);
        m.Group(Crests.Snout).Scale(2.6f).At(0, 24.5f, -6.1f);
    });

    public static Model Road { get; } = new(m =>
    {
        m.Floor(Palette.Slate, 12, 250);
        // The dashes start at -120 and the last is at -120 + 27 * 9 = 123, so its end meets the
        // road's end at 125. The paint lies 0.03 above the road to keep the surfaces from
        // flickering.
        m.Floor(Palette.Yellow, 0.4f, 4).At(0, 0.03f, -120).Row(28, z: 9);
        m.Floor(Palette.White, 0.3f, 250).At(5.3f, 0.03f, 0).Mirror();
    });
}
