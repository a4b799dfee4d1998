/*
 * Holds the models that the car methods put down, each described as a series of shapes on a mesh
 * builder. Presents, Booths and Awnings are families looked up by colour, the others single
 * models. On sets a part by its underside and At by its middle, in metres. The callers count on
 * the outer sizes, stacking crates and presents 2 m up and keeping aisles free by half widths, so
 * whoever resizes a model must check the places given to Load as well.
 */
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <summary>What the trains carry, and the furniture of the coaches. Each stands on its origin.</summary>
internal static class Cargo
{
    /// <summary>Cubes of 2 m.</summary>
    public static Model Crate { get; } = new(m =>
    {
        m.Box(Palette.Straw, 1.9f, 1.9f, 1.9f, 0).On(0, 0, 0).With(Siding);
        // Four posts, 2 m high and reaching 1.01 m from the middle, give the crate its full size;
        // the boards lie slightly inside them.
        m.Box(Palette.Earth, 0.26f, 2, 0.26f, 0).On(0.88f, 0, 0.88f).Ring(4);
        m.Beam(Palette.Earth, new(-0.85f, 0.15f, 0.95f), new(0.85f, 1.85f, 0.95f), 0.1f, 0.24f, 0).Ring(4);
        m.Box(Snow, 1.8f, 0.24f, 1.8f, 0.11f).At(0, 1.92f, 0);
    });

    public static ModelFamily<Color> Presents { get; } = new((m, paper) =>
    {
        m.Box(paper, 1.9f, 1.6f, 1.9f, 0).On(0, 0, 0);
        m.Box(paper.Lighter(0.2f), 2.04f, 0.44f, 2.04f).On(0, 1.54f, 0);
        // Two copies within half a turn cross at right angles, so the ribbon shows on four sides.
        m.Box(Palette.Cream, 0.36f, 2.02f, 2.1f, 0).On(0, 0, 0).Ring(2, degrees: 180);
        m.Ellipsoid(Palette.Cream, 0.42f, 0.2f, 0.24f, 6).Turn(roll: 25).At(0.38f, 2.18f, 0).Mirror();
    });

    /// <summary>2.6 m wide, 2.2 m high and 8 m long.</summary>
    public static Model Logs { get; } = new(m =>
    {
        // The bands colour the sawn ends. They are measured from the log's middle before it is
        // laid down: it ends at 4, so 3.94 leaves a rim of 6 cm.
        m.Cylinder(Palette.Bark, 0.66f, 8, 0.1f, 8).Band(Palette.Sand, 3.94f, 5).Band(Palette.Sand, -5, -3.94f).Turn(pitch: 90)
            .AtEach(new(-0.66f, 0.62f, 0), new(0.66f, 0.62f, 0.15f), new(0, 1.65f, -0.15f));
        m.Box(Iron, 0.16f, 2, 0.3f, 0).On(1.36f, 0, 2.6f).Mirror().MirrorZ();
        m.Box(Snow, 0.8f, 0.26f, 7.2f, 0.12f).At(0, 2.26f, 0);
    });

    /// <summary>4 m wide and high, 14 m long.</summary>
    public static Model Tank { get; } = new(m =>
    {
        // Round ends of radius 2 about centres at z = -5 and 5 make up the 14 m. The pink rings
        // are 5 cm larger in radius, so that they show.
        m.Capsule(Palette.White, new(0, 2.1f, -5), new(0, 2.1f, 5), 2, sides: 16).With(Lacquer);
        m.Cylinder(Palette.Pink, 2.05f, 0.8f, 0, 16).Turn(pitch: 90).At(0, 2.1f, 4).MirrorZ();
        m.Cylinder(Brass, 0.8f, 0.7f, sides: 10).On(0, 3.9f, 0);
        m.Box(Iron, 3.6f, 0.9f, 0.8f).On(0, 0, 4).MirrorZ();
        // On the +x side, which faces the aisle when the tank stands at the left of its car.
        m.Text(Cherry, "COCOA", 0.9f, 0.2f).Turn(yaw: -90).At(1.97f, 2.1f, 0);
    });

    public static Model Coal { get; } = new(m =>
    {
        var dice = new Dice(2);
        m.Box(Cherry, 2.2f, 1.2f, 6).Band(Brass, 0.35f, 0.5f).Top(Iron).On(0, 0, 0).With(Lacquer);
        for (var lump = 0; lump < 27; lump++)
        {
            // Nine rows of three: lump 14 gives row 4 and column 2, which is x = 0.6 and z = 0.
            // The middle column lies 0.3 m higher, so the load looks heaped.
            var (row, column) = Math.DivRem(lump, 3);
            m.Ball(dice.Vary(Palette.Slate.Darker(0.3f), 0.25f), 0.42f, 5).Faceted().Turn(lump * 50, lump * 80)
                .At((column - 1) * 0.6f, dice.Around(column == 1 ? 1.55f : 1.25f, 0.1f), (row - 4) * 0.62f);
        }
    });

    public static Model Snowman { get; } = new(m =>
    {
        m.Ball(Snow, 1, 12).At(0, 0.8f, 0);
        m.Ball(Snow, 0.7f, 12).At(0, 2.15f, 0);
        m.Torus(Cherry, 0.55f, 0.16f, sides: 10).At(0, 1.68f, 0);
        // The face looks to -z, towards runners who come from the back of the train.
        m.Cone(Palette.Orange, 0.13f, 0.6f, sides: 6).Along(Vector3.Back).At(0, 2.15f, -0.95f);
        m.Ball(Palette.Ink, 0.08f, 6).At(0.24f, 2.38f, -0.6f).Mirror();
        m.Lathe(Iron, [(0, 0), (0.7f, 0), (0.7f, 0.08f), (0.42f, 0.1f), (0.46f, 0.75f), (0, 0.75f)], sides: 10).At(0, 2.72f, 0);
        m.Rod(Palette.Bark, new(0.7f, 1.3f, 0), new(1.6f, 2, 0), 0.06f, 4).Mirror();
    });

    /// <summary>A tree with baubles and a star, 8 m high.</summary>
    public static Model FestiveFir { get; } = new(m =>
    {
        // The pine is 7.2 + 5 = 12.2 m high, so 0.62 makes it about 7.6, and the star sits at its
        // tip.
        m.Add(Countryside.Pine).Scale(0.62f);
        m.Extrude(Palette.Yellow, Outlines.Star(0.7f, 0.32f), 0.2f).Glow().At(0, 7.8f, 0);
        for (var bauble = 0; bauble < 22; bauble++)
        {
            // Each bauble is turned 100 degrees on, raised 0.24 m and drawn in 0.08 m, so they
            // wind up the tree from radius 2.2 at 1.5 m to 0.52 at 6.54 m.
            m.Ball(Particles.PartyColors[bauble % 5], 0.2f, 6).Glow(0.7f)
                .At(Quaternion.FromAngles(0, bauble * 100, 0) * new Vector3(0, 1.5f + bauble * 0.24f, 2.2f - bauble * 0.08f));
        }
    });

    /// <summary>A table between two benches: 2.2 m across the car and 3.4 m along it.</summary>
    public static ModelFamily<Color> Booths { get; } = new((m, plush) =>
    {
        m.Box(plush, 2.2f, 0.55f, 0.9f).On(0, 0, 1.2f).MirrorZ();
        m.Box(plush, 2.2f, 1.35f, 0.34f).On(0, 0, 1.55f).MirrorZ();
        m.Box(Brass, 0.2f, 0.9f, 0.2f, 0).On(0, 0, 0);
        // The top ends at 0.86 + 0.14 = 1 m, the height at which the things on the table stand.
        m.Box(Palette.White, 2, 0.14f, 1.2f).On(0, 0.86f, 0);
        m.Cylinder(Palette.Pink, 0.3f, 0.26f, 0, 8).Top(Palette.Cream).On(0.4f, 1, 0);
        m.Cylinder(Palette.Sky, 0.12f, 0.22f, 0, 6).On(-0.4f, 1, 0.25f).MirrorZ();
    });

    /// <summary>2 m across the car and 3 m along it.</summary>
    public static Model Luggage { get; } = new(m =>
    {
        m.Box(Palette.Brick, 2, 0.8f, 3).Band(Brass, 0.1f, 0.2f).On(0, 0, 0);
        // Each piece stands at the summed height of those under it: 0.8, then 0.8 + 0.6 = 1.4.
        m.Box(Palette.Teal, 1.6f, 0.6f, 2.2f).Band(Palette.Cream, 0, 0.08f).Turn(yaw: 8).On(0, 0.8f, 0.1f);
        m.Cylinder(Palette.Pink, 0.5f, 0.5f, sides: 10).Band(Palette.White, 0.1f, 0.3f).On(0, 1.4f, 0.4f);
    });

    public static Model MailSacks { get; } = new(m => m.Group(sack =>
    {
        // Pairs of radius and height. The last point dips to 1.35, below the rim at 1.4, and so
        // hollows the neck.
        sack.Lathe(Palette.Sand, [(0, 0), (0.6f, 0.1f), (0.62f, 0.7f), (0.16f, 1.15f), (0.3f, 1.4f), (0, 1.35f)], sides: 8)
            .Band(Palette.Blue, 0.45f, 0.62f);
    }).At(0.55f, 0, 0).Ring(3));

    public static Model Gold { get; } = new(m =>
    {
        m.Box(Palette.Bark, 2, 0.3f, 3, 0).On(0, 0, 0);
        for (var layer = 0; layer < 3; layer++)
        {
            // The layers hold 4, 3 and 2 bars. Each begins half a spacing further along, 0.35 of
            // 0.7 m, which keeps the stack centred.
            m.Box(Brass, 1.7f, 0.42f, 0.64f, 0).Taper(0.8f).Glow(0.25f).On(0, 0.3f + layer * 0.42f, -1.05f + layer * 0.35f)
                .Row(4 - layer, z: 0.7f);
        }
    });

    /// <summary>A striped awning over half of the starting car, on the +x side.</summary>
    public static ModelFamily<Color> Awnings { get; } = new((m, color) =>
    {
        // Posts at z = -10, -3.33, 3.33 and 10. The f in 20f / 3 matters, as whole numbers would
        // give 6.
        m.Box(Palette.Cream, 0.24f, 5, 0.24f, 0).On(4.35f, 0, -10).Row(4, z: 20f / 3);
        m.Beam(color, new(4.7f, 4.9f, -9.5f), new(2.2f, 5.9f, -9.5f), 1.9f, 0.1f, 0).Row(6, z: 3.8f);
        // Begins one strip of 1.9 m after the coloured ones, and both repeat every 3.8 m, so the
        // colours alternate without a gap.
        m.Beam(Palette.White, new(4.7f, 4.9f, -7.6f), new(2.2f, 5.9f, -7.6f), 1.9f, 0.1f, 0).Row(5, z: 3.8f);
    });

    /// <summary>Two poles with lamps strung across the car.</summary>
    public static Model LampArch { get; } = new(m =>
    {
        m.Box(Palette.Cream, 0.22f, 5.4f, 0.22f, 0).On(4.35f, 0, 0).Mirror();
        // The span of 8.7 m is twice 4.35, from pole to pole.
        m.Group(line => RollingStock.Bunting(line, 8.7f)).At(0, 5.3f, 0);
    });
}
