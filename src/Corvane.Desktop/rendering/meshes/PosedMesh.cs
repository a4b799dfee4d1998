namespace Corvane.Desktop;

/// <summary>
/// A skinned visual's mesh, bent into the world. Doing that here serves the sun's pass and the camera's at once, and is
/// several times faster than a software rasteriser's vertex shader.
/// </summary>
internal sealed class PosedMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly Mesh _mesh;
    private readonly Vertex[] _vertices;

    /// <summary>The number in the mesh of each vertex, since corners that are alike are drawn as one.</summary>
    private readonly int[] _sources;

    private readonly GpuMesh _onGpu;
    private Matrix4x4[] _bones = [];
    private int _bentInFrame = -1, _sentInFrame = -1;

    public PosedMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _mesh) = (gpu, mesh);
        (_vertices, var indices, _sources) = Vertex.Welded(Vertex.AllOf(mesh), mesh.Indices, mesh.Skin);
        _onGpu = new GpuMesh(gpu, _vertices, indices);
    }

    /// <summary>Whether this frame has already asked for it.</summary>
    public bool IsFollowed => _sentInFrame == _gpu.Frame;

    /// <summary>Takes down where the bones now stand, so that <see cref="Bend"/> can then run on another thread.</summary>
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
    }

    /// <summary>Carries the vertices where the bones last taken down have thrown them.</summary>
    public void Bend(int frame)
    {
        var (positions, normals, skin) = (_mesh.Positions, _mesh.Normals, _mesh.Skin);
        var (blended, toWorld) = ((SkinWeight?)null, Matrix4x4.Identity);
        for (var index = 0; index < _vertices.Length; index++)
        {
            // Corners come in runs on the same bones, so the blend is only worked out where the weight changes.
            var source = _sources[index];
            var weight = source < skin.Length ? skin[source] : default;
            if (weight != blended)
            {
                (blended, toWorld) = (weight, Matrix4x4.Lerp(_bones[weight.First], _bones[weight.Second], weight.SecondShare));
            }

            ref var vertex = ref _vertices[index];
            vertex.Position = Vector3.Transform(positions[source], toWorld);
            vertex.Normal = Vector3.TransformNormal(normals[source], toWorld);
        }

        _bentInFrame = frame;
    }

    /// <summary>The mesh as the visual now stands, bent here unless that was done ahead.</summary>
    public GpuMesh Follow(SkinnedVisual visual)
    {
        if (_sentInFrame != _gpu.Frame)
        {
            _sentInFrame = _gpu.Frame;
            if (_bentInFrame != _gpu.Frame)
            {
                TakeBones(visual);
                Bend(_gpu.Frame);
            }

            _onGpu.Replace(_vertices);
        }

        return _onGpu;
    }

    public void Dispose() => _onGpu.Dispose();
}
