/*
 * Holds the models, colour and masonry that the rain temple is built from. Each model is described
 * by a lambda that stacks simple shapes, mostly upward from y = 0, with the front on the -z side,
 * so whoever places one turns it to face the pitch. Wall and Pyramids are families keyed by a
 * team's colour, and Idol reuses Monkey. The models carry no collision: the map states solid sizes
 * itself, so a change of size here must be repeated there.
 */
namespace Corvane.Content;

/// <summary>The stonework of the temple.</summary>
internal static class Ruins
{
    /// <summary>
    /// Worked out on each read rather than stored, so the static properties below can use it
    /// whatever their order.
    /// </summary>
    public static Color Stone => Color.Hex(0xc9c0a0);

    public static Material Masonry { get; } = Textures.Bricks(Stone, Palette.Moss.Darker(0.2f)).Tiled(8);

    public static ModelFamily<Color> Wall { get; } = new((m, team) =>
    {
        m.Box(Stone, Pitch.BoardLength, 1.25f, 0.8f, 0).Gradient(Palette.Moss, Vector3.Down).On(0, 0, 0.1f);
        m.Box(Stone, 1.9f, 0.4f, 1.1f, 0.1f).Top(Palette.Moss.Lighter(0.15f)).At(-1, 1.35f, 0.1f).Row(2, x: 2);
        // Three panels, each 0.24 high and set 0.24 apart, touch to form a small stepped pyramid.
        // They stand 0.02 in front of the wall's face at -0.3, which keeps the two surfaces from
        // flickering.
        m.Panel(team, 2.6f, 0.24f).At(0, 0.4f, -0.32f);
        m.Panel(team, 1.7f, 0.24f).At(0, 0.64f, -0.32f);
        m.Panel(team, 0.8f, 0.24f).At(0, 0.88f, -0.32f);
    });

    public static ModelFamily<Color> Pyramids { get; } = new((m, team) =>
    {
        const int steps = 5;
        const float rise = 4.6f;
        for (var step = 0; step < steps; step++)
        {
            // The tiers are 44, 37, 30, 23 and 16 wide. Each narrows to 0.92 of its width at the
            // top, and the ledge adds 0.7 to that: 41.18 over the first tier.
            var width = 44 - step * 7f;
            m.Box(Color.White, width, rise, width, 0).Taper(0.92f).On(0, step * rise, 0).With(Masonry);
            m.Box(team, width * 0.92f + 0.7f, 0.8f, width * 0.92f + 0.7f, 0).Top(Palette.Moss).At(0, (step + 1) * rise, 0);
            // The step's parity picks the side, so the bushes alternate: x is -15.84 on the first
            // ledge and 13.32 on the second.
            m.Ball(Palette.Leaf, 2, sides: 6).Top(Palette.Grass).Scale(1.4f, 0.8f, 1)
                .At((step % 2 * 2 - 1) * width * 0.36f, (step + 1) * rise, -width * 0.44f);
        }

        // Twenty steps of 1.15 climb 23, just the height of the five tiers of 4.6. The side beams
        // rise 23 over 17.6, the same slope as 1.15 over 0.88, so a change to the tiers or steps
        // must keep all three in line.
        m.Box(Stone, 8, 1.15f, 5, 0).Top(Stone.Lighter(0.35f)).On(0, 0, -23).Row(20, y: 1.15f, z: 0.88f);
        m.Beam(Stone.Darker(0.12f), new(4.7f, 0, -25.2f), new(4.7f, steps * rise, -7.6f), 1.5f, 2).Mirror();
        m.Box(Stone, 10, 7, 9).On(0, steps * rise, 0);
        m.Extrude(Palette.Ink, Outlines.Arch(3.4f, 5), 0.4f, 0).At(0, steps * rise, -4.5f);
        m.Box(team, 11.6f, 1.8f, 10.6f).Top(Palette.Moss).On(0, steps * rise + 6.4f, 0);
        m.Extrude(Palette.Gold, Outlines.Star(3.4f, 2.3f, 10), 0.8f).At(0, steps * rise + 11, 0).Glow(0.5f);
    });

    /// <summary>A monkey's head, about two metres high, standing on its chin.</summary>
    public static Model Monkey { get; } = new(m =>
    {
        var face = Stone.Lighter(0.25f);
        m.RoundBox(Stone.Darker(0.25f), 2.2f, 2, 1.8f, 0.65f).Top(Palette.Moss).At(0, 1, 0);
        m.Ellipsoid(face, 0.46f, 0.48f, 0.2f, sides: 10).At(0.36f, 1.22f, -0.82f).Mirror();
        m.Ellipsoid(face, 0.78f, 0.46f, 0.42f, sides: 12).At(0, 0.62f, -0.8f);
        m.Ball(Palette.Teal, 0.17f, sides: 8).At(0.36f, 1.27f, -0.95f).Glow(0.7f).Mirror();
        m.Ellipsoid(Palette.Ink, 0.3f, 0.15f, 0.1f, sides: 8).At(0, 0.5f, -1.14f);
        m.Ball(Palette.Ink, 0.05f, sides: 4).At(0.1f, 0.87f, -1.13f).Mirror();
        m.Cylinder(Stone.Darker(0.25f), 0.48f, 0.35f, 0, sides: 10).Turn(pitch: 90).At(1.3f, 1.15f, 0).Mirror();
        m.Cylinder(Palette.Gold, 0.27f, 0.42f, 0, sides: 10).Turn(pitch: 90).At(1.35f, 1.15f, 0).Mirror();
    });

    public static Model Idol { get; } = new(m =>
    {
        m.Box(Color.White, 16, 2.4f, 9, 0).On(0, 0, 0).With(Masonry);
        // The head is 2 high, so it stands 10 high here. Its chin sinks 0.2 into the base, whose
        // top is at 2.4, and the crown starts at 11, below the top of the head at 12.2.
        m.Add(Monkey).Scale(5).At(0, 2.2f, 0);
        m.Extrude(
            Palette.Gold, [new(-4.4f, 0), new(4.4f, 0), new(5, 3), new(2.4f, 1.6f), new(0, 4), new(-2.4f, 1.6f), new(-5, 3)], 1)
            .At(0, 11, -2.8f).Glow(0.25f);
    });

    /// <summary>Two metres across and a little over three high.</summary>
    public static Model Column { get; } = new(m =>
    {
        m.Box(Stone.Darker(0.1f), 2, 0.6f, 2).Top(Palette.Moss).On(0, 0, 0);
        // Two drums of 1.3 stand on the 0.6 plinth and end at 3.2, where the leaves sit.
        m.Cylinder(Stone, 0.78f, 1.3f, 0.1f, sides: 8).Faceted().Band(Palette.Teal, -0.15f, 0.15f).On(0, 0.6f, 0).Row(2, y: 1.3f);
        m.Ellipsoid(Palette.Leaf, 0.9f, 0.35f, 0.9f, sides: 7).Top(Palette.Grass).At(0.1f, 3.2f, 0);
    });

    public static Model Brazier { get; } = new(m =>
    {
        m.Box(Stone, 1.3f, 3, 1.3f).Taper(0.7f).Band(Palette.Teal, 0.3f, 0.8f).On(0, 0, 0);
        m.Cone(Palette.Gold, 0.5f, 0.7f, 1, sides: 8).Top(Palette.Flame).On(0, 3, 0);
    });
}
