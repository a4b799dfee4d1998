using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>Text whose parts are coloured by &lt;color=#rrggbb&gt; or &lt;color=#rrggbbaa&gt; up to &lt;/color&gt;.</summary>
public static class RichText
{
    /// <summary>A character without a glyph that keeps a bracket from starting a tag.</summary>
    internal const char Guard = '\u2060';

    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    public static string Colored(string text, Color color) => $"{Opening}{color.ToHex()}>{text}{Closing}";

    /// <summary>
    /// Makes outside text, such as a name or a chat line, safe to put into rich text: it shows as it was typed.
    /// </summary>
    public static string Literal(string text) => text.Replace("<", "<\u2060");

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        for (var index = 0; index < text.Length;)
        {
            var tag = TagLength(text.AsSpan(index), out _);
            if (tag == 0 && text[index] != Guard)
            {
                plain.Append(text[index]);
            }

            index += Math.Max(1, tag);
        }

        return plain.ToString();
    }

    /// <summary>The length of the tag with which the text starts, or 0. A closing tag has no colour.</summary>
    internal static int TagLength(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (!text.StartsWith(Opening))
        {
            return text.StartsWith(Closing) ? Closing.Length : 0;
        }

        var digits = text[Opening.Length..].IndexOf('>');
        if (digits is not (6 or 8)
            || !uint.TryParse(text.Slice(Opening.Length, digits), NumberStyles.AllowHexSpecifier, null, out var hex))
        {
            return 0;
        }

        color = digits == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (hex & 0xff) / 255f);
        return Opening.Length + digits + 1;
    }
}
