namespace Corvane.Engine;

/// <summary>Answers questions about the surface that the scene's <see cref="NavigationBake"/> has made.</summary>
public sealed class Navigation
{
    /// <summary>
    /// Metres from the surface within which a walker is on it, so that jumping and swimming do not take it off.
    /// </summary>
    public const float WalkerReach = 5;

    /// <summary>Metres from the surface within which a destination is taken to mean the nearest point of it.</summary>
    public const float DestinationReach = 10;

    /// <summary>Metres out and down within which a walker steps off an edge.</summary>
    private const float LongestHop = 2;
    private const float DeepestHop = 8;

    private CorridorSearch? _search;

    internal NavigationSurface? Surface
    {
        get;
        set => (field, _search) = (value, null);
    }

    /// <summary>The nearest point of the surface within reach. Ground below counts as half as far as it is.</summary>
    public Vector3? NearestPoint(Vector3 point, float reach) => Surface?.Nearest(point, reach)?.Position;

    /// <summary>False, with the path left as it was, when either end is too far from the surface.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path) =>
        Surface?.Nearest(from, WalkerReach) is { } start && FindPath(start, to, path);

    internal bool FindPath(SurfacePoint start, Vector3 to, NavigationPath path)
    {
        if (Surface?.Nearest(to, DestinationReach) is not { } goal)
        {
            return false;
        }

        path.Clear();
        if (start.Patch.Island == goal.Patch.Island)
        {
            AddLegs(start, goal, path);
            return true;
        }

        var end = Surface.Nearest(goal.Position, float.PositiveInfinity, start.Patch.Island) ?? start;
        AddLegs(start, end, path);
        if (LandingBelow(end, goal.Patch.Island) is { } landing)
        {
            path.Corners.Add(landing);
            AddLegs(landing, goal, path);
        }

        path.IsPartial = path.Corners[^1] != goal;
        return true;
    }

    private void AddLegs(in SurfacePoint start, in SurfacePoint goal, NavigationPath path)
    {
        if (start.Sees(goal))
        {
            path.Corners.Add(goal);
            return;
        }

        _search ??= new CorridorSearch(Surface!);
        PathShaping.Shape(start, goal, _search.Find(start, goal), path.Corners);
    }

    /// <summary>A blast can throw a walker onto a roof that no ramp leads to. It gets down by stepping off the edge.</summary>
    private SurfacePoint? LandingBelow(in SurfacePoint edge, Patch? island)
    {
        // Of the four ways out of the edge, the one that leaves its own island and finds the other below.
        foreach (var outward in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var beyond = edge.Position + outward * LongestHop;
            if (!edge.Walk(beyond.FromAbove, out _) && Surface!.Nearest(beyond, DeepestHop / 2, island) is { } landing
                && landing.Position.Y < edge.Position.Y - Walker.Step
                && Vector2.Distance(landing.Flat, beyond.FromAbove) < Walker.Radius)
            {
                return landing;
            }
        }

        return null;
    }
}
