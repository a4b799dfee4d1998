namespace Corvane.Desktop;

/// <summary>Some ranges of a mesh's indices, to be drawn in one call. Made again each frame, so kept for reuse.</summary>
internal sealed class IndexRuns
{
    private int[] _counts = new int[8];
    private nint[] _offsets = new nint[8];

    public int Length { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The index buffer that they lie in, where it is not the mesh's own (which is 0).</summary>
    public uint Buffer { get; private set; }

    /// <summary>Whether their indices are of 16 bits rather than the 32 of a mesh's own.</summary>
    public bool Short { get; private set; }

    public ReadOnlySpan<int> Counts => _counts.AsSpan(0, Length);

    /// <summary>Where each run starts in the index buffer, in bytes.</summary>
    public ReadOnlySpan<nint> Offsets => _offsets.AsSpan(0, Length);

    public void Clear() => (Length, Triangles, Buffer, Short) = (0, 0, 0, false);

    /// <summary>Has the runs added from now on lie in another index buffer, of 16-bit indices.</summary>
    public void LieInShort(uint buffer) => (Buffer, Short) = (buffer, true);

    /// <summary>Adds a range, joining it to the last one where they meet.</summary>
    public void Add((int Start, int Count) indices)
    {
        Triangles += indices.Count / 3;
        var size = Short ? sizeof(ushort) : sizeof(int);
        if (Length > 0 && _offsets[Length - 1] + _counts[Length - 1] * size == indices.Start * size)
        {
            _counts[Length - 1] += indices.Count;
            return;
        }

        if (Length == _counts.Length)
        {
            Array.Resize(ref _counts, Length * 2);
            Array.Resize(ref _offsets, Length * 2);
        }

        (_counts[Length], _offsets[Length]) = (indices.Count, indices.Start * size);
        Length++;
    }
}
