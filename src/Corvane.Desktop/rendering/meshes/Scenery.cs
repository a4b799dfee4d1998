using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>A host's static meshes, merged into a few chunks that are each large enough to be worth a draw.</summary>
internal sealed class Scenery(Gpu gpu)
{
    /// <summary>How far swaying leaves may stray from the box that holds their cluster at rest.</summary>
    private const float SwayMetres = 3;

    /// <summary>
    /// How far beyond the camera's near plane the clusters lie whose backs are all drawn. The graphics card cuts the triangles
    /// that reach behind that plane, and a cut piece of a back may then be drawn; whether a draw needs cutting at all changes
    /// how it rounds the corners of every triangle in it.
    /// </summary>
    private const float NearMetres = 1;

    private readonly List<(SceneryKind Kind, DrawItem Item, SceneryCluster[] Clusters, SceneryFaces? Faces)> _chunks = [];
    private readonly SceneryStream _facing = new(gpu);

    /// <summary>The clusters of the chunk being gathered that the view may see, by their places in the chunk.</summary>
    private readonly List<int> _inView = [];
    private readonly List<float> _inViewDistances = [];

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
            // Where the faces keep the triangles, every view is drawn from its own indices, and the mesh needs none.
            var mesh = new GpuMesh(gpu, chunk.Vertices, chunk.Faces is null ? chunk.Indices : []);
            var inPlace = Instance.At(Matrix4x4.Identity, Color.White);
            var look = new Look(chunk.Kind.Material);
            var sway = chunk.Kind.Material.Sway == 0 ? 0 : SwayMetres;
            var clusters = Array.ConvertAll(chunk.Clusters, cluster => cluster with { Bounds = cluster.Bounds.Grown(sway) });
            var item = new DrawItem(mesh, (0, chunk.Indices.Length), look, inPlace, chunk.Bounds);
            _chunks.Add((chunk.Kind, item, clusters, chunk.Faces));
        }
    }

    public void Gather(in View view, DrawList list, bool forSun)
    {
        // The sun's view is drawn with either side culled, and one from afar looks along a direction rather than from a point.
        var leavesOutBacks = !forSun && view.Constants.Perspective != 0;
        var skipped = forSun ? ShadowCasting.Off : ShadowCasting.ShadowOnly;
        _facing.Clear();

        foreach (ref readonly var chunk in CollectionsMarshal.AsSpan(_chunks))
        {
            if (chunk.Kind.Shadows == skipped || !view.Camera.Mask.Has(chunk.Kind.Layer)
                || !view.Shows(chunk.Item.Bounds, chunk.Kind.Reach))
            {
                continue;
            }

            var distance = FindInView(view, chunk.Clusters, nearestFirst: !forSun && chunk.Faces is not null);
            var runs = chunk.Faces is { } faces
                ? Facing(view, chunk.Clusters, faces, leavesOutBacks)
                : InSight(chunk.Clusters);
            if (runs is not null)
            {
                list.AddScenery(runs.Length == 1 && runs.Buffer == 0 && runs.Triangles * 3 == chunk.Item.Indices.Count
                    ? chunk.Item
                    : chunk.Item with { Runs = runs }, distance);
            }
        }

        if (_facing.Count > 0)
        {
            _facing.Send();
        }
    }

    /// <summary>
    /// Finds the clusters of a chunk that the view may see, and how far they lie from the eye on the whole: the mean of their
    /// middles' distances, weighted by their triangles.
    /// </summary>
    /// <param name="nearestFirst">
    /// Whether to put the nearest first, so that what they hide of the chunk is not shaded only to be drawn over. Only where
    /// the triangles are copied to the view's own indices anyway, since elsewhere runs out of order cannot join.
    /// </param>
    private float FindInView(in View view, SceneryCluster[] clusters, bool nearestFirst)
    {
        _inView.Clear();
        _inViewDistances.Clear();
        var (eye, weighted, triangles) = (view.Constants.Eye, 0f, 0);
        for (var index = 0; index < clusters.Length; index++)
        {
            ref readonly var cluster = ref clusters[index];
            if (view.Frustum.Touches(cluster.Bounds))
            {
                var distance = Vector3.Distance(cluster.Bounds.Center, eye);
                (weighted, triangles) = (weighted + distance * cluster.Indices.Count, triangles + cluster.Indices.Count);
                _inView.Add(index);
                _inViewDistances.Add(distance);
            }
        }

        if (nearestFirst)
        {
            CollectionsMarshal.AsSpan(_inViewDistances).Sort(CollectionsMarshal.AsSpan(_inView));
        }

        return triangles == 0 ? 0 : weighted / triangles;
    }

    /// <summary>
    /// The triangles of the clusters that were found in view, copied to the view's own indices in that order: only those that
    /// face it, where it leaves out the backs.
    /// </summary>
    private IndexRuns? Facing(in View view, SceneryCluster[] clusters, SceneryFaces faces, bool leavesOutBacks)
    {
        var (runs, start) = (NextRuns(), _facing.Count);
        var (eye, forward) = (view.Constants.Eye, view.Constants.Forward);
        var near = view.Camera.Near + NearMetres;
        foreach (var index in _inView)
        {
            ref readonly var cluster = ref clusters[index];
            var (center, reach) = (cluster.Bounds.Center, cluster.Bounds.Size / 2);
            if (!leavesOutBacks || Vector3.Dot(forward, center - eye) - Vector3.Dot(Vector3.Abs(forward), reach) < near)
            {
                faces.AddAll(cluster, _facing);
            }
            else
            {
                faces.AddFacing(eye, cluster, _facing);
            }
        }

        if (_facing.Count == start)
        {
            _runsHandedOut.Used--;
            return null;
        }

        runs.LieInShort(_facing.Buffer);
        runs.Add((start, _facing.Count - start));
        return runs;
    }

    /// <summary>The runs of indices of the clusters that were found in view, or null when there are none.</summary>
    private IndexRuns? InSight(SceneryCluster[] clusters)
    {
        var runs = NextRuns();
        foreach (var index in _inView)
        {
            runs.Add(clusters[index].Indices);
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
