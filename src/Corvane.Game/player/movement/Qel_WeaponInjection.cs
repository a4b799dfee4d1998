namespace Corvane;

/// <summary>A module that can give every player a slot of weapons outside the loadout.</summary>
public abstract class Qel_WeaponInjection : Asset
{
    public virtual WeaponsFromPlugin WeaponsToInjectIntoWeaponManager(Qel_PlayerBehaviour pb) => new([]);

    public virtual void ReportSlotOfInjectedWeapons(Qel_PlayerBehaviour pb, int slotWhereTheyWereInjected) { }
}

public sealed record WeaponsFromPlugin(IReadOnlyList<WeaponAttachmentBundle> weaponsInSlot);

public sealed record WeaponAttachmentBundle(Qel_WeaponBase weapon, int[] attachments);
