/*
 * Steers a bot's gaze and keeps its navigation agent running. UpdateAim moves the look target ten
 * times a second at most, and later rules override earlier ones: straight ahead, then soccer, then
 * the escape route. Look then turns the bot, points its view, and hands over to KeepAgentOn. It
 * runs after planning and before Recover, which relies on the agent's state that is left here.
 */
using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

public sealed partial class Qel_PlayerDominationBotControl
{
    private const float AimSeconds = 0.1f;
    private const float AimRate = 15;
    private const float WaterPauseSeconds = 0.5f;
    private const float BankSeconds = 2;

    /// <summary>Raises the gaze to straight up, which is the way a swimmer then goes.</summary>
    private const float Skyward = 10_000;

    private void UpdateAim(Qel_PlayerBehaviour pb, BotData data)
    {
        if (!Time.Every(AimSeconds, ref data.plan.lastRoutineAiming))
        {
            return;
        }

        var ahead = pb.Entity.Position + data.Heading(pb) * AgentRuntimeData.FarAhead;
        AimTowards(data, ahead);
        if (SoccerMode)
        {
            AimForSoccer(pb, data);
        }

        if (EscapeMode && data.plan.nearPoint)
        {
            data.lookTarget = data.lookTargetEscapemode;
        }
        else if (EscapeMode)
        {
            // A second blend on top of the one above makes the gaze catch up faster: two steps of
            // 0.3 cover 0.51 of the way, not 0.3.
            AimTowards(data, ahead);
        }
    }

    private void AimTowards(BotData data, Vector3 point) =>
        data.lookTarget = Vector3.Blend(data.lookTarget, point, Time.Delta * AimRate);

    private void Look(Qel_PlayerBehaviour pb, BotData data)
    {
        data.Turn(pb, Time.Delta);
        var looksUp = data.swimming && WantsOutOfWater(pb, data.plan);
        pb.mouseLookObject.LookAt(data.smoothedLookTarget with { Y = looksUp ? data.smoothedLookTarget.Y + Skyward : 0 });
        KeepAgentOn(pb, data);
    }

    private bool WantsOutOfWater(Qel_PlayerBehaviour pb, BotIntentions plan)
    {
        if (pb.customMovementData is BootsOnGroundRuntimeData { isUnderwater: true })
        {
            return true;
        }

        // Each sight of a wall renews the two seconds, so the bot goes on rising for a while after
        // the wall leaves its view.
        plan.lastCheckUpPlatform = FacesWall(pb.Entity) ? Time.Now + BankSeconds : plan.lastCheckUpPlatform;
        return Time.Now < plan.lastCheckUpPlatform;
    }

    /// <remarks>On entering water the agent pauses, so that it starts afresh on the water's surface.</remarks>
    private void KeepAgentOn(Qel_PlayerBehaviour pb, BotData data)
    {
        if (data.swimming && !data.disablenavmeshonwater)
        {
            (data.disablenavmeshonwater, data.nma.Enabled, data.plan.timedisablenavmesh) =
                (true, false, Time.Now + WaterPauseSeconds);
        }

        // Once the pause is over, this also revives an agent that a reset, a stuck check or the
        // bath switched off. The flag is cleared only here, so leaving and re-entering water
        // within the half second brings no second pause.
        if (Time.Now <= data.plan.timedisablenavmesh)
        {
            return;
        }

        (data.disablenavmeshonwater, data.nma.Enabled) = (data.swimming, true);
        // Recover, which runs next, sends such a bot to a spawn point.
        if (data.swimming && !data.nma.IsOnSurface)
        {
            Log.WarnRarely($"errorNavmesh by {pb.Entity.Name}");
        }
    }
}
