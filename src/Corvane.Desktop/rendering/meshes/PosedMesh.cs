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
    private int _posedInFrame = -1;

    public PosedMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _mesh) = (gpu, mesh);
        (_vertices, var indices, _sources) = Vertex.Welded(Vertex.AllOf(mesh), mesh.Indices, mesh.Skin);
        _onGpu = new GpuMesh(gpu, _vertices, indices);
    }

    public GpuMesh Follow(SkinnedVisual visual)
    {
        if (_posedInFrame != _gpu.Frame)
        {
            _posedInFrame = _gpu.Frame;
            Span<Matrix4x4> bones = stackalloc Matrix4x4[visual.Bones.Count];
            for (var bone = 0; bone < bones.Length; bone++)
            {
                bones[bone] = visual.MeshToWorld(bone);
            }

            Bend(bones);
            _onGpu.Replace(_vertices);
        }

        return _onGpu;
    }

    public void Dispose() => _onGpu.Dispose();

    private void Bend(ReadOnlySpan<Matrix4x4> bones)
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
                (blended, toWorld) = (weight, Matrix4x4.Lerp(bones[weight.First], bones[weight.Second], weight.SecondShare));
            }

            ref var vertex = ref _vertices[index];
            vertex.Position = Vector3.Transform(positions[source], toWorld);
            vertex.Normal = Vector3.TransformNormal(normals[source], toWorld);
        }
    }
}
