using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>A bot that is lost or stuck goes back to a spawn point.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const float StuckCheckSeconds = 10;
    private const int ChecksUntilReset = 10;

    /// <summary>Metres a second below which a bot counts as standing.</summary>
    private const float Moving = 1;

    private void Recover(Qel_PlayerBehaviour pb, BotData data)
    {
        if (data.nma is { Enabled: true, IsOnSurface: false })
        {
            Reset(pb, "navmesh failed by ");
        }
        else if (data.nma.Enabled && pb.main.gameModeStage == Stage.Playing && !IsOnWaterRoute(data) && IsStuck(data))
        {
            Reset(pb, "force reset for ");
        }
    }

    private bool IsStuck(BotData data)
    {
        var isDue = Time.Every(StuckCheckSeconds, ref data.plan.checkPos);
        // Only going somewhere counts: a bot that hops on the spot, at an edge or on a hedge, is as stuck as one that stands.
        if (data.nma.Velocity.Flat.Length() >= Moving)
        {
            data.plan.timeCount = 0;
        }
        else if (isDue)
        {
            data.nma.Enabled = false;
            data.plan.timeCount++;
        }

        return data.plan.timeCount >= ChecksUntilReset;
    }

    private void Reset(Qel_PlayerBehaviour pb, string reason)
    {
        Log.WarnRarely(reason + pb.Entity.Name);
        Log.Info($"reset {pb.Entity.Name}");
        var main = pb.main;
        var place = main.FindBot(pb.botId) is { } bot ? main.Mode?.GetSpawn(main, bot) : null;
        pb.Entity.Position = (place ?? main.TeamSpawnOf(pb.myTeam, pb.AsPlayer) ?? pb.Entity).Position;
        ResetBot(pb);
    }
}
