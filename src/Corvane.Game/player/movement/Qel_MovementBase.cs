namespace Corvane;

/// <summary>Moves a player's body, and answers what others want to know of its motion.</summary>
public abstract class Qel_MovementBase : Qel_WeaponInjection
{
    /// <summary>Every frame on every copy.</summary>
    public abstract void CalculateMovementUpdate(Qel_PlayerBehaviour pb);

    public abstract void CalculateFootstepsUpdate(Qel_PlayerBehaviour pb);

    public abstract void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, MessageInfo info);

    public abstract bool IsRunning(Qel_PlayerBehaviour pb);

    /// <summary>0 idle, 1 walking, 2 running.</summary>
    public abstract int GetCurrentWeaponMoveAnimation(Qel_PlayerBehaviour pb);

    public abstract float GetCurrentWalkAnimationSpeed(Qel_PlayerBehaviour pb);

    public abstract Vector3 GetVelocity(Qel_PlayerBehaviour pb);

    public abstract void PlaySound(Qel_PlayerBehaviour pb, MovementSound soundID, int arrayID);

    /// <summary>Shows and sounds a jump.</summary>
    public abstract void PlayAnimation(Qel_PlayerBehaviour pb);

    /// <summary>Fills the timer bar, which then drains by itself.</summary>
    public abstract void PlayElectricGunTime(Qel_PlayerBehaviour pb);

    /// <summary>The same, draining twice as fast.</summary>
    public abstract void PlayElectricGunTimeLow(Qel_PlayerBehaviour pb);

    /// <summary>Empties the timer bar.</summary>
    public abstract void PlayBombGunTime(Qel_PlayerBehaviour pb);

    /// <summary>The body entered water.</summary>
    public virtual void TriggerEnterRelay(Qel_PlayerBehaviour pb, Collider col) { }

    public virtual void TriggerExitRelay(Qel_PlayerBehaviour pb, Collider col) { }

    /// <summary>The camera entered water.</summary>
    public virtual void CameraTriggerEnterRelay(Qel_PlayerBehaviour pb, Collider col) { }

    public virtual void CameraTriggerExitRelay(Qel_PlayerBehaviour pb, Collider col) { }
}
