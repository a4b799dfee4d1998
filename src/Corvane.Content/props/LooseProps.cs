/*
 * Supplies the props that react to hits, a floating body and a zone for damage. The barrel is a
 * networked template that a spawner places, while explosives and windows belong to the map and are
 * registered through Prop as dynamicScripts. Their later looks, flames or shards, are built at the
 * start and left off, so a script has just to switch them on.
 */
namespace Corvane.Content;

/// <summary>Props that break, burst or float, and places that hurt.</summary>
public static class LooseProps
{
    private static readonly Model _barrel = new(m =>
    {
        // The profile starts and ends at radius 0, which closes the bottom and the top.
        m.Lathe(Palette.Red, [(0, 0), (0.45f, 0), (0.55f, 0.3f), (0.58f, 0.7f), (0.55f, 1.1f), (0.45f, 1.4f), (0, 1.4f)],
            sides: 12).Glow(0.15f);
        // Two hoops, at 0.27 and 1.13, near the lower and upper edges of the belly.
        m.Torus(Palette.Charcoal, 0.545f, 0.045f, sides: 12).At(0, 0.27f, 0).Row(2, y: 0.86f);
        m.Extrude(Palette.Yellow, Outlines.Star(0.3f, 0.15f, 8), 0.1f, 0).At(0, 0.7f, 0.55f).Glow(0.7f).Ring(3);
    });

    public static Template Barrel { get; } = new Template("Barrel", root =>
    {
        root.Add(new NetworkView());
        _barrel.AttachTo(root);
        // A box 1 wide around a barrel up to 1.16 across, so the belly bulges slightly out of its
        // collider.
        root.Solid(Tags.Metal, new(1, 1.4f, 1)).Add(new NavigationIgnored());
        // Both counts of hit points begin equal; change them together, or the barrel starts out
        // damaged.
        root.Add(new Qel_ExplodeableBarrel
        {
            explosion = Blasts.Barrel,
            startHitPoints = 40,
            hitPoints = 40,
            GunID = WeaponIds.ExplodingProp,
            correctionhigh = 0.7f,
            playWhenDamaged = root.AddChild("Flames", Vector3.Up * 1.4f).EmitOnCue(Fire),
        });
    }).Networked(Sender.Master);

    /// <summary>
    /// Shared by the barrel and the explosive prop, and made anew at each read.
    /// </summary>
    private static ParticleEffect[] Fire => [Particles.Flames(0.25f, 0.8f, 25), Particles.Sparks(Palette.Gold, 0, 7).Steady(20)];

    extension(MapBuilder map)
    {
        // Places just a marker; the barrel itself comes from the template when the spawner creates
        // it.
        public void BarrelSpawner(Vector3 floor) =>
            map.Marker("Barrel spawner", floor).Add(new Qel_SceneObjectSpawner { objectToSpawn = Barrel });

        /// <summary>Goes off a moment after any hit.</summary>
        public dynamicScript Explosive(Model look, Vector3 floor, float yaw)
        {
            var root = map.Marker("Explosive prop", floor, yaw);
            // Flames start at the top of whatever model is given and stay off until the script
            // wants them.
            return map.Prop(root.Add(new dynamicScript
            {
                ExplosiveScript = true,
                dummyObj = true,
                transformToRotate = DynamicProps.MovingPart(root, look, Tags.Wood),
                explosion = Blasts.Barrel,
                correctionhigh = 0.7f,
                playWhenDamagedObj = root.AddChild("Flames", Vector3.Up * look.Mesh.Bounds.Max.Y).Emit(Fire).Entity.Off(),
            }));
        }

        /// <summary>A pane that blocks until it is hit. Bots plan around it, broken or not.</summary>
        public dynamicScript Window(Model pane, Model shards, Vector3 sill, float yaw = 0)
        {
            var root = map.Marker("Window", sill, yaw);
            // Both states exist from the start in the same place, and the script swaps one for the
            // other.
            var (intact, broken) = (pane.AddTo(root, "Intact").Entity, shards.AddTo(root, "Broken").Entity.Off());
            // The collider goes on the intact pane alone, so it vanishes with the pane and the way
            // is open.
            intact.Solid(Tags.Glass, pane.Mesh.Bounds.Size);
            // A child of the broken state, at the pane's centre, so the splinters fly when that
            // state is switched on.
            broken.AddChild("Splinters", pane.Mesh.Bounds.Center).Emit(Particles.Chips(Palette.Ice, 30, 8, SpriteShape.Triangle));
            return map.Prop(
                root.Add(new dynamicScript { WindowScript = true, objectnormal = intact, objectSetDynamic = broken }));
        }

        /// <summary>A body that bobs on water of that level. Only its place is streamed, so it never turns.</summary>
        public Entity Floater(string name, Model look, Vector3 position, float yaw, float mass, float waterLevel)
        {
            var (root, box) = (map.RoomObject(name, position, yaw), look.Mesh.Bounds);
            root.Tag = Tags.WoodRigid;
            root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            // One body is shared by the three scripts below, which act on its floating and its
            // streaming.
            var body = root.Add(new RigidBody { Mass = mass, Drag = 1.5f, Locks = MotionLocks.Rotation });
            root.Add(new RigidonWater { rigid = body, isTimeSlowRigid = true });
            root.Add(new Buoyancy { density = 400, waterHeight = waterLevel });
            return root.Add(new physicsbodyscript { m_Body = body, render = look.AttachTo(root) }).Entity;
        }

        // Sets nothing but the place and size; the caller sets the rest on the returned zone.
        public Qel_PlayerTriggerZone DamageZone(string name, Vector3 centre, Vector3 size) =>
            map.Root.AddZone(name, centre, size).Add(new Qel_PlayerTriggerZone());
    }
}
