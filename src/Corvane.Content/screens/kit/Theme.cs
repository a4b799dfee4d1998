namespace Corvane.Content;

/// <summary>The one look of every screen. Sizes are canvas units: pixels at 1280 × 720.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float ScreenMargin = 24;
    public const float ControlHeight = 48;

    // Type.
    public const float Huge = 64;
    public const float Large = 34;
    public const float Normal = 20;
    public const float Small = 16;

    /// <summary>Outlines, and text on light panels.</summary>
    public static Color Ink => Color.Hex(0x2b2347);

    public static Color FaintInk => Color.Hex(0x7d7396);

    /// <summary>Panels, and the rows and wells within them.</summary>
    public static Color Paper => Color.Hex(0xfff7e6);

    public static Color Well => Color.Hex(0xefe0c4);

    /// <summary>See-through plates over the world.</summary>
    public static Color Glass => Color.Hex(0x1f1a38, 0.72f);

    /// <summary>The main action of a screen, and nothing else.</summary>
    public static Color Accent => Color.Hex(0x46c93a);

    public static Color Plain => Color.Hex(0x7a6ff0);

    public static Color Danger => Color.Hex(0xf2535f);

    public static Color Gold => Color.Hex(0xffc933);

    public static Color Snout => Color.Hex(0xff8a1e);

    public static Color Paw => Color.Hex(0x2596ff);

    public static PanelStyle Card => new() { Radius = 24, Border = 4, BorderColor = Ink, Shadow = 8 };

    public static PanelStyle Chunky => new() { Radius = 15, Border = 3, BorderColor = Ink, Lip = 5, Gloss = 0.6f };

    public static PanelStyle Flat => new() { Radius = 12 };

    public static PanelStyle Inset => new() { Radius = 12, Border = 3, BorderColor = Ink };

    public static PanelStyle Pill => new() { Radius = PanelStyle.Round };

    public static Color OfTeam(int team) => team == 0 ? Snout : Paw;
}
