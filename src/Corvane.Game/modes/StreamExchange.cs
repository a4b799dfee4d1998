namespace Corvane;

/// <summary>Writes a value on the owner and reads it on the others, so that a stream's layout is spelt out once.</summary>
internal static class StreamExchange
{
    public static void ExchangeShort(this ViewStream stream, ref int value)
    {
        if (stream.IsWriting)
        {
            stream.Write(short.CreateSaturating(value));
        }
        else
        {
            value = stream.ReadInt16();
        }
    }

    /// <summary>The fraction stays behind.</summary>
    public static void ExchangeShort(this ViewStream stream, ref float value)
    {
        var whole = (int)value;
        stream.ExchangeShort(ref whole);
        value = stream.IsWriting ? value : whole;
    }

    public static void ExchangeFixed(this ViewStream stream, ref float value)
    {
        if (stream.IsWriting)
        {
            stream.WriteFixed(value);
        }
        else
        {
            value = stream.ReadFixed();
        }
    }

    public static void Exchange(this ViewStream stream, ref byte value)
    {
        if (stream.IsWriting)
        {
            stream.Write(value);
        }
        else
        {
            value = stream.ReadByte();
        }
    }

    /// <summary>Flags travel as the digits of one short word.</summary>
    public static void ExchangeFlags(this ViewStream stream, Span<bool> flags)
    {
        Span<int> digits = stackalloc int[flags.Length];
        for (var index = 0; index < flags.Length; index++)
        {
            digits[index] = DigitWord.Digit(flags[index]);
        }

        var word = (int)DigitWord.Pack(digits);
        stream.ExchangeShort(ref word);
        for (var index = 0; index < flags.Length && DigitWord.TryUnpack(word, digits); index++)
        {
            flags[index] = digits[index] == 1;
        }
    }
}
