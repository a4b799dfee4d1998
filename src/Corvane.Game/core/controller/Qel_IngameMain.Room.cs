namespace Corvane;

/// <remarks>Who comes and goes, and the two ways out of a match.</remarks>
public sealed partial class Qel_IngameMain
{
    private const float TakeOverSeconds = 3;

    /// <summary>A master checks a password as its owner comes in: a removal this soon after arriving is its verdict.</summary>
    private const float PasswordVerdictSeconds = 10;

    /// <summary>The offline menus are being opened.</summary>
    public bool closebutton;

    /// <summary>The way out has been chosen; later reports and requests must not choose another.</summary>
    private bool _isLeaving;

    /// <summary>Leaves for the online menus, or for the offline ones in offline play.</summary>
    public void Disconnect()
    {
        if (Host.Syncer.setOffline)
        {
            closebutton = true;
            SinglePlayer();
        }
        else if (!_isLeaving)
        {
            _isLeaving = true;
            Network.Disconnect();
            Scene.Load(SceneNames.MainMenu);
        }
    }

    /// <summary>Falls back to offline play.</summary>
    public void SinglePlayer()
    {
        if (!_isLeaving)
        {
            _isLeaving = true;
            Host.Syncer.SinglePlayer();
        }
    }

    public void OnParticipantEntered(Participant participant)
    {
        chat.PlayerJoined(participant);
        Network.TurnAwayWithoutPassword(participant);
    }

    public void OnParticipantLeft(Participant participant)
    {
        if (Network.IsMaster)
        {
            Log.Info($"Clean up after player {participant}");
            Network.RemoveAllOf(participant);
        }

        if (BotFillUp is var (roster, rule))
        {
            rule.PlayerLeftTeam(roster);
        }

        chat.PlayerLeft(participant);
    }

    public void OnMasterChanged(Participant master)
    {
        chat.MasterClientSwitched(master);
        hasGameModeStarted = true;
        if (gameModeStage == Stage.PreGame)
        {
            gameModeStage = Stage.Playing;
            timer = currentPvPGameModeBehaviour?.PlayingSeconds ?? timer;
        }

        if (master.IsLocal && Network.Room is { } room)
        {
            Log.Info("We are the new Master Client");
            _nextPingCheck = Time.Now + PingCheckSeconds;
            masterclientdestroyview = Time.Now + TakeOverSeconds;
            Network.TurnAwayAllWithoutPassword();
            TakeOverEndOfRound(room.Properties);
        }
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        if (_isLeaving || isShuttingDown || Host.Syncer.setOffline)
        {
            return;
        }

        Log.Info($"Disconnected! for: {cause}");
        if (cause == DisconnectCause.ClosedByMaster && _cameWithPassword && Time.Now < _arrivedAt + PasswordVerdictSeconds)
        {
            _isLeaving = true;
            Host.Syncer.ReportWrongPassword();
        }
        else
        {
            SinglePlayer();
        }
    }

    /// <remarks>A lost connection is reported next, with its cause.</remarks>
    public void OnLeftRoom()
    {
        if (!isShuttingDown && !Host.Syncer.setOffline && Network.IsConnected)
        {
            SinglePlayer();
        }
    }

    protected override void OnQuit() => isShuttingDown = true;
}
