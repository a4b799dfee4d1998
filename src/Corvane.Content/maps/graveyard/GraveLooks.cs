/*
 * Holds the colours, materials and effects that the graveyard's models and map share. The colours
 * are worked out on each read and so can be used in any order, while the materials, the stairs'
 * look and the atmosphere are made once, from top to bottom. Bubbles and Fireflies build a new
 * effect for the radius they are given, which a caller can alter further.
 */
namespace Corvane.Content;

/// <summary>The graveyard's paints and surfaces: lilac stone, blue-green turf, pumpkin and ghoul green at dusk.</summary>
internal static class GraveLooks
{
    public static Color Granite => Color.Hex(0xa9a6c0);
    public static Color Bone => Color.Hex(0xe4dcd6);
    public static Color Shingle => Color.Hex(0x5a4690);
    public static Color Iron => Color.Hex(0x322e4a);
    public static Color Lichen => Color.Hex(0x6fa874);
    public static Color Ghoul => Color.Hex(0x9cf542);
    public static Color Soil => Color.Hex(0x6b4a4a);
    public static Color DeadWood => Color.Hex(0x57405a);

    public static Material Turf { get; } = Textures.Patches(Color.Hex(0x58a678), Color.Hex(0x3f8874), 6).Tiled(11);
    public static Material Heath { get; } = Textures.Patches(Color.Hex(0x35607a), Color.Hex(0x3d4a80)).Tiled(30);
    public static Material Cobbles { get; } = Textures.Cobbles(Color.Hex(0xaaa0b4), Color.Hex(0x585470)).Tiled(3.6f);
    public static Material Flagstones { get; } = Textures.Tiles(Granite, Color.Hex(0x9591b0), Color.Hex(0x5f5c7c)).Tiled(5);
    public static Material Masonry { get; } = Textures.Bricks(Color.Hex(0x9a96b6), Color.Hex(0x625e80)).Tiled(4.5f);
    public static Material Shingles { get; } = Textures.Bricks(Shingle, Shingle.Darker(0.35f)).Tiled(4);
    /// <summary>
    /// Borrows Soil for its joints, as Furrows does for its ground, so recolouring Soil changes
    /// graves, paths and the pumpkin field together.
    /// </summary>
    public static Material Gravel { get; } = Textures.Cobbles(Color.Hex(0x97808a), Soil, 14).Tiled(4);
    public static Material Furrows { get; } = Textures.Stripes(Soil, Soil.Lighter(0.1f)).Tiled(1.8f);
    public static Material Boards { get; } = Textures.Planks(Color.Hex(0x9a7058)).Tiled(2.5f);

    /// <summary>
    /// The with applies to the tiled result, adding glow, gloss and a slow drift to it.
    /// </summary>
    public static Material Slime { get; } =
        Textures.Patches(Ghoul, Color.Hex(0x4fc23c))
            .Tiled(5) with
        { Glow = 0.75f, Gloss = 0.7f, Scroll = new Vector2(0.02f, 0.03f) };

    /// <summary>
    /// Has to stay below Masonry: initialisers run in textual order, and further up it would take a
    /// value that is not set yet.
    /// </summary>
    public static StairLook Steps { get; } = new(Masonry, Granite.Lighter(0.15f));

    /// <summary>
    /// Whatever is not named here keeps its value from Dusk.
    /// </summary>
    public static Atmosphere Twilight { get; } = Atmosphere.Dusk with
    {
        SunElevation = 27,
        SunBearing = 115,
        SunIntensity = 0.7f,
        Zenith = Color.Hex(0x282468),
        Horizon = Color.Hex(0xd98aa0),
        CloudColor = Color.Hex(0xe7a3b4),
        Clouds = 0.35f,
        Stars = 0.7f,
        FogStart = 40,
        FogEnd = 400,
    };

    /// <summary>
    /// The radius sets both the puffs' size and the area they rise from, so one number fits the bog
    /// at 4.5 and the cauldron at 1.
    /// </summary>
    public static ParticleEffect Bubbles(float radius) => Particles.Smoke(Ghoul, 0.4f, radius * 2) with
    {
        Sprite = SpriteShape.Bubble,
        Shape = EmitterShape.Cone(5, radius, Vector3.Up),
        Prewarmed = true,
    };

    public static ParticleEffect Fireflies(float radius) => Particles.Flash(Ghoul.Lighter(0.4f), 0.35f, 5).Steady(4) with
    {
        Shape = EmitterShape.Cone(80, radius, Vector3.Up),
        Speed = (0.2f, 0.5f),
        Prewarmed = true,
    };
}
