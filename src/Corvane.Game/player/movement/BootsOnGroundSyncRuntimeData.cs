namespace Corvane;

/// <summary>The movement record of a copy that follows the stream.</summary>
public sealed class BootsOnGroundSyncRuntimeData : MovementRuntimeData
{
    /// <summary>Only a class of speed: none, walking or running.</summary>
    public Vector3 velocity;
    public Vector3 velocitySmoothed;
    public bool PlatformSync;
    public int PlatformSyncNumber;

    // The state that each stun's display last saw; null while it is off.
    public MovementState? stateBackupElectric;
    public MovementState? stateBackupFreezer;

    /// <summary>This copy's own body is in water.</summary>
    public bool isInWater;

    /// <summary>A weapon has just been put in hand, and counts as usable until the stream can say so.</summary>
    public bool setDelay;
    public float staminabackuptime = Timers.Never;

    public override bool isSwimming => isInWater;
}
