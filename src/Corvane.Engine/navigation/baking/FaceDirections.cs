/*
 * Gives the directions of a collider piece's faces in the form that SolidColumns.Add takes, which
 * sets a plane on either side of the shape for each. Of picks the method by the kind of piece.
 * Triangles, hulls and round shapes pass through Distinct, which normalizes and thins them, while
 * a box gives its three axes as they are.
 */
namespace Corvane.Engine;

/// <summary>The directions in which a convex piece has faces, each standing for its opposite too.</summary>
internal static class FaceDirections
{
    /// <summary>
    /// The cosine of about 2.6 degrees: directions closer together than that count as one.
    /// </summary>
    private const float SameDirection = 0.999f;

    /// <summary>
    /// The order matters: a piece with three corners is taken as a triangle even if its collider is
    /// a mesh.
    /// </summary>
    public static List<Vector3> Of(ColliderPiece piece) => piece switch
    {
        { Shape.Corners: [var a, var b, var c] } => OfTriangle(a, b, c),
        { Collider: MeshCollider hull } => OfHull(hull),
        { Shape.IsRound: true } => OfRound(piece.Shape.AxisY),
        _ => OfBox(piece.Shape),
    };

    public static List<Vector3> OfBox(in ConvexShape box) => [box.AxisX, box.AxisY, box.AxisZ];

    private static List<Vector3> OfTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        // Each edge adds a direction in the plane of the triangle and square to that edge, so that
        // planes close it in all round.
        return Distinct([normal, Vector3.Cross(b - a, normal), Vector3.Cross(c - b, normal), Vector3.Cross(a - c, normal)]);
    }

    private static List<Vector3> OfHull(MeshCollider hull) => Distinct(hull.Mesh.Indices
        .Select(index => hull.Entity.ToWorld(hull.Mesh.Positions[index]))
        .Chunk(3)
        .Select(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])));

    /// <summary>
    /// Of the 27 combinations the zero one drops out and opposites merge, which leaves 13
    /// directions, turned to the shape's axis.
    /// </summary>
    private static List<Vector3> OfRound(Vector3 axis)
    {
        var turn = Quaternion.Between(Vector3.Up, axis);
        int[] steps = [-1, 0, 1];
        return Distinct(from x in steps from y in steps from z in steps select turn * new Vector3(x, y, z));
    }

    private static List<Vector3> Distinct(IEnumerable<Vector3> directions)
    {
        List<Vector3> distinct = [];
        foreach (var direction in directions.Select(direction => direction.Normalized))
        {
            // The absolute value makes opposites equal: (0, 1, 0) and (0, -1, 0) give 1, so only
            // the first is kept.
            if (direction != Vector3.Zero
                && distinct.TrueForAll(known => MathF.Abs(Vector3.Dot(known, direction)) < SameDirection))
            {
                distinct.Add(direction);
            }
        }

        return distinct;
    }
}
