/*
 * Answers questions about a player's weapons and passes events on to them. Each method takes the
 * player and reads the state in that player's customWeaponManagerData; this class has no fields of
 * its own. InHand finds the weapon in use and Carried finds all of them, and the public methods
 * then call the behaviour of what was found with its runtime data. With no weapon in hand the
 * answers are neutral: a factor of 1, a state of 0, or false. Setup, updates, network traffic and
 * replacement are left to derived classes.
 */
namespace Corvane.Weapons;

/// <summary>Keeps the weapons of every player, and answers for the one in hand.</summary>
public abstract partial class Qel_WeaponManagerBase : Asset
{
    public abstract void SetupManager(Qel_PlayerBehaviour pb, PlayerSpawnData instantiationData);

    /// <summary>Every frame on every copy.</summary>
    public abstract void CustomUpdate(Qel_PlayerBehaviour pb);

    /// <summary>A death by a cause, on the owner's copy.</summary>
    public virtual void PlayerDead(Qel_PlayerBehaviour pb) { }

    public abstract void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, MessageInfo info);

    public abstract void PluginSelectWeapon(Qel_PlayerBehaviour pb, int slot, int id, bool locked);

    /// <param name="slot">The slot and the index in it.</param>
    /// <param name="slotint">The slot key to press afterwards.</param>
    public abstract void NetworkReplaceWeapon(
        Qel_PlayerBehaviour pb, int[] slot, int weapon, int bulletsLeft, int bulletsLeftToReload, int[] attachments, int slotint);

    /// <summary>The weapon in hand is used up. The buttons are built again, without it.</summary>
    public void ForceUnselectCurrentWeapon(Qel_PlayerBehaviour pb)
    {
        if (pb.isController)
        {
            pb.main.hud.UpdateruntimeData();
        }
    }

    /// <summary>
    /// Null means only that the player has no weapon state. Otherwise the array holds the slot and
    /// index as stored, without a check that a weapon is there.
    /// </summary>
    public int[]? GetCurrentlySelectedWeapon(Qel_PlayerBehaviour pb) =>
        pb.customWeaponManagerData is { } state ? [state.currentWeapon.Slot, state.currentWeapon.Index] : null;

    public bool IsAiming(Qel_PlayerBehaviour pb) => InHand(pb) is { } held && held.behaviour.IsWeaponAiming(pb, held.runtimeData);

    public float CurrentMovementMultiplier(Qel_PlayerBehaviour pb) =>
        InHand(pb) is { } held ? held.behaviour.SpeedMultiplier(pb, held.runtimeData) : 1;

    public float CurrentSensitivity(Qel_PlayerBehaviour pb) => InHand(pb)?.behaviour.Sensitivity(pb) ?? 1;

    /// <inheritdoc cref="Qel_WeaponBase.WeaponState"/>
    public int WeaponState(Qel_PlayerBehaviour pb) =>
        InHand(pb) is { } held ? held.behaviour.WeaponState(pb, held.runtimeData) : 0;

    /// <inheritdoc cref="Qel_WeaponBase.GetWeaponType"/>
    public int WeaponType(Qel_PlayerBehaviour pb) =>
        InHand(pb) is { } held ? held.behaviour.GetWeaponType(pb, held.runtimeData) : 0;

    public void FirstThirdPersonChanged(Qel_PlayerBehaviour pb, Perspective perspective)
    {
        if (InHand(pb) is { } held)
        {
            held.behaviour.FirstThirdPersonChanged(pb, perspective, held.runtimeData);
        }
    }

    /// <summary>
    /// Without allWeapons only the weapon in hand passes the filter, and with empty hands nothing
    /// does. WeaponReference is a record, so == compares its members.
    /// </summary>
    public void RestockAmmo(Qel_PlayerBehaviour pb, bool allWeapons)
    {
        foreach (var weapon in Carried(pb).Where(weapon => allWeapons || weapon == InHand(pb)))
        {
            weapon.behaviour.RestockAmmo(pb, weapon.runtimeData);
        }
    }

    public void BeginSpectating(Qel_PlayerBehaviour pb)
    {
        foreach (var weapon in Carried(pb))
        {
            weapon.behaviour.BeginSpectating(pb, weapon.runtimeData, weapon.attachments);
        }
    }

    public void EndSpectating(Qel_PlayerBehaviour pb)
    {
        foreach (var weapon in Carried(pb))
        {
            weapon.behaviour.EndSpectating(pb, weapon.runtimeData);
        }
    }

    protected static WeaponReference? InHand(Qel_PlayerBehaviour pb) => pb.customWeaponManagerData?.Current;

    /// <summary>
    /// Evaluated lazily: the slots are read while the caller loops, so a behaviour called from such
    /// a loop must not add or remove slots.
    /// </summary>
    protected static IEnumerable<WeaponReference> Carried(Qel_PlayerBehaviour pb) =>
        pb.customWeaponManagerData?.weaponsInUse.SelectMany(slot => slot.weaponsInSlot) ?? [];
}
