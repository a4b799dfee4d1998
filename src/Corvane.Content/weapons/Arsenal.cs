/*
 * Collects the weapon factories and turns them into finished weapons for each host. Weapons runs
 * the makers in _makers and hands each result to Numbered, so a maker's place in that array
 * decides the weapon's ID and its picture. The makers themselves finish in Dressed, which sets the
 * fields that the sixteen weapons have in common. Drop is the template of a weapon lying in the
 * world, and Manager passes it on to the weapon manager.
 */
namespace Corvane.Content;

/// <summary>The sixteen weapons, and what carries and drops them.</summary>
public static class Arsenal
{
    /// <summary>In the order of <see cref="WeaponIds"/>.</summary>
    private static readonly Func<GameHost, Qel_WeaponBase>[] _makers =
    [
        Firearms.Rifle, Firearms.Pistol, Firearms.Shotgun, Firearms.Sniper, HandWeapons.Bomb, HandWeapons.Smoke,
        HandWeapons.Flash,
        HandWeapons.Racket, HandWeapons.FireBottle, HandWeapons.Freezer, HandWeapons.Volt, HandWeapons.Hammer, Firearms.Carbine,
        Firearms.Launcher, Firearms.CorkGun, HandWeapons.Pan,
    ];

    /// <summary>
    /// Select counts from 0, so Rifle gets ID 0, Bomb 4 and Pan 15. A maker inserted in the middle
    /// renumbers those behind it and shifts their pictures too, so a new one belongs at the end.
    /// </summary>
    public static PerHost<Qel_WeaponBase[]> Weapons { get; } =
        new(host => [.. _makers.Select((make, id) => Numbered(make(host), id))]);

    /// <summary>
    /// Goes through neither Dressed nor Numbered, so it has no place in Weapons and gets no ID or
    /// picture here.
    /// </summary>
    public static PerHost<Qel_WeaponBase> SwimmingArms { get; } = new(host => new Qel_ArmsSwimming
    {
        Host = host,
        weaponName = "Swimming Arms",
        thirdPersonAnimType = nameof(Grips.None),
        firstPersonTemplate = FirstPersonArms.Paddling,
    });

    /// <summary>A weapon that lies in the world.</summary>
    public static Template Drop { get; } = new Template("Dropped weapon", root =>
    {
        // The root carries the trigger and the holder carries the solid box, because each entity
        // has one layer and the two colliders are kept on different ones.
        root.Layer = Layers.Water;
        root.Add(new NetworkView());
        var holder = root.AddChild("Holder");
        holder.Layer = Layers.Debris;
        var glitter = Particles.Stars(Palette.Yellow, 0, 0.14f).Steady(4) with { Gravity = -2, Shape = EmitterShape.Ring(0.5f) };
        // The locked rotation keeps a drop upright while it falls, and the marker with its glitter
        // starts switched off.
        root.Add(new Qel_DropBehaviour
        {
            sphere = root.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = 0.9f, IsTrigger = true }),
            renderTransform = holder,
            marker = holder.AddChild("Marker").Emit(glitter).Entity.Off(),
            body2 = holder.Add(new BoxCollider { Size = new Vector3(0.4f) }),
            body = holder.Add(new RigidBody { Locks = MotionLocks.Rotation }),
        });
    }).Networked(Sender.Anyone, WeaponDropData.IsRightful);

    public static PerHost<Qel_WeaponManagerBase> Manager { get; } = new(host => new Qel_ModernWeaponManager
    {
        Host = host,
        dropTemplate = Drop,
        allowSwitchingWhileRunning = true,
        slotConfiguration = [new()],
        pickupLayers = LayerMask.Of(Layers.PropAtRest, Layers.DroppedWeapon),
    });

    public static Template Tracer => Projectiles.Tracer;

    /// <summary>
    /// Must stay below Drop: static initialisers run in textual order, and above it the list would
    /// hold null.
    /// </summary>
    public static IReadOnlyList<Template> Networked { get; } = [Drop];

    /// <summary>
    /// Builds a new Template on every call, so a caller that wants to reuse one has to keep it.
    /// </summary>
    public static Template ArmsOf(Species species, int team) => FirstPersonArms.Of(species, team);

    /// <summary>Gives a weapon its name, its models, and what all weapons share.</summary>
    internal static Qel_WeaponBase Dressed(this Qel_WeaponBase weapon, WeaponLook look, Grips grip)
    {
        (weapon.weaponName, weapon.thirdPersonAnimType, weapon.weaponLoadoutSubCategory) = (look.Name, $"{grip}", "Weapons");
        (weapon.firstPersonTemplate, weapon.thirdPersonTemplate, weapon.dropTemplate) =
            (look.FirstPerson, look.InHand, look.OnGround);
        weapon.genericGunAnimationControllerTemplate = FirstPersonMotions.Sway;
        (weapon.drawSound, weapon.putawaySound) = (HandWeaponSounds.Draw, HandWeaponSounds.PutAway);
        (weapon.drawTime, weapon.putawayTime) = (0.3f, 0.15f);
        return weapon;
    }

    private static Qel_WeaponBase Numbered(Qel_WeaponBase weapon, int id)
    {
        weapon.gameGunID = id;
        // The picture is looked up once and shared by the four fields; ID 3 reads "weapons/3".
        weapon.weaponPicture = weapon.weaponHudPicture =
            weapon.weaponKillfeedImage = weapon.unlockImage = Pictures.Find($"weapons/{id}");
        return weapon;
    }
}
