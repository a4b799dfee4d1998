using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Engine;

/// <summary>A label's text, broken into lines and set glyph by glyph.</summary>
public sealed partial class TextBlock
{
    /// <summary>Forgives the rounding between measuring a text and being given exactly that room.</summary>
    private const float Slack = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<SetGlyph> _glyphs = [];
    private readonly Stack<Color> _openColors = [];
    private (string Text, bool IsRich) _source = ("", false);

    public ReadOnlySpan<SetGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size at which the text was set, after any shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>Whether some of the text had to be left out.</summary>
    public bool IsCutOff { get; private set; }

    /// <summary>Counts up whenever the glyphs are set anew.</summary>
    public int Version { get; private set; }

    internal void Read(string text, bool isRich)
    {
        if (_source == (text, isRich))
        {
            return;
        }

        _source = (text, isRich);
        _letters.Clear();
        _openColors.Clear();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var length = isRich ? ReadTag(rest) : 0;
            rest = rest[(length > 0 ? length : ReadLetter(rest))..];
        }
    }

    internal float Width(float size)
    {
        BreakLines(float.PositiveInfinity);
        return WidestLine() * size;
    }

    internal float Height(float size, float width)
    {
        BreakLines(width / size);
        return _lines.Count * Typeface.LineHeight * size;
    }

    private int ReadTag(ReadOnlySpan<char> text)
    {
        var length = RichText.TagLength(text, out var color);
        if (color.HasValue)
        {
            _openColors.Push(color.Value);
        }
        else if (length > 0)
        {
            _openColors.TryPop(out _);
        }

        return length;
    }

    private int ReadLetter(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var character, out var length);
        if (text[0] == '\n' || (text[0] != RichText.Guard && !Rune.IsControl(character)))
        {
            _letters.Add(new Letter(text[0], Typeface.GlyphOf(character), _openColors.Count > 0 ? _openColors.Peek() : null));
        }

        return length;
    }

    /// <summary>Breaks after the last whole word that fits the width, or inside a word that is too long for any line.</summary>
    private void BreakLines(float width)
    {
        _lines.Clear();
        var line = new Line(0, 0, 0);
        Line? upToSpace = null;
        while (line.End < _letters.Count)
        {
            var letter = _letters[line.End];
            upToSpace = letter.Character == ' ' ? line : upToSpace;
            var overflows = line.End > line.Start && line.Width + letter.Glyph.Advance > width + Slack;
            if (letter.Character != '\n' && !overflows)
            {
                line = new Line(line.Start, line.End + 1, line.Width + letter.Glyph.Advance);
                continue;
            }

            var ended = letter.Character == '\n' ? line : upToSpace ?? line;
            var next = ended.End + (_letters[ended.End].Character is ' ' or '\n' ? 1 : 0);
            _lines.Add(ended);
            (line, upToSpace) = (new Line(next, next, 0), null);
        }

        _lines.Add(line);
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        return widest;
    }

    private readonly record struct Letter(char Character, Glyph Glyph, Color? Color);

    private readonly record struct Line(int Start, int End, float Width);
}

/// <summary>A glyph at its baseline, measured right and down from the top left of the text's room.</summary>
/// <param name="Color">Unset outside colour tags.</param>
public readonly record struct SetGlyph(ushort Index, Vector2 Position, Color? Color);
