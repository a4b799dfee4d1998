namespace Corvane.Desktop;

/// <summary>
/// What of a bent mesh faces one view of the frame, the camera's or the sun's, on the graphics card over the mesh's own
/// vertices. A helper picks it as it bends the mesh, if the view stands where it stood in the last frame; else the drawing
/// thread picks it, into the helper's list once the helper is done with it, or else into a list of its own. Each list is made
/// once it is first needed.
/// </summary>
internal sealed class FacingCopy(Gpu gpu, GpuMesh whole, int[] indices, Mesh mesh) : IDisposable
{
    private FacingTriangles? _ahead, _here, _sent;
    private Vector4? _viewerAhead;
    private GpuMesh? _onGpu;
    private int _usedInFrame = -1, _sentInFrame = -1;
    private Vector4 _sentViewer;

    /// <summary>Readies a helper to pick for a view in this frame, if the last frame drew the mesh for it.</summary>
    public void PrepareAhead(Vector4? viewer, int frame)
    {
        var wanted = _usedInFrame == frame - 1 && viewer is not null;
        if (wanted)
        {
            _ahead ??= new FacingTriangles(indices, mesh);
        }

        _viewerAhead = wanted ? viewer : null;
    }

    /// <summary>On the helper that has just bent the vertices for the frame.</summary>
    public void PickAhead(ReadOnlySpan<Corner> bent, int frame)
    {
        if ((_viewerAhead, _ahead) is ({ } viewer, { } ahead))
        {
            ahead.Pick(bent, viewer, frame);
        }
    }

    /// <param name="bent">
    /// Whether the mesh's own corners are bent for this frame, by a helper, which then picked for it, or by the drawing thread;
    /// either way, no helper picks for it any more in this frame.
    /// </param>
    /// <param name="sent">The corners as sent for this frame.</param>
    public (GpuMesh Mesh, FacingTriangles Triangles) From(Vector4 viewer, int frame, bool bent, ReadOnlySpan<Corner> sent)
    {
        _usedInFrame = frame;

        // The helper's list is picked again here where it is done with it; a list of this thread's own is needed only while a
        // helper may still be picking.
        var picked = bent ? _ahead ??= new FacingTriangles(indices, mesh) : _here ??= new FacingTriangles(indices, mesh);
        if (picked.Frame != frame || picked.Viewer != viewer)
        {
            picked.Pick(sent, viewer, frame);
        }

        _onGpu ??= new GpuMesh(gpu, sharing: whole);
        if (_sent != picked || _sentInFrame != frame || _sentViewer != viewer)
        {
            (_sent, _sentInFrame, _sentViewer) = (picked, frame, viewer);
            _onGpu.ReplaceIndices(picked.Kept);
        }

        return (_onGpu, picked);
    }

    public void Dispose() => _onGpu?.Dispose();
}
