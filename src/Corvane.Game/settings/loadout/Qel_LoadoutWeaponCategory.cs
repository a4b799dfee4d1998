namespace Corvane;

/// <summary>The card of one weapon slot: the slot's name, the weapon in it, and a way to its attachments.</summary>
public sealed class Qel_LoadoutWeaponCategory : Component
{
    public required Image currentWeaponImage;
    public required Label categoryNameText;
    public required Button customizeButton;
}
