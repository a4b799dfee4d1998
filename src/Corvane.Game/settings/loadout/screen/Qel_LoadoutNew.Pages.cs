/*
 * Moves the loadout screen between its pages and handles leaving it. SwitchMenu hides the current
 * page and shows the new one. SelectionReal makes the last clicked animal the stored one, Back
 * returns to the stored one, and both end in Finish, which goes up a level or closes, redraws the
 * held weapon and saves.
 */
namespace Corvane;

/// <remarks>The way from page to page, and the two ways out: select and back.</remarks>
public sealed partial class Qel_LoadoutNew
{
    /// <summary>Indexed by <see cref="LoadoutPage"/>.</summary>
    public required MenuScreen[] subMenus;

    public required Entity selectionrealbutton;
    public Entity? selectionrealbuttonCenter;
    public LoadoutPage currentSubScreen;

    public void SwitchMenu(LoadoutPage newMenu)
    {
        subMenus[(int)currentSubScreen].root.Active = false;
        currentSubScreen = newMenu;
        subMenus[(int)newMenu].root.Active = true;
        if (newMenu is LoadoutPage.Main or LoadoutPage.WeaponCategories)
        {
            RedrawCategories();
        }
    }

    public void CategoryPlayerModel() => ShowAnimals(0);

    public void CategoryWeapons() => SwitchMenu(LoadoutPage.WeaponCategories);

    /// <summary>Takes the animal last clicked for both teams, and goes one level back.</summary>
    public void SelectionReal()
    {
        Preferences.SetInt(PreferenceKeys.ChosenAnimal, _checkId);
        for (var team = Teams.Snout; team <= Teams.Paw; team++)
        {
            TakeAnimal(team, _checkId);
        }

        // TakeAnimal reads _setAside to give a returning animal its own customisations, so the
        // entries are cleared only after both teams are done.
        _setAside.Clear();
        AnimalScroll?.SetValue(_valuetempscroll);
        Finish();
    }

    /// <summary>Returns to the chosen animal, and closes the screen.</summary>
    public void Back()
    {
        PutBackPreviewedAnimals();
        // With back true this ends in PlayerModelSelectTeam, which switches to the Animals page.
        // That page has no level above it, so Finish closes the screen whichever page Back was
        // called from.
        PlayerModelSelect(0, Preferences.GetInt(PreferenceKeys.ChosenAnimal), back: true);
        AnimalScroll?.ResetBool();
        Finish();
    }

    private void Finish()
    {
        playerModelCurrent?.Entity.LocalRotation = Quaternion.Identity;
        GoOneLevelBack();
        RedrawWeapon2();
        Save();
        // Without a menu, ChangeTeam is called only when the stored animal differs from the one
        // chosen when the screen was opened.
        if (menu is null && _checkIdPlayer != Preferences.GetInt(PreferenceKeys.ChosenAnimal))
        {
            main.ChangeTeam();
        }
    }

    private void GoOneLevelBack()
    {
        // Profiles, Main, Teams and Animals fall to null, which closes the screen.
        LoadoutPage? above = currentSubScreen switch
        {
            LoadoutPage.CustomizationSlots => LoadoutPage.Animals,
            LoadoutPage.Customizations => LoadoutPage.CustomizationSlots,
            LoadoutPage.WeaponCategories => LoadoutPage.Main,
            LoadoutPage.WeaponSubCategories or LoadoutPage.Weapons => LoadoutPage.WeaponCategories,
            LoadoutPage.AttachmentSlots => LoadoutPage.Weapons,
            LoadoutPage.Attachments => LoadoutPage.AttachmentSlots,
            _ => null,
        };
        if (above is { } page)
        {
            SwitchMenu(page);
        }
        else
        {
            ForceClose();
        }
    }

    private void ShowSelectButtons(bool shown) => Menus.SetAllActive(shown, selectionrealbutton, selectionrealbuttonCenter);
}
