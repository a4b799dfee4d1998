/*
 * Runs the life of the loadout screen: Initialize asks for a set-up, SetUpIfDue builds the buttons
 * and loads the loadouts, and Open shows the screen. The _isSetUpDue flag lets either the delayed
 * call or Open do the set-up, whichever comes first; the other then finds nothing due. The pages
 * edit the selected entry of allLoadouts in place, and Save writes the whole array back. OnFrame
 * keeps isOpen, the previews and the view's overlays in step with what is really visible.
 */
namespace Corvane;

/// <summary>The loadout screen: an animal with its customisations for each team, and a weapon for each slot.</summary>
public sealed partial class Qel_LoadoutNew : Qel_LoadoutBase
{
    private const int MostLoadouts = 5;
    private const float MenuSetUpDelay = 1;

    /// <summary>The copy in the menus has a manager; the one in a match has none.</summary>
    public Qel_MenuManager? menu;

    /// <summary>The visible root, which the surrounding menu switches.</summary>
    public required Entity childtransform;

    // Parts of the player's view that must not cover the screen in a match.
    public Entity? displaysniper;
    public Entity? displayflash;
    public Entity? displaywater;

    public required LoadoutList profileList;
    public required LoadoutList teamList;
    public int amountOfLoadouts = 1;
    public Loadout[] allLoadouts = [];
    public int currentlySelectedLoadout;
    public bool wasLoaded;

    private bool _isSetUpDue;

    private Qel_GameInformation Game => menu?.game ?? main.gameInformation;

    /// <summary>
    /// Needs Load to have run: until then the array is empty and the index throws.
    /// </summary>
    private Loadout Selected => allLoadouts[currentlySelectedLoadout];

    /// <summary>
    /// Hands out a copy, so that later edits on the screen do not change what the caller received.
    /// </summary>
    public override Loadout GetCurrentLoadout() => Selected.DeepCopy();

    public override void Initialize()
    {
        ShowSelectButtons(false);
        _isSetUpDue = true;
        if (menu is null)
        {
            SetUpIfDue();
        }
        else
        {
            CallLater(MenuSetUpDelay, SetUpIfDue);
        }
    }

    public override void Open()
    {
        // The match's own switch is asked only when there is no menu. If the switch is refused,
        // nothing else happens.
        if (menu?.SwitchMenu(menuScreenId) ?? main.SwitchMenu(menuScreenId))
        {
            // Covers an Initialize that has not run: as long as nothing is loaded, the set-up
            // counts as due.
            _isSetUpDue |= !wasLoaded;
            SetUpIfDue();
            isOpen = true;
            PutBackPreviewedAnimals();
            _checkId = _checkIdPlayer = Preferences.GetInt(PreferenceKeys.ChosenAnimal);
            PlayerModelSelectTeam(0);
        }
    }

    public override void ForceClose()
    {
        if (menu?.currentScreen == menuScreenId)
        {
            menu.SwitchMenu(menu.mainScreen);
        }
        else if (InMatch && main.currentScreen == menuScreenId)
        {
            main.SwitchMenu(main.pauseMenu.pauseMenuId);
        }

        isOpen = false;
    }

    public void SelectLoadout(int id)
    {
        currentlySelectedLoadout = id;
        SwitchMenu(LoadoutPage.Main);
        RedrawPlayerModel();
    }

    public void Load()
    {
        allLoadouts = [.. Enumerable.Range(0, amountOfLoadouts).Select(new LoadoutStore(Game, Preferences).Read)];
        // A stored index outside the array, such as 4 when three loadouts were read, is ignored
        // and the current selection stays.
        if (Preferences.GetInt(PreferenceKeys.LoadoutSelected) is var stored && allLoadouts.HasIndex(stored))
        {
            currentlySelectedLoadout = stored;
        }

        wasLoaded = true;
    }

    public void Save()
    {
        // Before Load the array is empty and the selection is still 0, so saving then would
        // overwrite the stored selection.
        if (wasLoaded)
        {
            foreach (var (index, loadout) in allLoadouts.Index())
            {
                new LoadoutStore(Game, Preferences).Write(index, loadout);
            }

            Preferences.SetInt(PreferenceKeys.LoadoutSelected, currentlySelectedLoadout);
        }
    }

    protected override void OnCreated()
    {
        subMenus.HideAll(Log, "Submenu root");
        SwitchMenu(LoadoutPage.Profiles);
    }

    protected override void OnFrame()
    {
        // The surrounding menu can hide the root without calling ForceClose, so isOpen falls to
        // false here. Showing the root again does not raise it; Open does.
        isOpen &= childtransform.ActiveInScene;
        if (!isOpen)
        {
            PutBackPreviewedAnimals();
        }

        charactergameobj.Active = weapongameobj.Active = isOpen || menu is not null;
        Menus.SetAllActive(!isOpen, displaysniper, displayflash, displaywater);
    }

    private void SetUpIfDue()
    {
        if (!_isSetUpDue)
        {
            return;
        }

        _isSetUpDue = false;
        profileList.Clear();
        // The cap limits the buttons, not the loadouts: with 7 of them, five buttons appear and
        // Load still reads seven.
        foreach (var id in Enumerable.Range(0, Math.Min(amountOfLoadouts, MostLoadouts)))
        {
            profileList.Add($"Profile #{id + 1}", () => SelectLoadout(id));
        }

        AddTeamButtons();
        Load();
        RedrawPlayerModel();
        SelectLoadout(0);
    }

    private void AddTeamButtons()
    {
        teamList.Clear();
        foreach (var team in Enumerable.Range(0, Game.allPvpTeams.Length))
        {
            var button = teamList.Add(TeamName(team), () => ShowAnimals(team));
            if (Teams.IsTeam(team))
            {
                button.Get<Image>()?.Color = team == Teams.Snout ? new Color(1, 0.75f, 0.5f) : new Color(0.5f, 0.75f, 1);
            }
        }
    }
}
