namespace Corvane.Desktop;

/// <summary>A range of a mesh's indices, to be drawn once.</summary>
internal readonly record struct DrawItem(
    GpuMesh Mesh, (int Start, int Count) Indices, Look Look, Instance Instance, Bounds Bounds, bool Mirrored = false)
{
    public bool SharesDrawWith(in DrawItem other) =>
        Mesh == other.Mesh && Indices == other.Indices && Mirrored == other.Mirrored && Look == other.Look;
}
