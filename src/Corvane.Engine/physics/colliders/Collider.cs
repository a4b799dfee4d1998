namespace Corvane.Engine;

/// <summary>
/// A shape that blocks, or as a trigger only notices. It follows its entity's pose and scale, and is part of the nearest
/// <see cref="RigidBody"/> on that entity or above it.
/// </summary>
public abstract partial class Collider : Component
{
    private List<Collider>? _ignored;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                LeaveIndex();
                field = value;
                Rejoin();
            }
        }
    }

    /// <summary>
    /// The share of its speed that a body keeps in a bounce, from 0 to 1. The livelier of two colliders decides.
    /// </summary>
    public float Bounce { get; set; }

    /// <summary>0 is ice. Two colliders rub with the geometric mean of theirs.</summary>
    public float Friction { get; set; } = 0.6f;

    public RigidBody? Body => Entity.GetInParents<RigidBody>();

    /// <summary>The world box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            var bounds = _pieces.Length == 0 ? new Bounds(Entity.Position, Entity.Position) : Bounds.Empty;
            foreach (var piece in _pieces)
            {
                bounds = bounds.Including(piece.Bounds);
            }

            return bounds;
        }
    }

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, out Hit hit)
    {
        Refresh();
        hit = default;
        direction = direction.Normalized;
        foreach (var piece in _pieces)
        {
            if (piece.Shape.CastRay(origin, direction, out var distance, out var normal) && distance <= length)
            {
                hit = new Hit(this, origin + direction * distance, normal, length = distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>From now on the two neither block nor notice each other, however often they are switched off and on.</summary>
    public void Ignore(Collider other)
    {
        _ignored ??= [];
        _ignored.RemoveAll(static collider => !collider.Exists());
        if (!_ignored.Contains(other))
        {
            _ignored.Add(other);
        }
    }

    /// <summary>Undoes every <see cref="Ignore"/> that was called on this collider.</summary>
    public void StopIgnoring() => _ignored?.Clear();

    /// <summary>Parts of one body or one character never meet; for the rest the layers and the ignored pairs decide.</summary>
    internal bool Meets(Collider other) =>
        other != this
        && (_owner is null || _owner != other._owner)
        && Physics.LayersMet(Entity.Layer).Has(other.Entity.Layer)
        && _ignored?.Contains(other) != true
        && other._ignored?.Contains(this) != true;
}
