/*
 * Resets a firearm's state when it is drawn, put away or hidden, and fits its models with
 * attachments and an aiming pivot. Drawing and both ways of putting away call Lower before the
 * base class, so that firing, aiming, scope and fire loop have ended by the time the base class
 * handles the models. Drawing also drops an unfinished reload. The small overrides at the end
 * answer the base class's questions about posing, running and sound from the same runtime data.
 */
namespace Corvane.Weapons;

/// <remarks>What a firearm adds to building, drawing and putting away its models.</remarks>
public sealed partial class Qel_ModernWeaponScript
{
    public override void SetupThirdPerson(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int[] attachments)
    {
        base.SetupThirdPerson(pb, runtimeData, attachments);
        var data = runtimeData as WeaponControllerRuntimeData;
        data?.tpWeaponRenderer?.SetAttachments(attachments, this, pb, data);
    }

    public override void FirstThirdPersonChanged(Qel_PlayerBehaviour pb, Perspective perspective, WeaponRuntimeData runtimeData)
    {
        base.FirstThirdPersonChanged(pb, perspective, runtimeData);

        // A held aim survives the switch. A toggled one needs no help, and would take this for a press.
        pb.input.rmb |= pb.isController && !Host.Settings.isAimingToggle && IsWeaponAiming(pb, runtimeData);
    }

    /// <summary>
    /// A reload cut short by a weapon change has to be started again, and a pending bolt sound is
    /// dropped. Bullets already moved into the magazine stay there.
    /// </summary>
    public override void DrawWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        Lower(pb, runtimeData);
        pb.enableweapon |= pb.flashlightOn;
        base.DrawWeapon(pb, runtimeData);
        if (runtimeData is WeaponControllerRuntimeData data)
        {
            (data.reloadInProgress, data.boltActionState) = (false, 0);
        }

        // Shows the pellet crosshair at once, without waiting for the first ShowOnHud.
        if (pb.isFirstPersonActive && FiresPellets)
        {
            pb.main.hud.DisplayCrosshair(0, crosshairEnabled, pb, true);
        }
    }

    public override void PutawayWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        Lower(pb, runtimeData);
        base.PutawayWeapon(pb, runtimeData);
    }

    public override void PutawayWeaponHide(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        Lower(pb, runtimeData);
        // Must read flashlightOn before the block below clears it.
        pb.enableweapon |= pb.flashlightOn;
        if (pb.isController)
        {
            pb.flashlightOn = pb.SpotLightPlayer.Enabled = pb.FireLight.Enabled = false;
        }

        base.PutawayWeaponHide(pb, runtimeData);
    }

    protected override FirstPersonModel PlaceFirstPerson(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, Template model, Entity sway, int[] attachments)
    {
        // The model hangs from a pivot of its own beneath the sway, so aiming can move it without
        // touching the sway's transform. The cast demands the runtime data that NewRuntimeData
        // creates.
        var aiming = ((WeaponControllerRuntimeData)runtimeData).aimingTransform = sway.AddChild("Weapon aiming");
        var renderer = Scene.Create(model, aiming).Require<Qel_WeaponRenderer>();
        renderer.SetAttachments(attachments, this, pb);
        return renderer;
    }

    /// <summary>The sights are held still.</summary>
    protected override void PoseFirstPerson(WeaponRuntimeData runtimeData, FirstPersonModel model, int id)
    {
        model.ResetPose();
        // Sway is switched off while aiming, and its offset is cleared as well, or the sights
        // would freeze wherever the sway last left them.
        if (runtimeData.genericAnimation is { } sway
            && !(sway.Enabled = runtimeData is not WeaponControllerRuntimeData { isAiming: true }))
        {
            (sway.Entity.LocalPosition, sway.Entity.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    /// <summary>
    /// In first person the sniper scope overlay takes the place of the model.
    /// </summary>
    protected override bool HasSomethingToShow(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        !pb.isFirstPersonActive || !pb.main.hud.sniperScopeRootPublic.Active;

    /// <summary>
    /// The ready flag is set by CalculateWeaponUpdate, so a run can't start before the weapon's
    /// first update.
    /// </summary>
    protected override bool CanStartRun(WeaponRuntimeData runtimeData) =>
        runtimeData is WeaponControllerRuntimeData { isSelectedAndReady: true, reloadInProgress: false };

    protected override bool PlaysDrawSound(Qel_PlayerBehaviour pb) => pb.main.joingameInit || pb.isController;

    /// <summary>Ends firing and aiming at once.</summary>
    private void Lower(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (runtimeData is not WeaponControllerRuntimeData data)
        {
            return;
        }

        (data.isFiring, data.aimingProgress) = (false, 0);
        // Cuts the loop off without the fade; the next shot switches it on again.
        pb.AutomaticFire?.Loop.Enabled = false;
        SetAiming(pb, data, false);
        data.aimingTransform?.HangFrom(data.aimingTransform.Parent!);
        // The scope and the ammunition warnings belong to the local view, so other players'
        // weapons leave them alone.
        if (pb.isFirstPersonActive)
        {
            ShowScope(pb, data, false);
            pb.main.hud.LowAmmoPublicObj.Active = pb.main.hud.LowBulletsPublicObj.Active = false;
        }
    }
}
