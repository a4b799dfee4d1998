/*
 * Turns a collider into the points at which the body is pushed up. Sample cuts the bounds into
 * equal cells, takes their centres, drops those outside a concave mesh, and welds close pairs
 * until voxelsLimit is met.
 */
namespace Corvane;

public sealed partial class Buoyancy
{
    private const float RayLength = 1000;

    private static readonly Vector3[] _axes =
        [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    public int slicesPerAxis = 2;
    public int voxelsLimit = 16;

    /// <summary>Only the points inside a mesh collider count.</summary>
    public bool isConcave;

    /// <summary>In the body's own space.</summary>
    public List<Vector3> voxels = [];

    private float voxelHalfHeight;

    private static List<Vector3> Inside(MeshCollider mesh, List<Vector3> points)
    {
        var wasConvex = mesh.IsConvex;
        // A convex collider would be hit at its hull, and hollows would count as inside.
        mesh.IsConvex = false;
        // Each ray starts far out and ends at the point; a point is inside if all six meet the
        // surface on the way.
        var inside = points.FindAll(point => _axes.All(axis => mesh.CastRay(point - axis * RayLength, axis, RayLength, out _)));
        mesh.IsConvex = wasConvex;
        // At least one point must remain, since the lift is divided by their number.
        return inside is [] ? [mesh.Bounds.Center] : inside;
    }

    private void Sample(Collider collider)
    {
        var (corner, cell) = (collider.Bounds.Min, collider.Bounds.Size / slicesPerAxis);
        // Two slices give 0.5 and 1.5, the middles of the cells.
        var slices = Enumerable.Range(0, slicesPerAxis).Select(slice => slice + 0.5f).ToList();
        List<Vector3> centres =
            [.. from x in slices from y in slices from z in slices select corner + cell * new Vector3(x, y, z)];
        voxels = (isConcave && collider is MeshCollider mesh ? Inside(mesh, centres) : centres).ConvertAll(Entity.ToLocal);
        voxelHalfHeight = Math.Min(cell.X, Math.Min(cell.Y, cell.Z)) / 2;
        // Three slices give 27 points, so a limit of 16 takes 11 welds. A limit below 2 turns
        // welding off.
        while (voxelsLimit >= 2 && voxels.Count > voxelsLimit)
        {
            WeldClosestPair();
        }
    }

    private void WeldClosestPair()
    {
        var pairs =
            from i in Enumerable.Range(0, voxels.Count) from j in Enumerable.Range(i + 1, voxels.Count - i - 1) select (i, j);
        var (first, second) = pairs.MinBy(pair => Vector3.DistanceSquared(voxels[pair.i], voxels[pair.j]));
        voxels.Add((voxels[first] + voxels[second]) / 2);
        // The second index is the higher, so removing it first leaves the first one valid.
        voxels.RemoveAt(second);
        voxels.RemoveAt(first);
    }
}
