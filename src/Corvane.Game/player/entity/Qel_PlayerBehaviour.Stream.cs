/*
 * Sends the body's position and yaw from the writing copy, and smooths them where they are read.
 * OnSerializeView stores a reading in syncPos2 and syncRot and notes how far off the body was;
 * FollowStream then glides _target toward it, and SnapIfFar moves the body outright once it trails
 * too far.
 */
namespace Corvane;

/// <remarks>The pose travels twice a second; a remote copy moves a target toward it, and its body toward that target.</remarks>
public sealed partial class Qel_PlayerBehaviour : IStreamed
{
    private const float SnapDistance = 25;

    /// <summary>The last streamed position; zero until one has arrived.</summary>
    public Vector3 syncPos2;
    public Quaternion syncRot = Quaternion.Identity;

    private Vector3 _target;
    private Vector3 _distanceAtArrival;
    private float? _firstRemoteFrame;
    private bool _followsStream;
    private float _snapsUntil;
    private bool _splashesAfterSnap;

    private bool HasStream => syncPos2 != Vector3.Zero;

    private bool IsFollowing => _followsStream && !ragdollLocalPlayed && HasStream;

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (!syncSetup || main.IsRoundOver)
        {
            return;
        }

        if (stream.IsWriting)
        {
            stream.WriteFixed(Entity.Position);
            stream.WriteFixed(Entity.Angles.Y);
        }
        else
        {
            // Must come before syncPos2 is overwritten: HasStream still answers for the time
            // before this reading, so the first one starts the glide at the body.
            _target = HasStream ? _target : Entity.Position;
            (syncPos2, _poseArrived) = (stream.ReadFixedVector(), true);
            syncRot = Quaternion.FromAngles(0, stream.ReadFixed(), 0);
            _distanceAtArrival = Vector3.Abs(syncPos2 - Entity.Position);
        }

        movement.OnSerializeView(this, stream, info);
        weaponManager.OnSerializeView(this, stream, info);
    }

    private void FollowStream()
    {
        if (HasStream)
        {
            // Wide gaps close faster: an axis that was 4 off at arrival covers 4 * 7.5 = 30 times
            // GlideTime of the remaining gap per call while following, capped at 1 against
            // overshooting.
            var step = Vector3.Max(_distanceAtArrival, Vector3.One) * GlideTime * (IsFollowing ? 7.5f : 30);
            _target += (syncPos2 - _target) * Vector3.Min(step, Vector3.One);
        }

        _firstRemoteFrame ??= Time.Now;
        if (Time.Now >= _firstRemoteFrame + Time.SmoothDelta * 10)
        {
            _followsStream = main.joingameInit = true;
        }
        else if (!main.joingameInit && HasStream)
        {
            Entity.SetPose(_target = syncPos2, syncRot);
        }

        SnapIfFar();
    }

    private void SnapIfFar()
    {
        if (IsFollowing && Time.Now < _snapsUntil)
        {
            Entity.Position = _target = syncPos2;
        }

        // Opens a one-second window that the check above honours from the next call on. Inside it
        // the body sits on syncPos2, so the distance is 0 and the window is not prolonged.
        if (IsFollowing && Vector3.Distance(Entity.Position, syncPos2) >= SnapDistance)
        {
            (_snapsUntil, _splashesAfterSnap) = (Time.Now + 1, true);
        }

        if (_splashesAfterSnap && Time.Now > _snapsUntil)
        {
            _splashesAfterSnap = false;
            main.setBubblesFix(Entity.Position);
        }
    }
}
