using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// Hangs this entity's body on another, as a limb. The limits count from how the two stand when the joint is created.
/// The bodies of one ragdoll pass through each other.
/// </summary>
public sealed class RagdollJoint : Component
{
    /// <summary>Metres by which a joint may gape.</summary>
    private const float Slack = 0.03f;

    private RigidBody _body = null!;
    private Vector3 _restOffset;
    private Quaternion _restRotation;
    private Constraint[] _constraints = [];

    /// <summary>The body nearer to the torso.</summary>
    public required RigidBody Connected { get; init; }

    /// <summary>The pivot in this entity's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The direction of the limb in this entity's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Degrees by which the limb may lean to any side.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees by which it may turn either way about its axis.</summary>
    public float Twist { get; init; } = 20;

    internal void BeginStep()
    {
        var holds = _body.IsRunning && Connected.IsRunning;
        if (holds && _constraints.Length == 0)
        {
            Tie();
        }

        SetHolding(holds);
    }

    /// <summary>A violent blow stretches a joint further than the solver mends in one step; this closes it.</summary>
    internal void Tighten()
    {
        var pivot = Anchor * Entity.WorldScale;
        var stretch = Connected.SimulatedPoint(_restOffset + _restRotation * pivot) - _body.SimulatedPoint(pivot);
        if (_body.IsSimulated && Connected.IsRunning && stretch.Length() > Slack)
        {
            _body.Shift(stretch - stretch.ClampLength(Slack));
        }
    }

    protected override void OnCreated()
    {
        _body = Entity.Require<RigidBody>();
        var toConnected = Connected.Entity.Rotation.Inverted;
        _restOffset = toConnected * (Entity.Position - Connected.Entity.Position);
        _restRotation = toConnected * Entity.Rotation;
    }

    protected override void OnEnabled()
    {
        _body.Joint = this;
        Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        _body.Joint = null;
        Physics.Remove(this);
        SetHolding(false);
    }

    private void SetHolding(bool holds)
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid && constraint.IsEnabled != holds)
            {
                constraint.ResetWarmStart();
                constraint.IsEnabled = holds;
            }
        }
    }

    private void Tie()
    {
        // Constraints take the present pose as their zero, so the limb's twin is put at rest while they are made.
        var rotation = Connected.Entity.Rotation * _restRotation;
        var position = Connected.Entity.Position + Connected.Entity.Rotation * _restOffset;
        JVector axis = rotation * Axis.Normalized;
        _body.PlaceTwin(position, rotation);

        var socket = Make<BallSocket>();
        socket.Initialize(position + rotation * (Anchor * Entity.WorldScale));
        var swing = Make<ConeLimit>();
        swing.Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(Swing, 1, 179)));
        var twist = Make<TwistAngle>();
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));

        _constraints = [socket, swing, twist];
        _body.PlaceTwin(Entity.Position, Entity.Rotation);
    }

    private T Make<T>()
        where T : Constraint, new() => Physics.Solver.CreateConstraint<T>(Connected.Twin, _body.Twin);
}
