namespace Corvane;

/// <summary>Small states packed into one integer as its decimal digits, behind a leading 1 that keeps the zeros.</summary>
public static class DigitWord
{
    /// <summary>The most digits that fit a 64-bit integer.</summary>
    public const int MostDigits = 18;

    public static int Digit(bool flag) => flag ? 1 : 0;

    /// <param name="digits">Each from 0 to 9.</param>
    public static long Pack(params ReadOnlySpan<int> digits)
    {
        long word = 1;
        foreach (var digit in digits)
        {
            word = word * 10 + Math.Clamp(digit, 0, 9);
        }

        return word;
    }

    /// <summary>False unless the word holds exactly as many digits as there is room for.</summary>
    public static bool TryUnpack(long word, Span<int> digits)
    {
        for (var index = digits.Length - 1; index >= 0; index--)
        {
            digits[index] = (int)(word % 10);
            word /= 10;
        }

        return word == 1;
    }
}
