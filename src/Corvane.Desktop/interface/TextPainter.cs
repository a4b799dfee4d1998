/*
 * Turns laid-out text blocks into Skia glyph blobs and draws them, outline beneath fill. Draw gets
 * its runs from RunsOf, which rebuilds them through Build only when the block's version has
 * changed. The font and the blob builder are shared by all blocks, so the size is set before each
 * rebuild.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws a label's glyphs where the engine has set them.</summary>
internal sealed class TextPainter(Brush brush)
{
    public static readonly SKTypeface Face = SKTypeface.FromData(SKData.CreateCopy(Typeface.Bytes.AsSpan()));

    private readonly ConditionalWeakTable<TextBlock, SetText> _set = [];
    private readonly SKTextBlobBuilder _builder = new();
    private readonly SKFont _font = new(Face) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public void Draw(SKCanvas canvas, Label label, Vector2 corner)
    {
        var runs = RunsOf(label.Block);
        if (label.Outline > 0)
        {
            // Half the stroke falls inside the glyph, hence the doubling: an outline of 0.05 at
            // size 40 strokes 4 wide and shows 2.
            var outline = brush.Stroke(
                label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Color.A), 2 * label.Outline * label.Block.Size);
            // All outlines go first, so that none covers a neighbour's fill. The fills below then
            // reset this same paint.
            foreach (var (glyphs, _) in runs)
            {
                canvas.DrawText(glyphs, corner.X, corner.Y, outline);
            }
        }

        foreach (var (glyphs, color) in runs)
        {
            canvas.DrawText(
                glyphs, corner.X, corner.Y, brush.Fill(color?.WithAlpha(color.Value.A * label.Color.A) ?? label.Color));
        }
    }

    private List<(SKTextBlob Glyphs, Color? Color)> RunsOf(TextBlock block)
    {
        var set = _set.GetOrCreateValue(block);
        // A block whose glyphs, colours or size change must also change its version, or the old
        // runs are drawn.
        if (set.Version == block.Version)
        {
            return set.Runs;
        }

        set.Runs.ForEach(run => run.Glyphs.Dispose());
        set.Runs.Clear();
        (set.Version, _font.Size) = (block.Version, block.Size);
        for (var rest = block.Glyphs; !rest.IsEmpty;)
        {
            var length = 1;
            // Only neighbours are joined: colours A, A, B, A give three runs, in order.
            while (length < rest.Length && rest[length].Color == rest[0].Color)
            {
                length++;
            }

            set.Runs.Add((Build(rest[..length]), rest[0].Color));
            rest = rest[length..];
        }

        return set.Runs;
    }

    private SKTextBlob Build(ReadOnlySpan<SetGlyph> glyphs)
    {
        var run = _builder.AllocateRawPositionedRun(_font, glyphs.Length);
        for (var index = 0; index < glyphs.Length; index++)
        {
            run.Glyphs[index] = glyphs[index].Index;
            run.Positions[index] = new SKPoint(glyphs[index].Position.X, glyphs[index].Position.Y);
        }

        // Build yields null only for an empty blob, and each run has at least one glyph.
        return _builder.Build()!;
    }

    /// <summary>A block's glyphs, in runs of one colour.</summary>
    private sealed class SetText
    {
        public int Version { get; set; } = -1;

        public List<(SKTextBlob Glyphs, Color? Color)> Runs { get; } = [];
    }
}
