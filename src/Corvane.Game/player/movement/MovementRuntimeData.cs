namespace Corvane;

/// <summary>What every copy of a player knows of its movement.</summary>
public abstract class MovementRuntimeData
{
    /// <summary>The value of <see cref="staminaLeft"/> while no weapon's timer runs.</summary>
    public const float IdleStamina = -5;
    public const float Full = 100;

    public MovementState state;
    public bool isGrounded;
    public bool isSprinting;
    public bool onElevator;

    /// <summary>Aiming on the ground.</summary>
    public bool playSlowWalkAnimation;

    /// <summary>The stamina bar, which is also the timer of the special weapons.</summary>
    public float staminaLeft;
    public float airLeft = Full;

    public float nextFootstep;

    public abstract bool isSwimming { get; }
}
