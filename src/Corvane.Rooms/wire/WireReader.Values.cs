using System.Runtime.CompilerServices;

namespace Corvane.Rooms;

/// <remarks>
/// The server passes most values on as they came, and need only know that they are sound. So every value is read by one
/// walk, which either keeps what it reads or only checks it: skipping draws every line that reading draws, but makes
/// nothing, so that relaying costs no garbage. The way is a type rather than a flag, so that the compiler makes a walk for
/// each without the other's work in it.
/// </remarks>
public sealed partial class WireReader
{
    private interface IWay
    {
        static abstract bool Keeps { get; }
    }

    /// <summary>A tag and the value behind it.</summary>
    public object? Value() => Value<Keeping>(depth: 0);

    /// <summary>Reads past a tagged value, checking it as <see cref="Value()"/> does.</summary>
    public void SkipValue() => _ = Value<Checking>(depth: 0);

    /// <summary>A table without a tag.</summary>
    public Table Table() => Table<Keeping>(depth: 1)!;

    /// <summary>A tagged value that must be an array or null: a call's arguments, or creation data.</summary>
    public object?[]? Values() => Values<Keeping>();

    /// <summary>Reads past a tagged array or null, checking it as <see cref="Values"/> does.</summary>
    public void SkipValues() => _ = Values<Checking>();

    private object?[]? Values<TWay>()
        where TWay : struct, IWay
    {
        var start = Rest;
        var value = Value<TWay>(depth: 0);

        // What was read has a tag, and a typed array also the tag of its elements. An array of texts counts as an array of
        // values too.
        return start.Span switch
        {
            [(byte)WireType.Null or (byte)WireType.Array, ..] or [(byte)WireType.TypedArray, (byte)WireType.Text, ..] =>
                (object?[]?)value,
            _ => throw new WireException("a value where an array belongs"),
        };
    }

    private object? Value<TWay>(int depth)
        where TWay : struct, IWay => Take<WireType>() switch
        {
            _ when depth > Limits.Depth => throw new WireException("a value that is nested too deeply"),
            WireType.Null => null,
            WireType.Table => Table<TWay>(depth + 1),
            WireType.Array => Array<TWay>(depth + 1),
            WireType.TypedArray => TypedArray<TWay>(),
            var tag => Scalar<TWay>(tag),
        };

    private object? Scalar<TWay>(WireType tag)
        where TWay : struct, IWay => tag switch
        {
            WireType.Bool => Flag() is var flag && TWay.Keeps ? flag : null,
            WireType.Byte => Fixed<TWay, byte>(),
            WireType.Int16 => Fixed<TWay, short>(),
            WireType.Int32 => Fixed<TWay, int>(),
            WireType.Int64 => Fixed<TWay, long>(),
            WireType.Single => Fixed<TWay, float>(),
            WireType.Double => Fixed<TWay, double>(),
            WireType.Text => Text<TWay>(int.MaxValue),
            WireType.Vector => Fixed<TWay, Vector3>(),
            WireType.Quaternion => Fixed<TWay, Quaternion>(),
            _ => throw new WireException("a value of an unknown type"),
        };

    /// <summary>A value of a fixed size, which only needs reading, and boxing, where it is kept.</summary>
    private object? Fixed<TWay, T>()
        where TWay : struct, IWay
        where T : unmanaged
    {
        if (TWay.Keeps)
        {
            return Take<T>();
        }

        _ = Raw(Unsafe.SizeOf<T>());
        return null;
    }

    private object?[]? Array<TWay>(int depth)
        where TWay : struct, IWay
    {
        var count = Count();
        var array = TWay.Keeps ? new object?[count] : null;
        for (var i = 0; i < count; i++)
        {
            var value = Value<TWay>(depth);
            if (array is not null)
            {
                array[i] = value;
            }
        }

        return array;
    }

    private Array? TypedArray<TWay>()
        where TWay : struct, IWay
    {
        var tag = Take<WireType>();
        var type = WireValues.ScalarTypeOf(tag);
        var count = Count();
        var array = TWay.Keeps ? System.Array.CreateInstance(type, count) : null;
        for (var i = 0; i < count; i++)
        {
            var value = Scalar<TWay>(tag);
            array?.SetValue(value, i);
        }

        return array;
    }

    private Table? Table<TWay>(int depth)
        where TWay : struct, IWay
    {
        var table = TWay.Keeps ? new Table() : null;
        for (var left = Count(); left > 0; left--)
        {
            var key = Key<TWay>();
            var value = Value<TWay>(depth);
            if (table is not null)
            {
                table[key] = value;
            }
        }

        return table;
    }

    /// <summary>A skipped key comes back as the byte key 0, which nobody sees.</summary>
    private TableKey Key<TWay>()
        where TWay : struct, IWay => Take<WireType>() switch
        {
            WireType.Byte when TWay.Keeps => Take<byte>(),
            WireType.Byte => Skipped(sizeof(byte)),
            WireType.Text => Text<TWay>(int.MaxValue) is { } text ? text : default(TableKey),
            _ => throw new WireException("a key that is neither a byte nor a text"),
        };

    private TableKey Skipped(int length)
    {
        _ = Raw(length);
        return default;
    }

    private readonly struct Keeping : IWay
    {
        public static bool Keeps => true;
    }

    private readonly struct Checking : IWay
    {
        public static bool Keeps => false;
    }
}
