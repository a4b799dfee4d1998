namespace Corvane;

/// <summary>
/// The match controller: one in every map scene, and the hub through which the parts of a match reach each other.
/// </summary>
public sealed partial class Qel_IngameMain : NetworkComponent, IRoomListener
{
    /// <summary>The frame rate that per-frame blends were tuned at: they scale by 60 over this.</summary>
    public const float fps = 120;

    /// <summary>Divides the speed at which remote copies glide.</summary>
    public const float pingdecimaltotal = 1;

    public required Qel_GameInformation gameInformation;

    /// <summary>The height below which things have fallen out of the map.</summary>
    public float mapDeathThreshold = -50;

    /// <summary>Seconds left in the stage.</summary>
    public float timer = 600;
    public Stage gameModeStage;

    /// <summary>Enough players have been present for the clock to run.</summary>
    public bool hasGameModeStarted;
    public ModeType currentGameModeType;

    /// <summary>The index into the mode list of that type.</summary>
    public int currentGameMode;
    public Qel_PvP_GameModeBase? currentPvPGameModeBehaviour;
    public Qel_PvE_GameModeBase? currentPvEGameModeBehaviour;

    /// <summary>The running mode's own record.</summary>
    public object? currentGameModeRuntimeData;
    public List<InternalSpawns> internalSpawns = [];

    /// <summary>Every live player and bot; they add and remove themselves.</summary>
    public readonly List<Qel_PlayerBehaviour> allActivePlayers = [];
    public Qel_PlayerBehaviour? myPlayer;
    public Qel_PlayerBehaviour? PlayerSpectating;
    public bool isSpectatingnow;

    /// <summary>The local player's entity was removed after the pre-game.</summary>
    public bool playerends;

    /// <summary>The first second after joining is over: objects glide and sound instead of snapping silently.</summary>
    public bool joingameInit;

    /// <summary>The game time until which a new master is cleaning up what it inherited.</summary>
    public float masterclientdestroyview;
    public bool isShuttingDown;

    public GameModeBase? Mode => (GameModeBase?)currentPvPGameModeBehaviour ?? currentPvEGameModeBehaviour;

    /// <summary>The playing stage. A sandbox never leaves its first stage, and counts as playing there.</summary>
    public bool IsPlaying =>
        gameModeStage == Stage.Playing || (gameModeStage == Stage.PreGame && currentPvEGameModeBehaviour is not null);

    /// <summary>The stage has moved on from play, or the master has said that it has, which the stream may not show yet.</summary>
    public bool IsRoundOver => gameModeStage >= Stage.Victory || _isRoundOver;

    public bool IsTakingOver => Time.Now < masterclientdestroyview;

    /// <summary>What is removed now goes with the whole match, and must leave no blast, splash or message behind.</summary>
    public bool IsClosing =>
        isShuttingDown || Scene.IsUnloading || Scene.Loading is not null || !Network.InRoom || Host.Syncer.isLoading;

    /// <summary>The view belongs to the local player or to somebody being watched.</summary>
    public bool IsViewingPlayer => myPlayer.Exists() || PlayerSpectating.Exists();

    /// <summary>Streamed stages and flags are applied only while this is set.</summary>
    public bool CheckNow => Time.HalfRateFlag();

    public Qel_PlayerBehaviour? FindPlayer(Qel_Player player)
    {
        foreach (var candidate in allActivePlayers)
        {
            if (candidate.Exists() && candidate.isBot == player.isBot && candidate.id == player.id)
            {
                return candidate;
            }
        }

        return null;
    }

    public Qel_Bot? FindBot(int id) => currentBotManager.Exists() ? currentBotManager.GetBotWithID(id) : null;

    /// <summary>The team in the roster or in the participant's properties; null for somebody who is not in the match.</summary>
    public int? TeamOf(Qel_Player player) => player.isBot ? FindBot(player.id)?.team : Network.Room?.Find(player.id)?.Team;
}
