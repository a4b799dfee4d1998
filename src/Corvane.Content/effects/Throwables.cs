/*
 * Describes the thrown and fired objects as networked templates. Thrown sets who may create one,
 * and Frame gives the root its network view, body, collider and model; then a single grenade
 * component is added that refers to these parts. Frame has to run first, because Require looks for
 * a body that it has added. Bombs, balls and stunners name a template from Blasts for their end,
 * while the smoke grenade and the fire bottle carry their cloud or fire with them as waiting
 * emitters.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>The networked objects that are thrown and fired.</summary>
public static class Throwables
{
    /// <summary>
    /// The solid collider's radius, from which the trigger sizes are derived too.
    /// </summary>
    private const float Radius = 0.27f;

    public static Template Bomb { get; } = Thrown("Bomb", root =>
    {
        var model = Frame(root, ThrowableModels.Bomb, bounce: 0.35f);
        // Hangs on the model, not the root, so the flame follows the fuse as the bomb tumbles.
        // Steady replaces the bursts, hence the count of 0.
        model.AddChild("Fuse", ThrowableModels.FuseTip)
            .Emit(Sparks(Palette.Gold, 0, 4).Steady(40), Flash(Palette.Orange, 0.5f).Steady(12));
        root.Add(new Qel_Grenade
        {
            rb = root.Require<RigidBody>(),
            grenadeobj = model,
            box = Sensor(root),
            explosionTime = 1.6f,
            explosionTemplate = Blasts.Bomb,
            wickBomb = true,
            wicksound = HandWeaponSounds.LightFuse,
            grenadehit = ExplosionSounds.Bounce[0],
        });
    });

    /// <summary>
    /// This and the automatic one differ only in name and in the flag that the component receives.
    /// </summary>
    public static Template Cannonball { get; } = Thrown("Cannonball", root => Shot(root, isAutomatic: false));

    public static Template AutomaticCannonball { get; } = Thrown("AutomaticCannonball", root => Shot(root, isAutomatic: true));

    public static Template Freezer { get; } =
        Stunner("Freezer", ThrowableModels.Freezer, Blasts.Freeze, Stars(Palette.Ice, 0, 0.18f));

    public static Template Volt { get; } = Stunner("Volt", ThrowableModels.Volt, Blasts.Volt, Sparks(Palette.Yellow, 0, 6));

    /// <summary>
    /// The order of the initializer matters: grenadeobj calls Frame, which adds the body that
    /// Require finds on the next line.
    /// </summary>
    public static Template Flash { get; } = Thrown("Flash", root => root.Add(new Qel_Grenade
    {
        grenadeobj = Frame(root, ThrowableModels.Flash, bounce: 0.3f),
        rb = root.Require<RigidBody>(),
        explosionTime = 2,
        explosionTemplate = Blasts.Dazzle,
        grenadehit = ExplosionSounds.Bounce[1],
    }));

    /// <summary>
    /// As with Flash, grenadeobj must come first. The cloud lives 2.2 to 3 seconds at 9 puffs a
    /// second, so around 23 hang in the air at once, and the 80 degree cone spreads them wide and
    /// low.
    /// </summary>
    public static Template Smoke { get; } = Thrown("Smoke", root => root.Add(new Qel_GrenadeSmoke
    {
        grenadeobj = Frame(root, ThrowableModels.Smoke, bounce: 0.3f),
        rb = root.Require<RigidBody>(),
        trailemmiter = Streak(root, Palette.Lilac),
        timeUntilSmoke = 2,
        smoke = root.AddChild("Cloud").EmitOnCue(Particles.Smoke(Color.Hex(0xe6dcf5), 3.6f, 9) with
        {
            Shape = EmitterShape.Cone(80, 0.3f, Vector3.Up),
            Life = (2.2f, 3),
            Speed = (2, 4),
            Drag = 1,
        }),
        smokesound = root.Add(new SoundSource { Clip = ExplosionSounds.Fuse, Loop = true, SpatialBlend = 1, MinDistance = 3 }),
        grenadehit = ExplosionSounds.Bounce[1],
        smokeexplosion = ExplosionSounds.Smoke,
    }));

    public static Template FireBottle { get; } = Thrown("FireBottle", root =>
    {
        var model = Frame(root, ThrowableModels.FireBottle, bounce: 0);
        // Switched off from the start, so its puffs play at the moment the water component's
        // effect is switched on. Frame has already added that component.
        root.Require<RigidonWater>().FireOffEffect = root.AddChild("Steam").Emit(Puffs(Palette.White, 8, 0.5f)).Entity.Off();
        root.Add(new FireGrenade
        {
            grenadeobj = model,
            rb = root.Require<RigidBody>(),
            spherecol = root.Add(new SphereCollider { Radius = Radius * 1.5f, IsTrigger = true }),
            TrailFire = root.AddChild("Wick", ThrowableModels.FuseTip).EmitOnCue(Flames(0.02f, 0.3f, 40)),
            smoke = root.AddChild("Fire").EmitOnCue(
                Flames(3.4f, 1.3f, 70), Particles.Smoke(Color.Hex(0x6d6478, 0.6f), 1.6f, 4),
                Sparks(Palette.Gold, 0, 8).Steady(15)),
            firesound = root.Add(new SoundSource { Loop = true, SpatialBlend = 1, MinDistance = 4 }),
            LoopFire = ExplosionSounds.Burning,
            fireexplosion = ExplosionSounds.Fire,
            selfdamageEnabled = true,
        });
    });

    /// <summary>
    /// Has to stay below the templates: static initializers run from top to bottom, and above them
    /// it would collect nulls. The game definition takes its throwables from here, so a new one
    /// must be added.
    /// </summary>
    public static IReadOnlyList<Template> Networked { get; } =
        [Bomb, Cannonball, AutomaticCannonball, Freezer, Volt, Flash, Smoke, FireBottle];

    /// <summary>Created by whoever throws or fires it, with data that names the thrower.</summary>
    private static Template Thrown(string name, Action<Entity> build) =>
        new Template(name, build).Networked(Sender.Anyone, ThrowableOwnerData.IsRightful);

    /// <summary>
    /// Makes the root a flying body and returns its model. The root never turns, so effects on it stay upright.
    /// </summary>
    private static Entity Frame(Entity root, Model model, float bounce)
    {
        root.Layer = Layers.Thrown;
        root.Add(new NetworkView());
        // The inner Add runs first, so the body is on the root before the water component that
        // holds it.
        root.Add(new RigidonWater
        {
            rigid = root.Add(new RigidBody { Mass = 1, Drag = 0.15f, Locks = MotionLocks.Rotation }),
            nodestroy = true
        });
        root.Add(new SphereCollider { Radius = Radius, Bounce = bounce, Friction = 0.8f });
        // The shadow follows the root, but what is returned is the model's own entity, which
        // callers hang effects on and pass as grenadeobj.
        return model.AddTo(root, "Model").Shadowed(root, new PlanarShadowBatch()).Entity;
    }

    /// <summary>
    /// A cube with sides of 0.324; its faces lie inside the collider's sphere and only the corners,
    /// at about 0.28, reach past it.
    /// </summary>
    private static BoxCollider Sensor(Entity root) =>
        root.Add(new BoxCollider { Size = new Vector3(Radius * 1.2f), IsTrigger = true });

    /// <summary>
    /// Ends in the same colour with no alpha, so the streak thins out without changing hue.
    /// </summary>
    private static Trail Streak(Entity root, Color color) =>
        root.Add(new Trail
        {
            Width = 0.25f,
            EndWidth = 0,
            Color = color.WithAlpha(0.7f),
            EndColor = color.WithAlpha(0),
            Seconds = 0.3f
        });

    /// <summary>
    /// Hands over two blasts, the real one and one that has only the look, and leaves the choice to
    /// the component.
    /// </summary>
    private static void Shot(Entity root, bool isAutomatic)
    {
        var model = Frame(root, ThrowableModels.Cannonball, bounce: 0);
        model.Emit(Puffs(Palette.White, 0, 0.4f).Steady(25));
        root.Add(new Qel_Grenade
        {
            rb = root.Require<RigidBody>(),
            grenadeobj = model,
            cannonball = true,
            isAutomatic = isAutomatic,
            explosionTemplate = Blasts.Cannonball,
            explosionTemplateFake = Blasts.Harmless,
            explosionCannon = ExplosionSounds.Cannon,
            soundexplosion = ExplosionSounds.Bomb,
        });
    }

    /// <summary>
    /// The wake's own count is lost when it is made steady at 30 a second, so callers pass 0. There
    /// is no bounce.
    /// </summary>
    private static Template Stunner(string name, Model look, Template blast, ParticleEffect wake) => Thrown(name, root =>
    {
        var model = Frame(root, look, bounce: 0);
        model.Emit(wake.Steady(30));
        root.Add(new Qel_GrenadeFreezee { rb = root.Require<RigidBody>(), grenadeobj = model, explosionTemplate = blast });
    });
}
