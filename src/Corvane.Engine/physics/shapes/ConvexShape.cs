using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// A convex shape in the world: a core grown by a radius. The core is a box, which may be as thin as a line (a capsule) or a
/// point (a sphere), or else the hull of some corners.
/// </summary>
internal readonly partial record struct ConvexShape : ISupportMappable
{
    public Vector3 Center { get; init; }

    public Vector3 AxisX { get; private init; }

    public Vector3 AxisY { get; private init; }

    public Vector3 AxisZ { get; private init; }

    /// <summary>Half the size of the core along its own axes.</summary>
    public Vector3 Half { get; private init; }

    public float Radius { get; init; }

    /// <summary>The hull's corners as offsets from the centre, or null when the core is a box.</summary>
    public Vector3[]? Corners { get; private init; }

    public bool IsRound => Radius > 0;

    public bool IsBox => !IsRound && Corners is null;

    public Bounds Bounds => CoreBounds.Grown(Radius);

    /// <summary>The box around the core, without the radius.</summary>
    private Bounds CoreBounds
    {
        get
        {
            var reach = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
            var core = Corners is null ? new Bounds(-reach, reach) : BoundsOf(Corners);
            return new Bounds(Center + core.Min, Center + core.Max);
        }
    }

    public static ConvexShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return new ConvexShape
        {
            Center = center,
            AxisX = new Vector3(turn.M11, turn.M12, turn.M13),
            AxisY = new Vector3(turn.M21, turn.M22, turn.M23),
            AxisZ = new Vector3(turn.M31, turn.M32, turn.M33),
            Half = half,
        };
    }

    public static ConvexShape Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Up, 0, radius);

    /// <summary>A capsule whose end spheres lie <paramref name="halfLength"/> from the centre along a unit axis.</summary>
    public static ConvexShape Capsule(Vector3 center, Vector3 axis, float halfLength, float radius) =>
        new() { Center = center, AxisY = axis, Half = new Vector3(0, halfLength, 0), Radius = MathF.Max(radius, Tolerance) };

    /// <summary>The hull of some world points. It keeps the array and turns the points into offsets.</summary>
    public static ConvexShape Hull(Vector3[] points)
    {
        var center = Vector3.Zero;
        foreach (var point in points)
        {
            center += point / points.Length;
        }

        for (var index = 0; index < points.Length; index++)
        {
            points[index] -= center;
        }

        return new ConvexShape { Center = center, Corners = points, Half = BoundsOf(points).Size / 2 };
    }

    public ConvexShape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The offset from the centre of the point that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var core = Corners is null ? FromLocal(Vector3.CopySign(Half, ToLocal(direction))) : FurthestOf(Corners, direction);
        return IsRound && direction != Vector3.Zero ? core + Vector3.Normalize(direction) * Radius : core;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 offset) =>
        new(Vector3.Dot(offset, AxisX), Vector3.Dot(offset, AxisY), Vector3.Dot(offset, AxisZ));

    private Vector3 FromLocal(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    private static Vector3 FurthestOf(Vector3[] corners, Vector3 direction)
    {
        var best = corners[0];
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - best, direction) > 0)
            {
                best = corner;
            }
        }

        return best;
    }

    private static Bounds BoundsOf(Vector3[] corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
        {
            bounds = bounds.Including(corner);
        }

        return bounds;
    }
}
