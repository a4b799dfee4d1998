/*
 * Builds a player's weapon slots at spawn and runs the weapon in hand on each update. SetupManager
 * has to come first, since it creates the state that the rest works on; it adds the slots, picks
 * the weapon to start with and begins drawing it. CustomUpdate then reads the input, advances the
 * held weapon or the switch, and animates whatever is in hand after that. The holder's position
 * and the HUD follow last.
 */
namespace Corvane.Weapons;

/// <param name="equippingInputID">Which slot key selects the slot; negative for none.</param>
public sealed record WeaponManagerSlot(bool enableEquipping = true, int equippingInputID = 0);

/// <summary>
/// Gives a player the loadout's first weapon and the movement module's, and lets them swap the first for what they find.
/// </summary>
public sealed partial class Qel_ModernWeaponManager : Qel_WeaponManagerBase
{
    /// <summary>One for each slot, injected ones included.</summary>
    public WeaponManagerSlot[] slotConfiguration = [];

    /// <summary>Without it no slot key and no pickup works.</summary>
    public bool allowSwitchingWhileRunning;

    public override void SetupManager(Qel_PlayerBehaviour pb, PlayerSpawnData instantiationData)
    {
        var state = pb.customWeaponManagerData = new() { lastInputIDs = new bool[pb.input.weaponSlotUses.Length] };
        pb.CloseCrosshair();
        // The loadout goes first, so that its weapon's index in the list equals its slot number;
        // the injected slot is appended behind it.
        AddLoadoutSlots(pb, state, instantiationData.Weapons.At(0));
        AddInjectedSlot(pb, state);
        // Without an enabled slot that holds a weapon this gives 0. If slot 0 is empty, Current is
        // null, and CustomUpdate returns at once.
        var first = Enumerable.Range(0, state.weaponsInUse.Count)
            .FirstOrDefault(slot => slotConfiguration.At(slot) is { enableEquipping: true } && state.At((slot, 0)) is not null);
        state.currentWeapon = state.desiredWeapon = (first, 0);
        if (state.Current is { } weapon)
        {
            weapon.behaviour.DrawWeapon(pb, weapon.runtimeData);
            // The first weapon goes through a Draw phase as well, so its own updates start after
            // drawTime.
            state.BeginPhase(SwitchPhase.Draw, Time.Now + weapon.behaviour.drawTime);
        }
    }

    public override void CustomUpdate(Qel_PlayerBehaviour pb)
    {
        if (pb.customWeaponManagerData is not { Current: not null } state)
        {
            return;
        }

        ReadInput(pb, state);
        RunWeaponOrSwitch(pb, state, state.Current);
        // Current is read afresh, because the call above may just have put another weapon in hand.
        state.Current.behaviour.AnimateWeapon(
            pb, state.Current.runtimeData, pb.movement.GetCurrentWeaponMoveAnimation(
                pb), pb.movement.GetCurrentWalkAnimationSpeed(pb));
        EaseHolder(pb, pb.weaponsGo);
        if (pb.isController)
        {
            if (state.switchInProgress)
            {
                pb.main.hud.UpdateruntimeData();
            }

            pb.main.hud.DisplayWeaponsAndQuickUses(pb, state);
        }
    }

    public override void NetworkReplaceWeapon(
        Qel_PlayerBehaviour pb, int[] slot, int weapon, int bulletsLeft, int bulletsLeftToReload, int[] attachments, int slotint)
    {
        // The replacement runs as a sequence on the scene's runner, so do not count on it being
        // complete when this method returns.
        var runner = Qel_WeaponSequenceRunner.Of(Scene);
        runner.Run(runner.NetworkReplaceWeaponWait(pb, slot, weapon, bulletsLeft, bulletsLeftToReload, attachments, slotint));
    }

    private static void AddInjectedSlot(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state)
    {
        // With nothing to inject, no slot is added and no index is reported.
        if (pb.movement.WeaponsToInjectIntoWeaponManager(pb).weaponsInSlot is [_, ..] injected)
        {
            state.weaponsInUse.Add(new(
                [.. injected.Select(bundle =>
                    WeaponReference.SetUp(pb, bundle.weapon, WeaponReference.Injected, bundle.attachments))],
                isInjectedFromPlugin: true));
            // Has to follow the Add, as the index is that of the slot just added: with the
            // loadout's weapon in slot 0, it is 1.
            pb.movement.ReportSlotOfInjectedWeapons(pb, state.weaponsInUse.Count - 1);
        }
    }

    private void AddLoadoutSlots(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, SpawnWeaponEntry? entry)
    {
        if (entry is null || entry.Slot >= slotConfiguration.Length
            || pb.gameInformation.allWeapons.At(entry.Id) is not { } weapon)
        {
            Log.Warning($"A player of participant {pb.View.OwnerNumber} has no valid first weapon, and starts without one.");
            // The empty slot stands where the weapon would have been, so an injected slot still
            // gets index 1 and not 0.
            state.weaponsInUse.Add(new([]));
            return;
        }

        // Pads with empty slots up to the weapon's own: Slot 2 gives empty ones at 0 and 1. A
        // negative Slot adds none, and the weapon lands in slot 0.
        state.weaponsInUse.AddRange(Enumerable.Range(0, Math.Max(0, entry.Slot)).Select(_ => new WeaponSlotReference([])));
        state.weaponsInUse.Add(new([WeaponReference.SetUp(pb, weapon, entry.Id, entry.Attachments)]));
    }

    private void EaseHolder(Qel_PlayerBehaviour pb, Entity holder)
    {
        if (holder.Active)
        {
            // Each update covers part of the way to the movement's offset, so the holder trails
            // its target instead of jumping to it.
            holder.LocalPosition = Vector3.Blend(holder.LocalPosition, pb.looking.GetWeaponOffset(pb), Time.Delta);
            holder.LocalRotation = Quaternion.Blend(holder.LocalRotation, pb.looking.GetWeaponRotationOffset(pb), Time.Delta);
        }
    }
}
