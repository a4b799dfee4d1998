/*
 * Holds the vector art of the interface as shared icons, one instance each, created once. Shapes
 * are strings in SVG path syntax, on a grid of about 0 to 24 with y pointing down. They are split
 * into layers: Solid for filled areas, Lines for strokes, Holes and Cuts for areas and strokes
 * taken out of them, and Details for what stands inside a hole. Round parts come from Circle,
 * whose output is joined with handwritten path data. An icon that sets no LineWidth keeps the
 * default of Icon.
 */
namespace Corvane.Content;

/// <summary>The icons of every screen.</summary>
public static class Icons
{
    public static Icon Back { get; } = new() { Lines = "M11 4 3 12l8 8M4 12h17" };

    public static Icon Left { get; } = new() { Lines = "M15.5 4l-8 8 8 8", LineWidth = 4 };

    public static Icon Right { get; } = new() { Lines = "M8.5 4l8 8-8 8", LineWidth = 4 };

    public static Icon Up { get; } = new() { Lines = "M4 15.5l8-8 8 8", LineWidth = 4 };

    public static Icon Down { get; } = new() { Lines = "M4 8.5l8 8 8-8", LineWidth = 4 };

    public static Icon Check { get; } = new() { Lines = "M3.5 13l6 6 11-13", LineWidth = 4 };

    public static Icon Cross { get; } = new() { Lines = "M5 5l14 14M19 5 5 19", LineWidth = 4 };

    public static Icon Plus { get; } = new() { Lines = "M12 4v16M4 12h16", LineWidth = 4 };

    public static Icon Play { get; } = new() { Solid = "M6 3l15 9-15 9Z" };

    public static Icon Pause { get; } = new() { Solid = "M5 4h4.5v16H5ZM14.5 4H19v16h-4.5Z" };

    /// <summary>
    /// The flags 1 1 take the arc the long way round, clockwise from (19.5, 14) to (17.5, 6.5).
    /// That leaves the gap on the right, where the solid triangle sits as the arrowhead.
    /// </summary>
    public static Icon Refresh { get; } = new() { Lines = "M19.5 14a8 8 0 1 1-2-7.5", Solid = "M21.5 2.5v8h-8Z" };

    public static Icon Swap { get; } = new()
    {
        Lines = "M3 8h17M16 3.5 20.5 8 16 12M21 17H4M8 12.5 3.5 17 8 21",
        LineWidth = 2.6f,
    };

    /// <summary>
    /// Four lines through the centre reach 9 units out, 2 beyond the disc's radius of 7, and so
    /// make eight teeth. The diagonals end 6.4 away on each axis, since 6.4 × √2 ≈ 9.05 keeps their
    /// teeth as long as the others.
    /// </summary>
    public static Icon Gear { get; } = new()
    {
        Solid = $"{Circle(12, 12, 7)}",
        Lines = "M12 3v18M3 12h18M5.6 5.6l12.8 12.8M18.4 5.6 5.6 18.4",
        LineWidth = 4,
        Holes = $"{Circle(12, 12, 3.5f)}",
    };

    /// <summary>
    /// A cubic curve rises only three quarters of the way to its control points: 10 up gives 7.5,
    /// so the shoulders peak at y = 14 and stay clear of the head, which ends at 11.2.
    /// </summary>
    public static Icon Person { get; } = new() { Solid = $"{Circle(12, 7, 4.2f)}M4 21.5c0-10 16-10 16 0Z" };

    public static Icon Friends { get; } = new()
    {
        Solid = $"{Circle(8, 8, 3.6f)}{Circle(17.5f, 9, 2.8f)}M1.5 20c0-8 13-8 13 0ZM17.5 20c0-2-.6-3.8-1.6-5 3.6-1 6.6 1 6.6 5Z",
    };

    public static Icon Lock { get; } = new()
    {
        Solid = "M4.5 11h15v10.5h-15Z",
        Lines = "M7.5 11V7.5a4.5 4.5 0 0 1 9 0V11",
        Holes = $"{Circle(12, 16, 2)}",
    };

    /// <summary>
    /// The equator runs from 1 to 23 although the disc spans 2 to 22, so that the cut goes right
    /// through its edge.
    /// </summary>
    public static Icon Globe { get; } = new()
    {
        Solid = $"{Circle(12, 12, 10)}",
        Cuts = "M1 12h22M12 1.5c-6.5 6-6.5 15 0 21M12 1.5c6.5 6 6.5 15 0 21",
    };

    /// <summary>
    /// Each seam starts just inside the pentagon, such as at y = 8 below its tip at 7.5, so that no
    /// sliver remains between the two.
    /// </summary>
    public static Icon Ball { get; } = new()
    {
        Solid = $"{Circle(12, 12, 10)}",
        Holes = "M12 7.5l4.3 3.1-1.6 5H9.3l-1.6-5Z",
        Cuts = "M12 8V3.5M16 11l4.2-1.5M14.5 15l2.7 4M9.5 15l-2.7 4M8 11 3.8 9.5",
    };

    public static Icon Key { get; } = new()
    {
        Solid = $"{Circle(7.5f, 16.5f, 5)}",
        Lines = "M10 14 20.5 3.5M18.5 6l3 3M15 9.5l2.5 2.5",
        Holes = $"{Circle(7, 17, 2)}",
    };

    public static Icon Flag { get; } = new()
    {
        Lines = "M5 2.5v19",
        Solid = "M5 4c6-3 9 3 16 0v10c-7 3-10-3-16 0Z",
        LineWidth = 2.6f,
    };

    public static Icon Door { get; } = new() { Solid = "M5 22V9a7 7 0 0 1 14 0v13Z", Holes = $"{Circle(15.5f, 14, 1.6f)}" };

    public static Icon Bomb { get; } = new()
    {
        Solid = $"{Circle(10.5f, 14, 8)}M13.5 6.5l2-2.5 4 3-2 2.5Z",
        Lines = "M18 5c1-2 2.5-2.5 4-2",
        LineWidth = 1.8f,
        Cuts = "M6 13a4.5 4.5 0 0 1 3-3.5",
    };

    public static Icon Hammer { get; } = new()
    {
        Solid = "M7 6l5-4.5 10 10.5-5 4.5Z",
        Lines = "M13 11 3.5 20.5",
        LineWidth = 3.5f,
    };

    public static Icon Bolt { get; } = new() { Solid = "M14 1.5 4.5 13.5h6L9.5 22.5 19.5 10h-6Z" };

    public static Icon Snowflake { get; } = new()
    {
        Lines = "M12 2v20M3.3 7l17.4 10M20.7 7 3.3 17M9 3.5l3 3 3-3M9 20.5l3-3 3 3",
        LineWidth = 2.2f,
    };

    public static Icon Flame { get; } = new()
    {
        Solid = "M12 1.5c1 6 7.5 7.5 7.5 13.5a7.5 7.5 0 0 1-15 0c0-3 1.5-5 3.5-6.5 0 2 1 3 2 3 0-4 0-7 2-10Z",
    };

    public static Icon Heart { get; } = new() { Solid = "M12 21C-4 10 6-2 12 7c6-9 16 3 0 14Z" };

    public static Icon Star { get; } = new() { Solid = "M12 2l3 6.6 7 .8-5.2 4.9 1.4 7.2-6.2-3.6-6.2 3.6 1.4-7.2L2 9.4l7-.8Z" };

    public static Icon Crown { get; } = new() { Solid = "M2 6.5l5.5 5L12 3.5l4.5 8 5.5-5L20 20H4Z" };

    public static Icon Chat { get; } = new()
    {
        Solid = "M6 3.5h12a4 4 0 0 1 4 4V13a4 4 0 0 1-4 4h-7l-5 4.5V17a4 4 0 0 1-4-4V7.5a4 4 0 0 1 4-4Z",
        Holes = $"{Circle(7.5f, 10.3f, 1.5f)}{Circle(12, 10.3f, 1.5f)}{Circle(16.5f, 10.3f, 1.5f)}",
    };

    public static Icon Clock { get; } = new() { Solid = $"{Circle(12, 12, 10)}", Cuts = "M12 6v6.5l4 2.5" };

    public static Icon Signal { get; } = new() { Lines = "M4.5 20v-3M12 20v-9M19.5 20V4", LineWidth = 4.5f };

    public static Icon List { get; } = new()
    {
        Lines = "M9 5.5h12M9 12h12M9 18.5h12M3.5 5.5h.1M3.5 12h.1M3.5 18.5h.1",
        LineWidth = 3.4f,
    };

    public static Icon Search { get; } = new() { Lines = $"{Circle(10, 10, 6.5f)}M15.5 15.5 21 21" };

    /// <summary>
    /// The pupil belongs in Details because it lies within the hole. Radii of 4.8 and 2.6 leave an
    /// open ring 2.2 wide.
    /// </summary>
    public static Icon Eye { get; } = new()
    {
        Solid = "M1.5 12C7 2.5 17 2.5 22.5 12 17 21.5 7 21.5 1.5 12Z",
        Holes = $"{Circle(12, 12, 4.8f)}",
        Details = $"{Circle(12, 12, 2.6f)}",
    };

    public static Icon Robot { get; } = new()
    {
        Solid = $"M4 8h16v12.5H4Z{Circle(12, 3, 1.3f)}",
        Lines = "M12 4v4M1.8 12v4M22.2 12v4",
        LineWidth = 2,
        Holes = $"{Circle(8.5f, 13, 2)}{Circle(15.5f, 13, 2)}",
        Cuts = "M9.5 17.5h5",
    };

    public static Icon Paw { get; } = new()
    {
        Solid = $"{Circle(4, 10.5f, 2.1f)}{Circle(9, 5.3f, 2.3f)}{Circle(15, 5.3f, 2.3f)}{Circle(20, 10.5f, 2.1f)}"
            + "M12 11c4 0 7 5 7 7.5 0 4-4.5 2-7 2s-7 2-7-2C5 16 8 11 12 11Z",
    };

    /// <summary>
    /// The nostrils are ellipses of 2.2 by 3.4, which Circle cannot make with its single radius.
    /// They span 6 to 10.4 and 13.6 to 18, mirrored about x = 12.
    /// </summary>
    public static Icon Snout { get; } = new()
    {
        Solid = "M12 4c6.5 0 10.5 4 10.5 8.5S18 20 12 20 1.5 17 1.5 12.5 5.5 4 12 4Z",
        Holes = "M6 12.3a2.2 3.4 0 1 0 4.4 0 2.2 3.4 0 1 0-4.4 0ZM13.6 12.3a2.2 3.4 0 1 0 4.4 0 2.2 3.4 0 1 0-4.4 0Z",
    };

    public static Icon Skull { get; } = new()
    {
        Solid = $"{Circle(12, 10.5f, 8.5f)}M7.5 16v5.5h9V16Z",
        Holes = $"{Circle(8.4f, 11.5f, 2.4f)}{Circle(15.6f, 11.5f, 2.4f)}",
        Cuts = "M10.4 19v4M13.6 19v4",
    };

    public static Icon Crosshair { get; } = new()
    {
        Lines = $"{Circle(12, 12, 7)}M12 1.5v6M12 16.5v6M1.5 12h6M16.5 12h6",
        LineWidth = 2.4f,
    };

    public static Icon Shield { get; } = new() { Solid = "M12 2l8.5 3v7c0 5-4 8.5-8.5 10-4.5-1.5-8.5-5-8.5-10V5Z" };

    public static Icon Shirt { get; } = new() { Solid = "M8 3c1.5 3 6.5 3 8 0l6.5 4.5-3 4.5-2-1v10h-11V11l-2 1-3-4.5Z" };

    /// <summary>
    /// The doorway reaches down to y = 23, past the floor at 21.5, so that it stays open at the
    /// bottom.
    /// </summary>
    public static Icon House { get; } = new() { Solid = "M12 2.5 22 12h-3v9.5H5V12H2Z", Holes = "M10 15h4v8h-4Z" };

    public static Icon Exit { get; } = new() { Lines = "M11 3.5H4v17h7M10 12h11M17 7.5l4.5 4.5-4.5 4.5", LineWidth = 2.8f };

    public static Icon Sound { get; } = new()
    {
        Solid = "M2.5 9h4L12 4v16l-5.5-5h-4Z",
        Lines = "M16 9c1.5 2 1.5 4 0 6M19 5.5c4 4 4 9 0 13",
        LineWidth = 2.2f,
    };

    public static Icon Screen { get; } = new()
    {
        Solid = "M2.5 4h19v12.5h-19Z",
        Lines = "M12 17v3.5M7.5 21h9",
        LineWidth = 2.4f,
    };

    public static Icon Keyboard { get; } = new()
    {
        Solid = "M2 6h20v13H2Z",
        Cuts = "M5.5 9.5h1M9.5 9.5h1M13.5 9.5h1M17.5 9.5h1M7.5 12.5h1M11.5 12.5h1M15.5 12.5h1M8 16h8",
    };

    public static Icon Warning { get; } = new()
    {
        Solid = "M12 2.5 22.5 21h-21Z",
        Cuts = "M12 9v5.5",
        Holes = $"{Circle(12, 18, 1.2f)}",
    };

    public static Icon Hand { get; } = new()
    {
        Solid = "M6.5 12h13v4a6.5 6 0 0 1-13 0Z",
        Lines = "M7.7 13V5.5M11.3 12V3M14.9 12V4M18.5 13V7M7 17l-4-4.5",
        LineWidth = 2.8f,
    };

    public static Icon ThumbUp { get; } = new()
    {
        Solid = "M2.5 11h3v10h-3ZM9 10.5l4-8c2.5 0 3 3 1.5 7H20c1.5 0 2 1.5 1.5 3l-2 7c-.3 1-1 1.5-2 1.5H9Z",
    };

    public static Icon Bullets { get; } = new() { Solid = "M3.5 21V9l2-5 2 5v12ZM10 21V9l2-5 2 5v12ZM16.5 21V9l2-5 2 5v12Z" };

    /// <summary>
    /// Draws two half circles, as an SVG arc that ends where it starts draws nothing. Circle(12,
    /// 16, 2) gives "M10 16a2 2 0 1 1 4 0a2 2 0 1 1 -4 0Z": from the leftmost point to the
    /// rightmost and back. The invariant culture matters, because a decimal comma would turn 3.5
    /// into the two numbers 3 and 5. The path opens with an absolute move and closes itself, so it
    /// can stand before or after other path data.
    /// </summary>
    private static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z");
}
