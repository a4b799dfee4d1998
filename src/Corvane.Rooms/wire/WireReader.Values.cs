namespace Corvane.Rooms;

/// <remarks>
/// The server passes most values on as they came, and need only know that they are sound. So every value is read by one
/// walk, which either keeps what it reads or only checks it: skipping draws every line that reading draws, but makes
/// nothing, so that relaying costs no garbage.
/// </remarks>
public sealed partial class WireReader
{
    /// <summary>A tag and the value behind it.</summary>
    public object? Value() => Value(depth: 0, keep: true);

    /// <summary>Reads past a tagged value, checking it as <see cref="Value()"/> does.</summary>
    public void SkipValue() => _ = Value(depth: 0, keep: false);

    /// <summary>A table without a tag.</summary>
    public Table Table() => Table(depth: 1, keep: true)!;

    /// <summary>A tagged value that must be an array or null: a call's arguments, or creation data.</summary>
    public object?[]? Values() => Values(keep: true);

    /// <summary>Reads past a tagged array or null, checking it as <see cref="Values"/> does.</summary>
    public void SkipValues() => _ = Values(keep: false);

    private object?[]? Values(bool keep)
    {
        var start = Rest;
        var value = Value(depth: 0, keep);

        // What was read has a tag, and a typed array also the tag of its elements. An array of texts counts as an array of
        // values too.
        return start.Span switch
        {
            [(byte)WireType.Null or (byte)WireType.Array, ..] or [(byte)WireType.TypedArray, (byte)WireType.Text, ..] =>
                (object?[]?)value,
            _ => throw new WireException("a value where an array belongs"),
        };
    }

    private object? Value(int depth, bool keep) => Take<WireType>() switch
    {
        _ when depth > Limits.Depth => throw new WireException("a value that is nested too deeply"),
        WireType.Null => null,
        WireType.Table => Table(depth + 1, keep),
        WireType.Array => Array(depth + 1, keep),
        WireType.TypedArray => TypedArray(keep),
        var tag => Scalar(tag, keep),
    };

    private object? Scalar(WireType tag, bool keep) => tag switch
    {
        WireType.Bool => Kept(Flag(), keep),
        WireType.Byte => Kept(Take<byte>(), keep),
        WireType.Int16 => Kept(Take<short>(), keep),
        WireType.Int32 => Kept(Take<int>(), keep),
        WireType.Int64 => Kept(Take<long>(), keep),
        WireType.Single => Kept(Take<float>(), keep),
        WireType.Double => Kept(Take<double>(), keep),
        WireType.Text => Text(int.MaxValue, keep),
        WireType.Vector => Kept(Take<Vector3>(), keep),
        WireType.Quaternion => Kept(Take<Quaternion>(), keep),
        _ => throw new WireException("a value of an unknown type"),
    };

    private object?[]? Array(int depth, bool keep)
    {
        var count = Count();
        var array = keep ? new object?[count] : null;
        for (var i = 0; i < count; i++)
        {
            var value = Value(depth, keep);
            if (array is not null)
            {
                array[i] = value;
            }
        }

        return array;
    }

    private Array? TypedArray(bool keep)
    {
        var tag = Take<WireType>();
        var type = WireValues.ScalarTypeOf(tag);
        var count = Count();
        var array = keep ? System.Array.CreateInstance(type, count) : null;
        for (var i = 0; i < count; i++)
        {
            var value = Scalar(tag, keep);
            array?.SetValue(value, i);
        }

        return array;
    }

    private Table? Table(int depth, bool keep)
    {
        var table = keep ? new Table() : null;
        for (var left = Count(); left > 0; left--)
        {
            var key = Key(keep);
            var value = Value(depth, keep);
            if (table is not null)
            {
                table[key] = value;
            }
        }

        return table;
    }

    /// <summary>A skipped text key comes back as the byte key 0, which nobody sees.</summary>
    private TableKey Key(bool keep) => Take<WireType>() switch
    {
        WireType.Byte => Take<byte>(),
        WireType.Text => Text(int.MaxValue, keep) is { } text ? text : default(TableKey),
        _ => throw new WireException("a key that is neither a byte nor a text"),
    };

    /// <summary>The value, boxed only where it is kept.</summary>
    private static object? Kept<T>(T value, bool keep)
        where T : struct => keep ? value : null;
}
