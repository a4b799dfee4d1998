/*
 * Models the walls, towers, pavilions, bridges and surroundings of the baths from simple shapes.
 * Fixed pieces are single models, while families build a variant for a key such as a colour or a
 * length. On places a shape by its underside and At by its own origin, whereas Band counts heights
 * from the shape's middle, so many figures contain half a height. Lancet and OnionDome supply
 * shapes that several buildings share, and Bridge takes its deck from BridgeSpans.
 */
using static Corvane.Content.BathLooks;

namespace Corvane.Content;

/// <summary>The baths' architecture. Everything rests on its origin and faces -z.</summary>
internal static class BathBuildings
{
    public const float ClockHeight = 17;
    public const float BridgeWidth = 4;

    private const float TowerWidth = 7;

    /// <summary>The top of a bridge's deck, from end to end.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To)> BridgeSpans { get; } =
        [(new(0, 0, -4.5f), new(0, 1.1f, -1.6f)), (new(0, 1.1f, -1.6f), new(0, 1.1f, 1.6f)),
            (new(0, 1.1f, 1.6f), new(0, 0, 4.5f))];

    /// <summary>One stretch of the wall around the baths.</summary>
    public static Model Bay { get; } = new(m =>
    {
        // The box reaches from -2.8 to 2.8 around its middle, so the bands colour the lowest metre
        // and a thin line above it.
        m.Box(Plaster, ArenaBuilder.BayWidth, 5.6f, 1, 0).On(0, 0, 0.5f).Band(Lagoon, -2.8f, -1.8f).Band(Marble, -1.8f, -1.65f);
        // Only one edge gets a pier, because the next bay in the row brings the one for the other
        // edge.
        m.Box(Marble, 0.9f, 5.6f, 0.5f, 0).On(ArenaBuilder.BayWidth / 2, 0, 0);
        m.Extrude(Marble, Lancet(1.15f, 3.3f), 0.2f, 0).At(1.8f, 1.4f, 0).Mirror();
        // The pane is 0.06 deeper than its marble frame, so it shows in front of it.
        m.Extrude(Lagoon, Lancet(0.85f, 2.75f), 0.26f, 0).Gradient(Palette.Sky).At(1.8f, 1.6f, 0).Shade(0).Mirror();
        m.Box(Marble, ArenaBuilder.BayWidth, 0.35f, 1.6f, 0).On(0, 5.45f, 0.5f);
        m.Roof(Terracotta, 2.4f, 1.1f, ArenaBuilder.BayWidth).Turn(yaw: 90).At(0, 5.8f, 0.5f);
    });

    public static ModelFamily<Color> Turret { get; } = new((m, color) =>
    {
        // The upper band lies 5.45 to 5.85 above the ground, in line with the cap of the bays.
        m.Cylinder(Plaster, 2.8f, 8.5f, 0, sides: 14).On(0, 0, 0).Band(Lagoon, -4.25f, -3.25f).Band(Marble, 1.2f, 1.6f);
        m.Extrude(Lagoon, Lancet(0.4f, 1.6f), 0.3f, 0).At(0, 6.3f, 2.68f).Ring(7);
        OnionDome(m, color, 3).At(0, 8.5f, 0);
    });

    public static ModelFamily<(Color Color, string Name)> Pavilion { get; } = new((m, team) =>
    {
        // Centred at z 3 with a depth of 6, the hall has its front at z 0, where the door,
        // pilasters and banners are placed.
        m.Box(Color.White, 14, 8, 6, 0).On(0, 0, 3).With(Ashlar);
        m.Box(Marble, 15, 0.6f, 7).On(0, 8, 3);
        m.Extrude(Marble, Outlines.Arch(5, 5.4f), 0.4f).At(0, 0, 0);
        m.Extrude(team.Color.Darker(0.3f), Outlines.Arch(4, 4.9f), 0.5f, 0).At(0, 0, 0);
        m.Box(Palette.Gold, 0.12f, 4.8f, 0.56f, 0).On(0, 0, 0);
        m.Box(Marble, 0.9f, 8, 0.6f).On(6.6f, 0, 0).Mirror();
        // The outline hangs down from its origin, and the middle point at -3.9 cuts the notch into
        // the banner's lower end.
        m.Extrude(team.Color, [new(-0.9f, 0), new(-0.9f, -4.6f), new(0, -3.9f), new(0.9f, -4.6f), new(0.9f, 0)], 0.2f, 0)
            .At(4.8f, 7, -0.05f).Mirror();
        m.Box(team.Color, 6.6f, 1.6f, 0.4f, 0.15f).At(0, 6.7f, -0.1f);
        // The sign's face is at z -0.3, so the text has to sit slightly in front of it.
        m.Text(Palette.White, team.Name, 0.95f, 0.14f).At(0, 6.7f, -0.34f).Shade(0);
        OnionDome(m, team.Color, 3.6f).At(0, 8.6f, 3);
    });

    public static Model ClockTower { get; } = new(m =>
    {
        m.Box(Color.White, TowerWidth, 13.5f, TowerWidth, 0).On(0, 0, 0).With(Ashlar);
        // The corner posts are as tall as both storeys together, 13.5 + 7.
        m.Box(Marble, 0.9f, 20.5f, 0.9f).On(3.3f, 0, 3.3f).Ring(4);
        m.Box(Lagoon, TowerWidth, 7, TowerWidth, 0).On(0, 13.5f, 0);
        m.Box(Marble, 8.4f, 0.6f, 8.4f).At(0, 13.5f, 0).Row(2, y: 7);
        m.Extrude(Marble, Outlines.Arch(2.6f, 4.6f), 0.3f, 0).At(0, 7.4f, -3.5f).Ring(4);
        m.Extrude(Lagoon, Outlines.Arch(1.9f, 4), 0.36f, 0).Gradient(Palette.Sky).At(0, 7.7f, -3.5f).Ring(4);
        // The face is modelled around its own centre and placed just in front of the wall at z
        // -3.5. It has no Ring, so only the front carries a clock.
        m.Group(face =>
        {
            face.Cylinder(Palette.White, 2.5f, 0.3f, 0, sides: 24).Along(Vector3.Forward).Glow(0.3f);
            face.Torus(Palette.Gold, 2.55f, 0.2f, sides: 24).Turn(pitch: 90);
            face.Box(Palette.Navy, 0.16f, 0.45f, 0.1f, 0).At(0, 2, -0.17f).Ring(12, Vector3.Forward);
        }).Shade(0).At(0, ClockHeight, -3.55f);
        OnionDome(m, Palette.Gold, 4).At(0, 20.8f, 0);
    });

    public static ModelFamily<float> ClockHand { get; } = new((m, length) =>
    {
        // The foot is 0.3 below the origin, so the hand turns about its hub with a short tail: a
        // length of 2 reaches 1.7 above it.
        m.Box(Palette.Navy, 0.32f, length, 0.08f, 0).Taper(0.3f).On(0, -0.3f, 0);
        m.Ball(Palette.Gold, 0.22f, sides: 8);
    });

    public static ModelFamily<float> Column { get; } = new((m, height) =>
    {
        // Starts the band at the top of the 0.35 base block, whatever the column's height.
        m.Cylinder(Marble, 0.42f, height, 0, sides: 10).On(0, 0, 0).Band(Turquoise, 0.35f - height / 2, 1.3f - height / 2);
        m.Box(Marble, 1.15f, 0.35f, 1.15f).On(0, 0, 0).Row(2, y: height - 0.35f);
        m.Cone(Palette.Gold, 0.43f, 0.3f, 0.56f, 0, sides: 10).On(0, height - 0.65f, 0);
    });

    /// <summary>A balustrade of that length along x.</summary>
    public static ModelFamily<float> Balustrade { get; } = new((m, length) =>
    {
        // Rounds the number of posts down and then spreads them evenly: a length of 5 gives 7
        // posts about 0.71 apart, the first at x -2.14. The length must be at least 0.7, or there
        // is no post to divide by.
        var posts = (int)(length / 0.7f);
        m.Box(Marble, length, 0.18f, 0.42f).At(0, 0.92f, 0);
        m.Cone(Marble, 0.17f, 0.85f, 0.09f, 0, sides: 5).On((length / posts - length) / 2, 0, 0).Row(posts, x: length / posts);
        m.Box(Turquoise, 0.45f, 1.15f, 0.5f).On(length / 2 - 0.2f, 0, 0).Mirror();
    });

    public static Model Bridge { get; } = new(m =>
    {
        foreach (var (from, to) in BridgeSpans)
        {
            // Lowered by half its thickness, so that the top of the deck follows BridgeSpans.
            m.Beam(Color.White, from, to, BridgeWidth, 0.25f, 0).At(0, -0.125f, 0).With(Decking);
            m.Beam(Palette.Red, from, to, 0.3f, 0.55f).At(BridgeWidth / 2, -0.1f, 0).Mirror();
            m.Ball(Palette.Gold, 0.24f, sides: 8).At(from + new Vector3(BridgeWidth / 2, 0.35f, 0)).Mirror().MirrorZ();
        }
    });

    /// <summary>A mosaic sun around a flag.</summary>
    public static ModelFamily<Color> Court { get; } = new((m, color) =>
    {
        m.Shading = 0;
        // Each layer from here on is 0.01 thicker than the one beneath, so the inner shapes show
        // instead of flickering in the same plane.
        m.Cylinder(Marble, 6.4f, 0.04f, 0, sides: 36).On(0, 0, 0);
        m.Cylinder(color.Lighter(0.12f), 5.9f, 0.05f, 0, sides: 36).On(0, 0, 0);
        m.Extrude(Marble, Outlines.Star(4.4f, 2.6f, 12), 0.06f, 0).Turn(pitch: 90).On(0, 0, 0);
        m.Cylinder(Palette.Gold, 1.8f, 0.07f, 0, sides: 24).On(0, 0, 0);
    });

    /// <summary>Stands in the pool astride the pipeline, with its origin on top.</summary>
    public static Model Island { get; } = new(m =>
    {
        // Half the height down puts the top at 0. The band ends 0.25 below it and leaves a marble
        // rim.
        m.Cylinder(Marble, 5, 1.9f, 0.08f, sides: 32).At(0, -0.95f, 0).Band(Lagoon, -1, 0.7f);
        m.Cylinder(Marble, 0.6f, 3.4f, 0, sides: 8).At(2.4f, -3.5f, 3.2f).Mirror().MirrorZ();
        // Shrinks only the width, so the 6.4 disc fits the radius of 5 and the layers keep their
        // thickness.
        m.Add(Court[Palette.Coral]).Scale(0.78f, 1, 0.78f);
    });

    public static Model PipelineRibs { get; } = new(m =>
    {
        // Eight ribs at steps of 3.1 run from -10.85 to 10.85. The crossbars below must keep the
        // same start and step to meet them.
        m.Box(Palette.Gold, 0.3f, 3.3f, 0.34f, 0).On(-10.85f, 0, 2.1f).Row(8, x: 3.1f).MirrorZ();
        m.Box(Palette.Gold, 0.3f, 0.3f, 4.5f, 0).At(-10.85f, 3.2f, 0).Row(8, x: 3.1f);
        m.Box(Palette.Coral, 28, 0.04f, 1.8f, 0).On(-1, 0, 0);
        // The second outline is the opening, which leaves a frame 0.5 wide. The two portals stand
        // at the ends of the coral strip, x -15 and 13.
        m.Extrude(Palette.Gold, Outlines.RoundedRectangle(4.9f, 7.1f, 0.8f), 0.3f, 0, Outlines.RoundedRectangle(3.9f, 6.1f, 0.3f))
            .Turn(yaw: 90).AtEach(new(-15, 0, 0), new(13, 0, 0));
    });

    public static Model SaunaGable { get; } = new(m => m.Roof(Color.White, 9, 2, 11).Turn(yaw: 90).With(Decking));

    public static Model SaunaRoof { get; } = new(m =>
    {
        m.Add(SaunaGable);
        // One slope, from the eave to just past the ridge; its mirror image overlaps it there, and
        // the marble beam covers the joint.
        m.Beam(Color.White, new(0, -0.2f, 5.3f), new(0, 2.15f, -0.05f), 12.4f, 0.3f, 0)
            .With(Textures.Bricks(Terracotta, Terracotta.Darker(0.25f)).Tiled(4)).MirrorZ();
        m.Box(Marble, 12.5f, 0.35f, 0.5f).At(0, 2.25f, 0);
        // The chimney starts at 1.3, below the ridge, so that its foot is hidden in the roof.
        m.Box(Palette.Stone, 1.1f, 2, 1.1f).On(-3, 1.3f, 0).Band(Palette.Slate, 0.7f, 1);
        m.Box(Lagoon, 0.2f, 1, 3.6f).At(5.55f, 0.35f, 0);
        m.Text(Marble, "SAUNA", 0.55f, 0.1f).Turn(yaw: -90).At(5.68f, 0.35f, 0).Shade(0);
    });

    public static Model Cypress { get; } = new(m => m
        .Lathe(Palette.Pine, [(0, 0), (1.3f, 1), (1.7f, 3.5f), (1.2f, 7), (0, 11)], sides: 7).Roughen(0.15f)
        .Gradient(Palette.Leaf));

    /// <summary>
    /// The patch value falls below zero above a height of 60 plus noise, which gives the white cap
    /// a ragged edge.
    /// </summary>
    public static ModelFamily<int> Mountain { get; } = new((m, seed) => m
        .Lathe(Color.Hex(0x7f93c4), [(100, 0), (74, 22), (55, 42), (40, 62), (22, 82), (0, 108)], sides: 9)
        .Roughen(11, seed).Faceted().Patch(Palette.White, at => 60 + Noise.Smooth(at / 14, seed) * 16 - at.Y));

    /// <summary>
    /// Foothills stays at -0.3 up to a distance of 62, with z counted at 0.8. A corner of the field
    /// (36, 48) comes to about 53, so the field lies within the flat part; the hills reach full
    /// height at 152.
    /// </summary>
    public static Model Land { get; } = ArenaBuilder.Land(Meadow, Foothills);

    /// <summary>Flat where the baths stand, and rising into foothills around them.</summary>
    public static float Foothills(float x, float z) =>
        Maths.Smooth((new Vector2(x, z * 0.8f).Length() - 62) / 90) * (4 + Noise.Layered(new Vector2(x, z) / 60) * 26) - 0.3f;

    /// <summary>
    /// A pointed window with its foot at y 0. Half 0.4 and height 1.6 give straight sides up to
    /// 1.16, a bend at 1.4 and the tip at 1.6. The height must exceed 1.1 times the half width, or
    /// the sides have no length.
    /// </summary>
    private static Vector2[] Lancet(float half, float height) =>
    [
        new(-half, 0), new(half, 0), new(half, height - half * 1.1f), new(half * 0.7f, height - half * 0.5f), new(0, height),
        new(-half * 0.7f, height - half * 0.5f), new(-half, height - half * 1.1f),
    ];

    /// <summary>
    /// Modelled for a radius of 1 and then scaled as a whole, so every figure is a share of the
    /// radius: at 3 the lathe ends 5.4 above the foot. Callers place the returned group by that
    /// foot.
    /// </summary>
    private static Shape OnionDome(MeshBuilder m, Color color, float radius) => m.Group(dome =>
    {
        dome.Cylinder(Marble, 1.03f, 0.16f, 0, sides: 14).On(0, 0, 0);
        dome.Lathe(color, [(0.82f, 0.15f), (1, 0.55f), (0.75f, 1.05f), (0.2f, 1.45f), (0, 1.8f)], smooth: true, sides: 14)
            .With(Gilt);
        dome.Ball(Palette.Gold, 0.1f, sides: 6).At(0, 1.8f, 0);
    }).Scale(radius);
}
