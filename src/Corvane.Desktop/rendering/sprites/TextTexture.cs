/*
 * Paints a text once, as the object is made, into a texture that it owns until Dispose.
 * SizeInLines lets the caller scale the quad by the height of a line in the world, whatever the
 * pixel size.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>A world text's letters, white with or without a dark outline.</summary>
internal sealed class TextTexture : IDisposable
{
    private const int LinePixels = 64, Margin = 8, MostPixels = 2048;
    private const float FontSize = 54, Baseline = 51, OutlinePixels = 9;

    public TextTexture(Gpu gpu, string text, bool outlined)
    {
        using var font = new SKFont(TextPainter.Face, FontSize);
        var lines = text.Split('\n');
        var width = Math.Min((int)lines.Max(line => font.MeasureText(line)) + Margin * 2, MostPixels);
        // Two lines give 2 * 64 + 16 = 144 pixels, or 2.25 lines. Beyond 2048 pixels the picture
        // stops growing and the letters keep their size, so lower lines are cut off.
        var height = Math.Min(lines.Length * LinePixels + Margin * 2, MostPixels);
        SizeInLines = new Vector2(width, height) / LinePixels;
        Texture = Textures.Upload(gpu, SkiaPictures.Draw(width, height, canvas =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            using var outline = new SKPaint { IsAntialias = true, Color = new SKColor(0x1c, 0x1a, 0x2e), IsStroke = true };
            (outline.StrokeWidth, outline.StrokeJoin) = (OutlinePixels, SKStrokeJoin.Round);
            // The outline goes first, so that the fill covers the inner half of its stroke; the
            // 4.5 pixels left outside fit within the margin.
            foreach (var paint in outlined ? [outline, fill] : new[] { fill })
            {
                for (var line = 0; line < lines.Length; line++)
                {
                    canvas.DrawText(
                        lines[line], width / 2f, Margin + line * LinePixels + Baseline, SKTextAlign.Center, font, paint);
                }
            }
        }));
    }

    public GpuTexture Texture { get; }

    /// <summary>The texture's width and height, counted in line heights.</summary>
    public Vector2 SizeInLines { get; }

    public void Dispose() => Texture.Dispose();
}
