namespace Corvane.Desktop;

/// <summary>
/// Halves a patch of scenery again and again, until its chunks are too light or too narrow to be worth culling. A chunk's
/// triangles keep their order, which neighbours follow closely, so that runs of them make the clusters that a view can
/// leave out one by one.
/// </summary>
internal sealed class ScenerySplitter(SceneryChunk whole, List<SceneryChunk> chunks)
{
    private const int LightTriangles = 3000;
    private const float NarrowMetres = 16;

    /// <summary>Few enough that a cluster seldom reaches far out of the view, and enough to cost little to test.</summary>
    private const int ClusterTriangles = 64;

    private readonly Vector3[] _corners = new Vector3[whole.Indices.Count / 3];
    private readonly (SceneryChunk? Chunk, int Index)[] _copies = new (SceneryChunk?, int)[whole.Vertices.Count];

    public void Split()
    {
        var triangles = new List<int>(_corners.Length);
        for (var triangle = 0; triangle < _corners.Length; triangle++)
        {
            _corners[triangle] = whole.Vertices[whole.Indices[triangle * 3]].Position;
            triangles.Add(triangle);
        }

        Split(triangles);
    }

    private void Split(List<int> triangles)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in triangles)
        {
            bounds = bounds.Including(_corners[triangle]);
        }

        var axis = bounds.Size.X > bounds.Size.Z ? 0 : 2;
        if (triangles.Count <= LightTriangles || !(bounds.Size[axis] is > NarrowMetres and < float.MaxValue))
        {
            Emit(triangles);
            return;
        }

        var middle = bounds.Center[axis];
        Split(triangles.FindAll(triangle => _corners[triangle][axis] < middle));
        Split(triangles.FindAll(triangle => _corners[triangle][axis] >= middle));
    }

    private void Emit(List<int> triangles)
    {
        var chunk = new SceneryChunk(whole.Kind);
        foreach (var triangle in triangles)
        {
            for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                ref var copy = ref _copies[whole.Indices[corner]];
                if (copy.Chunk != chunk)
                {
                    copy = (chunk, chunk.Add(whole.Vertices[whole.Indices[corner]]));
                }

                chunk.Indices.Add(copy.Index);
            }
        }

        for (var start = 0; start < chunk.Indices.Count; start += ClusterTriangles * 3)
        {
            var count = Math.Min(ClusterTriangles * 3, chunk.Indices.Count - start);
            var bounds = Bounds.Empty;
            for (var corner = start; corner < start + count; corner++)
            {
                bounds = bounds.Including(chunk.Vertices[chunk.Indices[corner]].Position);
            }

            chunk.Clusters.Add(new SceneryCluster(bounds, (start, count)));
        }

        chunks.Add(chunk);
    }
}
