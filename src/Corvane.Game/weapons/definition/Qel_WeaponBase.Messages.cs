/*
 * Gives each weapon message a handler that does nothing, so a definition overrides only those it
 * understands and a message meant for another kind of weapon passes without effect. The runtime
 * data arrives as the base type, so an override has to check that it is its own kind before using
 * it. Steps and states arrive as plain integers, and an override that turns one into an enum has
 * to check the range first.
 */
namespace Corvane.Weapons;

/// <remarks>What the owner's copy tells the others. Each family answers its own calls and ignores the rest.</remarks>
public abstract partial class Qel_WeaponBase
{
    /// <summary>A packet may cross a replacement, so a reader must expect another family's value, or none.</summary>
    public virtual void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, WeaponRuntimeData runtimeData) { }

    public virtual void NetworkSemiRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) { }

    public virtual void NetworkBoltActionRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int state) { }

    public virtual void NetworkBurstRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int burstLength) { }

    public virtual void NetworkReloadRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, bool isEmpty) { }

    /// <summary>
    /// Qel_ModernWeaponScript reads stage as a ReloadStep, ignores undefined numbers, and only
    /// shows the step: the sender alone moves bullets and keeps the timing.
    /// </summary>
    public virtual void NetworkProceduralReloadRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int stage) { }

    public virtual void NetworkPhysicalBulletFired(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, Vector3 pos, Vector3 dir)
    { }

    public virtual void NetworkTrailFired(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, Vector3 hit, Vector3 dir) { }

    public virtual void NetworkMeleeStabRPCReceived(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int state, int slot)
    { }

    public virtual void NetworkMeleeChargeRPCReceived(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int state, int slot)
    { }

    public virtual void NetworkMeleeHealRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int slot) { }

    public virtual void NetworkGrenadePullPinRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) { }

    public virtual void NetworkGrenadeThrowRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) { }
}
