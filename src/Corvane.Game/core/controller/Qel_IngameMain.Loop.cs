/*
 * Drives the match frame by frame. OnFrame does the upkeep that needs no room, then RunRoom does
 * the rest while in one. There the master runs the clock before the mode is updated, and
 * FollowStage comes after both, so a stage that either of them changes is acted on in the same
 * frame. The stage, the timer and hasGameModeStarted are shared with the class's other methods.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const int StreamsPerSecond = 2;
    private const string BallIndicatorName = "BALLindicator";

    private Stage _lastStage;
    private bool _isWaiting;

    protected override void OnFrame()
    {
        // Stops just below zero, so a negative value means the wait is over.
        if (timeChangeTeam >= 0)
        {
            timeChangeTeam -= Time.Delta;
        }

        CountIdleTime();
        SteerTimeScale();
        if (IsRoundOver)
        {
            ClearAwayRound();
        }

        RedrawIfDue();
        CountDownSoundThrottles();
        ChooseMarkerColours();
        PulseProtection();
        ShowOwnName();
        LockCursorInPlay();
        if (Network.InRoom)
        {
            RunRoom();
        }
    }

    /// <summary>Neither slow motion nor the muffled music of a dive may follow the player out of the match.</summary>
    protected override void OnRemoved()
    {
        Time.Scale = 1;
        MainCameraLowPass?.Enabled = false;
    }

    private void RunRoom()
    {
        // This can only clear the flag, once its time has passed; it never sets it.
        shootedGunPlayer &= Time.Now <= timeshootedGun;
        minimapobj.SetActiveOptimized(false);
        if (!isSpectatingnow && !myPlayer.Exists())
        {
            ShowScreenRoot(MatchScreens.Play, false);
        }

        KeepOverviewAfterRound();
        Network.StreamRate = StreamsPerSecond;
        SettleJoin();
        if (Network.IsMaster)
        {
            PolicePingsIfDue();
            RefillBotsIfDue();
            RunClock();
        }

        PublishPingIfDue();
        ListenForPauseKey();
        FollowPauseState();
        UpdateModePanel();
        UpdateMode();
        FollowStage();
        TickLimiters();
        WaitForPlayers();
        // Must follow FollowPauseState, which may have switched the overlay on earlier in this
        // frame. It hides at 10 seconds left and is no longer hidden here from 1 second down.
        if (gameModeStage == Stage.PreGame && hasGameModeStarted && timer is > 1 and <= 10)
        {
            touchoverlay.SetActiveOptimized(false);
        }
    }

    /// <summary>
    /// Repeats in each frame while the round is over, so markers that appear late are removed too.
    /// </summary>
    private void ClearAwayRound()
    {
        foreach (var label in Scene.FindAll<Qel_PlayerMarker>())
        {
            label.Entity.Remove();
        }

        Scene.Find(BallIndicatorName).SetActiveOptimized(false);
        if (Time.Now > _nextMapDeadline)
        {
            Disconnect();
        }
    }

    /// <summary>
    /// Looks at the stage once, after a delay, and leaves a room that is then still switching maps.
    /// </summary>
    private void SettleJoin()
    {
        if (!joingameInit && Time.Now > _settlesAt)
        {
            joingameInit = true;
            if (gameModeStage == Stage.Switching)
            {
                Log.Info($"gamemodestage: {(int)gameModeStage}");
                Disconnect();
            }
        }
    }

    private void RunClock()
    {
        // Leaving early at zero makes the run-out fire once: with 0.01 left and a frame of 0.02
        // the timer falls to -0.01 and the mode is told, and the next frame returns here until the
        // timer is set again.
        if (!hasGameModeStarted || timer <= 0)
        {
            return;
        }

        timer -= Time.Delta;
        if (countDownGoal > 0)
        {
            countDownGoal -= Time.Delta;
        }

        if (timer <= 0)
        {
            Mode?.TimeRunOut(this);
        }
    }

    private void UpdateModePanel()
    {
        if (!currentGameModeHUD.Exists())
        {
            return;
        }

        if (scoreboard.finalGameON)
        {
            currentGameModeHUD.HUDUpdateTimer(this);
            HideTeamSelection();
        }
        else
        {
            currentGameModeHUD.HUDUpdate(this);
        }
    }

    private void UpdateMode()
    {
        if (Network.IsMaster)
        {
            Mode?.GameModeUpdate(this);
        }
        else
        {
            Mode?.GameModeUpdateOthers(this);
        }
    }

    private void FollowStage()
    {
        if (gameModeStage == _lastStage)
        {
            return;
        }

        // Stored before the handlers run, so a stage that one of them sets counts as a new change
        // in the next frame.
        _lastStage = gameModeStage;
        if (gameModeStage == Stage.PreGame)
        {
            OnStarted();
        }
        else if (gameModeStage == Stage.Victory)
        {
            FinishGame();
        }

        // Tested apart from the branches above, so it runs at each change that lands in a
        // round-over stage, Victory included if it is one.
        if (IsRoundOver)
        {
            DeclareRoundOver();
        }
    }

    private void WaitForPlayers()
    {
        // Taken before the start below, so the waiting notice goes away one frame after the master
        // starts the mode.
        var waiting = currentPvPGameModeBehaviour is not null && !hasGameModeStarted;
        if (waiting && Network.IsMaster && currentPvPGameModeBehaviour!.AreEnoughPlayersThere(this))
        {
            hasGameModeStarted = true;
            currentPvPGameModeBehaviour.GameModeBeginMiddle(this);
        }

        if (waiting != _isWaiting)
        {
            hud.SetWaitingStatus(_isWaiting = waiting);
        }
    }
}
