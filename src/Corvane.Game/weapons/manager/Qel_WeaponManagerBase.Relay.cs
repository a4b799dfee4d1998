/*
 * Passes the network calls for shots, reloads, stabs and throws on to the behaviour of the weapon
 * in hand, together with that weapon's runtime data. The weapon is looked up when the call
 * arrives, so it acts on what this copy of the player holds at that moment, not on what the sender
 * held. With nothing in hand the call is dropped.
 */
namespace Corvane.Weapons;

/// <remarks>The calls that a player entity receives go to the weapon in hand.</remarks>
public abstract partial class Qel_WeaponManagerBase
{
    /// <summary>
    /// When InHand gives null, the ?. skips the arguments too, so the second InHand, with its !, is
    /// evaluated only after the first has found a weapon. The other methods rely on the same rule.
    /// </summary>
    public void NetworkSemiRPCReceived(Qel_PlayerBehaviour pb) =>
        InHand(pb)?.behaviour.NetworkSemiRPCReceived(pb, InHand(pb)!.runtimeData);

    public void NetworkBoltActionRPCReceived(Qel_PlayerBehaviour pb, int state) =>
        InHand(pb)?.behaviour.NetworkBoltActionRPCReceived(pb, InHand(pb)!.runtimeData, state);

    public void NetworkBurstRPCReceived(Qel_PlayerBehaviour pb, int burstLength) =>
        InHand(pb)?.behaviour.NetworkBurstRPCReceived(pb, InHand(pb)!.runtimeData, burstLength);

    public void NetworkReloadRPCReceived(Qel_PlayerBehaviour pb, bool isEmpty) =>
        InHand(pb)?.behaviour.NetworkReloadRPCReceived(pb, InHand(pb)!.runtimeData, isEmpty);

    public void NetworkProceduralReloadRPCReceived(Qel_PlayerBehaviour pb, int stage) =>
        InHand(pb)?.behaviour.NetworkProceduralReloadRPCReceived(pb, InHand(pb)!.runtimeData, stage);

    public void NetworkPhysicalBulletFired(Qel_PlayerBehaviour pb, Vector3 pos, Vector3 dir) =>
        InHand(pb)?.behaviour.NetworkPhysicalBulletFired(pb, InHand(pb)!.runtimeData, pos, dir);

    public void NetworkTrailFired(Qel_PlayerBehaviour pb, Vector3 hit, Vector3 dir) =>
        InHand(pb)?.behaviour.NetworkTrailFired(pb, InHand(pb)!.runtimeData, hit, dir);

    /// <summary>
    /// The slot is handed on as it came; it does not choose the weapon that receives the call.
    /// </summary>
    public void NetworkMeleeStabRPCReceived(Qel_PlayerBehaviour pb, int state, int slot) =>
        InHand(pb)?.behaviour.NetworkMeleeStabRPCReceived(pb, InHand(pb)!.runtimeData, state, slot);

    public void NetworkMeleeChargeRPCReceived(Qel_PlayerBehaviour pb, int state, int slot) =>
        InHand(pb)?.behaviour.NetworkMeleeChargeRPCReceived(pb, InHand(pb)!.runtimeData, state, slot);

    public void NetworkMeleeHealRPCReceived(Qel_PlayerBehaviour pb, int slot) =>
        InHand(pb)?.behaviour.NetworkMeleeHealRPCReceived(pb, InHand(pb)!.runtimeData, slot);

    public void NetworkGrenadePullPinRPCReceived(Qel_PlayerBehaviour pb) =>
        InHand(pb)?.behaviour.NetworkGrenadePullPinRPCReceived(pb, InHand(pb)!.runtimeData);

    /// <summary>
    /// For a throwable this shows the throw and leaves the count alone, which comes separately in
    /// the stream.
    /// </summary>
    public void NetworkGrenadeThrowRPCReceived(Qel_PlayerBehaviour pb) =>
        InHand(pb)?.behaviour.NetworkGrenadeThrowRPCReceived(pb, InHand(pb)!.runtimeData);
}
