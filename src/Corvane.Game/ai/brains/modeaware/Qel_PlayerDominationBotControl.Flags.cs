/*
 * Chooses where a bot goes in domination and in team modes, when ReplanIfDue finds a plan due. A
 * null result means no new aim, and the agent then keeps the destination it has. In domination a
 * flag or roaming point gives way to a weapon, that to a home flag not yet held, and that to the
 * way out of a bath. The timers and latches are kept in the bot's plan, so a reset clears them.
 */
using BotData = Corvane.Qel_BotDominationControlRuntimeData;

namespace Corvane;

/// <remarks>Domination, and the modes in which bots only roam and fetch.</remarks>
public sealed partial class Qel_PlayerDominationBotControl
{
    private const int PawHomeFlag = 0;
    private const int MiddleFlag = 1;
    private const int SnoutHomeFlag = 2;
    private const float FlagKeptSeconds = 10;
    private const int HighestFetchingRoll = 9;

    /// <summary>A roaming point is kept for so many seconds, unless it is nearer than so many metres.</summary>
    private const float RoamingSeconds = 5;
    private const float WorthRoamingTo = 5;

    /// <summary>
    /// Owners are numbered one above teams, so team 0 owns a flag whose owner is 1. A missing flag
    /// counts as not owned.
    /// </summary>
    private static bool Owns(Qel_PlayerBehaviour pb, DominationFlagData? flag) => flag?.currentOwner == pb.myTeam + 1;

    /// <remarks>Each later aim goes before the earlier ones.</remarks>
    private Vector3? PlanDomination(Qel_PlayerBehaviour pb, BotData data)
    {
        var plan = data.plan;
        IReadOnlyList<DominationFlagData> flags = pb.main.currentGameModeRuntimeData is DominationRuntimeData match
            ? match.flags
            : [];
        // Plans come more often than this timer runs out: at Normal's 5.5 seconds, about every
        // second plan picks a flag.
        var destination = Time.Every(FlagKeptSeconds, ref plan.lastRoutineFlag)
            ? PointOf(FlagToTake(pb, flags)) ?? Roam(pb)
            : null;
        // Without leave to search, Fetch still carries on an errand that has begun.
        destination = Fetch(pb, plan, maySearch: Random.Between(0, Level.DieSides) <= HighestFetchingRoll) ?? destination;

        var home = flags.At(pb.myTeam == Teams.Snout ? SnoutHomeFlag : PawHomeFlag);
        // Stays true once the team has held its home flag, so losing that flag later does not
        // bring this rule back.
        plan.firstmyFlag |= Owns(pb, home);
        destination = (plan.firstmyFlag ? null : PointOf(home)) ?? destination;
        return WayOutOfBath(pb, data) ?? destination;
    }

    private DominationFlagData? FlagToTake(Qel_PlayerBehaviour pb, IReadOnlyList<DominationFlagData> flags)
    {
        foreach (var index in Level.KnowsAllFlags ? [MiddleFlag, PawHomeFlag, SnoutHomeFlag] : (ReadOnlySpan<int>)[MiddleFlag])
        {
            // A missing flag ends the search with null, and the caller then roams, as it does when
            // no flag is left to take.
            if (!Owns(pb, flags.At(index)))
            {
                return flags.At(index);
            }
        }

        return null;
    }

    private Vector3? PointOf(DominationFlagData? flag) =>
        flag?.navPointsForFlag is IReadOnlyList<Qel_BotNavPoint> { Count: > 0 } points
            ? Random.Pick(points).Entity.Position
            : null;

    private Vector3? WayOutOfBath(Qel_PlayerBehaviour pb, BotData data)
    {
        if (Scene.Find("EscapeBathHeight") is not { } rim || Scene.Find("EscapeBathCheckFirst") is not { } first
            || Scene.Find("EscapeBathCheck") is not { } exit || pb.Entity.Position.Y >= rim.Position.Y)
        {
            data.plan.forcereset = false;
            return null;
        }

        // The agent is switched off once for each stay below the rim; KeepAgentOn switches it on
        // again.
        if (!data.plan.forcereset)
        {
            (data.plan.forcereset, data.nma.Enabled) = (true, false);
        }

        return (DistanceTo(pb, first) <= 2 ? exit : first).Position;
    }

    private Vector3? PlanTeamMode(Qel_PlayerBehaviour pb, BotIntentions plan)
    {
        var destination = Time.Now > plan.lastRoutineTeamVsTeam ? Roam(pb) : null;
        // A point nearer than 5 m is still gone to, but starts no hold, so the next plan may draw
        // another. The hold of 5 seconds outlasts Hard's 4.5 between plans, but not Normal's 5.5.
        if (destination is { } point && Vector3.Distance(pb.Entity.Position, point) >= WorthRoamingTo)
        {
            plan.lastRoutineTeamVsTeam = Time.Now + RoamingSeconds;
        }

        return Fetch(pb, plan, maySearch: true) ?? destination;
    }
}
