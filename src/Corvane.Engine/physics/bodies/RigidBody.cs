namespace Corvane.Engine;

/// <summary>
/// Lets gravity, forces and contacts move its entity, in the shape of the colliders on it and below it. However fast it goes,
/// it does not pass through walls. Switching it off brings it to rest.
/// </summary>
public sealed partial class RigidBody : Component
{
    private const float LeastMass = 1e-4f;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = float.IsFinite(value) ? MathF.Max(value, LeastMass) : field;
            NoteShapeChanged();
        }
    } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set => Adjust(ref field, value); }

    /// <summary>The same for its spin.</summary>
    public float SpinDrag { get; set => Adjust(ref field, value); } = 0.05f;

    public bool UsesGravity { get; set => Adjust(ref field, value); } = true;

    public MotionLocks Locks
    {
        get;
        set
        {
            Adjust(ref field, value);
            (Velocity, Spin) = (_velocity, _spin);
        }
    }

    /// <summary>A kinematic body moves only by its entity's pose; it still pushes and carries other bodies.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field != value)
            {
                Adjust(ref field, value);
                Stop();
                TakePoseFromEntity();
            }
        }
    }

    /// <summary>In the entity's own space. Unset, it is the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value is { Finite: true } ? value : null;
            NoteShapeChanged();
        }
    }

    /// <summary>The joint that hangs this body on another.</summary>
    internal RagdollJoint? Joint { get; set; }

    /// <summary>The body at the top of this one's chain of joints; itself if it hangs on none.</summary>
    internal RigidBody Trunk => Joint is { Connected: { IsRunning: true } connected } ? connected.Trunk : this;

    /// <summary>How many bodies stand above this one in the entity tree.</summary>
    internal int Depth { get; private set; }

    protected override void OnEnabled()
    {
        Depth = 0;
        for (var above = Entity.Parent; above is not null; above = above.Parent)
        {
            Depth += above.Get<RigidBody>() is null ? 0 : 1;
        }

        TakePoseFromEntity();
        _settingsChanged = _shapeChanged = true;
        Physics.Add(this);
        RejoinColliders();
    }

    protected override void OnDisabled()
    {
        Stop();
        ParkTwin();
        Physics.Remove(this);
        RejoinColliders();
    }

    protected override void OnRemoved() => RemoveTwin();

    private void RejoinColliders()
    {
        foreach (var collider in CollidersBelow())
        {
            collider.Rejoin();
        }
    }

    private void Adjust<T>(ref T slot, T value)
    {
        _settingsChanged |= !EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
    }
}
