using System.Text;

namespace Corvane.Rooms;

/// <remarks>
/// The server passes most values on as they came, and need only know that they are sound: these read exactly what
/// <see cref="Value()"/> reads and reject exactly what it rejects, but make nothing, so that relaying costs no garbage.
/// </remarks>
public sealed partial class WireReader
{
    /// <summary>Reads past a tagged value, checking it as <see cref="Value()"/> would.</summary>
    public void SkipValue() => SkipValue(depth: 0);

    /// <summary>Reads past a tagged value that must be an array or null, checking it as <see cref="Values"/> would.</summary>
    public void SkipValues()
    {
        // An array of texts counts as an array of values too, as it does for the reader.
        var isArray = Rest.Span switch
        {
            [(byte)WireType.TypedArray, (byte)WireType.Text, ..] => true,
            [var tag, ..] => (WireType)tag is WireType.Null or WireType.Array,
            _ => true,
        };
        if (!isArray)
        {
            throw new WireException("a value where an array belongs");
        }

        SkipValue();
    }

    /// <summary>Reads past a text, checking it as <see cref="Text"/> would.</summary>
    public void SkipText(int longest = int.MaxValue)
    {
        if (Encoding.UTF8.GetCharCount(Raw(Count()).Span) > longest)
        {
            throw new WireException("a text that is too long");
        }
    }

    private void SkipValue(int depth)
    {
        var tag = Take<WireType>();
        if (depth > Limits.Depth)
        {
            throw new WireException("a value that is nested too deeply");
        }

        switch (tag)
        {
            case WireType.Null:
                break;
            case WireType.Table:
                for (var left = Count(); left > 0; left--)
                {
                    SkipKey();
                    SkipValue(depth + 1);
                }

                break;
            case WireType.Array:
                for (var left = Count(); left > 0; left--)
                {
                    SkipValue(depth + 1);
                }

                break;
            case WireType.TypedArray:
                var type = Take<WireType>();
                _ = WireValues.ScalarTypeOf(type);
                for (var left = Count(); left > 0; left--)
                {
                    SkipScalar(type);
                }

                break;
            default:
                SkipScalar(tag);
                break;
        }
    }

    private void SkipScalar(WireType tag)
    {
        switch (tag)
        {
            case WireType.Bool:
                _ = Flag();
                break;
            case WireType.Text:
                _ = Raw(Count());
                break;
            default:
                _ = Raw(SizeOf(tag));
                break;
        }
    }

    private void SkipKey() => _ = Take<WireType>() switch
    {
        WireType.Byte => Raw(sizeof(byte)),
        WireType.Text => Raw(Count()),
        _ => throw new WireException("a key that is neither a byte nor a text"),
    };

    private static int SizeOf(WireType tag) => tag switch
    {
        WireType.Byte => sizeof(byte),
        WireType.Int16 => sizeof(short),
        WireType.Int32 or WireType.Single => sizeof(int),
        WireType.Int64 or WireType.Double => sizeof(long),
        WireType.Vector => 3 * sizeof(float),
        WireType.Quaternion => 4 * sizeof(float),
        _ => throw new WireException("a value of an unknown type"),
    };
}
