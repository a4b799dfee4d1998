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

    /// <summary>The triangles, each half of a patch after the other; and room for one half while the other is sorted out.</summary>
    private readonly int[] _triangles = new int[whole.Indices.Count / 3], _aside = new int[whole.Indices.Count / 3];

    public void Split()
    {
        for (var triangle = 0; triangle < _corners.Length; triangle++)
        {
            _corners[triangle] = whole.Vertices[whole.Indices[triangle * 3]].Position;
            _triangles[triangle] = triangle;
        }

        Split(0, _triangles.Length);
    }

    private void Split(int first, int count)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in _triangles.AsSpan(first, count))
        {
            bounds = bounds.Including(_corners[triangle]);
        }

        var axis = bounds.Size.X > bounds.Size.Z ? 0 : 2;
        if (count <= LightTriangles || !(bounds.Size[axis] is > NarrowMetres and < float.MaxValue))
        {
            Emit(_triangles.AsSpan(first, count));
            return;
        }

        // Each half keeps the order of its triangles.
        var (middle, below, above) = (bounds.Center[axis], 0, 0);
        for (var index = first; index < first + count; index++)
        {
            var (triangle, at) = (_triangles[index], _corners[_triangles[index]][axis]);
            if (at < middle)
            {
                _triangles[first + below++] = triangle;
            }
            else if (at >= middle)
            {
                _aside[above++] = triangle;
            }
        }

        _aside.AsSpan(0, above).CopyTo(_triangles.AsSpan(first + below));
        Split(first, below);
        Split(first + below, above);
    }

    private void Emit(ReadOnlySpan<int> triangles)
    {
        var chunk = new SceneryChunk(whole.Kind, vertices: 0, indices: triangles.Length * 3);

        // Counted first, so that the list of vertices is made at its size.
        var vertices = 0;
        foreach (var triangle in triangles)
        {
            for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                ref var copy = ref _copies[whole.Indices[corner]];
                if (copy.Chunk != chunk)
                {
                    (copy, vertices) = ((chunk, -1), vertices + 1);
                }
            }
        }

        chunk.Vertices.Capacity = vertices;
        foreach (var triangle in triangles)
        {
            for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                ref var copy = ref _copies[whole.Indices[corner]];
                if (copy.Index < 0)
                {
                    copy.Index = chunk.Add(whole.Vertices[whole.Indices[corner]]);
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
