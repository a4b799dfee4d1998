namespace Corvane.Engine;

// Between physics steps the entity shows a blend of the last two simulated poses. When anything else moves the entity, the body
// takes that over, position and rotation each by itself.
public sealed partial class RigidBody
{
    /// <summary>Changing parents shifts a world pose by rounding; that is not a move.</summary>
    private const float RoundingDistance = 0.001f;
    private const float RoundingTurn = 1e-4f;

    /// <summary>Metres up to which a new position keeps the blend going; beyond, it is a jump.</summary>
    private const float LongestNudge = 2;

    private Vector3 _position;
    private Vector3 _previousPosition;
    private Vector3 _shownPosition;
    private Quaternion _rotation = Quaternion.Identity;
    private Quaternion _previousRotation;
    private Quaternion _shownRotation;
    private bool _poseChanged;

    /// <summary>The simulated position, up to a step ahead of the entity's. Use it to steer a body that is in motion.</summary>
    public Vector3 Position
    {
        get
        {
            FollowEntity();
            return IsSimulated ? _position : Entity.Position;
        }

        set
        {
            var nudge = value - Position;
            if (IsSimulated && nudge.Length() < LongestNudge)
            {
                (_position, _previousPosition) = (value, _previousPosition + nudge);
                _poseChanged |= nudge != Vector3.Zero;
                ShowPose(Physics.ShownFraction);
            }
            else
            {
                Entity.Position = value;
            }
        }
    }

    internal bool IsSimulated => IsRunning && !Kinematic;

    private bool WasShifted => Vector3.DistanceSquared(Entity.Position, _shownPosition) > RoundingDistance * RoundingDistance;

    private bool WasTurned =>
        MathF.Min((Entity.Rotation - _shownRotation).Length(), (Entity.Rotation + _shownRotation).Length()) > RoundingTurn;

    internal void FollowEntity()
    {
        if (IsSimulated && WasShifted)
        {
            _position = _previousPosition = _shownPosition = Entity.Position;
            _poseChanged = true;
        }

        if (IsSimulated && WasTurned)
        {
            _rotation = _previousRotation = _shownRotation = Entity.Rotation;
            _poseChanged = true;
        }
    }

    internal void ShowPose(float fraction)
    {
        var isStill = _position == _previousPosition && _rotation == _previousRotation;
        var position = isStill ? _position : Vector3.Lerp(_previousPosition, _position, fraction);
        var rotation = isStill ? _rotation : Quaternion.Lerp(_previousRotation, _rotation, fraction);
        if (IsSimulated && (position != _shownPosition || rotation != _shownRotation || WasShifted || WasTurned))
        {
            (_shownPosition, _shownRotation) = (position, rotation);
            Entity.SetPose(position, rotation);
        }
    }

    private void TakePoseFromEntity()
    {
        if (Entity is not null)
        {
            _position = _previousPosition = _shownPosition = Entity.Position;
            _rotation = _previousRotation = _shownRotation = Entity.Rotation;
            _poseChanged = true;
        }
    }
}
