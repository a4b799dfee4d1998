/*
 * Drives the animal's animation graph, from requests to play weapon, melee, grenade and jump
 * motions and from how the body moves. MeasureMotion finds speed and direction from the change in
 * position; Animate feeds them, with the stance and look height, into damped graph values.
 * WalkingBlend joins the two by turning speed into a point on the walking blend. Melee and grenade
 * requests use numbers that are mapped to state names here, so callers and these mappings must
 * agree.
 */
namespace Corvane;

public sealed partial class Qel_ThirdPersonModernPlayerModel
{
    private const float Fade = 0.1f;
    private const float DampSeconds = 0.1f;

    // The values of the walking blend that mean a walk and a run.
    private const float WalkBlend = 3;
    private const float RunBlend = 6;
    private const float CrouchLookDrop = 35;

    /// <summary>
    /// Indexed by animation and then state, so the order is part of the contract: animation 1 with
    /// state 2 is "Charge Miss".
    /// </summary>
    private static readonly string[][] _meleeStates =
    [
        ["Stab Windup", "Stab Miss", "Stab Hit", "Stab Hit Object"],
        ["Charge", "Charge Windup", "Charge Miss", "Charge Hit", "Charge Hit Object"],
    ];

    private Vector3 _lastPosition;
    private Vector3 _localDirection;
    private float _rawSpeed;
    /// <summary>
    /// The last look height outside free look, kept between frames so that it can be held.
    /// </summary>
    private float _lookHeight;
    private float _quietUntil;

    public override void SetAnimType(string animType)
    {
        // An unknown prefix changes nothing. The type is set before the trigger fires, so the
        // graph sees the new type when it reacts.
        if (Host.Syncer.information.allAnimationSets.FirstOrDefault(set => set.prefix == animType) is { } set)
        {
            anim.Values.Set(AnimalAnimation.AnimType, set.type);
            anim.Values.Fire(AnimalAnimation.ChangeState);
        }
    }

    public override void PlayWeaponFireAnimation(string animType) => anim.Play($"{animType} Fire", AnimalAnimation.WeaponAction);

    public override void PlayWeaponReloadAnimation(string animType, int type)
    {
        // Types without a name here, such as 2, play nothing.
        if (type switch { 0 => " Reload", 1 => " Reload Empty", 3 => " Reload Shotgun", _ => null } is { } action)
        {
            anim.FadeTo(animType + action, type == 3 ? 0.5f : 3, AnimalAnimation.UpperBody);
        }
    }

    public override void PlayWeaponChangeAnimation(string animType, bool draw)
    {
        anim.Play(animType + (draw ? " Draw" : " Holster"));
        _quietUntil = Time.Now + 1;
        _player?.checksoundoff = true;
    }

    public override void PlayMeleeAnimation(int animation, int state)
    {
        // Animation 2 heals whatever the state is; the others are looked up in the table.
        if ((animation == 2 ? "Heal" : _meleeStates.At(animation)?.At(state)) is { } name)
        {
            anim.FadeTo(name, Fade, AnimalAnimation.UpperBody);
        }

        // The sound belongs to the stab's windup and needs a player, which a previewed animal
        // doesn't have.
        if (animation == 0 && state == 0 && _player is { } pb)
        {
            Host.Sounds.RandomSoundEffect(pb.main.windupsound, Entity.Position, playersound: false);
        }
    }

    public override void PlayGrenadeAnimation(int animation)
    {
        // Any animation but 0 empties the action layer, which ends the pin pull, and 1 also
        // throws.
        anim.FadeTo(animation == 0 ? "PullPin" : AnimalAnimation.Nothing, Fade, AnimalAnimation.WeaponAction);
        if (animation == 1)
        {
            anim.FadeTo("Throw", Fade, AnimalAnimation.UpperBody);
        }
    }

    public override void AbortWeaponAnimations()
    {
        anim.FadeTo(AnimalAnimation.Nothing, Fade / 2, AnimalAnimation.UpperBody);
        anim.FadeTo(AnimalAnimation.Nothing, Fade / 2, AnimalAnimation.WeaponAction);
    }

    public override void PlayJumpAnimation()
    {
        // The player's own animal enters the jump state directly, while others go through the
        // graph's trigger. A model without a player counts as not its own.
        var isOwn = _player?.View.IsMine == true;
        anim.Values.Set("myplayer", isOwn);
        if (isOwn)
        {
            anim.Play(AnimalAnimation.Jump, AnimalAnimation.Legs);
        }
        else
        {
            anim.Values.Fire(AnimalAnimation.Jump);
        }
    }

    private void Animate(Qel_PlayerBehaviour pb)
    {
        var (values, movement) = (anim.Values, pb.MovementData);
        var speed = WalkingBlend(pb);
        // Damping spreads a change over several frames, so a new speed or direction doesn't snap
        // the legs.
        values.Damp(AnimalAnimation.WalkSpeed, speed, DampSeconds, Time.Delta);
        values.Damp(AnimalAnimation.WalkX, speed > 0 ? _localDirection.X : 0, DampSeconds, Time.Delta);
        values.Damp(AnimalAnimation.WalkZ, speed > 0 ? _localDirection.Z : 0, DampSeconds, Time.Delta);
        values.Set(AnimalAnimation.State, (int)movement.state);
        values.Set(AnimalAnimation.Aiming, movement.playSlowWalkAnimation);
        // For a remote body the ground check's own result is used in place of the movement data.
        values.Set(AnimalAnimation.Grounded, pb.View.IsMine ? movement.isGrounded : pb.checkgroundscript.onGround);
        pb.isSwimming = movement.state == MovementState.Swimming;

        // In free look the head stays as it was.
        _lookHeight = pb.isController && pb.lookCamera ? _lookHeight : pb.customMouseLookData.finalMouseY;
        // Crouching lowers the look value by 35, so a pitch of 10 becomes -25.
        var drop = movement.state == MovementState.Crouched ? CrouchLookDrop : 0;
        // Half the frame time makes the head follow more slowly than the legs.
        values.Damp(AnimalAnimation.LookY, _lookHeight - drop, DampSeconds, Time.Delta / 2);
    }

    /// <summary>
    /// Returns 0 at rest and otherwise 1 to 6. It keeps its progress in vecolityvector, which is
    /// also its starting point in the next frame.
    /// </summary>
    private float WalkingBlend(Qel_PlayerBehaviour pb)
    {
        var speed = pb.movement.GetVelocity(pb).Length();
        // Remote bodies need more than 0.1 to count as moving, so slight jitter doesn't make them
        // walk.
        if (speed <= (pb.isController ? 0 : 0.1f))
        {
            return _rawSpeed = pb.vecolityvector = 0;
        }

        // Above a speed of 4 the blend jumps to 6. Below, it eases toward the measured speed with
        // a cap of 3: from 6 toward 2 at a step of 0.3 gives 4.8, cut to 3.
        pb.vecolityvector = speed > 4 ? RunBlend : Math.Min(WalkBlend, Maths.Lerp(pb.vecolityvector, _rawSpeed, Time.Delta * 15));
        // Remote bodies get just the steps 1, 3 and 6, so uneven measured speed doesn't show in
        // their gait.
        return pb.vecolityvector < 1
            ? 1
            : pb.View.IsMine ? pb.vecolityvector : pb.MovementData.isSprinting ? RunBlend : WalkBlend;
    }

    /// <summary>
    /// Compares with the position at the previous call, so it has to run once a frame for the speed
    /// to be right. A frame of zero length gives speed 0 and avoids a division by zero.
    /// </summary>
    private void MeasureMotion(Entity body)
    {
        var moved = body.Position - _lastPosition;
        _lastPosition = body.Position;
        _rawSpeed = Time.Delta > 0 ? moved.Length() / Time.Delta : 0;
        // Turned into the body's own frame, so moving straight ahead is Z = 1 whichever way the
        // body faces.
        _localDirection = body.Rotation.Inverted * moved.Normalized;
    }
}
