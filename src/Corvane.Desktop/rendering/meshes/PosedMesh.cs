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
    private readonly GpuMesh _onGpu;
    private int _posedInFrame = -1;

    public PosedMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _mesh, _vertices) = (gpu, mesh, Vertex.AllOf(mesh));
        _onGpu = new GpuMesh(gpu, _vertices, mesh.Indices);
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
            var weight = index < skin.Length ? skin[index] : default;
            if (weight != blended)
            {
                (blended, toWorld) = (weight, Matrix4x4.Lerp(bones[weight.First], bones[weight.Second], weight.SecondShare));
            }

            ref var vertex = ref _vertices[index];
            vertex.Position = Vector3.Transform(positions[index], toWorld);
            vertex.Normal = Vector3.TransformNormal(normals[index], toWorld);
        }
    }
}
