namespace Corvane.Engine;

public sealed partial class CharacterController
{
    private const int MaxSlides = 4;

    /// <summary>Metres below the feet within which the ground still counts as stood on.</summary>
    private const float GroundReach = 0.01f;

    private ConvexShape _capsule;

    private float Feet => _capsule.Center.Y - _capsule.Half.Y - _capsule.Radius - Skin;

    private void Walk(Vector3 move)
    {
        var (start, feet) = (_capsule, Feet);
        if (Slide(move) || !IsGrounded)
        {
            return;
        }

        // Something was in the way: try again from a step higher, and keep that if it comes down on footing further on.
        var slid = _capsule;
        _capsule = start;
        Advance(Vector3.Up * StepHeight, out _);
        Slide(move);
        var landed = !Advance(Vector3.Down * (Feet - feet + GroundReach), out var below);
        var gain = Vector3.Dot(_capsule.Center - slid.Center, move.Normalized);
        if (gain < move.Length() / 100 || (landed && !IsFooting(below, feet)))
        {
            _capsule = slid;
        }
    }

    /// <summary>Moves level, up gentle slopes and along walls. False when it met a wall.</summary>
    private bool Slide(Vector3 move)
    {
        var wall = Vector3.Zero;
        for (var round = 0; round < MaxSlides && !Advance(move, out var obstacle); round++)
        {
            var normal = obstacle.Gap.Normal;
            move = obstacle.MoveLeft.Flat;
            if (IsGentle(normal))
            {
                move.Y = -Vector3.Dot(move, normal) / normal.Y;
                continue;
            }

            var earlierWall = wall;
            wall = normal.Flat.Normalized;
            move = move.OnPlane(wall);
            if (Vector3.Dot(move.Normalized, earlierWall) < -ConvexShape.Tolerance)
            {
                break;
            }
        }

        return wall == Vector3.Zero;
    }

    private void Rise(float height)
    {
        var move = Vector3.Up * height;
        for (var round = 0; round < MaxSlides && !Advance(move, out var obstacle); round++)
        {
            move = IsGentle(-obstacle.Gap.Normal) ? default : obstacle.MoveLeft.OnPlane(obstacle.Gap.Normal);
        }
    }

    /// <summary>Drops, sliding off whatever is too steep, and gives what it comes to stand on.</summary>
    private Collider? Descend(float depth, float walked)
    {
        var move = Vector3.Down * depth;
        var earlierSlope = Vector3.Zero;
        for (var round = 0; round < MaxSlides && !Advance(move, out var obstacle); round++)
        {
            // Wedged between two steep faces it must count as standing, or it could never jump out.
            var slope = obstacle.Gap.Normal;
            if (IsFooting(obstacle, Feet) || (slope.Y > 0 && Vector3.Dot(slope.Flat, earlierSlope) < 0))
            {
                return obstacle.Piece.Collider;
            }

            (move, earlierSlope) = (obstacle.MoveLeft.OnPlane(slope), slope);
        }

        // Walking downhill it stays on the slope instead of hopping down it.
        var airborne = _capsule;
        var reach = GroundReach + (IsGrounded ? walked * MathF.Tan(SteepestSlope * Maths.DegreesToRadians) : 0);
        if (!Advance(Vector3.Down * MathF.Min(reach, StepHeight + GroundReach), out var below) && IsFooting(below, Feet))
        {
            return below.Piece.Collider;
        }

        _capsule = airborne;
        return null;
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(SteepestSlope * Maths.DegreesToRadians);

    /// <summary>A gentle slope, or the edge of one, no more than a step above the feet.</summary>
    private bool IsFooting(in Obstacle obstacle, float feet)
    {
        var (_, point, normal) = obstacle.Gap;
        if (normal.Y <= 0 || point.Y - feet > StepHeight + GroundReach)
        {
            return false;
        }

        var aboveEdge = point - normal.Flat.Normalized * GroundReach + Vector3.Up * Skin;
        return IsGentle(normal) || (obstacle.Piece.Shape.CastRay(aboveEdge, Vector3.Down, out _, out var top) && IsGentle(top));
    }
}
