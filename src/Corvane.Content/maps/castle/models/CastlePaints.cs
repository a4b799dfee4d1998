/*
 * Holds the castle's colours, surfaces and light for the map code to draw on. The plain colours
 * are worked out on each read, while the materials and the atmosphere are built once and then
 * shared.
 */
namespace Corvane.Content;

/// <summary>The castle in the clouds: sugar-coloured stone, berry roofs and lilac rock in the morning sun.</summary>
internal static class CastlePaints
{
    public static Color Stone => Color.Hex(0xf0dcc4);
    public static Color Trim => Color.Hex(0xc9a99e);
    public static Color Roof => Color.Hex(0xd9527c);
    public static Color Spire => Color.Hex(0x7a66d2);
    public static Color Rock => Color.Hex(0xa388ad);
    public static Color Hedge => Color.Hex(0x3c9a58);

    /// <summary>
    /// The materials may read Stone, Trim and Hedge while the class initialises only because those
    /// are computed; as stored values, they would have to be declared above.
    /// </summary>
    public static Material Masonry { get; } = Textures.Bricks(Stone, Trim).Tiled(5);
    public static Material Paving { get; } = Textures.Cobbles(Color.Hex(0xd9c3ab), Color.Hex(0xa88f8a)).Tiled(4.5f);
    public static Material Chequers { get; } = Textures.Tiles(Color.Hex(0xe6d5c0), Color.Hex(0xc4a9bd), Trim).Tiled(8);
    /// <summary>
    /// Floor compares its top with this very instance to choose the dirt surface.
    /// </summary>
    public static Material Lawn { get; } = Textures.Stripes(Palette.Grass, Palette.Grass * 0.9f).Tiled(5.5f);
    public static Material Leaves { get; } = Textures.Patches(Hedge.Lighter(0.12f), Hedge.Darker(0.2f), across: 12).Tiled(3);
    public static Material Boards { get; } = Textures.Planks(Palette.Wood).Tiled(3);

    public static Atmosphere Morning { get; } = Atmosphere.Day with
    {
        SunElevation = 42,
        SunBearing = 140,
        Sun = Color.Hex(0xffe9c8),
        SkyLight = Color.Hex(0xa5a6d4),
        GroundLight = Color.Hex(0xbfa5b8),
        Zenith = Color.Hex(0x4f9af0),
        Horizon = Color.Hex(0xfde3dc),
        FogStart = 110,
        FogEnd = 760,
        Clouds = 0.35f,
    };
}
