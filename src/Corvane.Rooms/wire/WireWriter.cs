using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Rooms;

/// <summary>Builds one message in a buffer that is used again for the next. See docs/wire-format.md.</summary>
public sealed partial class WireWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();

    public ReadOnlySpan<byte> Written => _buffer.WrittenSpan;

    public int Length => _buffer.WrittenCount;

    public WireWriter Clear()
    {
        _buffer.ResetWrittenCount();
        return this;
    }

    /// <summary>A number, flag, enumeration, vector or quaternion, without a tag.</summary>
    public WireWriter Put<T>(T value)
        where T : unmanaged
    {
        MemoryMarshal.Write(_buffer.GetSpan(Unsafe.SizeOf<T>()), in value);
        _buffer.Advance(Unsafe.SizeOf<T>());
        return this;
    }

    /// <summary>A length, seven bits to the byte.</summary>
    public WireWriter Count(int count)
    {
        for (; count > 0x7f; count >>= 7)
        {
            Put((byte)(count | 0x80));
        }

        return Put((byte)count);
    }

    public WireWriter Text(string text)
    {
        Count(Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, _buffer);
        return this;
    }

    public WireWriter Texts(IReadOnlyCollection<string> texts)
    {
        Count(texts.Count);
        foreach (var text in texts)
        {
            Text(text);
        }

        return this;
    }

    public WireWriter Raw(ReadOnlySpan<byte> bytes)
    {
        _buffer.Write(bytes);
        return this;
    }
}
