namespace Corvane;

/// <summary>The movement record of the copy that simulates the body.</summary>
public sealed class BootsOnGroundRuntimeData : MovementRuntimeData
{
    /// <summary>The velocity that the body is moved with.</summary>
    public Vector3 moveDirection;
    public Vector3 swimmingWorldMoveDirection;

    /// <summary>The first step of this jump, which counts double, has been made.</summary>
    public bool jumpBool;
    public bool isJumping;
    public int jumpCount;
    public float timetoJump;
    public bool lastCrouch;
    public bool lastJump;

    /// <summary>The gap to the ground has been measured, or else when to try next.</summary>
    public bool firstposCorrection;
    public float? timefirstposCorrection;
    public bool falling;
    public float fallHighestPoint;
    public float timecheckfall;
    public bool isUnderwater;
    public float nextAirDamageAppliedAt;

    /// <summary>The body has left the water and not touched ground since.</summary>
    public bool wasSwimming;

    /// <summary>The stun that is running, as opposed to one that waits for the last to wear off.</summary>
    public MovementState? runningStun;
    public int swimmingWeaponSlot;
    public float staminaDepletedSprintingBlock;

    /// <summary>How fast the bar drains by itself, as the weapon in hand has set it.</summary>
    public float staminaDecreaseValuePublic;

    public override bool isSwimming => state == MovementState.Swimming;
}
