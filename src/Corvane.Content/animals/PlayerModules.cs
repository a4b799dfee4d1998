/*
 * Holds one set of tuned movement, camera, vitals, input, protection and voice modules for each
 * game host. Shared makes the set from its host, and PlayerTemplate fetches it for every player it
 * builds. Since those players hold the same objects, a setting changed on one of them at run time
 * changes for all players of that host.
 */
namespace Corvane.Content;

/// <summary>The modules that all the player entities of a host share, tuned.</summary>
public sealed class PlayerModules(GameHost host)
{
    /// <summary>
    /// These become the keys of the footstep table, so each tag may appear once only; ToDictionary
    /// throws on a repeat.
    /// </summary>
    private static readonly string[] _floors = [Tags.Concrete, Tags.Dirt, Tags.Gravel, Tags.Wood, Tags.Metal, Tags.Water];

    public static PerHost<PlayerModules> Shared { get; } = new(host => new PlayerModules(host));

    /// <summary>
    /// Each floor tag gets its own array of step sounds. Wood, for example, takes StepsOn(Wood),
    /// while water takes the swimming sounds instead.
    /// </summary>
    public Qel_MovementBase Movement { get; } = new Qel_Movement_BootsOnGround
    {
        Host = host,
        walkSpeed = 3,
        sprintSpeed = 6,
        crouchSpeed = 2,
        gravityMultiplier = 1.6f,
        airControlEnabled = true,
        staminaSystemEnabled = false,
        swimmingInputLerpSpeed = 4,
        swimmingWeapon = Arsenal.SwimmingArms.Of(host),
        jumpSound = MovementSounds.Jump,
        jumpLandSound = [MovementSounds.Land],
        fallSoundClip = MovementSounds.Land,
        painfallSound = MovementSounds.HardLanding,
        staminaExhaustedSound = [MovementSounds.Breath],
        allFootsteps = _floors.ToDictionary(tag => tag, tag =>
            (tag == Tags.Water ? MovementSounds.Swim : MovementSounds.StepsOn(tag)).ToArray()),
    };

    public Qel_MouseLookBase Looking { get; } = new Qel_BasicMouseLook
    {
        Host = host,
        cameraThirdPersonPositionNew = new Vector3(0, 0.85f, -5.6f),
        clippingAvoidmentMask = LayerMask.None,
    };

    public Qel_VitalsBase Vitals { get; } = new Qel_SimpleVitals { Host = host };

    public Qel_InputManagerBase DesktopInput { get; } = new Qel_DefaultInputManager { Host = host };

    public Qel_InputManagerBase TouchInput { get; } = new Qel_MobileInputManager { Host = host };

    public Qel_SpawnProtectionBase Protection { get; } = new Qel_SpawnProtectionDefault { Host = host, spawnProtectionTime = 4 };

    public Qel_VoiceManagerBase Voice { get; } = new Qel_ModernVoiceManager { Host = host };
}
