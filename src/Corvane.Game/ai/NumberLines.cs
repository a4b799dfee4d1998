using System.Globalization;

namespace Corvane;

/// <summary>Numbers that travel as one text, one to a line.</summary>
public static class NumberLines
{
    private const int LongestNumber = 16;

    public static string Write(params ReadOnlySpan<float> numbers)
    {
        Span<char> text = stackalloc char[numbers.Length * (LongestNumber + 1)];
        var length = 0;
        foreach (var number in numbers)
        {
            number.TryFormat(text[length..], out var written, provider: CultureInfo.InvariantCulture);
            length += written;
            text[length++] = '\n';
        }

        return new string(text[..Math.Max(0, length - 1)]);
    }

    /// <summary>False unless the text holds exactly as many finite numbers as there is room for.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, Span<float> numbers)
    {
        var count = 0;
        foreach (var line in text.Split('\n'))
        {
            if (count == numbers.Length || !float.TryParse(text[line], CultureInfo.InvariantCulture, out var number)
                || !float.IsFinite(number))
            {
                return false;
            }

            numbers[count++] = number;
        }

        return count == numbers.Length;
    }
}
