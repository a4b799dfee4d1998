namespace Corvane.Desktop;

/// <summary>
/// The triangles of a bent mesh that do not turn their backs on a view, section by section. The rasteriser would cull the
/// others itself, but only after running the vertex shader on them and setting each up, which costs the drawing thread as
/// much as a triangle that is drawn.
/// </summary>
/// <remarks>
/// A view sees a triangle's front exactly when its corners wind clockwise in the picture, and that is so exactly when the
/// view's centre lies on one side of the triangle's plane: its eye for a view in perspective, or a point infinitely far back
/// for one without, such as the sun's. <see cref="ViewerOf"/> finds that centre from the view's projection. The front is
/// seen from the side that the cross product of the sides from the first corner points to; the centre of a view in
/// perspective comes with a negative w, which turns round the sign of the test in <see cref="Pick"/>.
/// <see cref="SceneryFaces"/> makes the same test from an eye, of planes worked out once and rounded. The two loops stay
/// apart: each is a few multiplications a triangle, and one test written for both made each of them a third or more slower.
/// </remarks>
internal sealed class FacingTriangles
{
    /// <summary>
    /// How far past edge-on, as the cosine of the angle to the view, a triangle must turn before it is left out, so that no
    /// rounding can tell otherwise from the rasteriser, which looks at it in the picture.
    /// </summary>
    private const float Leeway = 0.01f;

    private readonly int[] _indices;
    private readonly (int Start, int Count)[] _sections;
    private readonly ushort[] _kept;
    private readonly (int Start, int Count)[] _keptSections;
    private int _count;

    public FacingTriangles(int[] indices, Mesh mesh)
    {
        (_indices, _kept) = (indices, new ushort[indices.Length]);
        _sections = [.. Enumerable.Range(0, mesh.SectionCount).Select(mesh.Section)];
        _keptSections = new (int, int)[_sections.Length];
    }

    /// <summary>Whether a mesh of so many vertices can be picked from.</summary>
    public static bool Fits(int vertices) => vertices <= ushort.MaxValue + 1;

    /// <summary>The frame for which <see cref="Pick"/> last ran; -1 before.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>The centre of the view for which they were picked, as <see cref="ViewerOf"/> gives it.</summary>
    public Vector4 Viewer { get; private set; }

    /// <summary>Of 16 bits, since a bent mesh has few vertices: see <see cref="Fits"/>.</summary>
    public ReadOnlySpan<ushort> Kept => _kept.AsSpan(0, _count);

    /// <summary>Where a section of the mesh lies among the <see cref="Kept"/> indices.</summary>
    public (int Start, int Count) Section(int section) => _keptSections[section];

    /// <summary>
    /// The centre of a view, in homogeneous coordinates: the one point, or direction for a w of 0, that its projection sends
    /// to nothing. Its sign too comes from the projection, so that a mirrored view sees the other sides.
    /// </summary>
    public static Vector4 ViewerOf(in Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var (x, y, w) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M14, m.M24, m.M34, m.M44));
        return new Vector4(
            Determinant(new(x.Y, y.Y, w.Y), new(x.Z, y.Z, w.Z), new(x.W, y.W, w.W)),
            -Determinant(new(x.X, y.X, w.X), new(x.Z, y.Z, w.Z), new(x.W, y.W, w.W)),
            Determinant(new(x.X, y.X, w.X), new(x.Y, y.Y, w.Y), new(x.W, y.W, w.W)),
            -Determinant(new(x.X, y.X, w.X), new(x.Y, y.Y, w.Y), new(x.Z, y.Z, w.Z)));
    }

    /// <summary>Keeps the triangles whose front a view with this centre may see.</summary>
    public void Pick(ReadOnlySpan<Corner> bent, Vector4 viewer, int frame)
    {
        var (centre, far) = (viewer.AsVector3(), viewer.W);
        var count = 0;
        for (var section = 0; section < _sections.Length; section++)
        {
            var (start, length) = _sections[section];
            var first = count;
            for (var corner = start; corner < start + length; corner += 3)
            {
                var (a, b, c) = (_indices[corner], _indices[corner + 1], _indices[corner + 2]);
                var at = bent[a].Position;
                var (across, toViewer) = (Vector3.Cross(bent[b].Position - at, bent[c].Position - at), centre - at * far);
                var towards = Vector3.Dot(across, toViewer);
                if (towards <= 0 || towards * towards <= Leeway * Leeway * across.LengthSquared() * toViewer.LengthSquared())
                {
                    (_kept[count], _kept[count + 1], _kept[count + 2]) = ((ushort)a, (ushort)b, (ushort)c);
                    count += 3;
                }
            }

            _keptSections[section] = (first, count - first);
        }

        (_count, Viewer, Frame) = (count, viewer, frame);
    }

    private static float Determinant(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, Vector3.Cross(b, c));
}
