namespace Corvane.Engine;

/// <summary>
/// Plans a way and walks it with a position of its own; it never moves its entity. Its owner either follows
/// <see cref="Position"/>, or steers by <see cref="DesiredVelocity"/> and writes the body's position back. Switching it off and
/// on drops the path and puts it where the entity is.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    private readonly NavigationPath _path = new();
    private NavigationSurface? _surface;
    private SurfacePoint? _point;
    private Vector3? _givenVelocity;
    private Vector3 _ownVelocity;
    private Vector3 _destination;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres from the end of the path at which it has arrived.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Agents with this keep their radii apart from each other.</summary>
    public bool AvoidsOthers { get; set; }

    public float Radius { get; set; } = 0.5f;

    public bool IsOnSurface => Point is not null;

    public bool HasPath => IsOnSurface && _corner < _path.Count;

    public bool IsPathPartial => HasPath && _path.IsPartial;

    /// <summary>Where the path ends; without one, where the agent is.</summary>
    public Vector3 Destination => HasPath ? _path[^1] : Position;

    /// <summary>Metres along the path to its end; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var length = 0f;
            for (var corner = _corner; HasPath && corner < _path.Count; corner++)
            {
                length += Vector3.Distance(corner == _corner ? Position : _path[corner - 1], _path[corner]);
            }

            return length;
        }
    }

    /// <summary>Level, towards the next corner, at full speed; zero without a path.</summary>
    public Vector3 DesiredVelocity => HasPath ? (_path[_corner] - Position).Flat.Normalized * Speed : default;

    /// <summary>How its own position moves, unless the owner has written the body's velocity here since it was enabled.</summary>
    public Vector3 Velocity
    {
        get => _givenVelocity ?? _ownVelocity;
        set => _givenVelocity = value;
    }

    /// <summary>
    /// Its own position on the surface. A written one snaps to the surface, and is ignored when that is out of reach.
    /// </summary>
    public Vector3 Position
    {
        get => Point?.Position ?? Entity.Position;
        set
        {
            if (IsOnSurface && _surface!.Nearest(value, Navigation.WalkerReach) is { } point)
            {
                (_point, _wasPlaced) = (point, true);
                PassCorners();
            }
        }
    }

    private SurfacePoint? Point
    {
        get
        {
            if (IsRunning && (_point is null || _surface != Host.Navigation.Surface))
            {
                ClearPath();
                _surface = Host.Navigation.Surface;
                _point = _surface?.Nearest(Entity.Position, Navigation.WalkerReach);
            }

            return _point;
        }
    }

    /// <summary>
    /// Plans at once. False, with the old path kept, when the agent or the destination is too far from the surface.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (Point is not { } start || !Host.Navigation.FindPath(start, destination, _path))
        {
            return false;
        }

        (_destination, _corner) = (destination, 0);
        PassCorners();
        return true;
    }

    public void ClearPath() => _path.Clear();

    protected override void OnEnabled() => _ = Point;

    protected override void OnDisabled()
    {
        ClearPath();
        (_point, _givenVelocity, _ownVelocity) = (null, null, default);
    }
}
