namespace Corvane.Desktop;

/// <summary>A few dozen triangles of a chunk that follow each other, which a view can leave out together.</summary>
/// <param name="Indices">The first of their indices in the chunk, and how many.</param>
internal readonly record struct SceneryCluster(Bounds Bounds, (int Start, int Count) Indices);
