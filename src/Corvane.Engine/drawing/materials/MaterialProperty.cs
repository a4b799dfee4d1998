namespace Corvane.Engine;

/// <summary>The names of the properties that the renderer understands. Others may be set, and change nothing.</summary>
public static class MaterialProperty
{
    /// <summary>Takes the place of the material's tint.</summary>
    public const string Color = "_Color";

    /// <summary>A shine on the outline, as strong as its alpha.</summary>
    public const string RimColor = "_RimColor";

    /// <summary>How closely that shine keeps to the outline: 1 is broad, 6 is thin.</summary>
    public const string RimPower = "_RimPower";

    /// <summary>The plane that a projected shadow lies on: its normal, and minus the normal times a point on it.</summary>
    public const string PlaneNormal = "_PlaneNormal";

    /// <summary>Takes the place of the material's glow.</summary>
    public const string Glow = "_Glow";

    /// <summary>Slides the texture by its x and y.</summary>
    public const string TextureOffset = "_TextureOffset";

    public const string Brightness = "_BrightnessAmount";
    public const string Saturation = "_SaturationAmount";
    public const string Contrast = "_ContrastAmount";
    public const string DitherStrength = "_DitherStrength";
    public const string ColourDepth = "_ColourDepth";
    public const string PixelateX = "_PixelateX";
    public const string PixelateY = "_PixelateY";
}
