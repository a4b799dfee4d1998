namespace Corvane.Desktop;

/// <summary>
/// Corners that the drawing thread bends a mesh into when a helper is still bending that mesh's own, so that it never waits.
/// One list serves all the bent meshes of a renderer, since what is bent into it is sent at once and is wanted again only to
/// pick the triangles that face the sun, right after; it holds the pose of the last mesh bent into it.
/// </summary>
internal sealed class SpareCorners
{
    public Corner[] Corners { get; set; } = [];

    /// <summary>Whose pose, and of which frame, the corners hold.</summary>
    public (PosedMesh? Mesh, int Frame) Holds { get; set; } = (null, -1);
}
