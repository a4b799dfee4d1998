/*
 * Supplies the rules common to the versus modes and leaves scoring and the choice of spawn points
 * to derived classes. GamemodeSetup gathers the markers, hands them to SetUp and starts the
 * PreGame clock. GameModeBeginMiddle later resets the match for play. The permission checks
 * combine the stage with IsWaiting, which holds while the mode has not started and too few players
 * are there.
 */
namespace Corvane;

/// <summary>What all the versus modes share: the stages, and who may spawn, act and start a vote.</summary>
public abstract partial class VersusMode : Qel_PvP_GameModeBase
{
    /// <summary>Seconds of playing time that must be left for a player to start a vote.</summary>
    public float votingThreshold = 30;

    public override void GamemodeSetup(Qel_IngameMain main)
    {
        SetUp(main, InternalSpawns.FindMarkers(Scene, marker => marker.pvpGameModes.Contains(this)));
        (main.gameModeStage, main.timer) = (Stage.PreGame, preGameTime);
    }

    public override void GameModeBeginMiddle(Qel_IngameMain main)
    {
        Network.Raise(Qel_EventIDs.resetRequest, To.All);
        // Clears points, so what was scored before this call does not count.
        ClearScore(main);
        Scene.FindAll<Qel_WeaponSpawner>().ToList().ForEach(spawner => spawner.GameModeBeginMiddle());
        Scene.FindAll<Qel_AmmoSpawner>().ToList().ForEach(spawner => spawner.GameModeBeginMiddle());
    }

    /// <summary>
    /// Empty, like the three hooks below, so that a mode overrides just the events it scores by.
    /// </summary>
    public override void GameModeUpdate(Qel_IngameMain main) { }

    public override void PlayerDied(Qel_IngameMain main, bool botKiller, int killer, bool botKilled, int killed) { }

    public override void PlayerPoints(Qel_IngameMain main, bool botassist, int idassist, int pointsAssist) { }

    public override void TeamGoal(Qel_IngameMain main, int team) { }

    /// <summary>
    /// With no spawn system the check yields null, which differs from false, so every point is
    /// accepted.
    /// </summary>
    public override Entity? GetSpawn(Qel_IngameMain main, Participant player) =>
        SearchSpawn(main, main.assignedTeamID, point => spawnSystemToUse?.CheckSpawnPosition(main, point, player) != false);

    public override Entity? GetSpawn(Qel_IngameMain main, Qel_Bot bot) =>
        SearchSpawn(main, bot.team, point => spawnSystemToUse?.CheckSpawnPosition(main, point, bot) != false);

    public override bool CanSpawn(Qel_IngameMain main, Participant player) =>
        !main.IsRoundOver && main.gameInformation.allPvpTeams.HasIndex(player.Team);

    /// <summary>
    /// Players may move while waiting for others, but are held once enough are there, until Playing
    /// begins.
    /// </summary>
    public override bool CanControlPlayer(Qel_IngameMain main) => IsWaiting(main) || main.gameModeStage == Stage.Playing;

    /// <summary>
    /// The threshold itself is too late: with 30, a vote can start at 31 seconds left but not at
    /// 30.
    /// </summary>
    public override bool CanStartVote(Qel_IngameMain main) =>
        IsWaiting(main) || (main.gameModeStage == Stage.Playing && main.timer > votingThreshold);

    /// <summary>
    /// A single bot is enough, whatever the number of players. With neither bots nor a room the
    /// answer is no.
    /// </summary>
    public override bool AreEnoughPlayersThere(Qel_IngameMain main) =>
        (main.currentBotManager.Exists() && main.currentBotManager.bots.Count > 0)
        || (Network.Room is { } room && room.PlayerCount >= PlayersNeeded(room.Properties));

    /// <param name="markers">The spawn markers that list this mode.</param>
    protected abstract void SetUp(Qel_IngameMain main, List<Qel_PlayerSpawn> markers);

    protected abstract void ClearScore(Qel_IngameMain main);

    protected abstract Entity? SearchSpawn(Qel_IngameMain main, int team, Func<Entity, bool> accepts);

    private bool IsWaiting(Qel_IngameMain main) => !main.hasGameModeStarted && !AreEnoughPlayersThere(main);

    /// <summary>
    /// Outside a lobby the room holds an index into traditionalPlayerNeeded, not a count. It is
    /// clamped, so index 5 in a list of three takes the last entry.
    /// </summary>
    private int PlayersNeeded(Table room) => room.Get(RoomKeys.Lobby, false)
        ? lobbyMinimumPlayersNeeded
        : traditionalPlayerNeeded[Math.Clamp(room.Get(RoomKeys.PlayerNeeded, 0), 0, traditionalPlayerNeeded.Length - 1)];
}
