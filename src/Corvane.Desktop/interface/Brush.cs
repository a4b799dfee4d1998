/*
 * Turns engine colours into a Skia paint. Fill and Stroke hand out the same object, so finish
 * drawing with it before asking again. Set Tone first, as it is applied during the call.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>One reused paint, in the tone of the widget being drawn.</summary>
internal sealed class Brush
{
    private readonly SKPaint _paint = new();

    public Tone Tone { get; set; }

    public SKColor Toned(Color color)
    {
        var toned = Tone.Apply(color);
        return new SKColor(Color.ToByte(toned.R), Color.ToByte(toned.G), Color.ToByte(toned.B), Color.ToByte(toned.A));
    }

    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        (_paint.IsAntialias, _paint.Color) = (true, Toned(color));
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        // Fill resets the paint, so the stroke settings must follow it.
        Fill(color);
        (_paint.IsStroke, _paint.StrokeWidth, _paint.StrokeJoin) = (true, width, SKStrokeJoin.Round);
        return _paint;
    }
}
