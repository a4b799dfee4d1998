/*
 * Runs a mode whose rules are nearly all empty or constant, leaving spawning as its real work.
 * GamemodeSetup gathers the spawn points and must run before either GetSpawn, which reads group 0
 * of them. GameModeProceed puts the player on a fixed team and spawns at once.
 */
namespace Corvane;

/// <summary>Free play, alone or in co-op: no score, no stages and no end.</summary>
public sealed class Qel_PvE_Sandbox : Qel_PvE_GameModeBase
{
    public required Loadout[] spawnLoadouts;
    public required PlayerModelConfig[] spawnPlayerModels;

    /// <summary>
    /// A marker counts only if its list for the current mode type, co-op or single-player, contains
    /// this mode.
    /// </summary>
    public override void GamemodeSetup(Qel_IngameMain main) =>
        main.internalSpawns = InternalSpawns.Group(InternalSpawns.FindMarkers(
        Scene, marker =>
            (main.currentGameModeType == ModeType.Coop ? marker.coopGameModes : marker.singleplayerGameModes).Contains(this)));

    public override void GameModeProceed(Qel_IngameMain main)
    {
        (main.assignedTeamID, main.pauseMenuState) = (Teams.Snout, PauseMenuState.main);
        main.Spawn();
    }

    /// <summary>
    /// Picked anew on each call, and independently of the player model.
    /// </summary>
    public override Loadout GetSpawnLoadout() => Random.Pick(spawnLoadouts);

    public override PlayerModelConfig GetPlayerModel(Qel_PlayerBehaviour pb) => Random.Pick(spawnPlayerModels);

    /// <summary>
    /// Without a spawn system the check yields null, which is not false, so any point is accepted.
    /// </summary>
    public override Entity? GetSpawn(Qel_IngameMain main, Participant player) =>
        main.internalSpawns[0].Search(Random, point => spawnSystemToUse?.CheckSpawnPosition(main, point, player) != false);

    public override Entity? GetSpawn(Qel_IngameMain main, Qel_Bot bot) =>
        main.internalSpawns[0].Search(Random, point => spawnSystemToUse?.CheckSpawnPosition(main, point, bot) != false);

    public override bool CanSpawn(Qel_IngameMain main, Participant player) => true;

    public override bool CanControlPlayer(Qel_IngameMain main) => true;

    public override bool CanStartVote(Qel_IngameMain main) => false;

    public override void GameModeUpdate(Qel_IngameMain main) { }

    /// <summary>
    /// Deaths have no effect on the mode, as there is no score to keep.
    /// </summary>
    public override void PlayerDied(Qel_IngameMain main, bool botKiller, int killer, bool botKilled, int killed) { }

    public override void TimeRunOut(Qel_IngameMain main) { }
}
