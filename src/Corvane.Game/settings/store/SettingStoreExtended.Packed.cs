/*
 * Stores arrays of booleans and of texts, whose elements don't fit the fixed-size layout of the
 * number arrays. Booleans become one binary block that goes through SaveBytes and Decode. Texts
 * keep only their type and lengths in Base64 and follow it as plain characters. Both readers
 * return an empty array and log an error when the stored value can't be used.
 */
using System.Buffers.Binary;
using System.Collections;

namespace Corvane;

/// <remarks>Booleans are a count and bits. Texts are a block of their lengths, a separator, and all of them joined.</remarks>
public static partial class SettingStoreExtended
{
    /// <summary>
    /// Base64 has no such character, so the first one in a stored value ends the lengths, even if
    /// the texts contain more of them.
    /// </summary>
    private const char TextSeparator = '|';
    /// <summary>
    /// One type byte and four bytes of count come before the bits.
    /// </summary>
    private const int BitsStart = 5;
    private const int ShortestBase64 = 4;

    extension(Preferences store)
    {
        public bool SetBoolArray(string key, bool[] boolArray)
        {
            // Adding 7 rounds up to whole bytes: 9 flags need 2, which makes a block of 7.
            var block = new byte[BitsStart + (boolArray.Length + 7) / 8];
            block[0] = (byte)ArrayType.Bool;
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), boolArray.Length);
            // The first flag is the lowest bit of the first byte, so true, false, true is stored
            // as 5.
            new BitArray(boolArray).CopyTo(block, BitsStart);
            return SaveBytes(store, key, block);
        }

        public bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
            store.Has(key) ? ReadBools(store, key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

        /// <summary>False, with nothing stored, if an element is null or too long.</summary>
        public bool SetStringArray(string key, string?[] stringArray)
        {
            foreach (var text in stringArray.Where(text => text is not { Length: <= byte.MaxValue }))
            {
                store.Log.Error(text is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            // The texts "ab" and "c" give the bytes 3, 2, 1 and are stored as AwIB|abc. A length
            // has one byte, hence the limit checked above.
            var lengths = Convert.ToBase64String([(byte)ArrayType.String, .. stringArray.Select(text => (byte)text!.Length)]);
            store.SetString(key, lengths + TextSeparator + string.Concat(stringArray));
            return true;
        }

        public string[] GetStringArray(string key, string defaultValue = "", int defaultSize = 0) =>
            store.Has(key) ? ReadTexts(store, key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];
    }

    private static bool[] ReadBools(Preferences store, string key)
    {
        var block = Decode(store.GetString(key));
        if (block.Length < BitsStart)
        {
            return Corrupt<bool>(store, key);
        }

        var (count, bits) = (BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1)), new BitArray(block[BitsStart..]));
        // The count decides the size, so padding bits in the last byte are dropped, and flags
        // beyond the stored bits read as false.
        return block[0] != (byte)ArrayType.Bool ? Refused<bool>(store, $"{key} is not a boolean array")
            : count < 0 || count > Array.MaxLength ? Corrupt<bool>(store, key)
            : [.. Enumerable.Range(0, count).Select(index => index < bits.Length && bits[index])];
    }

    private static string[] ReadTexts(Preferences store, string key)
    {
        // The limit of 2 leaves separators inside the texts alone. An empty array is stored as
        // Aw==| and passes with no lengths.
        if (store.GetString(key).Split(TextSeparator, 2) is not [{ Length: >= ShortestBase64 } head, var joined]
            || Decode(head) is not [var type, .. var lengths])
        {
            return Corrupt<string>(store, key);
        }

        // The lambda moves this along, so the lengths must be converted in order. For AwIB|abc it
        // cuts 0..2 and then 2..3. The sum check keeps each cut inside the joined text.
        var end = 0;
        return type != (byte)ArrayType.String ? Refused<string>(store, $"{key} is not a string array")
            : lengths.Sum(length => length) > joined.Length ? Corrupt<string>(store, key)
            : Array.ConvertAll(lengths, length => joined[end..(end += length)]);
    }
}
