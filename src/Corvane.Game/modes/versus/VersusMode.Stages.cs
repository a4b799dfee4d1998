/*
 * Drives the match through its stages: PreGame, Playing, Victory, MapVote and Switching.
 * TimeRunOut takes one step each time and sets the clock for the next stage, up to the vote.
 * FollowTheVote then publishes the chosen mode and map and starts the change of scene.
 */
namespace Corvane;

/// <remarks>The master moves the match on each time that the clock runs out.</remarks>
public abstract partial class VersusMode
{
    // Seconds.
    public float preGameTime = 20;
    public float endGameTime = 10;
    public float mapVotingTime = 20;

    public override void TimeRunOut(Qel_IngameMain main)
    {
        switch (main.gameModeStage)
        {
            case Stage.PreGame:
                (main.gameModeStage, main.timer) = (Stage.Playing, PlayingSeconds);
                break;
            case Stage.Playing:
                main.DeleteAllPlayers();
                EnterVictory(main);
                AnnounceResult(main);
                break;
            case Stage.Victory:
                RemoveEverywhere(main.currentVictoryScreen);
                (main.gameModeStage, main.timer) = (Stage.MapVote, mapVotingTime);
                main.OpenVotingMenu();
                break;
            case Stage.MapVote:
                FollowTheVote(main);
                break;
        }
    }

    /// <summary>Ends the game with whoever leads when the playing time is up.</summary>
    protected abstract void AnnounceResult(Qel_IngameMain main);

    /// <summary>
    /// Also called when a side reaches its limit, so Victory can begin before the playing time is
    /// up.
    /// </summary>
    protected void EnterVictory(Qel_IngameMain main) => (main.gameModeStage, main.timer) = (Stage.Victory, endGameTime);

    private void FollowTheVote(Qel_IngameMain main)
    {
        // TimeRunOut has no case for Switching, so a clock that runs out again cannot follow the
        // vote twice.
        main.gameModeStage = Stage.Switching;
        var vote = main.currentMapVoting;
        // The result must be read before the vote's object is removed below. Without a vote the
        // current mode goes on, with map index 0.
        var next = vote.Exists()
            ? new MapGameModeCombo(vote.GetComboWithMostVotesGameMode(), vote.GetComboWithMostVotesMap())
            : new MapGameModeCombo(main.currentGameMode, 0);
        RemoveEverywhere(vote);
        Network.SetRoomProperties(new Table { [RoomKeys.GameMode] = next.gameMode, [RoomKeys.Map] = next.map });
        Log.Info($"gamemode: {next.gameMode} map: {next.map}");
        RemoveEverywhere(main.currentBotManager);
        main.SetIenumerator(next.MapIn(main.gameInformation)!.sceneName);
    }

    private void RemoveEverywhere(Component? roomObject)
    {
        // The vote, victory screen or bot manager may be absent, and then nothing is removed.
        if (roomObject.Exists())
        {
            Network.Remove(roomObject.Entity);
        }
    }
}
