namespace Corvane;

/// <remarks>A click only previews an animal; the select action makes it the chosen one.</remarks>
public sealed partial class Qel_LoadoutNew
{
    /// <summary>The name of the animal list's scrollbar.</summary>
    public const string AnimalScrollbarName = "Scrollbar Vertical111";

    public required LoadoutList animalList;
    public required LoadoutList customizationSlotList;
    public required LoadoutList customizationList;

    /// <summary>Shows the marked animal's name.</summary>
    public Label? textName;

    public int currentSelectedTeamForPlayerModel;

    /// <summary>By team, the chosen animals whose place a previewed one has taken.</summary>
    private readonly Dictionary<int, TeamLoadout> _setAside = [];

    /// <summary>The animal last clicked.</summary>
    private int _checkId;

    /// <summary>The chosen animal when the screen was opened.</summary>
    private int _checkIdPlayer;

    private float _valuetempscroll = 1;

    private scrollsave? AnimalScroll => Scene.Find(AnimalScrollbarName)?.Get<scrollsave>();

    public void PlayerModelSelectTeam(int team)
    {
        ListAnimals(team);
        Preferences.SetInt(PreferenceKeys.ChosenAnimalTeam, team);
        Preferences.SetInt(PreferenceKeys.ChosenAnimal, Selected.teamLoadout[team].playerModelID);
        RedrawPlayerModel();
    }

    public override void PlayerModelSelectTeam2(int team)
    {
        PlayerModelSelectTeam(team);
        SwitchMenu(LoadoutPage.Main);
    }

    /// <param name="back">The stored animal is being restored, not another one previewed.</param>
    public void PlayerModelSelect(int team, int id, bool back)
    {
        if (id != _checkIdPlayer && AnimalScroll is { } scroll)
        {
            _valuetempscroll = scroll.Value;
        }

        ShowSelectButtons(true);
        TakeAnimal(team, _checkId = id);
        if (back)
        {
            _loadplayerON = false;
            RedrawPlayerModel();
            PlayerModelSelectTeam(team);
        }
        else
        {
            Preview(team, id);
            ListCustomizationSlots(team, id);
        }
    }

    public void PlayerModelCustomizeSlot(int team, int id, int slot)
    {
        SwitchMenu(LoadoutPage.Customizations);
        customizationList.Clear();
        foreach (var (index, offer) in Game.CustomizationSlotsOf(team, id)[slot].customizations.Index())
        {
            var isChosen = Selected.teamLoadout[team].playerModelCustomizations[slot] == index;
            customizationList.Add(offer.name.For(Device), () => PlayerModelChangeCustomize(team, slot, index), isChosen);
        }
    }

    public void PlayerModelChangeCustomize(int team, int slot, int c)
    {
        Selected.teamLoadout[team].playerModelCustomizations[slot] = c;
        RedrawCustomizations();
        PlayerModelCustomizeSlot(team, Selected.teamLoadout[team].playerModelID, slot);
    }

    /// <summary>A team's animals; one that is being previewed stays so.</summary>
    private void ShowAnimals(int team)
    {
        if (_setAside.Count > 0)
        {
            TakeAnimal(team, _checkId);
            Preview(team, _checkId);
        }
        else
        {
            PlayerModelSelectTeam(team);
        }
    }

    private void Preview(int team, int id)
    {
        Preferences.SetInt(PreferenceKeys.PreviewedAnimalTeam, Teams.Paw);
        Preferences.SetInt(PreferenceKeys.PreviewedAnimal, id);
        ListAnimals(team);
        ShowAnimal(id);
    }

    /// <summary>Opens the customisation slots of a clicked animal that has any, with its list behind.</summary>
    private void ListCustomizationSlots(int team, int id)
    {
        if (Game.CustomizationSlotsOf(team, id) is not { Length: > 0 } slots)
        {
            return;
        }

        customizationSlotList.Clear();
        foreach (var (index, slot) in slots.Index())
        {
            customizationSlotList.Add(slot.name.For(Device), () => PlayerModelCustomizeSlot(team, id, index));
        }

        SwitchMenu(LoadoutPage.CustomizationSlots);
    }

    private void ListAnimals(int team)
    {
        SwitchMenu(LoadoutPage.Animals);
        currentSelectedTeamForPlayerModel = team;
        animalList.Clear();
        var (animals, marked) = (Game.allPvpTeams[team].playerModels, Selected.teamLoadout[team].playerModelID);
        foreach (var (id, animal) in animals.Index())
        {
            animalList.Add(animal.displayNames.For(Device), () =>
                PlayerModelSelect(team, id, back: false), id == marked, animal.ImageAnimal);
        }

        textName?.Text = animals[marked].displayNames.For(Device);
    }

    /// <summary>Another animal starts without customisations; the one that was set aside gets its own back.</summary>
    private void TakeAnimal(int team, int id)
    {
        ref var entry = ref Selected.teamLoadout[team];
        if (entry.playerModelID != id && Game.allPvpTeams[team].playerModels.HasIndex(id))
        {
            _setAside.TryAdd(team, entry);
            entry = _setAside[team].playerModelID == id ? _setAside[team] : Game.FitAnimal(team, id, []);
        }
    }

    private void PutBackPreviewedAnimals()
    {
        foreach (var (team, entry) in _setAside)
        {
            Selected.teamLoadout[team] = entry;
        }

        _setAside.Clear();
    }
}
