namespace Corvane;

/// <summary>The first to reach the kill limit wins. A side only chooses the shirt and the starting place.</summary>
public sealed class Qel_PvP_GMB_Deathmatch()
    : FreeForAllMode<DeathmatchRuntimeData>("Deathmatch ended. Winner: ", "Deathmatch ended. No winner")
{
    public int killLimit = 30;

    public override bool AreWeEnemies(Qel_IngameMain main, bool botEnemy, int enemyId) =>
        botEnemy || enemyId != Network.Local.Number;

    public override bool ArePlayersEnemies(Qel_PlayerBehaviour playerOne, Qel_PlayerBehaviour playerTwo) =>
        playerOne != playerTwo;

    protected override int KillsToWin(Qel_IngameMain main) => killLimit;
}
