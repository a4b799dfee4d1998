/*
 * Holds the trucks, trailers, beacon and cup, drawn by the map's verges and by its truck show.
 * Cabs are keyed by paint and trailers by the word on their side. The show hangs lamps, flames and
 * beacons on a cab at fixed local points and places trailers by TrailerLength, so shapes here and
 * offsets there have to change together.
 */
namespace Corvane.Content;

/// <summary>The trucks and their trailers.</summary>
internal static class Trucks
{
    /// <summary>
    /// Sets the length of the drawn body. The show also shifts each trailer by half of it, so that
    /// the inner ends of the two meet at the start; at the show's size of 1.6 that half is 9.6
    /// metres.
    /// </summary>
    public const float TrailerLength = 12;

    private static readonly Material _chrome = Material.Toy with { Gloss = 1 };

    /// <summary>A long-nosed cab, five metres high.</summary>
    public static ModelFamily<Color> Cabs { get; } = new((m, paint) =>
    {
        m.RoundBox(paint, 3.4f, 3.6f, 3.4f, 0.4f).Band(Palette.White, -0.5f, -0.1f).At(0, 3, 0.8f);
        m.RoundBox(paint, 2.5f, 2, 3, 0.35f).At(0, 2.2f, -2.1f);
        m.Box(Palette.Charcoal, 2.2f, 0.6f, 8.5f).At(0, 1.1f, 1.2f);
        m.Box(Palette.Ice, 1.3f, 1, 0.12f).At(0.72f, 3.85f, -0.9f).Glow(0.4f).Mirror();
        m.Box(Palette.Ice, 0.12f, 1, 1.4f).At(1.68f, 3.85f, 0.2f).Glow(0.4f).Mirror();
        m.Box(Palette.Charcoal, 1.7f, 1.4f, 0.1f).At(0, 2.2f, -3.6f);
        // The show's headlamp glow uses the same x of 1.6 and height of 1.9, a little further
        // forward.
        m.Ball(Palette.Lamplight, 0.3f, sides: 8).At(1.6f, 1.9f, -3.3f).Glow().Mirror();
        m.Ball(Palette.Orange, 0.13f, sides: 5).At(-1, 4.8f, -0.55f).Glow().Row(5, x: 0.5f);
        m.Dome(paint.Darker(0.15f), 1, sides: 10).Scale(0.55f, 1, 1.25f).At(1.6f, 1.1f, -2.3f).Mirror();
        // Grouped so that one call gives the chrome material to the bars, bumper, visor and pipes.
        m.Group(chrome =>
        {
            chrome.Box(Palette.Silver, 0.12f, 1.4f, 0.16f, 0).At(-0.75f, 2.2f, -3.66f).Row(6, x: 0.3f);
            chrome.Box(Palette.Silver, 4.2f, 0.6f, 0.5f, 0.15f).At(0, 1.05f, -3.7f);
            chrome.Box(Palette.Silver, 3.3f, 0.16f, 0.6f).At(0, 4.45f, -1.05f);
            // The pipes end at 1.4 + 4.8 = 6.2, and the show's exhaust flames start at 6.3 with
            // the same x and z.
            chrome.Cylinder(Palette.Silver, 0.2f, 4.8f, 0, sides: 8).On(1.9f, 1.4f, 1.6f).Mirror();
        }).With(_chrome);
        m.Group(wheel => StadiumModels.Wheel(wheel, 0.9f, 0.75f, Palette.Silver))
            .AtEach(new(1.6f, 0.9f, -2.3f), new(1.5f, 0.9f, 2.7f), new(1.5f, 0.9f, 4.6f)).Mirror();
    });

    /// <summary>It lies along x, centred, with a word on its side.</summary>
    public static ModelFamily<string> Trailers { get; } = new((m, word) =>
    {
        // Bands count from the body's middle, which has 3 above and below it. The limits of -3.1
        // and 3.1 overshoot on purpose so that the stripes reach the edges.
        m.Box(Palette.White, TrailerLength, 6, 3.4f, 0.15f).Band(Palette.SnoutTeam, -3.1f, -1.7f)
            .Band(Palette.SnoutTeam, 2.3f, 3.1f).At(0, 4.6f, 0).Glow(0.15f);
        m.Text(Palette.SnoutTeam, word, 2.2f, 0.1f).At(0, 4.9f, -1.72f);
        // Turned a quarter so that the wheels roll along x, the way the trailer lies, with one
        // wide wheel spanning the body's depth.
        m.Group(wheel => StadiumModels.Wheel(wheel, 0.9f, 3.3f, Palette.Silver)).Turn(yaw: 90).At(2.6f, 0.9f, 0).Row(2, x: 1.9f)
            .Mirror();
    });

    /// <summary>A lamp that turns about its x axis, with the wedges of light that it throws.</summary>
    public static Model Beacon { get; } = new(m =>
    {
        m.Ball(Palette.Yellow, 0.34f).Glow();
        // The cone widens from 0.15 to 0.55 and fades to nothing. It is open at its ends, so both
        // sides must be drawn. Ring makes a second one pointing the opposite way about the x axis.
        m.Lathe(Palette.Orange.WithAlpha(0.7f), [(0.15f, 0), (0.55f, 2.2f)], sides: 8).Gradient(Palette.Orange.WithAlpha(0))
            .With(Material.UnlitTransparent with { TwoSided = true }).Ring(2, Vector3.Right);
    });

    public static Model Cup { get; } = new(m =>
    {
        m.Box(Palette.Navy, 4.4f, 1.6f, 4.4f).On(0, 0, 0);
        m.Group(gold =>
        {
            // The profile climbs to the rim at 5.6 and then returns to the centre at 5.2, which
            // closes the cup with a shallow hollow. Heights here start from 0, and the group is
            // lifted 1.6 to stand on the base.
            gold.Lathe(Palette.Gold, [(1.7f, 0), (0.5f, 0.7f), (0.5f, 1.8f), (2, 3), (2.4f, 5.6f), (0, 5.2f)]);
            gold.Torus(Palette.Gold, 1.1f, 0.22f).Turn(pitch: 90).At(2.5f, 4.1f, 0).Mirror();
        }).At(0, 1.6f, 0).With(_chrome).Glow(0.4f);
    });
}
