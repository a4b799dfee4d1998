namespace Corvane.Engine;

/// <summary>
/// An ordered list of typed values. Reading one that is missing, of another type or not finite ends the reading of that
/// message with a warning. A reader may leave values unread.
/// </summary>
public sealed class ViewStream
{
    private readonly WireWriter _writer = new();
    private readonly WireReader _reader = new();

    public bool IsWriting { get; private set; }

    /// <summary>The type of the next value to read; null at the end.</summary>
    public WireType? NextType => _reader.Rest.IsEmpty ? null : (WireType)_reader.Rest.Span[0];

    internal ReadOnlySpan<byte> Written => _writer.Written;

    public void Write(bool value) => _writer.Put(WireType.Bool).Put(value);

    public void Write(byte value) => _writer.Put(WireType.Byte).Put(value);

    public void Write(short value) => _writer.Put(WireType.Int16).Put(value);

    public void Write(int value) => _writer.Put(WireType.Int32).Put(value);

    public void Write(long value) => _writer.Put(WireType.Int64).Put(value);

    public void Write(float value) => _writer.Put(WireType.Single).Put(value);

    public void Write(double value) => _writer.Put(WireType.Double).Put(value);

    public void Write(string value) => _writer.Put(WireType.Text).Text(value);

    public void Write(Vector3 value) => _writer.Put(WireType.Vector).Put(value);

    public void Write(Quaternion value) => _writer.Put(WireType.Quaternion).Put(value);

    public bool ReadBool() => Expect(WireType.Bool).Flag();

    public byte ReadByte() => Expect(WireType.Byte).Take<byte>();

    public short ReadInt16() => Expect(WireType.Int16).Take<short>();

    public int ReadInt32() => Expect(WireType.Int32).Take<int>();

    public long ReadInt64() => Expect(WireType.Int64).Take<long>();

    public float ReadFloat() => Finite<float>(WireType.Single, static value => float.IsFinite(value));

    public double ReadDouble() => Finite<double>(WireType.Double, static value => double.IsFinite(value));

    public string ReadText() => Expect(WireType.Text).Text();

    public Vector3 ReadVector() => Finite<Vector3>(WireType.Vector, WireValues.IsFinite);

    public Quaternion ReadQuaternion() => Finite<Quaternion>(WireType.Quaternion, WireValues.IsFinite);

    /// <summary>Reads the next value only if it is of this type. For other types, look at <see cref="NextType"/>.</summary>
    public bool TryRead(out bool value) => TryTake(WireType.Bool, out value);

    /// <inheritdoc cref="TryRead(out bool)"/>
    public bool TryRead(out byte value) => TryTake(WireType.Byte, out value);

    /// <inheritdoc cref="TryRead(out bool)"/>
    public bool TryRead(out short value) => TryTake(WireType.Int16, out value);

    /// <inheritdoc cref="TryRead(out bool)"/>
    public bool TryRead(out int value) => TryTake(WireType.Int32, out value);

    /// <inheritdoc cref="TryRead(out bool)"/>
    public bool TryRead(out long value) => TryTake(WireType.Int64, out value);

    /// <summary>Empties the stream, to be written.</summary>
    public ViewStream BeginWriting()
    {
        IsWriting = true;
        _writer.Clear();
        return this;
    }

    /// <summary>Turns to reading what was written, which lets a test try a writer and its reader without a network.</summary>
    public ViewStream BeginReading() => BeginReading(Written.ToArray());

    internal ViewStream BeginReading(ReadOnlyMemory<byte> values)
    {
        IsWriting = false;
        _reader.Open(values);
        return this;
    }

    private WireReader Expect(WireType type)
    {
        if (NextType != type)
        {
            throw new WireException($"{type} was expected, but {NextType?.ToString() ?? "nothing"} came");
        }

        _reader.Take<WireType>();
        return _reader;
    }

    private T Finite<T>(WireType type, Func<T, bool> isFinite)
        where T : unmanaged
    {
        var value = Expect(type).Take<T>();
        return isFinite(value) ? value : throw new WireException($"a {type} is not finite");
    }

    private bool TryTake<T>(WireType type, out T value)
        where T : unmanaged
    {
        var isNext = NextType == type;
        value = isNext ? Expect(type).Take<T>() : default;
        return isNext;
    }
}
