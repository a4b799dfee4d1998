/*
 * Names fixed colours so that models can share them by name rather than by number. Nothing is
 * stored: a property calls Color.Hex anew when it is read, so there is no set-up order and no
 * shared state to spoil. Changing a number here therefore recolours whatever reads that name the
 * next time it is built, while models already built keep the vertex colours they were given.
 */
namespace Corvane.Content;

/// <summary>The toy box's paints. Vary them with <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// The team colours have their own numbers, close to Orange (0xf7862b) and Blue (0x3a78dc) but
    /// not taken from them, so retuning either of those leaves the teams as they are.
    /// </summary>
    public static Color SnoutTeam => Color.Hex(0xff8a24);
    public static Color PawTeam => Color.Hex(0x2f8cf0);

    /// <summary>
    /// White is 0xfaf7f0, not 0xffffff, and Ink below is 0x1e1c2b, not 0, so a test for pure white
    /// or black will not match them.
    /// </summary>
    public static Color White => Color.Hex(0xfaf7f0);
    public static Color Cream => Color.Hex(0xfbe9c4);
    public static Color Silver => Color.Hex(0xcdd5de);
    public static Color Steel => Color.Hex(0x8d9bad);
    public static Color Slate => Color.Hex(0x566178);
    public static Color Charcoal => Color.Hex(0x363a4c);
    public static Color Ink => Color.Hex(0x1e1c2b);

    public static Color Red => Color.Hex(0xea4444);
    public static Color Wine => Color.Hex(0x9c2c48);
    public static Color Coral => Color.Hex(0xff7a66);
    public static Color Orange => Color.Hex(0xf7862b);
    public static Color Yellow => Color.Hex(0xffd83d);
    public static Color Gold => Color.Hex(0xf5b52e);
    public static Color Lime => Color.Hex(0xa9dc45);
    public static Color Green => Color.Hex(0x45b458);
    public static Color Mint => Color.Hex(0x8fe6c0);
    public static Color Teal => Color.Hex(0x22aea6);
    public static Color Sky => Color.Hex(0x86d2fa);
    public static Color Blue => Color.Hex(0x3a78dc);
    public static Color Navy => Color.Hex(0x27376e);
    public static Color Purple => Color.Hex(0x8a58d6);
    public static Color Lilac => Color.Hex(0xc6a8f2);
    public static Color Pink => Color.Hex(0xffa9bb);
    public static Color Magenta => Color.Hex(0xec4f9e);

    public static Color Grass => Color.Hex(0x72c04a);
    public static Color Leaf => Color.Hex(0x3f9e4a);
    public static Color Pine => Color.Hex(0x23704f);
    public static Color Moss => Color.Hex(0x76933f);
    public static Color Straw => Color.Hex(0xecc96a);
    public static Color Sand => Color.Hex(0xedd09a);
    public static Color Clay => Color.Hex(0xd5854f);
    public static Color Brick => Color.Hex(0xc25a43);
    public static Color Earth => Color.Hex(0x96663f);
    public static Color Wood => Color.Hex(0xcd9556);
    public static Color Bark => Color.Hex(0x6e4630);
    public static Color Stone => Color.Hex(0xb3ada3);
    public static Color Ice => Color.Hex(0xbdeeff);
    public static Color Water => Color.Hex(0x3fb8e0);
    public static Color Flame => Color.Hex(0xff9d2e);
    public static Color Lamplight => Color.Hex(0xffe7a3);
}
