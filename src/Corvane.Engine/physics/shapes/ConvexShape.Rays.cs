using Jitter2.Collision;

namespace Corvane.Engine;

internal readonly partial record struct ConvexShape
{
    private const float Parallel = 1e-8f;

    /// <summary>Where a ray enters the shape. A ray that starts inside does not; a triangle is hit from both sides.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var from = origin - Center;
        (distance, normal) = Corners switch
        {
            null when IsRound => EnterRound(from, direction),
            null => EnterBox(from, direction),
            [var a, var b, var c] => EnterTriangle(from - a, direction, b - a, c - a),
            _ => EnterHull(from, direction),
        };
        return distance >= 0 && normal != Vector3.Zero;
    }

    private (float, Vector3) EnterBox(Vector3 from, Vector3 direction)
    {
        var (start, along) = (ToLocal(from), ToLocal(direction));
        var (enter, leave, normal) = (float.MinValue, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < Parallel)
            {
                leave = MathF.Abs(start[axis]) > Half[axis] ? -1 : leave;
                continue;
            }

            var side = MathF.Sign(along[axis]);
            var near = (-side * Half[axis] - start[axis]) / along[axis];
            leave = MathF.Min(leave, (side * Half[axis] - start[axis]) / along[axis]);
            if (near > enter)
            {
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -side));
            }
        }

        return enter <= leave ? (enter, FromLocal(normal)) : default;
    }

    private (float, Vector3) EnterRound(Vector3 from, Vector3 direction)
    {
        // The endless tube first; where the ray meets that beyond an end, it can only hit the sphere at that end.
        var (height, climb) = (Vector3.Dot(from, AxisY), Vector3.Dot(direction, AxisY));
        var (across, sideways) = (from.OnPlane(AxisY), direction.OnPlane(AxisY));
        var level = across.LengthSquared() > Radius * Radius ? height + climb * EnterBall(across, sideways) : height;
        if (!float.IsFinite(level))
        {
            return default;
        }

        var core = AxisY * Math.Clamp(level, -Half.Y, Half.Y);
        var distance = MathF.Abs(level) < Half.Y ? EnterBall(across, sideways) : EnterBall(from - core, direction);
        return (distance, (from + direction * distance - core).Normalized);
    }

    /// <summary>How many times a step must be taken to come within the radius of the origin; NaN if that never happens.</summary>
    private float EnterBall(Vector3 from, Vector3 step)
    {
        var nearest = -Vector3.Dot(from, step) / step.LengthSquared();
        var miss = (from + step * nearest).LengthSquared();
        return nearest - MathF.Sqrt((Radius * Radius - miss) / step.LengthSquared());
    }

    private static (float, Vector3) EnterTriangle(Vector3 from, Vector3 direction, Vector3 first, Vector3 second)
    {
        // Without it a ray along the edge between two triangles could slip past both.
        const float overlap = 1e-5f;

        var normal = Vector3.Cross(first, second);
        var facing = Vector3.Dot(normal, direction);
        var turn = Vector3.Cross(direction, from);
        var (u, v) = (Vector3.Dot(second, turn) / facing, -Vector3.Dot(first, turn) / facing);
        return MathF.Abs(facing) > Parallel && u >= -overlap && v >= -overlap && u + v <= 1 + overlap
            ? (-Vector3.Dot(normal, from) / facing, Vector3.Normalize(facing < 0 ? normal : -normal))
            : default;
    }

    private (float, Vector3) EnterHull(Vector3 from, Vector3 direction) =>
        NarrowPhase.RayCast(this, from, direction, out var distance, out var normal) ? (distance, normal) : default;
}
