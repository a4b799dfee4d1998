/*
 * Runs bursts, melee attacks and weapon replacements that spread over several frames. Callers get
 * the scene's runner from Of and start a burst or melee sequence through it; the melee steps
 * themselves come from the MeleeAttack. NetworkReplaceWeaponWait only returns its sequence, which
 * does nothing until it is run. It waits for the player's weapons, retires the old one, sets up
 * the new one in its place, and then announces the change. Players can vanish during a wait, so
 * sequences check for them again.
 */
namespace Corvane;

/// <summary>
/// Runs the timed sequences of weapons, whose definitions have no frames of their own. Every match scene has one.
/// </summary>
public sealed class Qel_WeaponSequenceRunner : Component
{
    private const int ThrowableSlotKey = 3;
    /// <summary>
    /// Serves both as the length of the draw phase and as the wait before the key press, so that
    /// the two end together.
    /// </summary>
    private const float ReselectSeconds = 0.1f;

    public static Qel_WeaponSequenceRunner Of(Scene scene) =>
        scene.Find<Qel_WeaponSequenceRunner>() ?? throw new InvalidOperationException("The scene has no weapon sequence runner.");

    public void WeaponBurstFire(Qel_ModernWeaponScript values, WeaponControllerRuntimeData data, Qel_PlayerBehaviour pb) =>
        Run(Burst(values, data, pb));

    internal void MeleeExecuteStab(MeleeAttack attack) => Run(attack.Stab());

    internal void MeleeExecuteCharge(MeleeAttack attack) => Run(attack.Charge());

    internal void MeleeExecuteHeal(MeleeAttack attack) => Run(attack.Heal());

    internal void MeleeExecuteCombo(MeleeAttack attack) => Run(attack.Combo());

    /// <summary>Replaces a weapon as soon as the player has any.</summary>
    public IEnumerator<Wait> NetworkReplaceWeaponWait(
        Qel_PlayerBehaviour pb, int[] slot, int weapon, int bulletsLeft, int bulletsLeftToReload, int[] attachments, int slotint)
    {
        while (pb.Exists() && pb.customWeaponManagerData is null)
        {
            yield return Wait.Frame;
        }

        // The loop also ends when the player is gone, so both conditions are checked again.
        if (!pb.Exists() || pb.customWeaponManagerData is not { } state)
        {
            yield break;
        }

        var place = (Slot: slot[0], Index: slot[1]);
        // Both lookups come before Retire, so a bad place or weapon number leaves the old weapon
        // untouched.
        if (state.At(place) is not { } retired || pb.gameInformation.allWeapons.At(weapon) is not { } definition)
        {
            Log.WarnRarely($"A replacement of the weapon at {place} by weapon {weapon} was skipped: one of them does not exist.");
            yield break;
        }

        Retire(pb, retired);
        var arrived = state.weaponsInUse[place.Slot].weaponsInSlot[place.Index] =
            WeaponReference.SetUp(pb, definition, weapon, attachments);
        arrived.runtimeData.Load(bulletsLeft, bulletsLeftToReload);
        // An owner who had run out of grenades and now receives some gets the throwable slot
        // selected again. The flag is cleared, Announce gets 0 instead of the caller's slot, and
        // the slot key is pressed after the delay while this method goes on.
        if (pb.View.IsMine && pb.input.nogrenades
            && arrived.runtimeData is GrenadeControllerRuntimeData { amountOfGrenadesLeft: > 0 })
        {
            (pb.input.nogrenades, slotint) = (false, 0);
            state.BeginPhase(SwitchPhase.Draw, Time.Now + ReselectSeconds);
            Run(delaysetGrenade(pb));
        }

        // A weapon replaced in another place is set up but not drawn.
        if (state.currentWeapon == place)
        {
            arrived.Draw(pb, state);
        }

        Announce(pb, slotint);
    }

    private static IEnumerator<Wait> Burst(
        Qel_ModernWeaponScript values, WeaponControllerRuntimeData data, Qel_PlayerBehaviour pb)
    {
        // Checked again after each pause, so the burst ends early if the player is gone, the
        // weapon is put away or its bullets run out. The pause also follows the last shot.
        for (var shot = 0; shot < values.burstBulletsPerShot && pb.Exists()
            && data is { isSelected: true, bulletsLeft: > 0 }; shot++)
        {
            values.FireOneShot(pb, data);
            yield return Wait.Seconds(values.burstTimeBetweenShots);
        }
    }

    private static IEnumerator<Wait> delaysetGrenade(Qel_PlayerBehaviour pb)
    {
        yield return Wait.Seconds(ReselectSeconds);
        pb.input.PressSlot(ThrowableSlotKey);
    }

    private static void Retire(Qel_PlayerBehaviour pb, WeaponReference retired)
    {
        // Hiding comes first because the next line removes the models.
        retired.behaviour.PutawayWeaponHide(pb, retired.runtimeData);
        retired.runtimeData.instantiatedObjects.ForEach(model => model.Remove());
        pb.CloseCrosshair();

        // The wait for the first throwable belongs to the spawn; what is picked up is drawn at once.
        pb.switchweapon = pb.firsttimegrenade = true;
    }

    private static void Announce(Qel_PlayerBehaviour pb, int slotKey)
    {
        // With this kind of movement data only the flag is set, and slotKey goes unused.
        if (pb.MovementData is BootsOnGroundSyncRuntimeData streamed)
        {
            streamed.setDelay = true;
        }
        else
        {
            pb.input.PressSlot(slotKey);
        }
    }
}
