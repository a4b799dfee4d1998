/*
 * Keeps one button for each displayable weapon. DisplayWeaponsAndQuickUses does nothing while it
 * is given the record it last built from; otherwise it lists the weapons, matches the number of
 * buttons and dresses each button by index. Changes inside that same record therefore stay unseen
 * until UpdateruntimeData is called, whose delayed routine forgets the record and lets the next
 * display call rebuild. Dress also points bulletsLeft at the label of the selected weapon.
 */
namespace Corvane;

/// <remarks>One button for every weapon that the local player carries.</remarks>
public sealed partial class Qel_PlayerHUD
{
    private const float ButtonRefreshSeconds = 0.5f;
    private const int PrimarySlot = 0;
    private const int SecondarySlot = 1;
    private const int MeleeSlot = 2;
    private const int GrenadeSlot = 3;

    public readonly List<WeaponButton> weaponGameobjects = [];

    public bool disableweaponadd;
    public required Template weaponDisplayTemplate;
    public required Entity WeaponDisplayTransform;
    public required Entity WeaponPrimary;
    public required Entity WeaponSecondary;
    public required Entity WeaponMelee;
    public required Entity WeaponGrenade;
    public Color weaponDisplaySelectedColor = Color.Black;
    public Color weaponDisplayUnselectedColor = Color.White;

    /// <summary>The record that the buttons were last built from.</summary>
    private WeaponManagerControllerRuntimeData? runtimeDatatrue;

    /// <summary>A refresh is pending.</summary>
    private bool updateweapons;

    /// <summary>The primary weapon's stored text has been loaded.</summary>
    private bool initguns;

    /// <summary>
    /// Takes effect only at the next rebuild, when Dress reaches a weapon of the primary slot.
    /// </summary>
    public override void SetInitGuns() => initguns = false;

    public override void UpdateruntimeData()
    {
        // Requests made during the wait merge into the one that is pending.
        if (!updateweapons)
        {
            updateweapons = true;
            Run(delayruntimeDatatrue());
        }
    }

    public override void DisplayWeaponsAndQuickUses(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData runtimeData)
    {
        // While the switch is unset the record is not stored, so the buttons are built on the
        // first call after it is set.
        if (runtimeData == runtimeDatatrue || !disableweaponadd)
        {
            return;
        }

        runtimeDatatrue = runtimeData;
        var weapons = CarriedWeapons(pb, runtimeData);
        // Must come before the loop, which uses one index for both lists.
        MatchButtonCount(weapons.Count);
        for (var index = 0; index < weapons.Count; index++)
        {
            Dress(weaponGameobjects[index], weapons[index]);
        }
    }

    private static List<WeaponDisplayData> CarriedWeapons(Qel_PlayerBehaviour pb, WeaponManagerControllerRuntimeData carried)
    {
        List<WeaponDisplayData> weapons = [];
        foreach (var (slot, inUse) in carried.weaponsInUse.Index())
        {
            foreach (var (index, weapon) in inUse.weaponsInSlot.Index())
            {
                // A weapon without display data gets no button, so there may be fewer buttons than
                // weapons carried.
                if (weapon.behaviour.GetWeaponDisplayData(pb, weapon.runtimeData) is { } display)
                {
                    // The index counts within the slot and includes weapons that were skipped, so
                    // it can differ from the position in the resulting list.
                    display.selected = carried.currentWeapon == (slot, index);
                    weapons.Add(display);
                }
            }
        }

        return weapons;
    }

    private static void Resize(Component part, float width, float height) =>
        (part.Widget.Width, part.Widget.Height) = (width, height);

    private IEnumerator<Wait> delayruntimeDatatrue()
    {
        yield return Wait.Seconds(ButtonRefreshSeconds);
        (runtimeDatatrue, updateweapons) = (null, false);
    }

    private void MatchButtonCount(int count)
    {
        // Removes from the end, so the remaining buttons keep their indices. The entity goes
        // before its list entry, which is the only way to reach it here.
        while (weaponGameobjects.Count > count)
        {
            weaponGameobjects[^1].Root.Remove();
            weaponGameobjects.RemoveAt(weaponGameobjects.Count - 1);
        }

        while (weaponGameobjects.Count < count)
        {
            weaponGameobjects.Add(new WeaponButton(Scene.Create(weaponDisplayTemplate, WeaponDisplayTransform)));
        }
    }

    private void Dress(WeaponButton button, WeaponDisplayData weapon)
    {
        (button.Picture.Picture, button.Handler.weaponint) = (weapon.sprite, weapon.numberid);
        Shelve(button, weapon.numberid);
        button.Picture.Color = weapon.selected ? weaponDisplaySelectedColor : weaponDisplayUnselectedColor;
        // True for just one primary weapon after each SetInitGuns, because the next line sets
        // initguns at once.
        var isFirstPrimary = weapon.numberid == PrimarySlot && !initguns;
        initguns |= isFirstPrimary;
        // The selected weapon's label is left alone except on that first load. With initguns
        // already set, a rebuild writes stored text only to the buttons of weapons not in hand.
        if (isFirstPrimary || !weapon.selected)
        {
            (button.Text.Text, button.Text.Enabled) = (Preferences.GetString(weapon.name), true);
        }

        // Keeps the earlier label when this weapon is not selected, so the loop ends with the
        // selected one whatever its position.
        bulletsLeft = weapon.selected ? button.Text : bulletsLeft;
    }

    private void Shelve(WeaponButton button, int slot)
    {
        // A button in any other slot stays under the parent it already has.
        var shelf = slot switch
        {
            PrimarySlot => WeaponPrimary,
            SecondarySlot => WeaponSecondary,
            MeleeSlot => WeaponMelee,
            GrenadeSlot => WeaponGrenade,
            _ => button.Root.Parent,
        };
        // The world pose is dropped and the local position zeroed, so the button sits at the
        // origin of its shelf.
        button.Root.SetParent(shelf, keepWorldPose: false);
        button.Root.LocalPosition = Vector3.Zero;
        if (slot == MeleeSlot)
        {
            Resize(button.Backing, 175, 50);
            Resize(button.Picture, 100, 75);
        }
        else if (slot == GrenadeSlot)
        {
            Resize(button.Backing, 90, 90);
            Resize(button.Text, 120, 78);
            button.Backing.PictureFit = PictureFit.Stretch;
        }
    }
}
