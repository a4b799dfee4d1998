namespace Corvane.Engine;

public sealed partial class RigidBody
{
    /// <summary>Metres. Anything thinner would whirl at the least touch.</summary>
    private const float LeastThickness = 0.05f;

    /// <summary>Limbs turn more slowly than their size says, which keeps a ragdoll from shivering.</summary>
    private const float LimbSluggishness = 3;

    /// <summary>A ball's inertia against that of the box around it.</summary>
    private const float RoundInertia = 0.6f;

    private readonly List<Collider> _colliders = [];
    private Vector3 _center;
    private Vector3 _inertia = Vector3.One;
    private bool _shapeChanged = true;
    private bool _massChanged;

    /// <summary>Where the centre of mass is in the world.</summary>
    public Vector3 WorldCenter
    {
        get
        {
            if (!IsSimulated)
            {
                return Entity.Position + Entity.Rotation * _center;
            }

            FollowEntity();
            WeighIfChanged();
            return SimulatedCenter;
        }
    }

    internal Vector3 SimulatedCenter => SimulatedPoint(_center);

    /// <summary>Where the centre of mass was when the last step began.</summary>
    internal Vector3 PreviousCenter => _previousPosition + _previousRotation * _center;

    /// <summary>One of the colliders that block, if there is any.</summary>
    internal Collider? Solid { get; private set; }

    /// <summary>Where a point lies in the world, given in metres along the body's own axes.</summary>
    internal Vector3 SimulatedPoint(Vector3 offset) => _position + _rotation * offset;

    internal void NoteShapeChanged() => _shapeChanged = true;

    /// <summary>Takes the mass to be spread evenly through the box around the solid colliders.</summary>
    private void WeighIfChanged()
    {
        if (!_shapeChanged)
        {
            return;
        }

        var (bounds, isRound) = MeasureSolids();
        var size = Vector3.Max(bounds.Size, new Vector3(LeastThickness));
        var squares = size * size;
        var factor = (isRound ? RoundInertia : 1) * (Joint is null ? 1 : LimbSluggishness);
        _inertia = (new Vector3(squares.X + squares.Y + squares.Z) - squares) * Mass * factor / 12;
        _center = CenterOfMass * Entity.WorldScale ?? bounds.Center;
        _shapeChanged = false;
        _massChanged = _poseChanged = true;
    }

    private (Bounds Bounds, bool IsRound) MeasureSolids()
    {
        var (bounds, isRound) = (Bounds.Empty, true);
        Solid = null;
        foreach (var collider in CollidersBelow())
        {
            if (collider is { Enabled: true, IsTrigger: false } && collider.Body == this)
            {
                Solid = collider;
                collider.Refresh();
                foreach (var piece in collider.Pieces)
                {
                    bounds = bounds.Including(OwnBoundsOf(piece.Shape));
                    isRound &= piece.Shape.IsRound;
                }
            }
        }

        return bounds == Bounds.Empty ? (Bounds.Around(default, Vector3.One), true) : (bounds, isRound);
    }

    private Bounds OwnBoundsOf(in ConvexShape shape)
    {
        var bounds = Bounds.Empty;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Entity.Right, Entity.Up, Entity.Forward])
        {
            bounds = bounds
                .Including(Entity.Rotation.Inverted * (shape.Center - Entity.Position + shape.Furthest(axis)))
                .Including(Entity.Rotation.Inverted * (shape.Center - Entity.Position + shape.Furthest(-axis)));
        }

        return bounds;
    }

    private List<Collider> CollidersBelow()
    {
        _colliders.Clear();
        Entity.CollectInChildren(_colliders);
        return _colliders;
    }
}
