/*
 * Builds the preview models of the loadout screen: the animal, the weapon in its hands, and the
 * first-person model of the same weapon. RedrawPlayerModel applies the stored animal if that is
 * still to be done, then ShowAnimal rebuilds the animal and calls RedrawWeapon2 and
 * RedrawCustomizations. RedrawWeapon replaces both weapon models and ends with RedrawAttachments,
 * which works on the slot last drawn. Replace removes the old model and makes a new one under the
 * given parent, in that parent's layer.
 */
namespace Corvane;

/// <remarks>The animal with a weapon in its hands, and a larger model of that weapon beside it.</remarks>
public sealed partial class Qel_LoadoutNew
{
    // The roots of the two previews.
    public required Entity charactergameobj;
    public required Entity weapongameobj;

    public required Entity playerModelPreviewGo;
    public required Entity weaponPreviewFirstPersonGo;
    public Qel_ThirdPersonPlayerModel? playerModelCurrent;
    public Entity? weaponPreviewObjectThirdPerson;
    public Entity? weaponPreviewObjectFirstPerson;

    private Qel_LoadoutIKHelper? _ikHelper;
    private int _shownSlot;

    /// <summary>The stored choice of animal has been applied to the loadout.</summary>
    private bool _loadplayerON;

    private float TurnDegrees => Device.IsPhone ? 20 : 15;

    public void Next() => playerModelCurrent?.Entity.Turn(new Vector3(0, TurnDegrees, 0));

    public void Previous() => playerModelCurrent?.Entity.Turn(new Vector3(0, -TurnDegrees, 0));

    private static Entity? Replace(Entity? old, Template? template, Entity parent)
    {
        old.SetActiveOptimized(false);
        old?.Remove();
        var copy = template is null ? null : parent.AddChild(template);
        copy?.SetLayerWithChildren(parent.Layer);
        return copy;
    }

    private void RedrawPlayerModel()
    {
        // PlayerModelSelect clears this flag when going back, so that the stored animal is put
        // into the loadout again.
        if (!_loadplayerON)
        {
            _loadplayerON = true;
            ApplyStoredAnimal();
        }

        ShowSelectButtons(true);
        ShowAnimal(Selected.teamLoadout[currentSelectedTeamForPlayerModel].playerModelID);
    }

    private void ApplyStoredAnimal()
    {
        // The team is settled first because the animal index is checked against that team's list.
        // An index outside it is reset to 0 in the preferences themselves, so the read below gets
        // 0 as well.
        var team = Math.Clamp(Preferences.GetInt(PreferenceKeys.ChosenAnimalTeam), 0, Game.allPvpTeams.Length - 1);
        if (!Game.allPvpTeams[team].playerModels.HasIndex(Preferences.GetInt(PreferenceKeys.ChosenAnimal)))
        {
            Preferences.SetInt(PreferenceKeys.ChosenAnimal, 0);
        }

        currentSelectedTeamForPlayerModel = team;
        Selected.teamLoadout[team] =
            Game.FitAnimal(
                team, Preferences.GetInt(PreferenceKeys.ChosenAnimal), Selected.teamLoadout[team].playerModelCustomizations);
    }

    private void ShowAnimal(int id)
    {
        // The id is looked up in the list of currentSelectedTeamForPlayerModel, so that team must
        // be set before the call.
        var template = Game.allPvpTeams[currentSelectedTeamForPlayerModel].playerModels[id].modelTemplate;
        playerModelCurrent =
            Replace(playerModelCurrent?.Entity, template, playerModelPreviewGo)!.Require<Qel_ThirdPersonPlayerModel>();
        playerModelCurrent.baseRenderObj.SetActiveOptimized(false);
        _ikHelper = playerModelCurrent.anim.Entity.Add(new Qel_LoadoutIKHelper { anim = playerModelCurrent.anim });
        // The held weapon hangs under the animal just replaced, so it has to be made again for the
        // new one. This comes after _ikHelper is set, because RedrawWeapon writes to it.
        RedrawWeapon2();
        RedrawCustomizations();
    }

    private void RedrawCustomizations() =>
        playerModelCurrent?.SetCustomizations(
            Selected.teamLoadout[currentSelectedTeamForPlayerModel].playerModelCustomizations, null);

    /// <summary>The first slot's weapon is the one that the animal holds when no other is being chosen.</summary>
    private void RedrawWeapon2() => RedrawWeapon(0);

    private void RedrawWeapon(int slot)
    {
        // Before the first ShowAnimal there are no hands to put a weapon in, and no _ikHelper.
        if (playerModelCurrent is not { } animal)
        {
            return;
        }

        _shownSlot = slot;
        var weapon = Game.allWeapons[Selected.loadoutWeapons[slot].weaponID];
        weaponPreviewObjectThirdPerson =
            Replace(weaponPreviewObjectThirdPerson, weapon.thirdPersonTemplate, animal.weaponsInHandsGo);
        weaponPreviewObjectThirdPerson?.Get<HeldModel>()?.visible = true;
        weaponPreviewObjectFirstPerson =
            Replace(weaponPreviewObjectFirstPerson, weapon.firstPersonTemplate, weaponPreviewFirstPersonGo);
        animal.SetAnimType(weapon.thirdPersonAnimType);
        // A weapon without a left-hand grip turns the hand placing off, and the helper then sets
        // LeftHand to null.
        var grip = weaponPreviewObjectThirdPerson?.Get<Qel_ThirdPersonWeaponRenderer>()?.leftHandIK;
        (_ikHelper!.leftHandGoal, _ikHelper.applyIk) = (grip, grip is not null);
        RedrawAttachments();
    }

    private void RedrawAttachments()
    {
        var attachments = Selected.loadoutWeapons[_shownSlot].attachments;
        weaponPreviewObjectThirdPerson?.Get<Qel_ThirdPersonWeaponRenderer>()?.SetAttachments(attachments, null, null, null);
        weaponPreviewObjectFirstPerson?.Get<FirstPersonModel>()?.ShowAsPreview(attachments);
    }
}
