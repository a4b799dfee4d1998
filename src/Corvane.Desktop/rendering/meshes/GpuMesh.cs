using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const int InstanceAttributes = 4;

    private readonly Gpu _gpu;
    private readonly uint _layout, _vertices, _indices;

    /// <summary>Where a bent mesh's corners are sent anew in each frame, apart from the rest of its vertices; else 0.</summary>
    private readonly uint _corners;

    /// <summary>The index buffer that the layout holds: its own, or one that only some runs of its triangles lie in.</summary>
    private uint _boundIndices;

    /// <summary>Whether the vertices are this mesh's own, rather than another's that it only draws other triangles of.</summary>
    private readonly bool _ownsVertices = true;

    /// <summary>Indices of 32 bits, or of 16 where there are so few vertices.</summary>
    private readonly DrawElementsType _indexType = DrawElementsType.UnsignedInt;

    /// <param name="bent">
    /// The corners of the vertices as a skinned mesh first stands, which <see cref="Replace"/> sends anew; none for a mesh that
    /// never changes.
    /// </param>
    public GpuMesh(Gpu gpu, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Corner> bent = default)
    {
        var gl = (_gpu = gpu).Gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _boundIndices = _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        if (!bent.IsEmpty)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners = gl.GenBuffer());
            gl.BufferData(BufferTargetARB.ArrayBuffer, bent, BufferUsageARB.StreamDraw);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        DescribeVertices();
    }

    /// <summary>
    /// Other triangles over another mesh's vertices, which stay that mesh's; none until they are given, as indices of 16 bits,
    /// which take half the memory.
    /// </summary>
    public GpuMesh(Gpu gpu, GpuMesh sharing)
    {
        var gl = (_gpu = gpu).Gl;
        (_layout, _vertices, _indices, _ownsVertices) = (gl.GenVertexArray(), sharing._vertices, gl.GenBuffer(), false);
        _corners = sharing._corners;
        _indexType = DrawElementsType.UnsignedShort;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _boundIndices = _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        DescribeVertices();
    }

    /// <summary>Whether its corners are sent anew in each frame, as a skinned mesh's are, or another's that are.</summary>
    public bool IsBent => _corners != 0;

    /// <summary>Tells it from every other mesh that is there at the same time.</summary>
    public uint Number => _layout;

    /// <summary>Sends a bent mesh's corners as it now stands.</summary>
    public void Replace(ReadOnlySpan<Corner> bent) => _gpu.Stream(BufferTargetARB.ArrayBuffer, _corners, bent);

    /// <summary>Gives it other triangles. The list of indices belongs to its layout, which is bound for that.</summary>
    public void ReplaceIndices(ReadOnlySpan<ushort> indices)
    {
        _gpu.Gl.BindVertexArray(_layout);
        _gpu.Stream(BufferTargetARB.ElementArrayBuffer, _boundIndices = _indices, indices);
    }

    /// <summary>Draws a range of indices for a range of the instances in the bound array buffer.</summary>
    public void Draw((int Start, int Count) indices, int firstInstance, int instances)
    {
        Bind(firstInstance, _indices);
        var start = (void*)(indices.Start * (_indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int)));
        _gpu.Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices.Count, _indexType, start, (uint)instances);
        _gpu.CountDraw(indices.Count / 3 * instances);
    }

    /// <summary>Draws some runs of indices for one instance in the bound array buffer.</summary>
    public void Draw(IndexRuns runs, int instance)
    {
        Bind(instance, runs.Buffer == 0 ? _indices : runs.Buffer);
        fixed (int* counts = runs.Counts)
        fixed (nint* offsets = runs.Offsets)
        {
            _gpu.Gl.MultiDrawElements(
                PrimitiveType.Triangles, (uint*)counts, runs.Short ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
                (void**)offsets, (uint)runs.Length);
        }

        _gpu.CountDraw(runs.Triangles);
    }

    private void DescribeVertices()
    {
        foreach (var (location, count, type, offset, inCorner) in Vertex.Layout)
        {
            var apart = inCorner && _corners != 0;
            _gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, apart ? _corners : _vertices);
            _gpu.Gl.EnableVertexAttribArray(location);
            _gpu.Gl.VertexAttribPointer(
                location, count, type, type != VertexAttribPointerType.Float, (uint)(apart ? sizeof(Corner) : sizeof(Vertex)),
                (void*)offset);
        }

        for (var attribute = 0u; attribute < InstanceAttributes; attribute++)
        {
            _gpu.Gl.VertexAttribDivisor(FirstInstanceAttribute + attribute, 1);
        }
    }

    private void Bind(int firstInstance, uint indices)
    {
        _gpu.Gl.BindVertexArray(_layout);
        if (_boundIndices != indices)
        {
            _gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _boundIndices = indices);
        }

        _gpu.Attributes<Instance>(FirstInstanceAttribute, firstInstance, 4, 4, 4, 4);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffers(_ownsVertices ? [_vertices, _corners, _indices] : [_indices]);
    }
}
