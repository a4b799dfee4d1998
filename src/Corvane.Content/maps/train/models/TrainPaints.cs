/*
 * Holds the colours, materials and light that the train map's models share; RollingStock reads
 * them by their bare names through a static using. The colours are made anew at each read, while
 * the materials and the atmosphere are built once and kept, so their textures are not made again
 * for each model.
 */
namespace Corvane.Content;

/// <summary>Two lacquered toy trains crossing the snow on a golden afternoon.</summary>
internal static class TrainPaints
{
    public static Color Cherry => Color.Hex(0xd63c48);
    public static Color Fir => Color.Hex(0x1f8a70);
    public static Color Brass => Color.Hex(0xf2b63c);
    public static Color Iron => Color.Hex(0x3a3f58);
    public static Color Snow => Color.Hex(0xf6f8ff);

    public static Material Lacquer { get; } = Material.Toy with { Gloss = 0.55f };
    public static Material Decking { get; } = Textures.Planks(Palette.Wood).Tiled(3.6f);
    public static Material Parquet { get; } = Textures.Tiles(Palette.Cream, Color.Hex(0xc9705c), Palette.Bark).Tiled(6);
    public static Material Tread { get; } = Textures.MetalPlate(Palette.Steel).Tiled(3);

    /// <summary>Pale boards that take the colour of what they cover.</summary>
    public static Material Siding { get; } = Textures.Planks(Palette.White).Tiled(4.5f);

    /// <summary>
    /// A copy of Day: whatever is not listed here keeps Day's value and follows any change made
    /// there.
    /// </summary>
    public static Atmosphere Afternoon { get; } = Atmosphere.Day with
    {
        SunElevation = 33,
        SunBearing = 235,
        Sun = Color.Hex(0xffdcae),
        SkyLight = Color.Hex(0x9fb0de),
        GroundLight = Color.Hex(0xb4b0c8),
        Zenith = Color.Hex(0x3f7fdc),
        Horizon = Color.Hex(0xe6e2f2),
        CloudColor = Color.Hex(0xfff0e0),
        FogStart = 70,
        FogEnd = 640,
    };
}
