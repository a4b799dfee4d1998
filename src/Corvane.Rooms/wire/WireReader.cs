using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Rooms;

/// <summary>Reads one message. Whatever the bytes, it answers or throws a <see cref="WireException"/>.</summary>
public sealed partial class WireReader
{
    private const int LongestCountBits = 28;

    /// <summary>What has not been read yet.</summary>
    public ReadOnlyMemory<byte> Rest { get; private set; }

    public WireReader Open(ReadOnlyMemory<byte> message)
    {
        Rest = message;
        return this;
    }

    /// <summary>A number, vector or quaternion without a tag.</summary>
    public T Take<T>()
        where T : unmanaged => MemoryMarshal.Read<T>(Raw(Unsafe.SizeOf<T>()).Span);

    public bool Flag() => Take<byte>() switch
    {
        0 => false,
        1 => true,
        _ => throw new WireException("a flag that is neither 0 nor 1"),
    };

    public T Choice<T>()
        where T : unmanaged, Enum
    {
        var choice = Take<T>();
        return Enum.IsDefined(choice) ? choice : throw new WireException($"an unknown {typeof(T).Name}");
    }

    /// <summary>A number of things that follow, each at least one byte long.</summary>
    public int Count(int most = int.MaxValue)
    {
        var count = 0;
        for (var shift = 0; shift < LongestCountBits; shift += 7)
        {
            var part = Take<byte>();
            count |= (part & 0x7f) << shift;
            if (part < 0x80)
            {
                return count <= Math.Min(most, Rest.Length) ? count : throw new WireException("a count that is too large");
            }
        }

        throw new WireException("a count without an end");
    }

    public string Text(int longest = int.MaxValue) => Text<Keeping>(longest)!;

    /// <summary>Reads past a text, checking it as <see cref="Text"/> does.</summary>
    public void SkipText(int longest = int.MaxValue) => _ = Text<Checking>(longest);

    public string[] Texts(int most, int longest) => List(reader => reader.Text(longest), most);

    public T[] List<T>(Func<WireReader, T> read, int most = int.MaxValue)
    {
        var list = new T[Count(most)];
        for (var i = 0; i < list.Length; i++)
        {
            list[i] = read(this);
        }

        return list;
    }

    public ReadOnlyMemory<byte> Raw(int length)
    {
        if (length > Rest.Length)
        {
            throw new WireException("a message that ends too soon");
        }

        var bytes = Rest[..length];
        Rest = Rest[length..];
        return bytes;
    }

    private string? Text<TWay>(int longest)
        where TWay : struct, IWay
    {
        var bytes = Raw(Count());
        var text = TWay.Keeps ? Encoding.UTF8.GetString(bytes.Span) : null;

        // No byte becomes more than one character, so only a text of more bytes than the limit needs its characters counted.
        return bytes.Length > longest && (text?.Length ?? Encoding.UTF8.GetCharCount(bytes.Span)) > longest
            ? throw new WireException("a text that is too long")
            : text;
    }

    /// <summary>Checks that nothing is left.</summary>
    public void End()
    {
        if (!Rest.IsEmpty)
        {
            throw new WireException("bytes after the end of a message");
        }
    }
}
