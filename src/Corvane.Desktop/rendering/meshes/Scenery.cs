using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>A host's static meshes, merged into a few chunks that are each large enough to be worth a draw.</summary>
internal sealed class Scenery(Gpu gpu)
{
    private readonly List<(SceneryKind Kind, DrawItem Item)> _chunks = [];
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
            _chunks.Add((chunk.Kind, new DrawItem(mesh, (0, chunk.Indices.Count), look, inPlace, chunk.Bounds)));
        }
    }

    public void Gather(in View view, DrawList list, bool forSun)
    {
        var skipped = forSun ? ShadowCasting.Off : ShadowCasting.ShadowOnly;
        foreach (ref readonly var chunk in CollectionsMarshal.AsSpan(_chunks))
        {
            if (chunk.Kind.Shadows != skipped && view.Camera.Mask.Has(chunk.Kind.Layer)
                && view.Shows(chunk.Item.Bounds, chunk.Kind.Reach))
            {
                list.AddScenery(chunk.Item, view.Constants.Eye);
            }
        }
    }
}
