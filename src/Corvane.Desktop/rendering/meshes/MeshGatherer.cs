namespace Corvane.Desktop;

/// <summary>Finds the meshes that a view shows and turns them into items to draw.</summary>
internal sealed class MeshGatherer(Gpu gpu)
{
    private const int KeptFrames = 2000;
    private const int PoseKeptFrames = 300;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(gpu, KeptFrames, mesh =>
    {
        var (vertices, indices, _) = Vertex.Welded(Vertex.AllOf(mesh), mesh.Indices);
        return new(gpu, vertices, indices);
    });
    private readonly GpuCache<(SkinnedVisual Visual, Mesh Mesh), PosedMesh> _posed = Posed(gpu, new SpareCorners());

    /// <summary>What was posed in the last frame, and what is posed in this one.</summary>
    private List<(SkinnedVisual Visual, PosedMesh Mesh)> _posedBefore = [], _posedNow = [];

    /// <summary>Where the sun's view stood in the last frame, as it most likely stands in this one.</summary>
    private Vector4? _sunViewer;

    /// <summary>The sun's casters in the camera's layers, before their shadows are sought in its sight.</summary>
    private readonly List<(MeshVisual Visual, Bounds Bounds)> _casters = [];

    /// <summary>
    /// Has other cores bend what was drawn bent in the last frame, since it is most likely drawn again, and pick what of it
    /// faces the main camera and the sun, while this thread goes on; what is not done by the time that it is drawn is done
    /// then, as is the rest.
    /// </summary>
    public void PoseAhead(Camera? main)
    {
        (_posedBefore, _posedNow) = (_posedNow, _posedBefore);
        _posedNow.Clear();
        _posedBefore.RemoveAll(static each => !each.Visual.IsRunning);
        Vector4? camera = main is null ? null : FacingTriangles.ViewerOf(main.WorldToClip);
        foreach (var (visual, mesh) in _posedBefore)
        {
            mesh.TakeBones(visual);
            mesh.BendAhead(camera, _sunViewer);
        }
    }

    /// <summary>The bent meshes, which share one list of spare corners.</summary>
    private static GpuCache<(SkinnedVisual Visual, Mesh Mesh), PosedMesh> Posed(Gpu gpu, SpareCorners spare) =>
        new(gpu, PoseKeptFrames, key => new(gpu, key.Mesh, spare));

    /// <summary>Adds what is not merged scenery.</summary>
    public void Gather(in View view, DrawList solid, DrawList seeThrough)
    {
        foreach (var each in view.Host.Drawing.Visuals)
        {
            if (each is MeshVisual { Shadows: not ShadowCasting.ShadowOnly } visual && view.Camera.Mask.Has(visual.Entity.Layer))
            {
                Consider(visual, visual.WorldBounds, view, solid, seeThrough);
            }
        }
    }

    /// <summary>
    /// Adds the movers that cast shadows for the sun's view, leaving out those whose shadows fall wholly outside a camera's
    /// sight: the sun sees all round the camera, and most of what it sees behind the camera throws its shadow away from it.
    /// Each casts with its plainer copy where it has one, near or far: the two differ by less than a texel of the map, and
    /// the plainer lies just inside the finer where it bulges, so it throws no shadow on it that the finer would not. They
    /// are drawn with their backs culled, as the camera's are.
    /// </summary>
    /// <param name="sight">Whose floor is lowered here to the lowest mover that the camera draws.</param>
    public void GatherCasters(in View sun, ShadowSight sight, DrawList casters)
    {
        _sunViewer = FacingTriangles.ViewerOf(sun.Constants.WorldToClip);
        _casters.Clear();
        foreach (var each in sun.Host.Drawing.Visuals)
        {
            if (each is MeshVisual visual && sun.Camera.Mask.Has(visual.Entity.Layer))
            {
                var bounds = visual.WorldBounds;
                sight = visual.Shadows == ShadowCasting.ShadowOnly ? sight : sight.Over(bounds);
                if (visual.Shadows != ShadowCasting.Off)
                {
                    _casters.Add((visual, bounds));
                }
            }
        }

        foreach (var (visual, bounds) in _casters)
        {
            if (sight.Catches(bounds))
            {
                Consider(visual, bounds, sun, casters, seeThrough: null);
            }
        }
    }

    private void Consider(MeshVisual visual, in Bounds bounds, in View view, DrawList solid, DrawList? seeThrough)
    {
        var reach = Math.Min(visual.DrawDistance, View.ReachOf(bounds));
        if (seeThrough is null)
        {
            reach = Math.Min(reach, view.Constants.ShadowDistance / view.Host.Graphics.LodBias);
        }

        if (view.Shows(bounds, reach))
        {
            Add(visual, bounds, view, solid, seeThrough);
        }
    }

    private void Add(MeshVisual visual, in Bounds bounds, in View view, DrawList solid, DrawList? seeThrough)
    {
        var (mesh, materials) = (visual.Mesh, visual.Materials);
        mesh = mesh.Distant is { } plainer && (seeThrough is null || view.SeesFromAfar(bounds)) ? plainer : mesh;
        for (var index = 0; index < Math.Max(materials.Count, mesh.SectionCount); index++)
        {
            var material = materials[Math.Min(index, materials.Count - 1)];
            var (shared, own) = (view.Host.Drawing.FindPropertiesOf(material), visual.FindProperties(index));
            if ((material.IsSolid ? solid : seeThrough) is not { } list || IsOutshone(material, view))
            {
                continue;
            }

            // A projected shadow keeps its own darkness, though its visual's tint is set on every material.
            var tint = material.Shading == Shading.ProjectedShadow
                ? material.Tint
                : own?.Color(MaterialProperty.Color) ?? shared?.Color(MaterialProperty.Color) ?? material.Tint;
            var section = Math.Min(index, mesh.SectionCount - 1);
            var (onGpu, toWorld, indices) = visual is SkinnedVisual skinned
                ? Bent(skinned, mesh, section, material, view, forSun: seeThrough is null)
                : (_meshes.Get(mesh), visual.Entity.LocalToWorld, mesh.Section(section));
            if (indices.Count == 0)
            {
                continue;
            }

            var look = new Look(material).With(shared).With(own);
            var item = new DrawItem(onGpu, indices, look, Instance.At(toWorld, tint), bounds, toWorld.GetDeterminant() < 0);
            list.Add(item, view.Constants.Eye);
        }
    }

    /// <summary>
    /// The mesh bent into the world as the visual stands, and where a section of it lies: where the view culls the section's
    /// backs, among only the triangles that face the view.
    /// </summary>
    private (GpuMesh, Matrix4x4, (int Start, int Count)) Bent(
        SkinnedVisual visual, Mesh mesh, int section, Material material, in View view, bool forSun)
    {
        var posed = _posed.Get((visual, mesh));
        if (!posed.IsFollowed)
        {
            _posedNow.Add((visual, posed));
        }

        var onGpu = posed.Follow(visual);
        if (!posed.CanFace || !MeshPass.CullsBacksAsGiven(material))
        {
            return (onGpu, Matrix4x4.Identity, mesh.Section(section));
        }

        var (facingMesh, facing) = posed.FacingFrom(FacingTriangles.ViewerOf(view.Constants.WorldToClip), forSun);
        return (facingMesh, Matrix4x4.Identity, facing.Section(section));
    }

    /// <summary>Projected shadows stand in for the sun's own, and would only double them.</summary>
    private static bool IsOutshone(Material material, in View view) =>
        material.Shading == Shading.ProjectedShadow && view.Constants.ShadowDistance > 0;
}
