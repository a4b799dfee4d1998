namespace Corvane;

/// <summary>
/// One player or bot. Every participant has a copy; the owner's decides and the others follow its stream. The behaviour lies in
/// modules that all entities share, each of which keeps its per-entity record here.
/// </summary>
public sealed partial class Qel_PlayerBehaviour : NetworkMatchComponent
{
    public required Qel_MovementBase movement;
    public required Qel_MouseLookBase looking;
    public required Qel_WeaponManagerBase weaponManager;
    public required Qel_VitalsBase vitalsManager;
    public required Qel_InputManagerBase inputManager;
    public required Qel_InputManagerBase inputManagerMobile;
    public required Qel_PlayerBotControlBase botControls;
    public Qel_SpawnProtectionBase? spawnProtection;
    public Qel_VoiceManagerBase? voiceManager;

    public MovementRuntimeData? customMovementData;
    public BasicMouseLookRuntimeData customMouseLookData = new();
    public WeaponManagerControllerRuntimeData? customWeaponManagerData;
    public VitalsRuntimeData customVitalsData = new();
    public SpawnProtectionRuntimeData? customSpawnProtectionData;
    public BotRuntimeData? botControlsRuntimeData;
    public ModernVoiceData? voiceManagerData;

    /// <summary>Filled on the owner's copy only; on the others it stays blank.</summary>
    public Qel_PlayerInput input = new();

    public required CharacterController cc;

    /// <summary>
    /// The pivot that pitches the view. On the local player it leaves the body, to follow it on a pivot of its own.
    /// </summary>
    public required Entity mouseLookObject;

    /// <summary>Below the pitch pivot: where the eyes are, and what the camera hangs from.</summary>
    public required Entity playerCameraTransform;

    /// <summary>Holds the first-person weapon models.</summary>
    public required Entity weaponsGo;
    public required CheckGroundPlayer checkgroundscript;
    public required Qel_CameraTrigger checkbulletfly;
    public required Collider cameraGoCollider;

    /// <summary>The collider of the body's water trigger.</summary>
    public required Collider cameraWaterCollider;

    /// <summary>What this player's weapons hit.</summary>
    public required LayerMask weaponLayer;
    public required LayerMask weaponHitLayersBots;

    /// <summary>What counts as a wall, for ledges and lines of sight.</summary>
    public required LayerMask checklayermuzzleflash;
    public required LayerMask Floors;
    public required LayerMask checkCameraFree;

    public int myTeam = Teams.None;
    public bool isBot;
    public int botId;

    /// <summary>This copy is the local human's own body.</summary>
    public bool isController;
    public bool isBeingSpectated;

    /// <summary>The mode lets players act just now.</summary>
    public bool canControlPlayer = true;

    /// <summary>The start-up is complete.</summary>
    public bool syncSetup;

    /// <summary>The weapon in hand, as the weapon calls last said.</summary>
    public int myWeapon;

    // Kept here for the weapons and the ball.
    public bool firsttimegrenade;
    public bool firsttimegrenade2;
    public bool timeweaponOutMobile;
    public bool theBallIsMine;
    public float SpectatingFloat;

    /// <summary>The body is in a pipe whose water does not count.</summary>
    public bool pipelineSecureZone;

    public Qel_GameInformation gameInformation => main.gameInformation;

    /// <summary>The bot's id, or the owner's participant number.</summary>
    public int id => isBot ? botId : View.OwnerNumber;

    public Qel_Player AsPlayer => new(isBot, id);

    /// <summary>The view, the HUD and the loud sounds belong to this copy.</summary>
    public bool isFirstPersonActive => isController || isBeingSpectated;

    /// <summary>This copy is the one that acts, and nothing holds its input back.</summary>
    public bool enableInput => View.IsMine && (isBot || Host.Screen.lockCursor) && canControlPlayer;

    /// <summary>Streamed flags are applied only while this is set.</summary>
    public bool CheckNow => Time.HalfRateFlag();

    public bool IsAlive => customVitalsData.hitPoints > HitPoints.Down;

    public bool IsProtected => spawnProtection?.CanTakeDamage(this) == false;

    /// <summary>The movement record of this copy's present role; it is replaced when a bot changes hands.</summary>
    public MovementRuntimeData MovementData => customMovementData = (View.IsMine, customMovementData) switch
    {
        (true, BootsOnGroundRuntimeData own) => own,
        (false, BootsOnGroundSyncRuntimeData streamed) => streamed,
        (true, var former) => new BootsOnGroundRuntimeData { state = former?.state ?? MovementState.Standing },
        _ => new BootsOnGroundSyncRuntimeData(),
    };

    /// <summary>Plays a sound at the body, loud if the view is this player's.</summary>
    public void PlaySound(SoundClip? clip) =>
        Host.Sounds.RandomSoundEffect(clip, (thirdPersonModelTransform ?? Entity).Position, isFirstPersonActive);
}
