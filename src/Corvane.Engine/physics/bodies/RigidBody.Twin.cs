using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Engine;

// The twin stands for this body in the solver. It has no shapes, since contacts are handed to it; it is made on first need and
// parked while the body is off, so that pooled bodies cost nothing and come back without allocating.
public sealed partial class RigidBody
{
    /// <summary>Metres a second beyond which a kinematic body is taken to have jumped, and flings nothing.</summary>
    private const float TopCarryingSpeed = 40;

    private SolverBody? _twin;
    private bool _settingsChanged;
    private double _measuredAt;

    internal SolverBody Twin => _twin ??= MakeTwin();

    internal void BeginStep()
    {
        (_previousPosition, _previousRotation) = (_position, _rotation);
        if (Kinematic)
        {
            MeasureKinematicMotion();
        }
        else
        {
            WeighIfChanged();
            SpendForces();
            _twin ??= MakeTwin();
        }

        if (_twin is not null)
        {
            UpdateTwin(_twin);
        }
    }

    internal void EndStep()
    {
        if (IsSimulated && (Twin.IsActive || _isWoken))
        {
            _rotation = Twin.Orientation;
            _position = (Vector3)Twin.Position - _rotation * _center;
            (Velocity, Spin) = (Twin.Velocity, Twin.AngularVelocity);
        }

        MeasureRest();
        _isWoken = false;
    }

    /// <summary>Moves the body within a step, keeping where it came from.</summary>
    internal void Shift(Vector3 offset)
    {
        _position += offset;
        _poseChanged = true;
    }

    /// <summary>The twin's pose for a pose of the entity.</summary>
    internal void PlaceTwin(Vector3 position, Quaternion rotation) =>
        (Twin.Position, Twin.Orientation) = (position + rotation * _center, rotation);

    private SolverBody MakeTwin()
    {
        var twin = Physics.Solver.CreateRigidBody();
        twin.Tag = this;
        twin.DeactivationTime = TimeSpan.MaxValue;
        _twin = twin;
        _settingsChanged = _poseChanged = true;
        UpdateTwin(twin);
        return twin;
    }

    private void UpdateTwin(SolverBody twin)
    {
        var motionChanged = _velocity != (Vector3)twin.Velocity || _spin != (Vector3)twin.AngularVelocity;
        if (!_settingsChanged && !_massChanged && !_poseChanged && !motionChanged)
        {
            return;
        }

        if (_settingsChanged)
        {
            twin.MotionType = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
            twin.AllowedMotion = Kinematic ? MotionAxes.All : (MotionAxes)(MotionLocks.All & ~Locks);
            twin.AffectedByGravity = UsesGravity;
            twin.Damping = (LossPerStep(Drag), LossPerStep(SpinDrag));
        }

        if (_massChanged)
        {
            twin.SetMassInertia(new JSymmetricMatrix(_inertia.X, 0, 0, _inertia.Y, 0, _inertia.Z), Mass);
        }

        if (_poseChanged)
        {
            PlaceTwin(_position, _rotation);
        }

        (twin.Velocity, twin.AngularVelocity) = (_velocity, _spin);
        _settingsChanged = _massChanged = _poseChanged = false;
        Wake();
    }

    private void MeasureKinematicMotion()
    {
        (_position, _rotation, _center) = (Entity.Position, Entity.Rotation, default);
        _poseChanged |= _position != _previousPosition || _rotation != _previousRotation
            || _velocity != default || _spin != default;
        _shapeChanged = true;

        // Poses are written by the frame, so the motion is measured by the frames' clock; by steps it would come in jerks.
        var seconds = (float)(Time.Exact - _measuredAt);
        _measuredAt = Time.Exact;
        if (seconds > 0)
        {
            var turn = _rotation == _previousRotation ? Quaternion.Identity : _rotation * _previousRotation.Inverted;
            _velocity = (_position - _previousPosition) / seconds;
            _spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / seconds, turn.W);
        }

        if (_velocity.Length() > TopCarryingSpeed)
        {
            _velocity = _spin = default;
        }
    }

    private void ParkTwin()
    {
        _twin?.ClearContactCache();
        _twin?.MotionType = MotionType.Static;
    }

    private void RemoveTwin()
    {
        if (_twin is not null)
        {
            Physics.Solver.Remove(_twin);
            _twin = null;
        }
    }

    private static float LossPerStep(float drag) => drag > 0 ? Maths.Clamp01(drag * GameTime.PhysicsStep) : 0;
}
