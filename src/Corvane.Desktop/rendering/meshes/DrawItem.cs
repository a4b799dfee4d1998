namespace Corvane.Desktop;

/// <summary>A range of a mesh's indices, or some runs of them, to be drawn once.</summary>
internal readonly record struct DrawItem(
    GpuMesh Mesh, (int Start, int Count) Indices, Look Look, Instance Instance, Bounds Bounds, bool Mirrored = false,
    IndexRuns? Runs = null)
{
    public bool SharesDrawWith(in DrawItem other) =>
        Mesh == other.Mesh && Indices == other.Indices && Runs == other.Runs && Mirrored == other.Mirrored
        && Look == other.Look;
}
