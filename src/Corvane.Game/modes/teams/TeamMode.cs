/*
 * Keeps the points of two sides in a TScore record on the match, and answers from team numbers who
 * is an enemy, who may join and where a side spawns. A derived mode adds points through Score and
 * then calls CheckForWinner, which ends the round early at Limit. If nobody gets there,
 * AnnounceResult names the leader when time is up. SetUp makes the record, and OnSerializeView
 * streams it.
 */
namespace Corvane;

/// <summary>A mode in which two sides collect points.</summary>
public abstract class TeamMode<TScore> : VersusMode
    where TScore : TeamScore, new()
{
    /// <summary>The spawn group of each team.</summary>
    public int[] teamsInitialSpawnLayer = [0, 1];

    /// <summary>The points with which a team wins at once.</summary>
    protected abstract int Limit { get; }

    /// <summary>
    /// A number that is no team is let through. Without a room the limit is null and the comparison
    /// false, so joining a side is refused.
    /// </summary>
    public override bool CanJoinTeam(Qel_IngameMain main, Participant player, int team) =>
        !Teams.IsTeam(team) || Network.Participants.Count(other => other.Team == team) < Network.Room?.MaxPlayers / 2;

    public override bool AreWeEnemies(Qel_IngameMain main, bool botEnemy, int enemyId) =>
        SideOf(main, botEnemy, enemyId) != main.assignedTeamID;

    public override bool ArePlayersEnemies(Qel_PlayerBehaviour playerOne, Qel_PlayerBehaviour playerTwo) =>
        playerOne.myTeam != playerTwo.myTeam;

    /// <summary>
    /// With canKillSelf a bot counts as its own enemy. Two without a side both come out as
    /// Teams.None, and so are not enemies.
    /// </summary>
    public override bool ArePlayersEnemies(
        Qel_IngameMain main, int playerOneID, bool playerOneBot, int playerTwoID, bool playerTwoBot, bool canKillSelf) =>
        (canKillSelf && playerOneBot && playerTwoBot && playerOneID == playerTwoID)
        || SideOf(main, playerOneBot, playerOneID) != SideOf(main, playerTwoBot, playerTwoID);

    public override bool ArePlayersEnemies(
        Qel_IngameMain main, int playerOneID, bool playerOneBot, Qel_PlayerBehaviour playerTwo, bool canKillSelf) =>
        (canKillSelf && playerOneBot && playerTwo.isBot && playerOneID == playerTwo.botId)
        || SideOf(main, playerOneBot, playerOneID) != playerTwo.myTeam;

    public override void OnSerializeView(Qel_IngameMain main, ViewStream stream, MessageInfo info) =>
        Score(main).Exchange(stream);

    protected static int SideOf(Qel_IngameMain main, bool isBot, int id) => main.TeamOf(new Qel_Player(isBot, id)) ?? Teams.None;

    /// <summary>The match's record; a fresh one takes the place of a missing or foreign one.</summary>
    protected TScore Score(Qel_IngameMain main) => main.currentGameModeRuntimeData as TScore ?? FreshScore(main);

    /// <summary>
    /// A derived mode must call this before it fills its own part of the record, because the record
    /// is replaced here.
    /// </summary>
    protected override void SetUp(Qel_IngameMain main, List<Qel_PlayerSpawn> markers)
    {
        main.internalSpawns = InternalSpawns.Group(markers);
        FreshScore(main);
    }

    /// <summary>
    /// Zeroes the points in place, so the rest of the record, such as the doors of the race, is
    /// kept.
    /// </summary>
    protected override void ClearScore(Qel_IngameMain main) => Array.Clear(Score(main).teamPoints);

    protected override Entity? SearchSpawn(Qel_IngameMain main, int team, Func<Entity, bool> accepts) =>
        GroupOf(main, teamsInitialSpawnLayer, team)?.Search(Random, accepts);

    /// <summary>
    /// A team outside the array takes the nearest entry: with two entries, team 5 uses the second.
    /// The array must not be empty, or Clamp throws.
    /// </summary>
    protected static InternalSpawns? GroupOf(Qel_IngameMain main, int[] groupByTeam, int team) =>
        main.internalSpawns.At(groupByTeam[Math.Clamp(team, 0, groupByTeam.Length - 1)]);

    /// <summary>
    /// At 40 to 40 the leader is Teams.None, so a draw names no side.
    /// </summary>
    protected override void AnnounceResult(Qel_IngameMain main) => main.EndGame(Score(main).Leader, Score(main).teamPoints);

    protected void CheckForWinner(Qel_IngameMain main)
    {
        var points = Score(main).teamPoints;
        // If several sides have reached Limit, the lowest team number wins.
        if (!main.IsRoundOver && Array.FindIndex(points, teamPoints => teamPoints >= Limit) is >= 0 and var winner)
        {
            main.EndGame(winner, points);
            EnterVictory(main);
        }
    }

    private TScore FreshScore(Qel_IngameMain main)
    {
        // The stream carries one value for each entry, so both ends need the same number of teams.
        var score =
            new TScore { teamPoints = new int[Math.Clamp(maximumAmountOfTeams, 0, main.gameInformation.allPvpTeams.Length)] };
        main.currentGameModeRuntimeData = score;
        return score;
    }
}
