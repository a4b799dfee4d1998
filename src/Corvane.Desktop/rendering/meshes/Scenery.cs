using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>A host's static meshes, merged into a few chunks that are each large enough to be worth a draw.</summary>
internal sealed class Scenery(Gpu gpu)
{
    /// <summary>How far swaying leaves may stray from the box that holds their cluster at rest.</summary>
    private const float SwayMetres = 3;

    private readonly List<(SceneryKind Kind, DrawItem Item, SceneryCluster[] Clusters)> _chunks = [];

    /// <summary>The runs handed out in this frame come first; the rest wait to be handed out again.</summary>
    private readonly List<IndexRuns> _runs = [];
    private (int Frame, int Used) _runsHandedOut;
    private (Drawing? Drawing, int Version) _mergedFor;

    /// <summary>Rises each time that the chunks are made anew.</summary>
    public int Version { get; private set; }

    public void Refresh(Drawing drawing)
    {
        if (_mergedFor == (drawing, drawing.SceneryVersion))
        {
            return;
        }

        _mergedFor = (drawing, drawing.SceneryVersion);
        Version++;
        _chunks.ForEach(static chunk => chunk.Item.Mesh.Dispose());
        _chunks.Clear();
        foreach (var chunk in SceneryMerger.Merge(drawing.Scenery))
        {
            var (vertices, indices, _) = Vertex.Welded(CollectionsMarshal.AsSpan(chunk.Vertices), CollectionsMarshal.AsSpan(chunk.Indices));
            var mesh = new GpuMesh(gpu, vertices, indices);
            var inPlace = Instance.At(Matrix4x4.Identity, Color.White);
            var look = new Look(chunk.Kind.Material);
            var sway = chunk.Kind.Material.Sway == 0 ? 0 : SwayMetres;
            var clusters = chunk.Clusters.ConvertAll(cluster => cluster with { Bounds = cluster.Bounds.Grown(sway) });
            _chunks.Add((chunk.Kind, new DrawItem(mesh, (0, chunk.Indices.Count), look, inPlace, chunk.Bounds), [.. clusters]));
        }
    }

    public void Gather(in View view, DrawList list, bool forSun)
    {
        var skipped = forSun ? ShadowCasting.Off : ShadowCasting.ShadowOnly;
        foreach (ref readonly var chunk in CollectionsMarshal.AsSpan(_chunks))
        {
            if (chunk.Kind.Shadows != skipped && view.Camera.Mask.Has(chunk.Kind.Layer)
                && view.Shows(chunk.Item.Bounds, chunk.Kind.Reach) && InSight(view, chunk.Clusters) is { } runs)
            {
                list.AddScenery(runs.Length == 1 && runs.Triangles * 3 == chunk.Item.Indices.Count
                    ? chunk.Item
                    : chunk.Item with { Runs = runs }, view.Constants.Eye);
            }
        }
    }

    /// <summary>The runs of a chunk's indices whose clusters the view may see, or null when it sees none.</summary>
    private IndexRuns? InSight(in View view, SceneryCluster[] clusters)
    {
        var runs = NextRuns();
        foreach (ref readonly var cluster in clusters.AsSpan())
        {
            if (view.Frustum.Touches(cluster.Bounds))
            {
                runs.Add(cluster.Indices);
            }
        }

        if (runs.Length == 0)
        {
            _runsHandedOut.Used--;
            return null;
        }

        return runs;
    }

    /// <summary>A list of runs that no draw of this frame holds.</summary>
    private IndexRuns NextRuns()
    {
        _runsHandedOut = _runsHandedOut.Frame == gpu.Frame ? _runsHandedOut : (gpu.Frame, 0);
        if (_runsHandedOut.Used == _runs.Count)
        {
            _runs.Add(new IndexRuns());
        }

        var runs = _runs[_runsHandedOut.Used++];
        runs.Clear();
        return runs;
    }
}
