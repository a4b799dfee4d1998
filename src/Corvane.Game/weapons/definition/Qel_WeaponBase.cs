namespace Corvane.Weapons;

/// <summary>
/// A kind of weapon. One definition serves every player, each with a <see cref="WeaponRuntimeData"/> of their own.
/// </summary>
public abstract partial class Qel_WeaponBase : Asset
{
    /// <summary>Also the preference key of the weapon's ammunition text.</summary>
    public string weaponName = "";

    /// <summary>"Shotgun" and "Sniper" have a fire animation of their own.</summary>
    public string weaponAnimType = "";
    public Picture? weaponPicture;
    public Picture? weaponHudPicture;
    public Picture? weaponKillfeedImage;

    /// <summary>The loadout category.</summary>
    public string weaponType = "Primary";
    public string weaponLoadoutSubCategory = "Assault Rifle";
    public int[] canFitIntoSlots = [0];
    public int levelToUnlockAt = -1;

    /// <summary>Shown when a player reaches <see cref="levelToUnlockAt"/>.</summary>
    public Picture? unlockImage;
    public int deathSoundCategory;

    /// <summary>The number of the weapon's button on the HUD.</summary>
    public int numberWeapon;

    /// <summary>The weapon id: this definition's place in the game's list.</summary>
    public int gameGunID;

    public bool IsWeaponUnlocked(Qel_GameInformation game) =>
        game.leveling is null || game.leveling.GetLevel() >= levelToUnlockAt;

    public virtual void SetupValues(int id) => gameGunID = id;

    public virtual bool CanBeSelected(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => true;

    /// <summary>Every frame on every copy, while the weapon is in hand and no switch runs.</summary>
    public abstract void CalculateWeaponUpdate(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData);

    /// <summary>Null keeps the weapon off the HUD's buttons.</summary>
    public virtual WeaponDisplayData? GetWeaponDisplayData(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (pb.isController && !runtimeData.firsttime)
        {
            runtimeData.firsttime = true;
            StoreAmmunitionText(NewRuntimeData());
        }

        return new WeaponDisplayData(weaponHudPicture, weaponName, numberWeapon);
    }

    public virtual bool IsWeaponAiming(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => false;

    public virtual float SpeedMultiplier(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => 1;

    public float Sensitivity(Qel_PlayerBehaviour pb) => !pb.isBot || pb.isBeingSpectated ? Host.Settings.aimSensitivity : 1;

    /// <summary>For bots: 0 ready, 1 magazine empty, 2 no ammunition at all.</summary>
    public virtual int WeaponState(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => 0;

    /// <summary>For bots: 0 automatic, 1 single shots or bursts, 2 for close quarters, 3 thrown.</summary>
    public virtual int GetWeaponType(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) => 2;

    public virtual void RestockAmmo(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) { }

    /// <summary>The state of a weapon that has never been used.</summary>
    protected abstract WeaponRuntimeData NewRuntimeData();

    protected virtual string AmmunitionText(WeaponRuntimeData runtimeData) => "";

    /// <summary>The HUD's buttons read this for the weapons that are not in hand.</summary>
    protected virtual void StoreAmmunitionText(WeaponRuntimeData runtimeData) =>
        Preferences.SetString(weaponName, AmmunitionText(runtimeData));
}
