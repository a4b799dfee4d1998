namespace Corvane.Engine;

/// <summary>A mesh's triangles, which block from both sides, or the solid hull around them.</summary>
public sealed class MeshCollider : Collider
{
    private const int CornersOfTriangle = 3;

    private (Mesh? Of, Vector3[] Corners) _hull;

    public required Mesh Mesh { get; set => Reshape(ref field, value); }

    /// <summary>
    /// A hull is one piece instead of one for each triangle: use it for ramps and rocks, and for all that moves.
    /// </summary>
    public bool IsConvex { get; set => Reshape(ref field, value); }

    private protected override int PieceCount => IsConvex ? Math.Min(1, Mesh.TriangleCount) : Mesh.TriangleCount;

    private Vector3[] HullCorners
    {
        get
        {
            if (_hull.Of != Mesh)
            {
                _hull = (Mesh, [.. Mesh.Positions.Distinct()]);
            }

            return _hull.Corners;
        }
    }

    private protected override ConvexShape ShapeOf(int piece)
    {
        var count = IsConvex ? HullCorners.Length : CornersOfTriangle;
        var points = Pieces[piece]?.Shape.Corners is { } used && used.Length == count ? used : new Vector3[count];
        for (var corner = 0; corner < count; corner++)
        {
            var local = IsConvex ? HullCorners[corner] : Mesh.Positions[Mesh.Indices[piece * CornersOfTriangle + corner]];
            points[corner] = Entity.ToWorld(local);
        }

        return ConvexShape.Hull(points);
    }
}
