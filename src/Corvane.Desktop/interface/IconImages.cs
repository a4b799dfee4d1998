/*
 * Renders vector icons into alpha-only masks and caches them by icon, size class and outline. Of
 * picks the key, and on a miss Paint builds the mask layer by layer through Draw. A mask holds
 * coverage and no colour, so one mask serves every tint.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Icons as masks, each made once for every size class in which it is seen.</summary>
internal sealed class IconImages
{
    /// <summary>The room for an outline on each side of the grid, as a share of the icon.</summary>
    public const float Margin = 0.25f;

    private const float Softening = 1.2f;
    private const float CutWidth = 1.6f;

    private readonly Dictionary<(Icon Icon, int Pixels, float Outline), SKImage> _masks = [];

    public SKImage Of(Icon icon, float pixels, float outline)
    {
        // Leaves a quarter to spare before rounding up, so masks are scaled down rather than up
        // until the cap of 512: 60 pixels become 75, then 128.
        var key = (icon, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels * 1.25f, 16, 512)), outline);
        // A stroke lies half on each side of its path, hence twice the outline.
        return _masks.TryGetValue(key, out var mask) ? mask : _masks[key] = Paint(icon, key.Item2, 2 * outline * Icon.Grid);
    }

    private static SKImage Paint(Icon icon, int pixels, float swelling)
    {
        var side = (int)(pixels * (1 + 2 * Margin));
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        var canvas = surface.Canvas;
        canvas.Translate(pixels * Margin, pixels * Margin);
        canvas.Scale(pixels / Icon.Grid);
        Draw(canvas, icon.Solid, SKPaintStyle.StrokeAndFill, Softening + swelling, SKBlendMode.SrcOver);
        Draw(canvas, icon.Lines, SKPaintStyle.Stroke, icon.LineWidth + swelling, SKBlendMode.SrcOver);
        if (swelling == 0)
        {
            // DstOut takes coverage away, so holes and cuts must follow the shapes they pierce,
            // and details come last to show inside them. An outline skips all three and stays one
            // filled silhouette.
            Draw(canvas, icon.Holes, SKPaintStyle.Fill, 0, SKBlendMode.DstOut);
            Draw(canvas, icon.Cuts, SKPaintStyle.Stroke, CutWidth, SKBlendMode.DstOut);
            Draw(canvas, icon.Details, SKPaintStyle.Fill, 0, SKBlendMode.SrcOver);
        }

        return surface.Snapshot();
    }

    private static void Draw(SKCanvas canvas, string data, SKPaintStyle style, float width, SKBlendMode blend)
    {
        if (data.Length == 0)
        {
            return;
        }

        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = width, BlendMode = blend };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
