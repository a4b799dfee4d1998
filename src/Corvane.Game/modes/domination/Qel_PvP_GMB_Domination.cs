/*
 * Runs the flags' capture, the points they earn and their display. Zones report through
 * FlagStateChanged, which on the master alone turns the list into a state and a head count;
 * GameModeUpdate moves the captures on from these in Capture, and calls Tick when points are due.
 * It ends with GameModeUpdateOthers, which opens the stream's gate and shows what the record
 * holds, so the display does not depend on the scoring. All these steps share the match's
 * DominationRuntimeData.
 */
namespace Corvane;

/// <summary>Three flags, each of which earns its owner a point at every tick.</summary>
public sealed partial class Qel_PvP_GMB_Domination : TeamMode<DominationRuntimeData>
{
    /// <summary>What a completed capture pays each of the capturers.</summary>
    public const int CapturePoints = 100;
    private const float SmoothingRate = 10;

    public int pointLimit = 200;
    public int pointsPerOwnedFlag = 1;
    public float tickTime = 5;

    /// <summary>Percent a second for one capturer, and the factor for each further one.</summary>
    public float flagCaptureSpeed = 5;
    public float flagCaptureSpeedPlayerCountMultiplier = 2;

    // The emblem above a flag, and the colour of its cloth, for each owner.
    public Material? flagguiSnout;
    public Material? flagguiPaw;
    public Color teamprisoners;
    public Color teamcops;

    public Color hudColorNeutral = Color.White;
    public Color hudColorFlagFightedFor = Color.Yellow;
    public Color hudColorFlagChanged = Color.Yellow;

    protected override int Limit => pointLimit;

    public override void GameModeUpdate(Qel_IngameMain main)
    {
        var match = Score(main);
        foreach (var flag in match.flags)
        {
            Capture(main, flag);
        }

        if (Network.RoomTime > match.lastTick)
        {
            Tick(main, match);
        }

        GameModeUpdateOthers(main);
    }

    public override void GameModeUpdateOthers(Qel_IngameMain main)
    {
        Score(main).gate.Tick(Host);
        foreach (var flag in Score(main).flags)
        {
            flag.flagObject.UpdateFlag(flag.currentOwner, this);
            // Eases the shown progress towards the real one: at 60 frames a second the step is 10
            // / 60, a sixth of the remaining gap per frame.
            flag.smoothedCaptureProgress =
                Maths.Lerp(flag.smoothedCaptureProgress, flag.captureProgress, Time.Delta * SmoothingRate);
        }
    }

    public override void PlayerDied(Qel_IngameMain main, bool botKiller, int killer, bool botKilled, int killed) =>
        Array.ForEach(Score(main).flags, flag => flag.flagObject.PlayerDied());

    /// <summary>A zone reports who stands in it.</summary>
    public void FlagStateChanged(Qel_IngameMain main, Qel_Domination_FlagRuntime flag, List<Qel_PlayerBehaviour> playersInTrigger)
    {
        if (!Network.IsMaster || Array.Find(Score(main).flags, data => data.flagObject == flag) is not { } record)
        {
            return;
        }

        var teams = playersInTrigger.Where(player => player.Exists() && player.myTeam >= 0).Select(player => player.myTeam)
            .Distinct().ToList();
        // Two players of team 1 give state 2; add one of team 0 and it becomes Contested, -1.
        record.currentState = teams switch
        {
            [] => DominationFlagData.Nobody,
            [var only] => only + 1,
            _ =>
            DominationFlagData.Contested
        };
        record.playersCapturingFlag = teams is [] ? 0 : playersInTrigger.Count;
        // During a contest the list of those to be paid stays as it last was with at most one team
        // in the zone.
        record.playersInTrigger = teams.Count > 1 ? record.playersInTrigger : playersInTrigger;
    }

    protected override void ClearScore(Qel_IngameMain main)
    {
        base.ClearScore(main);
        // Zero makes a tick due as soon as the room time is above zero.
        Score(main).lastTick = 0;
        foreach (var flag in Score(main).flags)
        {
            flag.captureProgress = flag.currentOwner = flag.currentState = flag.playersCapturingFlag = 0;
        }
    }

    private void Capture(Qel_IngameMain main, DominationFlagData flag)
    {
        // Empty and contested zones both lose the whole progress; the owner's team alone in the
        // zone leaves it unchanged.
        if (flag.currentState <= DominationFlagData.Nobody)
        {
            flag.captureProgress = 0;
        }
        else if (flag.IsBeingTaken)
        {
            // With the defaults one capturer adds 5 percent a second and needs 20 seconds; three
            // add 5 * 2 * 2 = 20 percent and need 5.
            var others = Math.Max(0, flag.playersCapturingFlag - 1);
            flag.captureProgress += Time.Delta * flagCaptureSpeed * MathF.Pow(flagCaptureSpeedPlayerCountMultiplier, others);
        }

        if (flag.captureProgress >= DominationFlagData.Captured)
        {
            (flag.currentOwner, flag.captureProgress) = (flag.currentState, 0);
            main.chat.PlayerAction($"\n{ChatAction.FlagTaken}\n{Teams.ChatKeyOf(flag.currentOwner - 1)}");
            Pay(main, flag.playersInTrigger);
        }
    }

    private void Pay(Qel_IngameMain main, List<Qel_PlayerBehaviour> capturers)
    {
        foreach (var player in capturers.Where(player => player.Exists()))
        {
            if (player.isBot)
            {
                main.FindBot(player.botId)?.assists += CapturePoints;
            }
            else if (Network.Room?.Find(player.id) is { } human)
            {
                main.AwardPoints(human, CapturePoints);
            }
        }
    }

    private void Tick(Qel_IngameMain main, DominationRuntimeData match)
    {
        // Counts from now, not from the time that was due, so a late frame shifts later ticks
        // instead of bringing several at once.
        match.lastTick = Network.RoomTime + tickTime;
        foreach (var flag in match.flags)
        {
            match.Add(flag.currentOwner - 1, pointsPerOwnedFlag);
        }

        foreach (ref var points in match.teamPoints.AsSpan())
        {
            // A team at 199 that holds three flags would reach 202; the default limit keeps it at
            // 200.
            points = Math.Clamp(points, 0, pointLimit);
        }

        if (AreEnoughPlayersThere(main))
        {
            CheckForWinner(main);
        }
    }
}
