namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const float RemovalInterval = 0.25f;
    private const float NextMapPatience = 60;

    public required Template victoryScreen;
    public required Qel_VictoryScreenUI victoryScreenUI;
    public Qel_VictoryScreen? currentVictoryScreen;
    public required Template mapVoting;
    public required Qel_MapVotingUIBase mapVotingUI;
    public Qel_MapVotingBehaviour? currentMapVoting;

    /// <summary>The local player's choice in the end-of-round vote.</summary>
    public int myVote = ParticipantProperties.NoVote;

    /// <summary>Whoever is still here at this game time has missed the next map, and leaves.</summary>
    private float _nextMapDeadline = float.PositiveInfinity;

    /// <summary>The victory screen or the end-of-round vote is up.</summary>
    public bool IsShowingResult => currentVictoryScreen.Exists() || currentMapVoting.Exists();

    /// <param name="winner">A team, or a negative number for a draw.</param>
    public void EndGame(int winner, int[] scores) => CreateAsMaster(victoryScreen, VictoryData.ForTeam(winner, scores));

    public void EndGame(int winner) => CreateAsMaster(victoryScreen, VictoryData.ForTeam(winner, null));

    public void EndGame(Qel_Player winner) => CreateAsMaster(victoryScreen, VictoryData.ForPlayer(winner));

    public void OpenVotingMenu()
    {
        scoreboard.finalscoreboard = false;
        if (Network.IsMaster)
        {
            CreateAsMaster(mapVoting, MapVoteData.Draw(gameInformation.allPvpGameModes, Random));
        }
    }

    public void VictoryScreenOpened() => loadoutMenu?.ForceClose();

    /// <remarks>The table that a win opened by itself gives way to the vote, on every participant.</remarks>
    public void MapVotingOpened()
    {
        loadoutMenu?.ForceClose();
        scoreboard.Disable();
        _nextMapDeadline = Time.Now + NextMapPatience;
    }

    /// <summary>Set by the master's word at the end of the round.</summary>
    private bool _isRoundOver;

    /// <summary>On the master: takes players and bots off the map, one after another.</summary>
    public void DeleteAllPlayers()
    {
        DeclareRoundOver();
        Run(delayDestroy());
    }

    [RemoteCall(Sender.Master)]
    public void RoundIsOver() => _isRoundOver = true;

    /// <summary>
    /// On the master: tells everybody that the round is over ahead of all that goes with it, since the stream brings the stage
    /// only later, and a machine that still showed play would set off the bombs and barrels that the end of the round removes.
    /// </summary>
    private void DeclareRoundOver()
    {
        if (Network.IsMaster && !_isRoundOver)
        {
            View.Call(nameof(RoundIsOver), To.All);
        }
    }

    private void CreateAsMaster(Template template, object?[] data)
    {
        if (Network.IsMaster)
        {
            Network.CreateForRoom(template, Vector3.Zero, Quaternion.Identity, data);
        }
    }

    private IEnumerator<Wait> delayDestroy()
    {
        for (var index = 0; Network.IsMaster && index < Network.Participants.Count; index++)
        {
            Network.RemoveAllOf(Network.Participants[index]);
            yield return Wait.Seconds(RemovalInterval);
        }

        for (var index = 0; Network.IsMaster && currentBotManager.Exists() && index < currentBotManager.bots.Count; index++)
        {
            if (currentBotManager.GetAliveBot(currentBotManager.bots[index]) is { } bot)
            {
                Network.Remove(bot.Entity);
                yield return Wait.Seconds(RemovalInterval);
            }
        }

        if (Network.IsMaster && currentBotManager.Exists())
        {
            currentBotManager.Enabled = false;
        }
    }

    private void FinishGame()
    {
        Log.Info("finish game");
        if (Preferences.GetInt(PreferenceKeys.GuestMode) != 0)
        {
            Log.Info("no save data active guest mode");
        }
        else
        {
            SavePoints();
        }
    }

    private void SavePoints()
    {
        var (syncer, settings) = (Host.Syncer, Host.Settings);
        if (syncer.setOffline)
        {
            Log.Info("offlinemode data not saved");
        }
        else if (syncer.leveling is { } leveling)
        {
            var total = Math.Max(0, leveling.GetLevelTotal());
            var saved = UserProfiles.Save(
                Host, settings.userName, settings.useridpermanent, total, Preferences.GetString(PreferenceKeys.Friends));
            leveling.GetXP(total);
            Log.Info(saved ? "data saved" : "data not saved");
        }

        syncer.leveling?.ResetCheck();
        syncer.stadistics?.ResetCheck();
    }
}
