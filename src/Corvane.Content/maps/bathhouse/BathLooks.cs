/*
 * Holds the colours, materials, stair look, atmosphere and steam shared by the models and the map
 * code, which import it with using static. Colours are computed on each read, whereas materials
 * are created once when the class is initialised, so the materials can use any colour regardless
 * of where it is declared.
 */
namespace Corvane.Content;

/// <summary>The baths' paints and surfaces: cream stone, turquoise tiles, terracotta and gilt under a mountain morning.</summary>
internal static class BathLooks
{
    public static Color Marble => Color.Hex(0xfdf3e0);
    public static Color Plaster => Color.Hex(0xf9cdb2);
    public static Color Turquoise => Color.Hex(0x35c2c0);
    public static Color Lagoon => Color.Hex(0x17849a);
    public static Color Terracotta => Color.Hex(0xdd6f4c);

    public static Material Paving { get; } =
        Textures.Tiles(Color.Hex(0xf0dcbc), Color.Hex(0xe6caa4), Color.Hex(0xd2b490)).Tiled(4);
    public static Material Chequer { get; } = Textures.Tiles(Marble, Color.Hex(0x7fd4cf), Color.Hex(0xc4d6cc)).Tiled(4);
    public static Material PoolTiles { get; } = Textures.Tiles(Color.Hex(0x8fe0e6), Color.Hex(0x6fcfe0), Marble).Tiled(3);
    public static Material Ashlar { get; } = Textures.Bricks(Plaster, Color.Hex(0xe3ad92)).Tiled(5);
    public static Material Decking { get; } = Textures.Planks(Color.Hex(0xdba468)).Tiled(3);
    public static Material Lawn { get; } = Textures.Stripes(Color.Hex(0x7cc85a), Color.Hex(0x6cb950)).Tiled(3);
    public static Material Meadow { get; } = Textures.Patches(Color.Hex(0x7cc462), Color.Hex(0x68b25c)).Tiled(18);
    /// <summary>
    /// BathMachines derives its window panes from this with a stronger tint, so other changes here
    /// reach them too.
    /// </summary>
    public static Material Glass { get; } = Material.Transparent with { Tint = Color.Hex(0xd8f8ff, 0.22f), TwoSided = true };
    public static Material Coping { get; } = Textures.Tiles(Lagoon, Turquoise, Marble).Tiled(2.4f);
    public static Material Springboard { get; } = Material.Toy with { Tint = Palette.Yellow };
    public static Material Gilt { get; } = Material.Toy with { Gloss = 0.8f };

    /// <summary>
    /// Has to stay below PoolTiles: static initialisers run from top to bottom, and above it this
    /// would receive an unset material.
    /// </summary>
    public static StairLook Steps { get; } = new(PoolTiles, Marble * 0.95f);

    /// <summary>
    /// Whatever is not listed here keeps its value from Atmosphere.Day.
    /// </summary>
    public static Atmosphere Morning { get; } = Atmosphere.Day with
    {
        SunElevation = 47,
        SunBearing = 235,
        SunIntensity = 0.72f,
        SkyLight = Color.Hex(0xa3b2d4),
        GroundLight = Color.Hex(0xb5a196),
        Horizon = Color.Hex(0xdcf0f6),
        FogStart = 70,
        FogEnd = 720,
    };

    /// <summary>
    /// A method because the radius differs by use: 3.4 over a hot tub, 0.2 at a sauna's roof.
    /// </summary>
    public static ParticleEffect Steam(float radius) => Particles.Smoke(Color.White.WithAlpha(0.3f), 1.3f, 2.5f) with
    {
        Shape = EmitterShape.Cone(10, radius, Vector3.Up),
        Life = (2, 3),
        Speed = (0.5f, 0.9f),
        Prewarmed = true,
    };
}
