namespace Corvane.Engine;

// A kinematic body ignores all of this, and so does every body when a value is not finite.
public sealed partial class RigidBody
{
    private const float TopSpeed = 1000;
    private const float TopSpin = 50;

    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get => Kinematic ? default : _velocity;
        set => _velocity = Accepts(value) ? (value * FreeToMove).ClampLength(TopSpeed) : _velocity;
    }

    /// <summary>The world axis that it turns about, as long as the radians that it turns in a second.</summary>
    public Vector3 Spin
    {
        get => Kinematic ? default : _spin;
        set => _spin = Accepts(value) ? (value * FreeToTurn).ClampLength(TopSpin) : _spin;
    }

    private Vector3 FreeToMove => new(Free(MotionLocks.PositionX), Free(MotionLocks.PositionY), Free(MotionLocks.PositionZ));

    private Vector3 FreeToTurn => new(Free(MotionLocks.RotationX), Free(MotionLocks.RotationY), Free(MotionLocks.RotationZ));

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector3 VelocityAt(Vector3 point) => VelocityOfArm(point - WorldCenter);

    /// <summary>Adds to the velocity at once, whatever the mass.</summary>
    public void ChangeVelocity(Vector3 change) => Velocity += change;

    /// <summary>A blow in newton seconds, felt at once.</summary>
    public void ApplyImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void ApplyImpulse(Vector3 impulse, Vector3 point) => PushArm(impulse, point - WorldCenter);

    /// <summary>Newtons that act through the next physics step.</summary>
    public void ApplyForce(Vector3 force) => _force += Accepts(force) ? force : default;

    public void ApplyForce(Vector3 force, Vector3 point)
    {
        ApplyForce(force);
        ApplyTorque(Vector3.Cross(point - WorldCenter, force));
    }

    /// <summary>Newton metres that act through the next physics step.</summary>
    public void ApplyTorque(Vector3 torque) => _torque += Accepts(torque) ? torque : default;

    /// <summary>An arm is an offset from the centre of mass.</summary>
    internal Vector3 VelocityOfArm(Vector3 arm) => _velocity + Vector3.Cross(_spin, arm);

    internal void PushArm(Vector3 impulse, Vector3 arm)
    {
        ApplyImpulse(impulse);
        Spin += SpinFrom(Vector3.Cross(arm, impulse));
    }

    /// <summary>How much speed along a direction the end of an arm gains from a unit impulse there.</summary>
    internal float YieldOfArm(Vector3 direction, Vector3 arm) => Kinematic
        ? 0
        : Vector3.Dot(direction, direction * FreeToMove / Mass + Vector3.Cross(SpinFrom(Vector3.Cross(arm, direction)), arm));

    private Vector3 SpinFrom(Vector3 turningImpulse) =>
        _rotation * (_rotation.Inverted * (turningImpulse * FreeToTurn) / _inertia) * FreeToTurn;

    private void SpendForces()
    {
        ApplyImpulse(_force * GameTime.PhysicsStep);
        Spin += SpinFrom(_torque * GameTime.PhysicsStep);
        _force = _torque = default;
    }

    private void Stop() => _velocity = _spin = _force = _torque = default;

    private float Free(MotionLocks axis) => (Locks & axis) == 0 ? 1 : 0;

    private bool Accepts(Vector3 value)
    {
        var isFinite = float.IsFinite(value.LengthSquared());
        if (!isFinite)
        {
            Host?.Log.WarnRarely($"A force or velocity that is not finite was refused for {this}.");
        }

        return isFinite && !Kinematic;
    }
}
