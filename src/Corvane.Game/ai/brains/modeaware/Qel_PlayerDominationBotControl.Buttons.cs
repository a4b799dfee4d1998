/*
 * Sets a bot's buttons from dice and short line casts, on each call of WriteToPlayerInput. The
 * random presses run first, because they release the jump button that the floor probe may press
 * again in the same call. The probe also opens a run-up window in the bot's plan, which the pace
 * choice after it reads in order to sprint.
 */
using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>Firing, using, jumping and running.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const float PressSeconds = 0.5f;
    private const int HighestFiringRoll = 5;
    private const float ProbeSeconds = 0.1f;
    /// <summary>
    /// Longer than the one second between two pace checks, so that a check falls within the run-up.
    /// </summary>
    private const float RunUpSeconds = 2;

    /// <summary>A destination farther than this many metres is run to.</summary>
    private const float WalkingDistance = 10;

    private const float HeadHeight = 1.5f;
    private const float KneeHeight = 0.5f;

    private bool IsAble(Qel_PlayerBehaviour pb) =>
        pb.customMovementData is BootsOnGroundRuntimeData { state: not (MovementState.Electrified or MovementState.Frozen) }
        && Time.Now > pb.timeExplosion;

    private void PressAtRandom(Qel_PlayerBehaviour pb, BotIntentions plan)
    {
        if (!Time.Every(PressSeconds, ref plan.lastRoutine))
        {
            return;
        }

        var input = pb.input;
        input.jump = input.lmb = false;
        // Rolls of 0 to 5 fire, so Hard's 10 sides fire more often than Easy's 30. lastThrow is
        // set even when the bot is not able to fire, and AimForSoccer takes it as the time to aim
        // at the ball.
        if (Random.Between(0, Level.DieSides) <= HighestFiringRoll)
        {
            (input.lmb, plan.lastThrow) = (IsAble(pb), Time.Now + PressSeconds);
        }

        if (Random.Chance(0.5f))
        {
            input.rmb = input.flashlight = input.dropWeapon = false;
        }
        else
        {
            input.dropWeapon |= !EscapeMode && IsAble(pb);
        }
    }

    private void ProbeForJumps(Qel_PlayerBehaviour pb, BotIntentions plan)
    {
        if (!Time.Every(ProbeSeconds, ref plan.lastRoutineEscapeCheckFloor))
        {
            return;
        }

        var hasGround = HasGroundAhead(pb.Entity, 0.1f);
        // Ground at 0.1 m but none at 2 m means that an edge is near: the bot runs now, and jumps
        // once the nearer probe finds nothing.
        if (hasGround && !HasGroundAhead(pb.Entity, 2))
        {
            plan.lastJumpTime = Time.Now + RunUpSeconds;
        }

        pb.input.jump = (!hasGround || FacesWall(pb.Entity) || IsBlocked(pb.Entity, KneeHeight, 1)) && IsAble(pb);
    }

    private bool HasGroundAhead(Entity body, float metres) => HasGround(body.Position + body.Forward * metres, body.Up);

    /// <summary>
    /// Looks from 1.5 m above the place to 1.5 m below it, so a step down of 1 m still counts as
    /// ground and one of 2 m as a gap.
    /// </summary>
    private bool HasGround(Vector3 place, Vector3 up) =>
        Physics.CastLine(place + up * HeadHeight, place - up * HeadHeight, checklayer);

    private bool FacesWall(Entity body) => IsBlocked(body, HeadHeight, 1.5f);

    private bool IsBlocked(Entity body, float height, float reach)
    {
        var start = body.Position + body.Up * height;
        return Physics.CastLine(start, start + body.Forward * reach, checklayer);
    }

    private void ChoosePace(Qel_PlayerBehaviour pb, BotData data)
    {
        if (!data.nma.HasPath)
        {
            pb.input.sprint = false;
        }
        else if (Time.Every(1, ref data.plan.lastSetVelocity))
        {
            var isFar = Vector3.Distance(pb.Entity.Position, data.nma.Destination) > WalkingDistance;
            pb.input.sprint = (isFar && !pb.input.lmb) || EscapeMode || Time.Now < data.plan.lastJumpTime;
        }
    }
}
