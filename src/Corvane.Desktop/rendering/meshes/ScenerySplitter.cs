namespace Corvane.Desktop;

/// <summary>
/// Halves a patch of scenery again and again, until its chunks are too light or too narrow to be worth culling. A chunk's
/// triangles keep their order, which neighbours follow closely, so that runs of them make the clusters that a view can
/// leave out one by one. The chunks are cut out, and their alike corners joined, side by side.
/// </summary>
internal sealed class ScenerySplitter(SceneryKind kind, Vertex[] vertices, int[] indices)
{
    private const int LightTriangles = 3000;
    private const float NarrowMetres = 16;

    /// <summary>Few enough that a cluster seldom reaches far out of the view, and enough to cost little to test.</summary>
    private const int ClusterTriangles = 64;

    private readonly Vector3[] _corners = new Vector3[indices.Length / 3];

    /// <summary>The triangles, each half of a patch after the other; and room for one half while the other is sorted out.</summary>
    private readonly int[] _triangles = new int[indices.Length / 3], _aside = new int[indices.Length / 3];

    /// <summary>Where in the triangles each chunk's lie, in the order of the chunks.</summary>
    private readonly List<(int First, int Count)> _chunks = [];

    /// <summary>For each corner of the patch, one more than the last chunk to use it, and its number there.</summary>
    private readonly (int Chunk, int Number)[] _numbers = new (int, int)[vertices.Length];

    public SceneryChunk[] Split()
    {
        for (var triangle = 0; triangle < _corners.Length; triangle++)
        {
            _corners[triangle] = vertices[indices[triangle * 3]].Position;
            _triangles[triangle] = triangle;
        }

        Split(0, _triangles.Length);
        var numbered = new (int[] Corners, int[] Sources)[_chunks.Count];
        for (var chunk = 0; chunk < numbered.Length; chunk++)
        {
            numbered[chunk] = Number(chunk);
        }

        var chunks = new SceneryChunk[_chunks.Count];
        Parallel.For(0, chunks.Length, chunk => chunks[chunk] = Emit(numbered[chunk].Corners, numbered[chunk].Sources));
        return chunks;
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
            _chunks.Add((first, count));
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

    /// <summary>
    /// Numbers a chunk's corners in the order in which its triangles first use them: the chunk's indices, and which corner of
    /// the patch each number stands for.
    /// </summary>
    private (int[] Corners, int[] Sources) Number(int chunk)
    {
        var (first, count) = _chunks[chunk];
        var (corners, used) = (new int[count * 3], 0);
        for (var index = 0; index < corners.Length; index++)
        {
            ref var number = ref _numbers[indices[_triangles[first + index / 3] * 3 + index % 3]];
            if (number.Chunk != chunk + 1)
            {
                number = (chunk + 1, used++);
            }

            corners[index] = number.Number;
        }

        var sources = new int[used];
        for (var index = 0; index < corners.Length; index++)
        {
            sources[corners[index]] = indices[_triangles[first + index / 3] * 3 + index % 3];
        }

        return (corners, sources);
    }

    /// <summary>A chunk of the given corners, with those that are alike joined.</summary>
    private SceneryChunk Emit(int[] corners, int[] sources)
    {
        var (own, bounds) = (new Vertex[sources.Length], Bounds.Empty);
        for (var number = 0; number < own.Length; number++)
        {
            own[number] = vertices[sources[number]];
            bounds = bounds.Including(own[number].Position);
        }

        var clusters = new SceneryCluster[(corners.Length / 3 + ClusterTriangles - 1) / ClusterTriangles];
        for (var cluster = 0; cluster < clusters.Length; cluster++)
        {
            var start = cluster * ClusterTriangles * 3;
            var count = Math.Min(ClusterTriangles * 3, corners.Length - start);
            var around = Bounds.Empty;
            foreach (var number in corners.AsSpan(start, count))
            {
                around = around.Including(own[number].Position);
            }

            clusters[cluster] = new SceneryCluster(around, (start, count));
        }

        var (welded, weldedIndices, _) = Vertex.Welded(own, corners);
        var faces = MeshPass.CullsBacksAsGiven(kind.Material) ? SceneryFaces.Of(welded, weldedIndices) : null;
        return new SceneryChunk(kind, welded, weldedIndices, clusters, bounds, faces);
    }
}
