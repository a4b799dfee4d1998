/*
 * Makes the weapons that are thrown or swung. Throwables go through Throwable, and the racket and
 * the hammer through Stabber, which hold the shared settings and leave the look, template or
 * sounds to the caller. The pan sets up its script directly because it charges its blow and has a
 * healing second attack. All of them end in Dressed, and the clip names given to the attacks must
 * exist in FirstPersonMotions.Weapon.
 */
namespace Corvane.Content;

/// <summary>The six throwables and the three melee weapons.</summary>
internal static class HandWeapons
{
    private static readonly ThrowableLook _bomb = new("Bomb", ThrowableModels.Bomb);
    private static readonly ThrowableLook _smoke = new("Smoke", ThrowableModels.Smoke);
    private static readonly ThrowableLook _flash = new("Flash", ThrowableModels.Flash);
    private static readonly ThrowableLook _fireBottle = new("Fire Bottle", ThrowableModels.FireBottle);
    /// <summary>
    /// The name comes from the grenade script's constant, so that the script and this look cannot
    /// drift apart when it is renamed.
    /// </summary>
    private static readonly ThrowableLook _freezer = new(Qel_ModernGrenadeScript.FreezerName, ThrowableModels.Freezer);
    /// <summary>
    /// Also takes a separate name for when it lies on the ground, from the constant in sparkscript.
    /// </summary>
    private static readonly ThrowableLook _volt =
        new(Qel_ModernGrenadeScript.VoltName, ThrowableModels.Volt) { GroundName = sparkscript.RewardName };
    private static readonly MeleeLook _racket = new("Electric Racket", MeleeModels.Racket);
    private static readonly MeleeLook _hammer = new("Hammer", MeleeModels.Hammer);
    private static readonly MeleeLook _pan = new("Frying Pan", MeleeModels.Pan);

    /// <summary>Players start with an empty hand, and fetch their bombs.</summary>
    public static Qel_WeaponBase Bomb(GameHost host) => Throwable(host, _bomb, Throwables.Bomb, category: "Primary", atStart: 0);

    /// <summary>
    /// Takes the defaults of Throwable, the "Grenade" category and one piece at the start, as do
    /// the other throwables except the bomb.
    /// </summary>
    public static Qel_WeaponBase Smoke(GameHost host) => Throwable(host, _smoke, Throwables.Smoke);

    public static Qel_WeaponBase Flash(GameHost host) => Throwable(host, _flash, Throwables.Flash);

    public static Qel_WeaponBase FireBottle(GameHost host) => Throwable(host, _fireBottle, Throwables.FireBottle);

    public static Qel_WeaponBase Freezer(GameHost host) => Throwable(host, _freezer, Throwables.Freezer);

    public static Qel_WeaponBase Volt(GameHost host) => Throwable(host, _volt, Throwables.Volt);

    /// <summary>
    /// Differs from the hammer only in look and sounds; damage and timing come from Stabber and
    /// Quick.
    /// </summary>
    public static Qel_WeaponBase Racket(GameHost host) =>
        Stabber(host, _racket, HandWeaponSounds.RacketSwing, HandWeaponSounds.RacketHit, HandWeaponSounds.RacketHitObject);

    public static Qel_WeaponBase Hammer(GameHost host) =>
        Stabber(host, _hammer, HandWeaponSounds.HammerSwing, HandWeaponSounds.HammerHit, HandWeaponSounds.HammerHitObject);

    /// <summary>Hold the fire button to swing harder; the second button serves up the egg.</summary>
    public static Qel_WeaponBase Pan(GameHost host) => new Qel_ModernMeleeScript
    {
        Host = host,
        weaponType = "Melee",
        primaryAttack = AttackType.Charge,
        primaryAttackSettings = new()
        {
            chargeCharge = new("Stab Windup", 0.5f, HandWeaponSounds.Charge),
            charge = Quick(HandWeaponSounds.Swing[0], HandWeaponSounds.PanHit, HandWeaponSounds.PanHitObject),
            chargeSweep = new() { HalfExtents = new Vector3(0.6f, 0.7f, 0.5f) },
            chargeDamageStart = 40,
        },
        secondaryAttack = AttackType.Heal,
        secondaryAttackSettings =
            new() { heal = new(WeaponAnimation.ReloadFull, 1, HandWeaponSounds.Heal), healTimeTwo = 0.4f, healAmount = 40 },
    }.Dressed(_pan, Grips.Melee);

    /// <summary>
    /// Look and thrown are separate: the first is the weapon in the hand, the second the template
    /// that the script launches. An atStart of 0 gives the weapon without anything to throw, as for
    /// the bomb.
    /// </summary>
    private static Qel_WeaponBase Throwable(
        GameHost host, WeaponLook look, Template thrown, string category = "Grenade", int atStart = 1) =>
        new Qel_ModernGrenadeScript
        {
            Host = host,
            weaponType = category,
            grenadeTemplate = thrown,
            amountOfGrenadesAtStart = atStart,
            throwSound = HandWeaponSounds.Throw,
            pullPinSound = HandWeaponSounds.PullPin,
        }.Dressed(look, Grips.Grenade);

    /// <summary>
    /// The second attack is switched off explicitly, and the primary attack's type is left at the
    /// script's default. Damage of 60 applies to each weapon made here, so a different value needs
    /// a new parameter.
    /// </summary>
    private static Qel_WeaponBase Stabber(
        GameHost host, WeaponLook look, SoundClip swing, SoundClip hit, SoundClip hitObject) =>
        new Qel_ModernMeleeScript
        {
            Host = host,
            weaponType = "Melee",
            primaryAttackSettings = new() { stab = Quick(swing, hit, hitObject), stabDamage = 60, stabRagdollForce = 1 },
            secondaryAttack = AttackType.None,
        }.Dressed(look, Grips.Melee);

    /// <summary>
    /// Holds the windup and the three possible endings: a miss, a hit, and a hit on an object. An
    /// attack takes 0.2 + 0.4 = 0.6 whichever ending plays. The pan uses it for its charged blow as
    /// well, so new times here change all three melee weapons.
    /// </summary>
    private static Swing Quick(SoundClip miss, SoundClip hit, SoundClip hitObject) =>
        new(new("Stab Windup", 0.2f), new("Stab Miss", 0.4f, miss), new("Stab Hit", 0.4f, hit),
            new("Stab Hit Object", 0.4f, hitObject));
}
