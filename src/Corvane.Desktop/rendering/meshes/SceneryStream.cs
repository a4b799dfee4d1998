using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// The corners of the scenery's triangles that one view may see, written anew for each view and sent at once. They are
/// numbered in 16 bits, as the faces of a chunk are, so that they take half the memory here and in the driver.
/// </summary>
internal sealed class SceneryStream(Gpu gpu)
{
    private ushort[] _corners = new ushort[1 << 14];

    public uint Buffer { get; } = gpu.Gl.GenBuffer();

    /// <summary>How many corners the view's draws have so far.</summary>
    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Room for so many corners after those kept; <see cref="Keep"/> says how many of them were written.</summary>
    public Span<ushort> Reserve(int corners)
    {
        if (Count + corners > _corners.Length)
        {
            Array.Resize(ref _corners, Math.Max(_corners.Length * 2, Count + corners));
        }

        return _corners.AsSpan(Count, corners);
    }

    public void Keep(int corners) => Count += corners;

    /// <summary>Hands the corners to the graphics card, where the view's draws will find them.</summary>
    public void Send()
    {
        // Bound as an index buffer, it would become that of whichever mesh's layout happens to be bound.
        gpu.Stream<ushort>(BufferTargetARB.CopyWriteBuffer, Buffer, _corners.AsSpan(0, Count));
    }
}
