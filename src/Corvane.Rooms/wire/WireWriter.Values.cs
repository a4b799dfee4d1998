/*
 * Turns values into tagged bytes in the layout that WireReader reads back. A value's tag is
 * written first, then its content, and tables and arrays come back to the same walk for what they
 * hold. The depth passed along goes up by one per table or array, which bounds the recursion. A
 * throw midway leaves the bytes written so far in the buffer.
 */
namespace Corvane.Rooms;

public sealed partial class WireWriter
{
    /// <summary>How many bytes a table takes on the wire.</summary>
    public static int SizeOf(Table table) => new WireWriter().Table(table).Length;

    /// <summary>A tag and the value behind it.</summary>
    /// <exception cref="ArgumentException">The value is of a type that cannot travel, or nested too deeply.</exception>
    public WireWriter Value(object? value) => Value(value, depth: 0);

    /// <summary>A table without a tag.</summary>
    public WireWriter Table(Table table) => Table(table, depth: 1);

    /// <summary>
    /// The exact type check matters because a string[] also matches object?[]; it goes on to the
    /// typed arm, as does any other one-dimensional array. Arrays of higher rank reach ScalarTagOf,
    /// which throws.
    /// </summary>
    private WireWriter Value(object? value, int depth) => value switch
    {
        _ when depth > Limits.Depth => throw new ArgumentException("The value is nested too deeply to be sent."),
        null => Put(WireType.Null),
        Table table => Put(WireType.Table).Table(table, depth + 1),
        object?[] array when array.GetType() == typeof(object[]) => Put(WireType.Array).Array(array, depth + 1),
        Array { Rank: 1 } array => Put(WireType.TypedArray).TypedArray(array),
        _ => Put(WireValues.ScalarTagOf(value.GetType())).Scalar(value),
    };

    /// <summary>
    /// The matched type picks Put's width, so a short takes two bytes. Only a null inside a
    /// string[] reaches the last arm.
    /// </summary>
    private WireWriter Scalar(object? value) => value switch
    {
        bool flag => Put(flag),
        byte number => Put(number),
        short number => Put(number),
        int number => Put(number),
        long number => Put(number),
        float number => Put(number),
        double number => Put(number),
        string text => Text(text),
        Vector3 vector => Put(vector),
        Quaternion rotation => Put(rotation),
        _ => throw new ArgumentException("An array of texts cannot be sent with a null in it."),
    };

    private WireWriter Array(object?[] array, int depth)
    {
        Count(array.Length);
        foreach (var element in array)
        {
            Value(element, depth);
        }

        return this;
    }

    private WireWriter TypedArray(Array array)
    {
        // The element tag is written once: short[] { 5, 6 } takes 12, 3, 2 and four bytes of
        // numbers, seven in all.
        Put(WireValues.ScalarTagOf(array.GetType().GetElementType()!)).Count(array.Length);
        foreach (var element in array)
        {
            Scalar(element);
        }

        return this;
    }

    private WireWriter Table(Table table, int depth)
    {
        Count(table.Count);
        foreach (var (key, value) in table)
        {
            _ = key.Text is null ? Put(WireType.Byte).Put(key.Number) : Put(WireType.Text).Text(key.Text);
            Value(value, depth);
        }

        return this;
    }
}
