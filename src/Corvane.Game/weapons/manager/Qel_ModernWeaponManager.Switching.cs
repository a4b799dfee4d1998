/*
 * Turns slot keys and plugin requests into a change of weapon. Both merely set desiredWeapon;
 * RunWeaponOrSwitch sees that it differs from currentWeapon and begins the Putaway phase. When
 * that phase is over, EndPhase hides the old weapon, makes the desired one current and draws it,
 * and the end of the Draw phase closes the switch. While a switch is in progress the held weapon's
 * own update does not run.
 */
namespace Corvane.Weapons;

public sealed partial class Qel_ModernWeaponManager
{
    /// <summary>
    /// Here id is the index within the slot. A place without a weapon is ignored; with locked set,
    /// ReadSlotKeys passes over the slot keys.
    /// </summary>
    public override void PluginSelectWeapon(Qel_PlayerBehaviour pb, int slot, int id, bool locked)
    {
        if (pb.customWeaponManagerData is { } state && state.At((slot, id)) is not null)
        {
            (state.desiredWeapon, state.isDesiredWeaponLocked) = ((slot, id), locked);
            pb.input.PressSlot(slot);
        }
    }

    private void ReadInput(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state)
    {
        if (pb.IsParalysed)
        {
            HidePrompt(pb);
        }
        else if (pb.enableInput && !pb.IsPushed)
        {
            ReadSlotKeys(pb, state);
            Probe(pb, state);
        }
    }

    private void ReadSlotKeys(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state)
    {
        for (var slot = 0; slot < state.weaponsInUse.Count && !state.isDesiredWeaponLocked; slot++)
        {
            // The key is read before allowSwitchingWhileRunning is asked, so its last state stays
            // current while switching is off. Injected and empty slots are skipped before that.
            if (state.weaponsInUse[slot] is not { isInjectedFromPlugin: false, weaponsInSlot: [_, ..] weapons }
                || slotConfiguration.At(slot) is not { enableEquipping: true, equippingInputID: var key }
                || !pb.input.weaponSlotUses.HasIndex(key) || !state.lastInputIDs.HasIndex(key)
                || !KeyEdge.WentDown(pb.input.weaponSlotUses[key], ref state.lastInputIDs[key]) || !allowSwitchingWhileRunning)
            {
                continue;
            }

            // Pressing the key of the desired slot again steps through its weapons: of three,
            // index 2 leads to (2 + 1) % 3 = 0. Another slot starts at its first weapon.
            var index = slot == state.desiredWeapon.Slot ? (state.desiredWeapon.Index + 1) % weapons.Length : 0;
            if (weapons[index].behaviour.CanBeSelected(pb, weapons[index].runtimeData))
            {
                state.desiredWeapon = (slot, index);
                return;
            }
        }
    }

    private void RunWeaponOrSwitch(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, WeaponReference held)
    {
        // A choice made during the Draw phase waits here until the drawing is over, and then
        // starts a switch of its own.
        if (state.switchInProgress)
        {
            if (Time.Now >= state.switchNextEnd)
            {
                EndPhase(pb, state, held);
            }

            return;
        }

        held.behaviour.CalculateWeaponUpdate(pb, held.runtimeData);
        if (state.desiredWeapon != state.currentWeapon)
        {
            state.BeginPhase(SwitchPhase.Putaway, Time.Now + held.behaviour.putawayTime);
            held.behaviour.PutawayWeapon(pb, held.runtimeData);
            pb.CloseCrosshair();
        }
    }

    private static void EndPhase(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, WeaponReference held)
    {
        if (state.switchPhase == SwitchPhase.Draw)
        {
            state.switchInProgress = pb.switchweapon = false;
            return;
        }

        held.behaviour.PutawayWeaponHide(pb, held.runtimeData);
        // desiredWeapon is read only now, so a choice changed during the putting away takes effect
        // without the earlier one being drawn first.
        state.currentWeapon = state.desiredWeapon;
        state.Current!.Draw(pb, state);
        if (pb.isController)
        {
            pb.main.hud.DisplayAmmo(0, 0, false, false, false);
        }
    }
}
