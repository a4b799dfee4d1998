namespace Corvane;

/// <summary>
/// A versus mode. The <c>traditional</c> settings are a host's choices; the <c>lobby</c> ones hold for quick matches.
/// </summary>
public abstract class Qel_PvP_GameModeBase : GameModeBase
{
    public required Qel_MapInformation[] traditionalMaps;
    public byte[] traditionalPlayerLimits = [2, 5, 10];
    public int[] traditionalPlayerNeeded = [0, 2, 4];

    /// <summary>Seconds.</summary>
    public int[] traditionalDurations = [5, 10, 20];

    /// <summary>Milliseconds; below 1 is no limit.</summary>
    public int[] traditionalPingLimits = [0, 50, 100, 200, 300];

    /// <summary>Seconds; below 1 is no limit.</summary>
    public int[] traditionalAfkLimits = [0, 60, 120, 180, 240, 300];
    public required Qel_MapInformation[] lobbyMaps;
    public int lobbyMinimumPlayersNeeded = 8;
    public byte lobbyMaximumPlayers = 12;
    public int lobbyGameDuration = 600;
    public int lobbyPingLimit = 200;
    public int lobbyAfkLimit = 120;
    public int lobbyAmountOfMapsToVoteFor = 2;

    /// <summary>Seconds from the making of a quick-match room until its match starts, with bots for the missing players.</summary>
    public float lobbyStartWithBotsAfterSeconds = 60;
    public bool isTeamGameMode;
    public int maximumAmountOfTeams = 2;
    public Picture? modePicture;

    public bool IsQuickMatch => Host.Settings.currentNetworkingMode == QelNetworkingMode.Lobby;

    /// <summary>The map list that the present kind of room indexes.</summary>
    public Qel_MapInformation[] Maps => IsQuickMatch ? lobbyMaps : traditionalMaps;

    /// <summary>The length of the playing stage in the present room.</summary>
    public int PlayingSeconds => IsQuickMatch ? lobbyGameDuration : traditionalDurations[Host.Settings.gameLength];

    /// <summary>On the master, once, when a match that was waiting gets enough players.</summary>
    public abstract void GameModeBeginMiddle(Qel_IngameMain main);

    /// <summary>On the master, for every scored hit.</summary>
    public abstract void PlayerPoints(Qel_IngameMain main, bool botassist, int idassist, int pointsAssist);

    /// <summary>On the master, for every goal, door and finish. The value comes from a peer.</summary>
    public abstract void TeamGoal(Qel_IngameMain main, int team);

    /// <summary>On every participant, for every kill event, before the master's <see cref="GameModeBase.PlayerDied"/>.</summary>
    public virtual void KillReported(Qel_IngameMain main, KillReport kill) { }

    public virtual void LocalPlayerScoredKill(Qel_IngameMain main) { }

    public abstract bool CanJoinTeam(Qel_IngameMain main, Participant player, int team);

    public abstract bool AreEnoughPlayersThere(Qel_IngameMain main);

    /// <summary>Whether that player or bot is the local player's enemy.</summary>
    public abstract bool AreWeEnemies(Qel_IngameMain main, bool botEnemy, int enemyId);

    public abstract bool ArePlayersEnemies(Qel_PlayerBehaviour playerOne, Qel_PlayerBehaviour playerTwo);

    public abstract bool ArePlayersEnemies(
        Qel_IngameMain main, int playerOneID, bool playerOneBot, int playerTwoID, bool playerTwoBot, bool canKillSelf);

    public abstract bool ArePlayersEnemies(
        Qel_IngameMain main, int playerOneID, bool playerOneBot, Qel_PlayerBehaviour playerTwo, bool canKillSelf);
}
