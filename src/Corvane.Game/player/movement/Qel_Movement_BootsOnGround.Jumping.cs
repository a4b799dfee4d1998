/*
 * Turns jump input into upward speed, and falls into sounds, damage and a corrected model height.
 * JumpFromGround and JumpInAir decide whether a press may become a jump, and both end in Jump,
 * which pays the stamina and tells all copies. TrackFall records the highest point of a fall, and
 * Land compares it with the height at which the feet touch. They share the runtime record, where
 * jumpCount is above zero from the first jump until JumpFromGround resets it.
 */
namespace Corvane;

public sealed partial class Qel_Movement_BootsOnGround
{
    private const float JumpCooldown = 0.25f;
    private const float GapRayLength = 0.2f;

    public float jumpSpeed = 8;

    /// <summary>Jumps between two landings, the first included.</summary>
    public int jumpMaxCount = 1;
    public float jumpStaminaCost = 10;

    /// <summary>Whether a fall from above <see cref="fallDamageThreshold"/> metres hurts, by so much a metre.</summary>
    public bool fallDamageEnabled;
    public float fallDamageThreshold = 10;
    public float fallDamageMultiplier = 5;

    /// <summary>Takes note of a change of the jump input; true if that change is a press.</summary>
    private static bool TakeJumpPress(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (!pb.enableInput || pb.IsPushed || pb.input.jump == data.lastJump)
        {
            return false;
        }

        // A release is recorded too but returns false, so holding the input gives a single press.
        return data.lastJump = pb.input.jump;
    }

    private static void TrackFall(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        // The first call of a fall starts from the current height, which drops the peak of the
        // fall before.
        data.fallHighestPoint = data.falling ? Math.Max(data.fallHighestPoint, pb.Entity.Position.Y) : pb.Entity.Position.Y;
        data.falling = true;
    }

    private void JumpFromGround(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        // A count above zero here means that the body has just landed, so the jumps are given back
        // and a short cooldown starts.
        if (data.jumpCount > 0)
        {
            (data.jumpCount, data.isJumping, data.timetoJump) = (0, false, Time.Now + JumpCooldown);
        }

        // The cooldown is tested first, so no change of input is recorded while it runs.
        if (Time.Now <= data.timetoJump || !TakeJumpPress(pb, data))
        {
            return;
        }

        // A press while crouched is used up by standing up; the jump needs another.
        if (data.state == MovementState.Crouched)
        {
            data.state = MovementState.Standing;
        }
        else if (data.state == MovementState.Standing)
        {
            Jump(pb, data, jumpStaminaCost);
        }
    }

    /// <summary>Somebody who has walked off an edge still has the first jump, free of charge.</summary>
    private void JumpInAir(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        if (data.jumpCount == 0)
        {
            if (Time.Now > data.timetoJump && TakeJumpPress(pb, data))
            {
                Jump(pb, data, cost: 0);
            }
        }
        else if (data.isJumping && data.jumpCount < jumpMaxCount && TakeJumpPress(pb, data)
            && data.state == MovementState.Standing)
        {
            Jump(pb, data, jumpStaminaCost);
        }
    }

    private void Jump(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data, float cost)
    {
        // The bar must hold the ordinary price even for the free jump: with 8 left and a price of
        // 10, neither is made.
        if (staminaSystemEnabled && data.staminaLeft < jumpStaminaCost)
        {
            return;
        }

        data.moveDirection.Y = jumpSpeed;
        (data.isJumping, data.timetoJump) = (true, Time.Now + JumpCooldown);
        data.jumpCount++;
        Spend(data, cost);
        var height = FixedPoint.Of(pb.Entity.Position.Y);
        pb.View.Call(nameof(pb.MovementPlayAnimation), To.All, (short)(height.Whole + 2), height.Thousandths);
    }

    private void Land(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        var feetTouch = pb.checkgroundscript.onGround;
        // The first call sets the earliest time for measuring the gap without a fall, 0.2 seconds
        // on.
        data.timefirstposCorrection ??= Time.Now + 0.2f;
        if (feetTouch && (data.falling || (!data.firstposCorrection && Time.Now > data.timefirstposCorrection)))
        {
            MeasureGroundGap(pb, data);
        }

        if (!data.falling)
        {
            return;
        }

        var distance = data.fallHighestPoint - pb.Entity.Position.Y;
        if (!feetTouch)
        {
            data.timecheckfall = Time.Now + 1;
        }
        else if (distance > 1)
        {
            data.timecheckfall = Timers.Never;
            pb.View.Call(nameof(pb.MovementPlaySound), To.All);
            // The whole drop is charged, not just the part above the threshold: with the default
            // numbers 12 metres cost 60, and exactly 10 cost nothing.
            if (fallDamageEnabled && distance > fallDamageThreshold)
            {
                pb.vitalsManager.ApplyFallDamage(pb, distance * fallDamageMultiplier);
            }
        }

        data.falling = Time.Now <= data.timecheckfall;
    }

    /// <summary>The controller rests a little above the floor; the model is lowered by as much.</summary>
    private void MeasureGroundGap(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data)
    {
        // If the ray finds no floor, the correction is zero and Land may try again after 0.2
        // seconds.
        data.firstposCorrection = Physics.CastRay(pb.Entity.Position, -pb.Entity.Up, GapRayLength, pb.Floors, out var ground);
        data.timefirstposCorrection = Time.Now + 0.2f;
        pb.correctionfloor = data.firstposCorrection ? Vector3.Up * ground.Distance : Vector3.Zero;
    }
}
