using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <summary>
/// The mode-aware brain: plays for the goal of one kind of mode. It never looks for enemies, but fires at random moments the
/// way it is looking, and presses the use key at random to pick up what it passes.
/// </summary>
public sealed partial class Qel_PlayerDominationBotControl : Qel_PlayerBotControlBase
{
    /// <summary>Obstacles and ground; weapons that lie about; keys, doors and switches.</summary>
    public required LayerMask checklayer;
    public required LayerMask layerweapons;
    public required LayerMask layerKeyDoor;

    /// <summary>What it plays for. Of several, the first in this order holds.</summary>
    public bool SoccerMode;
    public bool EscapeMode;
    public bool DominationMode;
    public bool TeamVsTeamMode;

    /// <summary>How many weapon slots the bot has buttons for.</summary>
    public int useLength = 2;

    /// <summary>The room's bot level, as the latest bot to start read it.</summary>
    public int botslevel;

    private BotLevel Level => BotLevel.Of(botslevel);

    public override void InitializeControls(Qel_PlayerBehaviour pb)
    {
        pb.botControlsRuntimeData = new BotData(pb, useLength);
        botslevel = Network.Room?.Properties.Get(RoomKeys.Bots, 0) ?? 0;
        Log.Info($"botlevel: {botslevel}");
    }

    public override void ResetBot(Qel_PlayerBehaviour pb)
    {
        if (pb.botControlsRuntimeData is BotData data)
        {
            (data.nma.Enabled, data.plan) = (false, new BotIntentions());
        }
    }

    public override void WriteToPlayerInput(Qel_PlayerBehaviour pb)
    {
        if (pb.botControlsRuntimeData is not BotData data)
        {
            return;
        }

        PressAtRandom(pb, data.plan);
        UpdateAim(pb, data);
        pb.input.rmb &= !data.swimming;
        ProbeForJumps(pb, data.plan);
        ChoosePace(pb, data);
        ReplanIfDue(pb, data);
        if (pb.canControlPlayer)
        {
            Look(pb, data);
            Recover(pb, data);
        }

        data.Walk(pb);
        if (data.nma.HasPath)
        {
            data.nma.Position = pb.Entity.Position;
        }
    }

    private static float DistanceTo(Qel_PlayerBehaviour pb, Entity place) => Vector3.Distance(pb.Entity.Position, place.Position);

    private void ReplanIfDue(Qel_PlayerBehaviour pb, BotData data)
    {
        if (pb.main.IsTakingOver)
        {
            data.plan.lastRoutineMove = Time.Now + Level.ReplanSeconds;
            data.LeaveWaterRoute();
        }

        // A plan made while the agent is off would be lost, and leave the bot standing for a whole period.
        if (!data.nma.IsOnSurface || !Time.Every(Level.ReplanSeconds, ref data.plan.lastRoutineMove))
        {
            return;
        }

        data.nma.Position = pb.Entity.Position;
        if (IsOnWaterRoute(data))
        {
            FollowWaterRoute(pb, data);
            return;
        }

        data.LeaveWaterRoute();
        var destination = SoccerMode ? PlanSoccer(pb, data)
            : EscapeMode ? PlanEscape(pb, data)
            : DominationMode ? PlanDomination(pb, data)
            : TeamVsTeamMode ? PlanTeamMode(pb, data.plan)
            : null;
        if (destination is { } place)
        {
            data.nma.SetDestination(place);
        }
    }

    private Vector3? Roam(Qel_PlayerBehaviour pb) =>
        pb.main.DrawRoamingPoint() is { } point ? Random.Around(point.Position, 1, 3) : null;
}
