namespace Corvane.Engine;

public sealed partial class NavigationAgent
{
    /// <summary>Metres from a corner at which it makes for the next.</summary>
    private const float CornerReach = 0.25f;
    private const float SecondsBetweenChecks = 0.25f;

    private int _corner;
    private float _nextCheck;

    /// <summary>The owner has written the position since the last frame, so the agent does not walk on by itself.</summary>
    private bool _wasPlaced;

    protected override void OnFrame()
    {
        if (Point is not { } from || Time.Delta == 0)
        {
            return;
        }

        KeepOnCourse(from);
        _point = _wasPlaced ? from : StepFrom(from);
        _wasPlaced = false;
        _ownVelocity = (Position - from.Position) / Time.Delta;
        PassCorners();
    }

    private SurfacePoint StepFrom(in SurfacePoint from)
    {
        if (HasPath && _path.Corners[_corner].Patch.Island != from.Patch.Island)
        {
            // The path steps off an edge.
            return _path.Corners[_corner];
        }

        var stride = Speed * Time.Delta;
        var ahead = HasPath ? (_path[_corner] - from.Position).Flat.ClampLength(stride) : default;
        var target = from.Position + (ahead + Crowding() * stride).ClampLength(stride);
        return from.Walk(target.FromAbove, out var reached) ? reached : _surface!.Nearest(target, 1, from.Patch.Island) ?? from;
    }

    private void KeepOnCourse(in SurfacePoint from)
    {
        if (!HasPath || Time.Now < _nextCheck)
        {
            return;
        }

        _nextCheck = Time.Now + SecondsBetweenChecks;
        if (!from.Sees(_path.Corners[_corner]))
        {
            // The body has strayed, or been thrown, to where the next corner cannot be walked to.
            SetDestination(_destination);
        }
    }

    private void PassCorners()
    {
        while (HasPath && (_corner == _path.Count - 1 ? IsNear(_path[_corner], StoppingDistance) : IsRoundCorner()))
        {
            _corner++;
        }
    }

    /// <summary>
    /// Neither a running body nor all of a crowd can hit the corner itself; it is enough to see past it from nearby.
    /// </summary>
    private bool IsRoundCorner() =>
        IsNear(_path[_corner], 0) || (IsNear(_path[_corner], 2 * Radius) && Point!.Value.Sees(_path.Corners[_corner + 1]));

    private bool IsNear(Vector3 point, float reach)
    {
        var offset = point - Position;
        return offset.Flat.Length() <= MathF.Max(reach, CornerReach) && MathF.Abs(offset.Y) <= MathF.Max(reach, Walker.Climb);
    }

    /// <summary>Points away from the agents that are too close, up to twice as strong as the wish to go on.</summary>
    private Vector3 Crowding()
    {
        var push = Vector3.Zero;
        if (!AvoidsOthers)
        {
            return push;
        }

        foreach (var other in Scene.FindAll<NavigationAgent>())
        {
            if (other != this && other is { AvoidsOthers: true, _point.Position: var there }
                && IsNear(there, Radius + other.Radius))
            {
                var away = (Position - there).Flat;
                var direction = away.Normalized == default ? Vector3.Right * MathF.Sign(Serial - other.Serial) : away.Normalized;
                push += direction * 2 * Maths.InverseLerp(Radius + other.Radius, 0, away.Length());
            }
        }

        return push;
    }
}
