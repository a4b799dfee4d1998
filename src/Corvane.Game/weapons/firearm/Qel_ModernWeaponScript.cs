/*
 * Drives a firearm from update to update and keeps its ammunition. CalculateWeaponUpdate lets the
 * owner's copy act through Operate, then advances aim, bolt sound and fire loop on every copy, and
 * draws the HUD only in first person. Operate fires pellets still due, then either continues a
 * reload or reads input. All changing state lives in the runtime data passed to each method, while
 * the fields here are settings. OnSerializeView carries the owner's flags and counts to the other
 * copies.
 */
namespace Corvane.Weapons;

/// <summary>A firearm.</summary>
public sealed partial class Qel_ModernWeaponScript : Qel_WeaponBase
{
    private const int PickupBullets = 999;
    private const int LowMagazinePercent = 45;

    public int bulletsPerMag = 30;

    /// <summary>The reserve at spawn and after a restock, and the most that ammunition pickups bring it to.</summary>
    public int bulletsToReloadAtStart = 60;
    /// <summary>
    /// Pickups raise the reserve to this, by 999 at most in one go, and never lower it. With 120
    /// here, a reserve of 30 becomes 120 and one of 150 stays.
    /// </summary>
    public int bulletsMax;
    public float speedMultiplierBase = 1;
    public bool crosshairEnabled = true;

    /// <summary>The first-person animation is told when the magazine is empty.</summary>
    public bool setEmptyBool;

    private bool FiresPellets => fireTypeMode == FireTypeMode.Pellets;

    public override void CalculateWeaponUpdate(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (runtimeData is not WeaponControllerRuntimeData data)
        {
            return;
        }

        data.isSelectedAndReady = true;
        if (pb.View.IsMine)
        {
            Operate(pb, data);
        }

        EaseAim(pb, data);
        CycleBolt(pb, data);
        FadeFireLoop(pb, data);
        if (pb.isFirstPersonActive)
        {
            ShowAim(pb, data);
            ShowOnHud(pb, data);
        }
    }

    /// <summary>
    /// Gives 0 while the magazine holds a bullet, 1 when it is empty but the reserve is not, and 2
    /// when both are empty.
    /// </summary>
    public override int WeaponState(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        runtimeData is not WeaponControllerRuntimeData { IsEmpty: true } data ? 0 : data.bulletsLeftToReload > 0 ? 1 : 2;

    /// <summary>
    /// Gives 0 for automatic fire, 2 for pellets and 1 for the rest; a burst of pellets counts as
    /// 1.
    /// </summary>
    public override int GetWeaponType(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        fireMode == FireMode.Auto ? 0 : fireMode != FireMode.Burst && FiresPellets ? 2 : 1;

    /// <summary>
    /// Sets the reserve outright and leaves the magazine as it is.
    /// </summary>
    public override void RestockAmmo(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        (runtimeData as WeaponControllerRuntimeData)?.bulletsLeftToReload = bulletsToReloadAtStart;

    public void OnAmmoPickup(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        data.bulletsLeftToReload = Math.Clamp(bulletsMax, data.bulletsLeftToReload, data.bulletsLeftToReload + PickupBullets);
        if (pb.isFirstPersonActive)
        {
            // The text has to be stored before the HUD is told to refresh.
            StoreAmmunitionText(data);
            pb.main.hud.UpdateruntimeData();
        }
    }

    public override void OnSerializeView(Qel_PlayerBehaviour pb, ViewStream stream, WeaponRuntimeData runtimeData)
    {
        if (runtimeData is not WeaponControllerRuntimeData data)
        {
            return;
        }

        if (stream.IsWriting)
        {
            new FirearmStreamText(data.isFiring, data.isAiming, data.bulletsLeft, data.bulletsLeftToReload).Write(stream, Log);
        }
        else if (FirearmStreamText.Read(stream) is { } text)
        {
            (data.isFiring, data.isAiming) = (text.IsFiring, text.IsAiming);
            data.Load(text.Loaded, text.Reserve);
        }
    }

    protected override WeaponRuntimeData NewRuntimeData() =>
        new WeaponControllerRuntimeData { bulletsLeft = bulletsPerMag, bulletsLeftToReload = bulletsToReloadAtStart };

    protected override string AmmunitionText(WeaponRuntimeData runtimeData) =>
        runtimeData.Ammunition is var (loaded, reserve) ? $"{loaded}/{reserve}" : "";

    private void Operate(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Comes before the reload and input checks, so a shot under way finishes even if input is
        // switched off. At most one pellet leaves in an update.
        if (data.pelletsShot > 0 && Time.Now > data.pellettime + PelletSpacing)
        {
            FirePellet(pb, data);
        }

        if (data.reloadInProgress)
        {
            ContinueReload(pb, data);
        }
        else if (pb.enableInput)
        {
            ReadInput(pb, data);
        }
        else
        {
            data.isFiring = false;
        }

        // A reload in progress clears the empty flag, even before the bullets are in.
        if (setEmptyBool)
        {
            ViewedModel(pb, data)?.anim?.Values.Set(WeaponAnimation.Empty, data is { IsEmpty: true, reloadInProgress: false });
        }
    }

    private void ReadInput(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // Paralysis blocks trigger, aim and reload, but attachments below are still updated.
        if (pb.IsParalysed)
        {
            data.isFiring = false;
            SetAiming(pb, data, false);
        }
        else
        {
            ReadTrigger(pb, data);
            ReadAim(pb, data);
            ReadReload(pb, data);
        }

        if (data.weaponRenderer is { } model)
        {
            foreach (var attachment in model.cachedAttachments)
            {
                attachment.Interaction(pb);
            }
        }
    }

    private void ShowOnHud(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        var (loaded, reserve) = (data.bulletsLeft, data.bulletsLeftToReload);
        // Whole-number division: for a magazine of 30 the limit is 13. With no reserve this
        // warning stays off, and the last argument below tells that the total is less than one
        // magazine.
        var isLow = loaded <= bulletsPerMag * LowMagazinePercent / 100 && reserve >= 1;
        pb.main.hud.DisplayAmmo(loaded, reserve, true, isLow, loaded + reserve < bulletsPerMag);
        pb.main.hud.DisplayCrosshair(0, crosshairEnabled, pb, FiresPellets);
    }
}
