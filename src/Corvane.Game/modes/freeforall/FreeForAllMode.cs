/*
 * Scores a match without sides and decides who wins it. KillReported adds to the tally that main
 * carries as its runtime data, and Ranking joins those human kills with the bots' from the roster.
 * CheckForWinner reads the ranking on each reported death and at every winnerCheckTime, and ends
 * the game once somebody has reached KillsToWin; AnnounceResult looks for a sole leader instead.
 * Derived modes supply that target, the tally's type and the two log lines.
 */
namespace Corvane;

/// <summary>A mode in which everybody fights everybody, and kills decide.</summary>
/// <param name="winnerLine">Logged before the winner when the time runs out; <paramref name="noWinnerLine"/> without one.</param>
public abstract class FreeForAllMode<TTally>(string winnerLine, string noWinnerLine) : VersusMode
    where TTally : KillTally, new()
{
    /// <summary>Seconds between the master's looks for a winner.</summary>
    public float winnerCheckTime = 1;

    public override void GameModeUpdate(Qel_IngameMain main)
    {
        if (Time.Every(winnerCheckTime, ref Tally(main).lastWinnerCheck))
        {
            CheckForWinner(main);
        }
    }

    public override void KillReported(Qel_IngameMain main, KillReport kill)
    {
        if (!IsWarmUp(main))
        {
            Tally(main).Count(kill);
        }
    }

    public override void PlayerDied(Qel_IngameMain main, bool botKiller, int killer, bool botKilled, int killed)
    {
        Log.Debug("Game Mode received kill");
        CheckForWinner(main);
    }

    public override bool CanJoinTeam(Qel_IngameMain main, Participant player, int team) => true;

    /// <summary>
    /// Bots and humans are told apart by more than their number, so bot 3 and human 3 are enemies;
    /// a participant is its own enemy only if canKillSelf is set.
    /// </summary>
    public override bool ArePlayersEnemies(
        Qel_IngameMain main, int playerOneID, bool playerOneBot, int playerTwoID, bool playerTwoBot, bool canKillSelf) =>
        canKillSelf || playerOneID != playerTwoID || playerOneBot != playerTwoBot;

    public override bool ArePlayersEnemies(
        Qel_IngameMain main, int playerOneID, bool playerOneBot, Qel_PlayerBehaviour playerTwo, bool canKillSelf) =>
        ArePlayersEnemies(main, playerOneID, playerOneBot, playerTwo.id, playerTwo.isBot, canKillSelf);

    /// <summary>The bots in the roster's order, then the humans.</summary>
    public List<Qel_PlayerWithKills> Ranking(Qel_IngameMain main) =>
    [
        .. (main.currentBotManager.Exists() ? main.currentBotManager.bots : [])
        .Select(bot => new Qel_PlayerWithKills(bot.AsPlayer, bot.kills)),
        .. Network.Participants.Select(human => new Qel_PlayerWithKills(human.AsPlayer, Tally(main).KillsOf(human))),
    ];

    /// <summary>
    /// Writes the tally back to main, so a missing one or one of another type is replaced once and
    /// later calls count in the same object.
    /// </summary>
    protected static TTally Tally(Qel_IngameMain main) =>
        (TTally)(main.currentGameModeRuntimeData = main.currentGameModeRuntimeData as TTally ?? new TTally());

    /// <summary>
    /// What happens while the room waits for players counts for nobody. Bots fill a room at once, so only humans warm up.
    /// </summary>
    protected static bool IsWarmUp(Qel_IngameMain main) => !main.hasGameModeStarted;

    protected abstract int KillsToWin(Qel_IngameMain main);

    protected override void SetUp(Qel_IngameMain main, List<Qel_PlayerSpawn> markers)
    {
        // One group takes all the markers, whatever their group id, and SearchSpawn relies on its
        // being at index 0.
        main.internalSpawns = [new InternalSpawns { spawns = markers }];
        main.currentGameModeRuntimeData = new TTally();
    }

    protected override void ClearScore(Qel_IngameMain main) { }

    protected override Entity? SearchSpawn(Qel_IngameMain main, int team, Func<Entity, bool> accepts) =>
        main.internalSpawns[0].Search(Random, accepts);

    protected override void AnnounceResult(Qel_IngameMain main)
    {
        if (GetPlayerWithMostKills(main) is { } winner)
        {
            Log.Info(winnerLine + winner);
            main.EndGame(winner);
        }
        else
        {
            Log.Info(noWinnerLine);
            main.EndGame(Teams.None);
        }
    }

    /// <summary>
    /// Only a sole leader with at least one kill wins: 7, 5 and 3 give the first, while 7, 7 and 3
    /// put two in the top group and give null, as does an empty ranking.
    /// </summary>
    private Qel_Player? GetPlayerWithMostKills(Qel_IngameMain main) =>
        Ranking(main).GroupBy(entry => entry.kills).MaxBy(tied => tied.Key)?.ToList() is [{ kills: > 0 } best]
            ? best.player
            : null;

    private void CheckForWinner(Qel_IngameMain main)
    {
        // If several have reached the target, the first in the ranking is taken, and bots come
        // before humans there.
        if (!main.IsRoundOver && Ranking(main).FindAll(entry => entry.kills >= KillsToWin(main)) is [var winner, ..])
        {
            EnterVictory(main);
            main.EndGame(winner.player);
        }
    }
}
