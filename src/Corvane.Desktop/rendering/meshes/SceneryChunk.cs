namespace Corvane.Desktop;

/// <summary>The static triangles of one kind in one part of the map, in world space, with the corners that are alike joined.</summary>
/// <param name="Clusters">Runs of the indices, in order, each with the box that holds its triangles.</param>
/// <param name="Faces">Where the material culls backs, the planes of the triangles, unless there are too many corners.</param>
internal sealed record SceneryChunk(
    SceneryKind Kind, Vertex[] Vertices, int[] Indices, SceneryCluster[] Clusters, Bounds Bounds, SceneryFaces? Faces);
