/*
 * Adds cannons to a map, each as a dynamicScript in gun mode on a marker entity. Both kinds go
 * through Mount, which builds the carriage, the collider, the tilted cradle with its barrel, and
 * the point that shots leave from. Cannon then adds prompts and two lamps for a player, and
 * AutomaticCannon sets a timer instead.
 */
namespace Corvane.Content;

/// <summary>Cannons that lob a ball some twenty metres, fired by a player or by a clock.</summary>
public static class Cannons
{
    private const float TrunnionHeight = 1.15f;
    /// <summary>
    /// Counted from the pivot along the barrel, whose lip is at 1.5, so a ball starts 0.6 in front
    /// of it.
    /// </summary>
    private const float MuzzleDistance = 2.1f;

    private static readonly Phrase _fire = new("Fire", "Tirer", "Spara", "Feuern", "Disparar", "Disparar");

    /// <summary>
    /// The slide back and the squash begin together, but the squash ends at 0.5 and the slide at 1,
    /// so the barrel regains its shape before its place.
    /// </summary>
    private static readonly Motion _recoil = Motion.Once("Recoil", 0.7f, pose => pose
        .Move(Pose.Self, z: -0.6f * pose.Pulse(0, 0.1f, 1))
        .Squash(Pose.Self, -0.25f * pose.Pulse(0, 0.1f, 0.5f)));

    /// <summary>
    /// The profile climbs the outside to 1.5, then turns back inside to 1.1, which leaves a bore
    /// 0.4 deep with a dark spot at its bottom. It is drawn upright and laid along forward last, so
    /// the band and the spot are given in upright measures.
    /// </summary>
    private static readonly ModelFamily<Color> _barrels = new((m, color) => m
        .Lathe(color, [(0, -1), (0.45f, -0.85f), (0.6f, -0.4f), (0.45f, 1.1f), (0.6f, 1.2f), (0.6f, 1.5f), (0.38f, 1.5f),
            (0.38f, 1.1f), (0, 1.1f)], sides: 14)
        .Band(Palette.White, 0.2f, 0.45f).Spot(Palette.Ink, Vector3.Up * 1.15f, 0.4f).With(Material.Toy with { Gloss = 0.8f })
        .Along(Vector3.Forward));

    private static readonly Model _carriage = new(m =>
    {
        m.Box(Palette.Wood, 1.3f, 0.9f, 1.9f).Taper(0.8f).On(0, 0.1f, -0.1f);
        // The centre is as high as the radius, 0.65, so the wheels touch the floor.
        m.Cylinder(Palette.Navy, 0.65f, 0.24f, sides: 14).Along(Vector3.Right).At(0.8f, 0.65f, 0.1f).Mirror();
        m.Ball(Palette.Gold, 0.2f, sides: 8).At(0.92f, 0.65f, 0.1f).Mirror();
    });

    private static readonly ModelFamily<Color> _lamps =
        new((m, color) => m.Ball(color, 0.2f, sides: 8).At(0, 0.75f, -1.05f).Glow());

    extension(MapBuilder map)
    {
        /// <summary>Its lamp is red for the two seconds that it needs after a shot.</summary>
        public dynamicScript Cannon(Vector3 floor, float yaw, float elevation)
        {
            var cannon = Mount(map, "Cannon", Palette.Gold, floor, yaw, elevation);
            (cannon.grenadeTemplate, cannon.openPrompt, cannon.closePrompt) = (Throwables.Cannonball, _fire, _fire);
            // The collider that Mount put on the root is the one a player uses to fire.
            cannon.colliderDoor = [cannon.Entity];
            // Both lamps sit in the same spot, so one of them has to be off at any time. Red
            // starts off because the cannon starts loaded.
            cannon.activeOnCannon = _lamps[Palette.Lime].AddTo(cannon.Entity, "Ready").Entity;
            cannon.activeOffCannon = _lamps[Palette.Red].AddTo(cannon.Entity, "Loading").Entity.Off();
            return cannon;
        }

        public dynamicScript AutomaticCannon(Vector3 floor, float yaw, float elevation, float everySeconds)
        {
            var cannon = Mount(map, "Automatic cannon", Palette.Red, floor, yaw, elevation);
            (cannon.grenadeTemplate, cannon.automaticGun, cannon.openTime) = (Throwables.AutomaticCannonball, true, everySeconds);
            return cannon;
        }
    }

    /// <summary>
    /// The root carries the script and stays level; elevation tilts just the cradle, and with it
    /// the barrel and the muzzle. The muzzle hangs from the cradle and not from the barrel, so the
    /// recoil does not shift the point that shots leave from.
    /// </summary>
    private static dynamicScript Mount(MapBuilder map, string name, Color color, Vector3 floor, float yaw, float elevation)
    {
        var root = map.Marker(name, floor, yaw);
        _carriage.AttachTo(root);
        root.Solid(Tags.Metal, new(1.9f, 1.7f, 2.2f)).Add(new cannonObj());
        // Negated so that a positive elevation raises the muzzle.
        var cradle = root.AddChild("Cradle", Vector3.Up * TrunnionHeight, Vector3.Right * -elevation);
        return map.Prop(root.Add(new dynamicScript
        {
            GunObjScript = true,
            typeOfDoor = DoorType.GunObj,
            shootPoint = cradle.AddChild("Muzzle", Vector3.Forward * MuzzleDistance),
            GunObjAnim = _barrels[color].AddTo(cradle, "Barrel").Entity.Add(new ClipPlayer { Clips = [_recoil] }),
        }));
    }
}
