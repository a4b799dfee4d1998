/*
 * Makes the guns as scripts that differ only in their settings. Each maker creates a new script
 * for its host, fills in what is special to that gun, and passes it to Loaded, which adds
 * ammunition, sounds and timings and then calls Dressed for the name and models. The looks are
 * static and shared by the weapons of all hosts. Loaded runs after the object initialiser, so a
 * value for one of its fields in a maker would be overwritten.
 */
namespace Corvane.Content;

/// <summary>The seven firearms. One that is picked up has no reserve, so the magazines are large.</summary>
internal static class Firearms
{
    /// <summary>
    /// The last number has to agree with the model: the rifle's barrel in GunModels also ends at
    /// 0.85. GunLook places the muzzle, the rail and the silencer by it, so a change to one needs a
    /// change to the other.
    /// </summary>
    private static readonly GunLook _rifle = new("Rifle", GunModels.Rifle, 0.85f) { TakesAttachments = true };
    private static readonly GunLook _pistol = new("Pistol", GunModels.Pistol, 0.42f);
    /// <summary>
    /// HasPump reaches only the third-person renderer; the pump's delay and sound are set in the
    /// Shotgun maker.
    /// </summary>
    private static readonly GunLook _shotgun = new("Shotgun", GunModels.Shotgun, 0.85f) { HasPump = true };
    private static readonly GunLook _sniper = new("Sniper", GunModels.Sniper, 1.2f) { HasScope = true };
    private static readonly GunLook _carbine = new("Carbine", GunModels.Carbine, 0.65f) { TakesAttachments = true };
    /// <summary>
    /// Has none of the optional features, so its Fit returns no attachment slots.
    /// </summary>
    private static readonly GunLook _launcher = new("Launcher", GunModels.Launcher, 0.8f);
    private static readonly GunLook _corkGun = new("Cork Gun", GunModels.CorkGun, 0.55f);

    /// <summary>
    /// With a magazine of 90, Loaded sets both the starting reserve and its maximum to 4 × 90 =
    /// 360.
    /// </summary>
    public static Qel_WeaponBase Rifle(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        fireMode = FireMode.Auto,
        RPM = 0.12f,
        baseDamage = 22,
        bulletSpreadHipBase = 0.025f,
    }.Loaded(_rifle, Grips.Rifle, GunSounds.Rifle, magazine: 90);

    /// <summary>
    /// Passes a reload sound of its own, which Loaded uses for the normal and the empty reload
    /// alike.
    /// </summary>
    public static Qel_WeaponBase Pistol(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        weaponType = "Secondary",
        RPM = 0.22f,
        bulletSpreadHipBase = 0.012f,
        reloadMode = ReloadMode.Simple,
    }.Loaded(_pistol, Grips.Pistol, GunSounds.Pistol, magazine: 50, reload: GunSounds.PistolReload);

    /// <summary>
    /// Sets the times of a procedural reload itself: 0.3 to start, 0.15 and 0.15 around each
    /// insertion, and 0.3 to end. The two start times are equal, so an empty magazine makes no
    /// difference there. Loaded still writes its general reload times, but to other fields, so
    /// these survive.
    /// </summary>
    public static Qel_WeaponBase Shotgun(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        weaponAnimType = "Shotgun",
        fireMode = FireMode.BoltAction,
        fireTypeMode = FireTypeMode.Pellets,
        amountOfPellets = 8,
        RPM = 0.8f,
        baseDamage = 18,
        bulletSpreadHipBase = 0.08f,
        boltActionDelayNormal = 0.25f,
        boltActionSoundNormal = GunSounds.Pump,
        reloadMode = ReloadMode.Procedural,
        reloadProceduralStartTime = 0.3f,
        reloadProceduralEmptyStartTime = 0.3f,
        reloadProceduralInsertTimeOne = 0.15f,
        reloadProceduralInsertTimeTwo = 0.15f,
        reloadProceduralEndTime = 0.3f,
        reloadProceduralInsertSound = GunSounds.InsertShell,
    }.Loaded(_shotgun, Grips.Shotgun, GunSounds.Shotgun, magazine: 12);

    /// <summary>
    /// Combines a bolt, with its own delay and sound, with a separate reload mode. The scope is not
    /// set here but comes from the look, through HasScope.
    /// </summary>
    public static Qel_WeaponBase Sniper(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        weaponAnimType = "Sniper",
        fireMode = FireMode.BoltAction,
        RPM = 1,
        baseDamage = 120,
        bulletSpreadHipBase = 0.004f,
        boltActionDelayNormal = 0.3f,
        boltActionSoundNormal = GunSounds.Bolt,
        reloadMode = ReloadMode.FullEmpty,
    }.Loaded(_sniper, Grips.Sniper, GunSounds.Sniper, magazine: 30);

    /// <summary>
    /// Fires projectiles from a template, which therefore needs a speed, a gravity factor and a
    /// lifetime. At speed 120 for 3 seconds a bullet gets about 360 units far, and the factor 0.05
    /// keeps its path almost flat.
    /// </summary>
    public static Qel_WeaponBase Carbine(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        fireMode = FireMode.Burst,
        RPM = 0.5f,
        burstTimeBetweenShots = 0.07f,
        bulletSpreadHipBase = 0.015f,
        bulletsMode = BulletMode.Physical,
        bulletTemplate = Projectiles.Bullet,
        bulletSpeed = 120,
        bulletGravityMultiplier = 0.05f,
        bulletLifeTime = 3,
    }.Loaded(_carbine, Grips.Rifle, GunSounds.Carbine, magazine: 90);

    /// <summary>
    /// A gravity factor of 0 makes the rocket fly straight. Damage is not set here, so the script's
    /// default stays in place.
    /// </summary>
    public static Qel_WeaponBase Launcher(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        levelToUnlockAt = 2,
        RPM = 1.2f,
        bulletSpreadHipBase = 0.005f,
        bulletsMode = BulletMode.Physical,
        bulletTemplate = Projectiles.Rocket,
        bulletSpeed = 30,
        bulletGravityMultiplier = 0,
        bulletLifeTime = 5,
    }.Loaded(_launcher, Grips.Rifle, GunSounds.Launcher, magazine: 6, reload: GunSounds.LauncherReload);

    /// <summary>
    /// Sets no gravity factor, unlike the other two guns with physical bullets, so the script's
    /// default applies to the cork.
    /// </summary>
    public static Qel_WeaponBase CorkGun(GameHost host) => new Qel_ModernWeaponScript
    {
        Host = host,
        weaponType = "Secondary",
        RPM = 0.35f,
        baseDamage = 45,
        bulletSpreadHipBase = 0.008f,
        bulletsMode = BulletMode.Physical,
        bulletTemplate = Projectiles.Cork,
        bulletSpeed = 55,
        bulletLifeTime = 3,
    }.Loaded(_corkGun, Grips.Pistol, GunSounds.CorkGun, magazine: 50, reload: GunSounds.CorkReload);

    /// <param name="reload">A gun's own sound for every reload, in place of the long guns' two.</param>
    private static Qel_WeaponBase Loaded(
        this Qel_ModernWeaponScript gun, GunLook look, Grips grip, SoundClip shot, int magazine, SoundClip? reload = null)
    {
        (gun.bulletsPerMag, gun.bulletsToReloadAtStart, gun.bulletsMax) = (magazine, 4 * magazine, 4 * magazine);
        // The carrier and the onlookers hear the same clip. A fitted silencer has replacements for
        // both fields, so they belong together.
        gun.fireSound = gun.fireSoundThirdPerson = shot;
        gun.AimINSound = gun.AimOUTSound = GunSounds.Aim;
        gun.aimInTime = gun.aimOutTime = 0.2f;
        (gun.reloadSound, gun.reloadSoundEmpty) = (reload ?? GunSounds.Reload, reload ?? GunSounds.ReloadEmpty);
        (gun.reloadTimeOne, gun.reloadTimeTwo, gun.reloadEmptyTimeOne, gun.reloadEmptyTimeTwo) = (0.9f, 0.5f, 1.2f, 0.6f);
        // Comes last because Dressed returns the base type, through which the gun's own fields can
        // no longer be set.
        return gun.Dressed(look, grip);
    }
}
