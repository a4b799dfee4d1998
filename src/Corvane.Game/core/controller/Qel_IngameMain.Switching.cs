namespace Corvane;

/// <remarks>The last stage: ten seconds of showing what comes next, and then its scene.</remarks>
public sealed partial class Qel_IngameMain
{
    private const float SwitchSeconds = 10;

    public required Template playerStartedVoting;
    public Qel_VotingUIBase? votingMenu;
    public Qel_VotingBase? currentVoting;

    /// <summary>The hint that a vote awaits the local player's answer.</summary>
    public Entity? votingHands;

    /// <summary>The panel of a player-started vote is up.</summary>
    public bool mrvRootVoting;

    /// <summary>What a vote has chosen. Everybody keeps it, so that any new master can finish the switch.</summary>
    private MapGameModeCombo? _decided;

    /// <summary>Loads the scene for everybody in ten seconds.</summary>
    public void SetIenumerator(string name)
    {
        timer = SwitchSeconds;
        CallLater(SwitchSeconds, () => LoadForAll(name));
    }

    public void SwitchMap(int to) => BeginSwitch(new MapGameModeCombo(currentGameMode, to));

    public void SwitchGameMode(int to) => BeginSwitch(new MapGameModeCombo(to, 0));

    [RemoteCall(Sender.Master)]
    public void SetupVotesNewFinsih(short gameMode, short map)
    {
        var combo = new MapGameModeCombo(gameMode, map);
        if (combo.MapIn(gameInformation) is not null)
        {
            _decided = combo;
            mapVotingUI.SetupVotesNewFinsih(gameMode, map);
        }
    }

    private void BeginSwitch(MapGameModeCombo next)
    {
        if (gameModeStage != Stage.Switching)
        {
            View.Call(nameof(SetupVotesNewFinsih), To.All, (short)next.gameMode, (short)next.map);
            SwitchAfter(SwitchSeconds, next);
        }
    }

    private void SwitchAfter(float seconds, MapGameModeCombo next)
    {
        DeleteAllPlayers();
        (gameModeStage, timer) = (Stage.Switching, seconds);
        CallLater(seconds, () =>
        {
            if (Network.IsMaster && next.MapIn(gameInformation) is { } map)
            {
                Network.SetRoomProperties(new Table { [RoomKeys.GameMode] = next.gameMode, [RoomKeys.Map] = next.map });
                LoadForAll(map.sceneName);
            }
        });
    }

    private void LoadForAll(string scene)
    {
        if (Network.IsMaster)
        {
            Network.RemoveAll();
            Host.Syncer.LoadScene(scene);
        }
    }

    /// <summary>The stream lags behind the old master's last deeds, so a new master reads the stage off what it finds.</summary>
    private void TakeOverEndOfRound(Table room)
    {
        var voteHasEnded = float.IsFinite(_nextMapDeadline) && !currentMapVoting.Exists();
        if (_decided is not null || voteHasEnded || gameModeStage == Stage.Switching)
        {
            var written = new MapGameModeCombo(room.Get(RoomKeys.GameMode, 0), room.Get(RoomKeys.Map, 0));
            SwitchAfter(Math.Clamp(timer, 1, SwitchSeconds), _decided ?? written);
        }
        else if (IsShowingResult)
        {
            var stage = currentMapVoting.Exists() ? Stage.MapVote : Stage.Victory;
            (gameModeStage, timer) = (stage, stage == gameModeStage ? timer : SwitchSeconds);
            DeleteAllPlayers();
        }
    }

    private void CreateVote(Table payload, Participant starter)
    {
        if (payload.TryGet(0, out byte subject) && payload.TryGet(1, out short argument)
            && currentPvPGameModeBehaviour?.CanStartVote(this) == true && !currentVoting.Exists()
            && new PlayerVoteData((Qel_VotingBase.VotingOn)subject, argument, starter.Number) is var vote
            && vote.NameOfChoice(this) is not null)
        {
            Network.Create(playerStartedVoting, Entity.Position, Entity.Rotation, vote.ToCreationData());
        }
    }
}
