namespace Corvane.Weapons;

/// <summary>A weapon that a player carries.</summary>
/// <param name="id">The weapon id, or <see cref="Injected"/>.</param>
/// <param name="attachments">The chosen attachment of each of the weapon's slots.</param>
public sealed record WeaponReference(Qel_WeaponBase behaviour, int id, WeaponRuntimeData runtimeData, int[] attachments)
{
    public const int Injected = -1;

    /// <summary>Gives a player the weapon's state and models, hidden.</summary>
    public static WeaponReference SetUp(Qel_PlayerBehaviour pb, Qel_WeaponBase weapon, int id, int[] attachments)
    {
        if (id != Injected)
        {
            weapon.SetupValues(id);
        }

        var runtimeData = weapon.SetupFirstPerson(pb, attachments);
        weapon.SetupThirdPerson(pb, runtimeData, attachments);
        return new WeaponReference(weapon, id, runtimeData, attachments);
    }

    /// <summary>Takes the weapon out with the animal's animation, and starts the draw phase.</summary>
    public void Draw(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData state)
    {
        behaviour.DrawWeapon(pb, runtimeData);
        pb.thirdPersonPlayerModel.PlayWeaponChangeAnimation(behaviour.thirdPersonAnimType, draw: true);
        state.BeginPhase(SwitchPhase.Draw, pb.Host.Time.Now + behaviour.drawTime);
    }
}

public sealed record WeaponSlotReference(WeaponReference[] weaponsInSlot, bool isInjectedFromPlugin = false);
