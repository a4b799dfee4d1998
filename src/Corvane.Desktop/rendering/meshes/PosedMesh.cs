namespace Corvane.Desktop;

/// <summary>
/// A skinned visual's mesh, bent into the world. Doing that here serves the sun's pass and the camera's at once, and is
/// several times faster than a software rasteriser's vertex shader.
/// </summary>
internal sealed class PosedMesh : IDisposable, IThreadPoolWorkItem
{
    private readonly Gpu _gpu;
    private readonly Mesh _mesh;
    private readonly Vertex[] _vertices;

    /// <summary>
    /// What the drawing thread bends into when a helper is still busy with <see cref="_vertices"/>, so that it never waits;
    /// made only once that happens.
    /// </summary>
    private Vertex[]? _spare;

    /// <summary>The number in the mesh of each vertex, since corners that are alike are drawn as one.</summary>
    private readonly int[] _sources;

    private readonly GpuMesh _onGpu;

    /// <summary>The mesh's triangles, as corners of <see cref="_vertices"/>.</summary>
    private readonly int[] _indices;

    /// <summary>
    /// The triangles that face the eye of the frame's main camera: picked by the helper that bends it, or else here, on the
    /// drawing thread, into a list of its own. Each is made once it is first needed: a mesh that only casts shadows needs
    /// neither, and one that is always bent ahead in time never needs the second.
    /// </summary>
    private FacingTriangles? _facingAhead, _facingHere;

    /// <summary>Where the camera stands that the helper picks the facing triangles for; none for a camera without perspective.</summary>
    private Vector3? _eyeAhead;

    /// <summary>The vertices sent in this frame, and those of the facing triangles, which are drawn from the same.</summary>
    private Vertex[] _sent;

    private GpuMesh? _facingOnGpu;
    private FacingTriangles? _facingSent;
    private int _sentFacingFrame = -1, _facedInFrame = -1;
    private Vector3 _sentFacingEye;
    private Matrix4x4[] _bones = [];
    private int _bonesOfFrame = -1, _bentInFrame = -1, _sentInFrame = -1, _aheadFrame = -1;

    /// <summary>1 while some thread bends into <see cref="_vertices"/>.</summary>
    private int _busy;

    public PosedMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _mesh) = (gpu, mesh);
        (_vertices, _indices, _sources) = Vertex.Welded(Vertex.AllOf(mesh), mesh.Indices, mesh.Skin);
        _onGpu = new GpuMesh(gpu, _vertices, _indices);
        _sent = _vertices;
    }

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
    /// Has a helper thread bend it for this frame, with the bones last taken down, and pick the triangles that face an eye
    /// there, if one is given and the last frame drew it so.
    /// </summary>
    public void BendAhead(Vector3? eye)
    {
        var facesEye = _facedInFrame == _gpu.Frame - 1 && eye is not null;
        if (facesEye)
        {
            _facingAhead ??= new FacingTriangles(_indices, _mesh);
        }

        (_aheadFrame, _eyeAhead) = (_gpu.Frame, facesEye ? eye : null);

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
                Bend(_vertices);
                if ((_eyeAhead, _facingAhead) is ({ } eye, { } facing))
                {
                    facing.Pick(_vertices, eye, frame);
                }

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
                    Bend(_vertices);
                    _bentInFrame = frame;
                }

                _onGpu.Replace(_sent = _vertices);
                Volatile.Write(ref _busy, 0);
            }
            else
            {
                _spare ??= [.. _vertices];
                Bend(_spare);
                _onGpu.Replace(_sent = _spare);
            }
        }

        return _onGpu;
    }

    /// <summary>
    /// The mesh as <see cref="Follow"/> gave it, but with only the triangles that face an eye, for a camera in perspective
    /// that culls their backs; their place in it is <see cref="FacingTriangles.Section"/>. Asked for after Follow in a frame.
    /// </summary>
    public (GpuMesh Mesh, FacingTriangles Triangles) FacingFrom(Vector3 eye)
    {
        var frame = _facedInFrame = _gpu.Frame;
        var picked = Volatile.Read(ref _bentInFrame) == frame && _facingAhead is { } ahead && ahead.Frame == frame
            && ahead.Eye == eye
                ? ahead
                : _facingHere ??= new FacingTriangles(_indices, _mesh);
        if (picked.Frame != frame || picked.Eye != eye)
        {
            picked.Pick(_sent, eye, frame);
        }

        _facingOnGpu ??= new GpuMesh(_gpu, sharing: _onGpu);
        if (_facingSent != picked || picked.Frame != _sentFacingFrame || picked.Eye != _sentFacingEye)
        {
            (_facingSent, _sentFacingFrame, _sentFacingEye) = (picked, frame, eye);
            _facingOnGpu.ReplaceIndices(picked.Kept);
        }

        return (_facingOnGpu, picked);
    }

    public void Dispose()
    {
        _facingOnGpu?.Dispose();
        _onGpu.Dispose();
    }

    private bool TryHold() => Interlocked.CompareExchange(ref _busy, 1, 0) == 0;

    private void Bend(Vertex[] into)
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
