namespace Corvane.Desktop;

/// <summary>
/// A skinned visual's mesh, bent into the world. Doing that here serves the sun's pass and the camera's at once, and is
/// several times faster than a software rasteriser's vertex shader.
/// </summary>
internal sealed class PosedMesh : IDisposable, IThreadPoolWorkItem
{
    private readonly Gpu _gpu;
    private readonly Mesh _mesh;
    /// <summary>The corners of the vertices, which bending moves and turns; the rest of each vertex stays on the card.</summary>
    private readonly Corner[] _corners;

    /// <summary>What the drawing thread bends into when a helper is still busy with <see cref="_corners"/>.</summary>
    private readonly SpareCorners _spare;

    /// <summary>The number in the mesh of each vertex, since corners that are alike are drawn as one.</summary>
    private readonly int[] _sources;

    private readonly GpuMesh _onGpu;

    /// <summary>The triangles that face the main camera, and those that face the sun.</summary>
    private readonly FacingCopy _forCamera, _forSun;

    private Matrix4x4[] _bones = [];
    private int _bonesOfFrame = -1, _bentInFrame = -1, _sentInFrame = -1, _aheadFrame = -1;

    /// <summary>1 while some thread bends into <see cref="_corners"/>.</summary>
    private int _busy;

    public PosedMesh(Gpu gpu, Mesh mesh, SpareCorners spare)
    {
        (_gpu, _mesh, _spare) = (gpu, mesh, spare);
        var (vertices, indices, sources) = Vertex.Welded(Vertex.AllOf(mesh), mesh.Indices, mesh.Skin);
        (_corners, _sources) = (Array.ConvertAll(vertices, static vertex => vertex.Corner), sources);
        _onGpu = new GpuMesh(gpu, vertices, indices, _corners);
        (_forCamera, _forSun) = (new(gpu, _onGpu, indices, mesh), new(gpu, _onGpu, indices, mesh));
    }

    /// <summary>Whether <see cref="FacingFrom"/> can tell its sides apart.</summary>
    public bool CanFace => FacingTriangles.Fits(_corners.Length);

    /// <summary>Whether this frame has already asked for it.</summary>
    public bool IsFollowed => _sentInFrame == _gpu.Frame;

    /// <summary>Takes down where the bones now stand, on the drawing thread, for the bending of this frame.</summary>
    public void TakeBones(SkinnedVisual visual)
    {
        if (_bones.Length != visual.Bones.Count)
        {
            _bones = new Matrix4x4[visual.Bones.Count];
        }

        for (var bone = 0; bone < _bones.Length; bone++)
        {
            _bones[bone] = visual.MeshToWorld(bone);
        }

        _bonesOfFrame = _gpu.Frame;
    }

    /// <summary>
    /// Has a helper thread bend it for this frame, with the bones last taken down, and pick the triangles that face the
    /// centre of each view given, as <see cref="FacingTriangles.ViewerOf"/> tells it.
    /// </summary>
    public void BendAhead(Vector4? camera, Vector4? sun)
    {
        _forCamera.PrepareAhead(camera, _gpu.Frame);
        _forSun.PrepareAhead(sun, _gpu.Frame);
        _aheadFrame = _gpu.Frame;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>
    /// Bends it on a helper thread, unless it is bent or being bent already, or the frame has moved on and with it the bones.
    /// </summary>
    void IThreadPoolWorkItem.Execute()
    {
        var frame = _aheadFrame;
        if (frame == _gpu.Frame && Volatile.Read(ref _bentInFrame) != frame && TryHold())
        {
            if (frame == _gpu.Frame && _bentInFrame != frame)
            {
                Bend(_corners);
                _forCamera.PickAhead(_corners, frame);
                _forSun.PickAhead(_corners, frame);

                Volatile.Write(ref _bentInFrame, frame);
            }

            Volatile.Write(ref _busy, 0);
        }
    }

    /// <summary>The mesh as the visual now stands, bent here unless a helper did that in time.</summary>
    public GpuMesh Follow(SkinnedVisual visual)
    {
        var frame = _gpu.Frame;
        if (_sentInFrame != frame)
        {
            _sentInFrame = frame;
            if (_bonesOfFrame != frame)
            {
                TakeBones(visual);
            }

            if (TryHold())
            {
                if (_bentInFrame != frame)
                {
                    Bend(_corners);
                    _bentInFrame = frame;
                }

                _onGpu.Replace(_corners);
                Volatile.Write(ref _busy, 0);
            }
            else
            {
                _onGpu.Replace(BentAside(frame));
            }
        }

        return _onGpu;
    }

    /// <summary>
    /// The mesh as <see cref="Follow"/> gave it, but with only the triangles that face a view which culls their backs; their
    /// place in it is <see cref="FacingTriangles.Section"/>. Asked for after Follow in a frame.
    /// </summary>
    public (GpuMesh Mesh, FacingTriangles Triangles) FacingFrom(Vector4 viewer, bool forSun)
    {
        // Until the helper is done, the pose sent is the one bent aside, and bent there again should another mesh have taken
        // its place; after, the helper's own is the same.
        var frame = _gpu.Frame;
        var bent = Volatile.Read(ref _bentInFrame) == frame;
        return (forSun ? _forSun : _forCamera).From(viewer, frame, bent, bent ? _corners : BentAside(frame));
    }

    public void Dispose()
    {
        if (_spare.Holds.Mesh == this)
        {
            _spare.Holds = (null, -1);
        }

        _forCamera.Dispose();
        _forSun.Dispose();
        _onGpu.Dispose();
    }

    private bool TryHold() => Interlocked.CompareExchange(ref _busy, 1, 0) == 0;

    /// <summary>The mesh bent for this frame into the drawing thread's spare corners, unless they hold that already.</summary>
    private ReadOnlySpan<Corner> BentAside(int frame)
    {
        if (_spare.Corners.Length < _corners.Length)
        {
            _spare.Corners = new Corner[_corners.Length];
        }

        var into = _spare.Corners.AsSpan(0, _corners.Length);
        if (_spare.Holds != (this, frame))
        {
            // Another mesh may have left its corners here, so each is made again from the mesh before it is bent.
            for (var index = 0; index < into.Length; index++)
            {
                into[index] = Corner.Of(_mesh, _sources[index]);
            }

            Bend(into);
            _spare.Holds = (this, frame);
        }

        return into;
    }

    private void Bend(Span<Corner> into)
    {
        var (positions, normals, skin) = (_mesh.Positions, _mesh.Normals, _mesh.Skin);
        var (blended, toWorld) = ((SkinWeight?)null, Matrix4x4.Identity);
        for (var index = 0; index < into.Length; index++)
        {
            // Corners come in runs on the same bones, so the blend is only worked out where the weight changes.
            var source = _sources[index];
            var weight = source < skin.Length ? skin[source] : default;
            if (weight != blended)
            {
                (blended, toWorld) = (weight, Matrix4x4.Lerp(_bones[weight.First], _bones[weight.Second], weight.SecondShare));
            }

            ref var vertex = ref into[index];
            vertex.Position = Vector3.Transform(positions[source], toWorld);
            vertex.Normal = Vector3.TransformNormal(normals[source], toWorld);
        }
    }
}
