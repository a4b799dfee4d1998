namespace Corvane.Rooms;

public sealed partial class WireReader
{
    /// <summary>A tag and the value behind it.</summary>
    public object? Value() => Value(depth: 0);

    /// <summary>A table without a tag.</summary>
    public Table Table() => Table(depth: 1);

    /// <summary>A tagged value that must be an array or null: a call's arguments, or creation data.</summary>
    public object?[]? Values() => Value() switch
    {
        null => null,
        object?[] values => values,
        _ => throw new WireException("a value where an array belongs"),
    };

    private object? Value(int depth) => Take<WireType>() switch
    {
        _ when depth > Limits.Depth => throw new WireException("a value that is nested too deeply"),
        WireType.Null => null,
        WireType.Table => Table(depth + 1),
        WireType.Array => Array(depth + 1),
        WireType.TypedArray => TypedArray(),
        var tag => Scalar(tag),
    };

    private object Scalar(WireType tag) => tag switch
    {
        WireType.Bool => Flag(),
        WireType.Byte => Take<byte>(),
        WireType.Int16 => Take<short>(),
        WireType.Int32 => Take<int>(),
        WireType.Int64 => Take<long>(),
        WireType.Single => Take<float>(),
        WireType.Double => Take<double>(),
        WireType.Text => Text(),
        WireType.Vector => Take<Vector3>(),
        WireType.Quaternion => Take<Quaternion>(),
        _ => throw new WireException("a value of an unknown type"),
    };

    private object?[] Array(int depth) => List(reader => reader.Value(depth));

    private Array TypedArray()
    {
        var tag = Take<WireType>();
        var array = System.Array.CreateInstance(WireValues.ScalarTypeOf(tag), Count());
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(Scalar(tag), i);
        }

        return array;
    }

    private Table Table(int depth)
    {
        var table = new Table();
        for (var left = Count(); left > 0; left--)
        {
            table[Key()] = Value(depth);
        }

        return table;
    }

    private TableKey Key() => Take<WireType>() switch
    {
        WireType.Byte => Take<byte>(),
        WireType.Text => Text(),
        _ => throw new WireException("a key that is neither a byte nor a text"),
    };
}
