/*
 * Turns a line of text into polygons, grouped by glyph. Trace lays the text out at one fixed size,
 * takes the path of a glyph, merges its strokes and has Flatten replace curves with short straight
 * steps through OnCurve. Offset and scale come last, so the number of points does not depend on
 * the height asked for.
 */
using SkiaSharp;

namespace Corvane.Content;

/// <summary>The outlines of text in the game's typeface.</summary>
internal static class Lettering
{
    private const float TracedSize = 256;
    private const int CurveSteps = 3;

    private static SKTypeface Face { get; } = SKTypeface.FromData(SKData.CreateCopy(Typeface.Bytes.AsSpan()));

    /// <summary>The outlines of each letter, with y up and the line centred on the origin.</summary>
    public static List<Vector2[][]> Trace(string text, float capitalHeight)
    {
        using var font = new SKFont(Face, TracedSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Skia's y runs down, hence the -1.
        var scale = new Vector2(1, -1) * capitalHeight / font.Metrics.CapHeight;
        // The baseline starts half a capital below the centre, so capitals end up reaching from
        // -capitalHeight / 2 to +capitalHeight / 2.
        var start = new SKPoint(-font.MeasureText(text) / 2, font.Metrics.CapHeight / 2);
        var letters = new List<Vector2[][]>();
        foreach (var (glyph, place) in font.GetGlyphs(text).Zip(font.GetGlyphPositions(text, start)))
        {
            using var drawn = font.GetGlyphPath(glyph);

            // A letter may be drawn as overlapping strokes.
            using var merged = drawn?.Simplify();
            // Glyphs without a path are skipped, so the list can be shorter than the text.
            if (merged is not null)
            {
                Vector2 offset = place;
                letters.Add([.. Flatten(merged).Select(loop => loop.Select(point => (point + offset) * scale).ToArray())]);
            }
        }

        return letters;
    }

    private static List<List<Vector2>> Flatten(SKPath path)
    {
        var loops = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Move)
            {
                loops.Add([points[0]]);
            }
            else if (verb != SKPathVerb.Close)
            {
                // The first point is where the last step ended: a line has 2 points, a cubic 4,
                // the other curves 3.
                var controls = points[..(verb == SKPathVerb.Line ? 2 : verb == SKPathVerb.Cubic ? 4 : 3)];
                var count = verb == SKPathVerb.Line ? 1 : CurveSteps;
                // Starts at 1 because the loop already holds the point at 0; a curve adds those at
                // 1/3, 2/3 and 1.
                loops[^1].AddRange(Enumerable.Range(1, count).Select(step => OnCurve(controls, (float)step / count)));
            }
        }

        return loops;
    }

    /// <summary>
    /// Blends neighbouring controls until one is left: 0, 4, 4 at one half become 2, 4 and then 3.
    /// </summary>
    private static Vector2 OnCurve(ReadOnlySpan<SKPoint> controls, float fraction) => controls.Length == 1
        ? controls[0]
        : Vector2.Lerp(OnCurve(controls[..^1], fraction), OnCurve(controls[1..], fraction), fraction);
}
