namespace Corvane.Desktop;

/// <summary>
/// The triangles of a bent mesh that do not turn their backs on an eye, section by section. The rasteriser would cull the
/// others itself, but only after running the vertex shader on them and setting each up, which costs the drawing thread as
/// much as a triangle that is drawn.
/// </summary>
internal sealed class FacingTriangles
{
    /// <summary>
    /// How far past edge-on, as the cosine of the angle to the eye, a triangle must turn before it is left out, so that no
    /// rounding can tell otherwise from the rasteriser, which looks at it in the picture.
    /// </summary>
    private const float Leeway = 0.01f;

    private readonly int[] _indices;
    private readonly (int Start, int Count)[] _sections;
    private readonly int[] _kept;
    private readonly (int Start, int Count)[] _keptSections;
    private int _count;

    public FacingTriangles(int[] indices, Mesh mesh)
    {
        (_indices, _kept) = (indices, new int[indices.Length]);
        _sections = [.. Enumerable.Range(0, mesh.SectionCount).Select(mesh.Section)];
        _keptSections = new (int, int)[_sections.Length];
    }

    /// <summary>The frame for which <see cref="Pick"/> last ran; -1 before.</summary>
    public int Frame { get; private set; } = -1;

    public Vector3 Eye { get; private set; }

    public ReadOnlySpan<int> Kept => _kept.AsSpan(0, _count);

    /// <summary>Where a section of the mesh lies among the <see cref="Kept"/> indices.</summary>
    public (int Start, int Count) Section(int section) => _keptSections[section];

    /// <summary>
    /// Keeps the triangles whose front an eye at this place may see. Seen in perspective, a triangle shows its front exactly
    /// when the eye lies on the side of its plane that its corners wind clockwise around, as the rasteriser counts them.
    /// </summary>
    public void Pick(ReadOnlySpan<Vertex> bent, Vector3 eye, int frame)
    {
        var count = 0;
        for (var section = 0; section < _sections.Length; section++)
        {
            var (start, length) = _sections[section];
            var first = count;
            for (var corner = start; corner < start + length; corner += 3)
            {
                var (a, b, c) = (_indices[corner], _indices[corner + 1], _indices[corner + 2]);
                var at = bent[a].Position;
                var (across, toEye) = (Vector3.Cross(bent[b].Position - at, bent[c].Position - at), eye - at);
                var towards = Vector3.Dot(across, toEye);
                if (towards >= 0 || towards * towards <= Leeway * Leeway * across.LengthSquared() * toEye.LengthSquared())
                {
                    (_kept[count], _kept[count + 1], _kept[count + 2]) = (a, b, c);
                    count += 3;
                }
            }

            _keptSections[section] = (first, count - first);
        }

        (_count, Eye, Frame) = (count, eye, frame);
    }
}
