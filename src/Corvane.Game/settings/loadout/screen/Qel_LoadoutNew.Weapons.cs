/*
 * Fills the weapon part of the loadout screen as a chain of lists: a category leads to
 * subcategories, these to weapons, a weapon to its attachment slots, and a slot to its
 * attachments. A button's callback calls the next method in the chain with the ids it needs.
 * WeaponSelect and SelectAttachment write straight into the selected loadout, then rebuild the
 * list they were chosen from, so that the mark moves to the new choice.
 */
namespace Corvane;

/// <remarks>A weapon category's position is also its slot.</remarks>
public sealed partial class Qel_LoadoutNew
{
    private const string FirstSubCategory = "Weapons";

    public required LoadoutList weaponSubCategoryList;
    public required LoadoutList weaponList;
    public required LoadoutList attachmentSlotList;
    public required LoadoutList attachmentList;
    public int currentSelectedWeaponCategory;

    public void WeaponSelectCategory(int id)
    {
        currentSelectedWeaponCategory = id;
        weaponSubCategoryList.Clear();
        foreach (var name in WeaponsOf(id).Select(offer => offer.Weapon.weaponLoadoutSubCategory).Distinct())
        {
            weaponSubCategoryList.Add(name, () => WeaponSelectSubcategory(id, name));
        }

        WeaponSelectSubcategory(id, FirstSubCategory);
        RedrawWeapon(id);
    }

    public void WeaponSelectSubcategory(int cat, string subCat)
    {
        weaponList.Clear();
        foreach (var (id, weapon) in WeaponsOf(cat).Where(offer => offer.Weapon.weaponLoadoutSubCategory == subCat))
        {
            if (weapon.IsWeaponUnlocked(Game))
            {
                weaponList.Add(weapon.weaponName, () =>
                    WeaponSelect(cat, id), Selected.loadoutWeapons[cat].weaponID == id, weapon.weaponPicture);
            }
            else
            {
                // A locked weapon keeps its callback too, but WeaponSelect turns it away, so the
                // click changes nothing.
                weaponList.Add($"{weapon.weaponName} [Unlocks at level {weapon.levelToUnlockAt}]", () => WeaponSelect(cat, id));
            }
        }

        SwitchMenu(LoadoutPage.Weapons);
    }

    public void WeaponSelect(int slot, int id)
    {
        if (!Game.allWeapons[id].IsWeaponUnlocked(Game))
        {
            return;
        }

        var held = Selected.loadoutWeapons[slot];
        // Choosing the held weapon again keeps its attachments. Another weapon starts from an
        // empty list, since an attachment index counts within one weapon's own offers.
        Selected.loadoutWeapons[slot] = Game.FitWeapon(slot, id, held.weaponID == id ? held.attachments : []);
        // This switches to the weapon page, so it has to come before the switch to the attachment
        // slots. A weapon without slots stays on the weapon page.
        WeaponSelectSubcategory(slot, Game.allWeapons[id].weaponLoadoutSubCategory);
        if (Game.AttachmentSlotsOf(id) is { Length: > 0 } offers)
        {
            attachmentSlotList.Clear();
            foreach (var (index, offer) in offers.Index())
            {
                attachmentSlotList.Add(offer.name, () => WeaponCustomizationSelectCategory(slot, id, index));
            }

            SwitchMenu(LoadoutPage.AttachmentSlots);
        }

        RedrawWeapon(slot);
    }

    public void WeaponCustomizationSelectCategory(int slot, int wep, int catId)
    {
        attachmentList.Clear();
        foreach (var (index, offer) in Game.AttachmentSlotsOf(wep)[catId].attachments.Index())
        {
            attachmentList.Add(offer.name, () =>
                SelectAttachment(slot, catId, index), Selected.loadoutWeapons[slot].attachments[catId] == index);
        }

        SwitchMenu(LoadoutPage.Attachments);
    }

    public void SelectAttachment(int slot, int attachmentSlot, int attachment)
    {
        Selected.loadoutWeapons[slot].attachments[attachmentSlot] = attachment;
        WeaponCustomizationSelectCategory(slot, Selected.loadoutWeapons[slot].weaponID, attachmentSlot);
        if (_shownSlot == slot)
        {
            RedrawAttachments();
        }
        else
        {
            RedrawWeapon(slot);
        }
    }

    /// <summary>
    /// Numbers the weapons before filtering, so Id is the index in allWeapons: if just weapons 0
    /// and 3 fit, the ids are 0 and 3, not 0 and 1.
    /// </summary>
    private IEnumerable<(int Id, Qel_WeaponBase Weapon)> WeaponsOf(int category) =>
        Game.allWeapons.Index().Where(offer => offer.Item.weaponType == Game.allWeaponCategories[category]);
}
