namespace Corvane;

/// <remarks>The cards that show what is chosen before the player goes into a list, filled whenever their page opens.</remarks>
public sealed partial class Qel_LoadoutNew
{
    public Qel_LoadoutPlayerModelCategory? playerModelCategory;

    /// <summary>Indexed by slot.</summary>
    public Qel_LoadoutWeaponCategory[] weaponCategories = [];

    /// <summary>The customisation slots of the animal chosen for the shown team.</summary>
    public void CustomizePlayerModel()
    {
        var team = currentSelectedTeamForPlayerModel;
        PlayerModelSelect(team, Selected.teamLoadout[team].playerModelID, back: false);
    }

    /// <summary>The attachment slots of the weapon in a slot.</summary>
    public void CustomizeWeapon(int slot)
    {
        currentSelectedWeaponCategory = slot;
        WeaponSelect(slot, Selected.loadoutWeapons[slot].weaponID);
    }

    private void RedrawCategories()
    {
        if (allLoadouts.Length == 0)
        {
            return;
        }

        if (playerModelCategory is { } animal)
        {
            var (team, id) = (currentSelectedTeamForPlayerModel, Selected.teamLoadout[currentSelectedTeamForPlayerModel].playerModelID);
            var name = Game.allPvpTeams[team].playerModels[id].displayNames.For(Device);
            animal.teamText.Text = $"{TeamName(team)}: {RichText.Literal(name)}";
            animal.customizeButton.Entity.Active = Game.CustomizationSlotsOf(team, id).Length > 0;
        }

        foreach (var (slot, card) in weaponCategories.Index())
        {
            var id = Selected.loadoutWeapons[slot].weaponID;
            card.currentWeaponImage.Picture = Game.allWeapons[id].weaponPicture;
            card.customizeButton.Entity.Active = Game.AttachmentSlotsOf(id).Length > 0;
        }
    }

    private string TeamName(int team) => Teams.IsTeam(team) ? Teams.NameOf(team).For(Device) : Game.allPvpTeams[team].teamName;
}
