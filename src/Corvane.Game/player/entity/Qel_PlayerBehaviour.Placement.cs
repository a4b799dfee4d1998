namespace Corvane;

/// <remarks>
/// The last word on where a remote copy stands: gliding, riding, and guessing jumps and falls between two messages.
/// </remarks>
public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>How far below its lift's zone a rider's feet are.</summary>
    private const float RiderDrop = 0.4f;

    /// <summary>The game time until which an announced jump rises.</summary>
    public float timejump = Timers.Never;

    private float _jumpHeight;
    private bool _isRising;
    private float _fallSpeed;
    private float? _heldOnLiftUntil;

    /// <summary>Where the rider stands, in the ridden deck's axes; none until worked out on this deck.</summary>
    private Vector3? _placeOnDeck;
    private bool _poseArrived;

    private float RawGlideTime => Time.Delta * 60 / Qel_IngameMain.fps;

    private void PlaceRemoteCopy()
    {
        if ((PlatformSync || Elevator) && Scene.Find<dynamicsobjectssync>()?.DynamicObject.At(PlatformSyncNumber) is { } ridden)
        {
            Ride(ridden, ridden.ElevatorTransform);
        }

        var position = IsFollowing ? GlideSideways(Entity.Position) : Entity.Position;
        _poseArrived = false;
        if (!IsPushed)
        {
            position.Y = Elevator && ElevatorTransform.Exists()
                ? HeightOnLift(position, ElevatorTransform)
                : GuessHeight(position);
        }

        Entity.Position = position;
        if (IsFollowing && main is not { gameModeStage: Stage.PreGame, hasGameModeStarted: true, timer: > 1 and <= 10 })
        {
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, syncRot, GlideTime * (isBeingSpectated ? 3 : 15));
        }
    }

    private Vector3 GlideSideways(Vector3 position)
    {
        if (Time.Now <= _firstRemoteFrame + 1)
        {
            _target = Vector3.Blend(_target, syncPos2 with { Y = _target.Y }, GlideTime);
            return position;
        }

        if (!thirdPersonPlayerModel.FreezeeEffect.Active)
        {
            position = Vector3.Blend(position, _target with { Y = position.Y }, GlideTime * 3);
        }

        return PlatformSync && PlatformScript is { PlatformObj: true } platform && ElevatorTransform.Exists()
            ? StayOnPlatform(position, platform.moving, ElevatorTransform)
            : position;
    }

    /// <summary>
    /// Stands the rider where its owner stands on the deck. A message gives that place in the deck's own axes, and the
    /// anchor, which the deck carries, glides to it. Decks on two machines set off a moment apart, so while one moves under
    /// a rider who stands still, the place is kept rather than read again against a deck that is a little ahead or behind.
    /// </summary>
    private Vector3 StayOnPlatform(Vector3 position, bool isMoving, Entity deck)
    {
        if (_placeOnDeck is null || (_poseArrived && (!isMoving || velocityPlatformSync != Vector3.Zero)))
        {
            _placeOnDeck = deck.ToLocal(syncPos2);
        }

        var reach = new Vector3(isMoving ? 1 : 2, float.PositiveInfinity, isMoving ? 1 : 2);
        var (place, anchor) = (Vector3.Clamp(_placeOnDeck.Value, -reach, reach), CubePlatform);
        anchor.LocalPosition = Vector3.Blend(anchor.LocalPosition, place with { Y = anchor.LocalPosition.Y }, GlideTime * 7.5f);
        return anchor.Position with { Y = position.Y };
    }

    private float HeightOnLift(Vector3 position, Entity lift)
    {
        var floor = lift.Position.Y - RiderDrop;
        if (PlatformScript is not { progress: not (0 or 1) } moving)
        {
            var guessed = GuessHeight(position);
            _heldOnLiftUntil ??= Time.Now + 3;
            return Time.Now < _heldOnLiftUntil && IsFollowing ? _target.Y = floor : guessed;
        }

        _heldOnLiftUntil = null;
        var (height, isDriven) = (position.Y, moving.SetDynamic != 0);
        return Math.Max(floor, (Time.Now < timejump, isDriven) switch
        {
            (true, true) when height < lift.Position.Y + 2 => Maths.Lerp(height, height + 2, GlideTime * 3),
            (true, true) => Maths.Lerp(height, height - 2, RawGlideTime * 7.5f),
            (true, false) => height,
            (false, true) => Maths.Lerp(height, floor, RawGlideTime * 7.5f),
            (false, false) => floor,
        });
    }

    private float GuessHeight(Vector3 position)
    {
        var height = position.Y;
        if (!IsFollowing)
        {
            return height;
        }

        if (_isRising || Time.Now < timejump)
        {
            height = height < _jumpHeight ? Maths.Lerp(height, height + 2, RawGlideTime * 3) : height;
            (_isRising, _fallSpeed) = (height < _jumpHeight - 0.2f, 0);
            return height;
        }

        if (height - _target.Y > 0.2f && !thirdPersonPlayerModel.ShowsStun
            && Physics.CastRay(position, Vector3.Down, 25, Floors, out _))
        {
            _fallSpeed += 0.1f;
            return Math.Max(_target.Y, Maths.Lerp(height, height - _fallSpeed, RawGlideTime * 3));
        }

        return Maths.Lerp(height, _target.Y, GlideTime * 7.5f);
    }
}
