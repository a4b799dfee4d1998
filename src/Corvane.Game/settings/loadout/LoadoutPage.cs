namespace Corvane;

/// <summary>The pages of the loadout screen, in the order of <see cref="Qel_LoadoutNew.subMenus"/>.</summary>
public enum LoadoutPage
{
    Profiles,
    Main,
    Teams,
    Animals,
    CustomizationSlots,
    Customizations,
    WeaponCategories,
    WeaponSubCategories,
    Weapons,
    AttachmentSlots,
    Attachments,
}
