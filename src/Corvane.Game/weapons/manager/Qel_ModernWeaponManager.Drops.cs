/*
 * Moves weapons between players and the ground. OfferWeapon prompts for the weapon ahead and, on
 * the use key, picks the carried weapon that it replaces; Swap then leaves that one behind, sends
 * the replacement to the participants and takes the drop away. PlayerDead leaves weapons where the
 * player's camera was, as far as uponDeathDrop and the game mode allow. Both leave a weapon
 * through Drop.
 */
namespace Corvane.Weapons;

public enum DeadDrop
{
    None,
    /// <summary>
    /// The weapon in hand, unless it is a firearm with no bullets loaded or in reserve.
    /// </summary>
    Selected,
    /// <summary>
    /// Firearms without bullets are left too.
    /// </summary>
    All,
}

/// <remarks>Swapping the weapon for one that lies in the world, and leaving weapons behind.</remarks>
public sealed partial class Qel_ModernWeaponManager
{
    private const byte WeaponPickupSound = 2;

    /// <summary>The networked entity of a weapon that lies in the world.</summary>
    public required Template dropTemplate;
    public DeadDrop uponDeathDrop;

    public override void PlayerDead(Qel_PlayerBehaviour pb)
    {
        // Without a game mode the comparison with true fails, and nothing is dropped.
        if (uponDeathDrop == DeadDrop.None || pb.main.Mode?.CanDropWeapons(pb.main) != true)
        {
            return;
        }

        var dropped = Carried(pb).Where(weapon => uponDeathDrop == DeadDrop.All || (weapon == InHand(pb) && !IsDry(weapon)));
        foreach (var weapon in dropped)
        {
            Drop(weapon, pb.playerCameraTransform.Position, Quaternion.FromAngles(0, Random.Between(0, 360), 0));
        }
    }

    /// <summary>
    /// No weapon at all, or one that is not a firearm, does not count as dry.
    /// </summary>
    private static bool IsDry(WeaponReference? weapon) =>
        weapon?.runtimeData is WeaponControllerRuntimeData { Ammunition: (0, 0) };

    private void OfferWeapon(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state, Qel_DropBehaviour drop)
    {
        if (pb.gameInformation.allWeapons.At(drop.weaponID) is not { } offered)
        {
            return;
        }

        ShowPrompt(pb, offered.weaponName);
        if (!TakeUse(pb, state, allowSwitchingWhileRunning))
        {
            return;
        }

        // The weapon in hand is replaced if the offered one fits its slot, otherwise the first
        // weapon of the first slot that it fits. With slots 0 and 2 allowed and slot 1 in hand,
        // that is slot 0. An empty list gives slot -1 and so the warning.
        var slots = offered.canFitIntoSlots;
        if (state.At(slots.Contains(state.currentWeapon.Slot) ? state.currentWeapon : (slots.FirstOrDefault(-1), 0)) is { } given)
        {
            Swap(pb, given, drop);
        }
        else
        {
            Log.Warning($"{offered.weaponName} fits none of the player's slots, and was not picked up.");
        }
    }

    private void Swap(Qel_PlayerBehaviour pb, WeaponReference given, Qel_DropBehaviour drop)
    {
        // Read before drop.Take, because the place is still needed after it.
        var place = drop.Entity.Position;
        var givesBack = !drop.isSceneOwned || pb.gameInformation.enableDropWeaponOnSceneSpawnedWeapons;
        if (givesBack && !IsDry(InHand(pb)) && !IsDry(given))
        {
            Drop(given, place, drop.Entity.Rotation);
        }

        pb.View.Call(nameof(pb.ReplaceWeapon), To.AllBuffered, (short)drop.weaponID, (short)drop.bulletsLeft);
        drop.Take();
        pb.main.setBubblesFix(place);
        pb.View.Call(nameof(pb.DisplayPlaySound), To.All, WeaponPickupSound);
    }

    private void Drop(WeaponReference weapon, Vector3 position, Quaternion rotation)
    {
        // Null Ammunition, as a spent throwable has, fails the pattern, so nothing is left behind.
        if (weapon.behaviour.dropTemplate is not null && weapon.runtimeData.Ammunition is var (loaded, reserve))
        {
            var data = new WeaponDropData(weapon.id, loaded, reserve) { Attachments = weapon.attachments };
            Network.Create(dropTemplate, position, rotation, data.ToCreationData());
        }
    }
}
