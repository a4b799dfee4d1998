namespace Corvane.Engine;

/// <summary>The full-screen filters, each with the <see cref="MaterialProperty"/> names that steer it.</summary>
public enum FilterKind
{
    /// <summary>Brightness, Saturation and Contrast, where 1 changes nothing.</summary>
    Contrast,

    /// <summary>DitherStrength, and ColourDepth as the number of steps in a channel.</summary>
    Dither,

    /// <summary>PixelateX and PixelateY, the size of a block in pixels.</summary>
    Pixelate,
}
