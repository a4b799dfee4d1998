/*
 * Holds a colour as four floats and derives new colours from it without changing it. Nothing
 * clamps a channel on construction or multiplication, so brightness can pass 1 until ToByte cuts
 * it for ToHex. Lighter and Darker go through Lerp, which clamps only the fraction.
 */
namespace Corvane.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards a white of the same alpha, so the transparency stays put: at fraction 0.5 a
    /// channel of 0.2 becomes 0.6.
    /// </summary>
    public Color Lighter(float fraction) => Lerp(this, White.WithAlpha(A), fraction);

    public Color Darker(float fraction) => Lerp(this, Black.WithAlpha(A), fraction);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The six digits RRGGBB, as rich text takes them.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes before the cast, so 1.2 gives 255 and cannot overflow the byte; 0.5 becomes
    /// 127.5, which rounds to the even 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
