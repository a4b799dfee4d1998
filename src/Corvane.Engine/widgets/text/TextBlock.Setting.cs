/*
 * Fits the letters that Read stored into a room and turns them into placed glyphs. Set tries ever
 * smaller sizes through Fits, which breaks the lines anew each time, then SetLine places the lines
 * that have room. Letter and line widths are shares of the size, so the room is divided by Size to
 * compare and advances are multiplied by it to place.
 */
using System.Text;

namespace Corvane.Engine;

public sealed partial class TextBlock
{
    private const float ShrinkStep = 0.96f;

    internal void Set(Label label, Vector2 room)
    {
        var smallest = label.Size * label.ShrinksTo;
        Size = label.Size;
        // The last try is at the smallest size allowed, and IsCutOff keeps its answer. A Size of
        // 20 with ShrinksTo 0.5 goes 20, 19.2, 18.43 and so on, and Math.Max makes it end on
        // exactly 10.
        while ((IsCutOff = !Fits(label, room)) && Size > Math.Max(1, smallest))
        {
            Size = Math.Max(smallest, Size * ShrinkStep);
        }

        Version++;
        _glyphs.Clear();
        // One line is set even in a room too low for it; _lines has at least one, as BreakLines
        // ends by adding the line it is on.
        var count = Math.Clamp(LinesThatFit(room.Y), 1, _lines.Count);
        var top = label.VerticalAlign.Lead(room.Y - count * Typeface.LineHeight * Size);
        for (var index = 0; index < count; index++)
        {
            // Y runs downwards here. Averaging the two heights centres capitals in the line: at
            // size 1 the baseline is 0.9735 down, with 0.2465 free above and below them.
            var baseline = top + (index * Typeface.LineHeight + (Typeface.LineHeight + Typeface.CapitalHeight) / 2) * Size;
            SetLine(_lines[index], label.Align, room.X, baseline, moreFollows: index == count - 1 && count < _lines.Count);
        }
    }

    private bool Fits(Label label, Vector2 room)
    {
        BreakLines(label.Wraps ? room.X / Size : float.PositiveInfinity);
        return _letters.Count == 0 || (WidestLine() <= room.X / Size + Slack && _lines.Count <= LinesThatFit(room.Y));
    }

    /// <summary>The first line needs no leading.</summary>
    private int LinesThatFit(float height) => (int)MathF.Floor((height / Size - 1 + Slack) / Typeface.LineHeight) + 1;

    private void SetLine(Line line, Align align, float width, float baseline, bool moreFollows)
    {
        var ellipsis = Typeface.GlyphOf(new Rune('…'));
        var isCut = moreFollows || line.Width > width / Size + Slack;
        // Gives up letters from the end until the ellipsis fits too, if need be all of them.
        while (isCut && line.End > line.Start && line.Width + ellipsis.Advance > width / Size)
        {
            line = new Line(line.Start, line.End - 1, line.Width - _letters[line.End - 1].Glyph.Advance);
        }

        var pen = new Vector2(align.Lead(width - (line.Width + (isCut ? ellipsis.Advance : 0)) * Size), baseline);
        for (var index = line.Start; index < line.End; index++)
        {
            _glyphs.Add(new SetGlyph(_letters[index].Glyph.Index, pen, _letters[index].Color));
            pen.X += _letters[index].Glyph.Advance * Size;
        }

        if (isCut)
        {
            _glyphs.Add(new SetGlyph(ellipsis.Index, pen, line.End > line.Start ? _letters[line.End - 1].Color : null));
        }
    }
}
