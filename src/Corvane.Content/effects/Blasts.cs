/*
 * Describes explosions as templates. Fiery and Stunning each put one explosion component on the
 * root with the settings their kind shares, while the properties above them supply name, sound and
 * look. The particles wait for a cue, and the component is given the first emitter to start them
 * by; Harmless has no such component, so its particles play as soon as it is switched on.
 * Throwables hands most of these templates to its grenades.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>The explosions. Each participant makes its own copy.</summary>
public static class Blasts
{
    /// <summary>
    /// The smaller yellow star is thicker than the orange one, 0.15 against 0.05, so its face
    /// stands clear instead of flickering in the same plane.
    /// </summary>
    private static readonly Model _bang = new(m =>
    {
        m.Extrude(Palette.Orange, Outlines.Star(2.3f, 1.3f, 11), 0.05f).With(Material.Unlit);
        m.Extrude(Palette.Yellow.Lighter(0.5f), Outlines.Star(1.6f, 0.9f, 9), 0.15f).With(Material.Unlit);
    });

    public static Template Bomb { get; } = Fiery(nameof(Bomb), radius: 4.5f, ExplosionSounds.Bomb, hurtsShooter: false);

    public static Template Cannonball { get; } =
        Fiery(nameof(Cannonball), radius: 4.5f, ExplosionSounds.Cannon, hurtsShooter: false);

    /// <summary>
    /// The widest of the fiery blasts: a radius of 6 also gives a flash of 12 and a ring of 13.2,
    /// as Fireball scales them.
    /// </summary>
    public static Template Barrel { get; } = Fiery(nameof(Barrel), radius: 6, ExplosionSounds.Barrel, hurtsShooter: true);

    public static Template Rocket { get; } = Fiery(nameof(Rocket), radius: 4, ExplosionSounds.Bomb, hurtsShooter: true);

    /// <summary>The look of a blast and nothing more.</summary>
    public static Template Harmless { get; } = new(nameof(Harmless), root => root.Emit(Fireball(4.5f)));

    /// <summary>
    /// The sizes are written out because Stunning keeps its radius of 4 to itself; a change there
    /// does not reach them.
    /// </summary>
    public static Template Freeze { get; } = Stunning(
        nameof(Freeze),
        ExplosionSounds.Freeze,
        Flash(Palette.Ice, 9),
        Puffs(Palette.Ice, 16, 2.3f),
        Chips(Palette.Sky, 30, 13, SpriteShape.Triangle),
        Stars(Palette.White, 16, 0.6f),
        Ring(Palette.Ice, 10));

    /// <summary>
    /// The first sparks trade their single burst for three, 48 sparks in all. Duration rises from
    /// 0.1 to 0.3 so that the last burst, at 0.25, still falls within it.
    /// </summary>
    public static Template Volt { get; } = Stunning(
        nameof(Volt),
        ExplosionSounds.Volt,
        Flash(Palette.Yellow, 9, 0.3f),
        Puffs(Palette.Lilac, 8, 1.4f),
        Sparks(Palette.Yellow, 30, 20) with
        {
            Bursts = [new Burst(24), new Burst(14, 0.12f), new Burst(10, 0.25f)],
            Duration = 0.3f
        },
        Sparks(Palette.Sky, 20, 16),
        Ring(Palette.Yellow, 10),
        Ring(Palette.Sky, 7) with { Facing = Facing.Camera });

    public static Template Dazzle { get; } = new(nameof(Dazzle), root => root.Add(new Qel_FlashbangExplosion
    {
        radius = 12,
        layers = LayerMasks.BlastVictims,
        linecastLayers = LayerMasks.Walls,
        liveTime = 2,
        selfdamageEnabled = true,
        soundflash = ExplosionSounds.Flash,
        system = root.EmitOnCue(
            Flash(Palette.White, 16, 0.45f),
            Sparks(Palette.White, 30, 22),
            Stars(Palette.Cream, 10, 0.6f),
            Ring(Palette.White, 12) with { Facing = Facing.Camera }),
    }));

    /// <summary>
    /// The grey smoke waits 0.3 seconds, until the flames begin to die, and rises because its
    /// gravity is negative. Counts stay the same at any radius; only sizes, and the puffs' speed
    /// with them, grow.
    /// </summary>
    private static ParticleEffect[] Fireball(float radius) =>
    [
        Puffs(Color.Hex(0x8d8398), 9, radius * 0.5f) with { Delay = 0.3f, Life = (0.6f, 1.1f), Gravity = -9,
            Shape = EmitterShape.Sphere(1.3f) },
        Puffs(Color.White, 18, radius * 0.6f) with
        {
            Life = (0.35f, 0.65f),
            ColorOverLife = [Palette.Yellow.Lighter(0.6f), Palette.Yellow, Palette.Orange, Palette.Red],
        },
        Flash(Palette.Yellow, radius * 2),
        Ring(Palette.Cream, radius * 2.2f),
        Sparks(Palette.Gold, 18, 18),
        Stars(Palette.Yellow, 8, 0.7f),
    ];

    /// <summary>
    /// The radius goes both to the component and to Fireball, so that what is seen matches what is
    /// reached. Damage is 180 whatever the radius.
    /// </summary>
    private static Template Fiery(string name, float radius, SoundClip sound, bool hurtsShooter) =>
        new(name, root => root.Add(new Qel_Explosion
        {
            radius = radius,
            layers = LayerMasks.BlastVictims,
            linecastLayers = LayerMasks.Walls,
            liveTime = 2,
            realDamage = 180,
            selfdamageEnabled = hurtsShooter,
            soundexplosion = sound,
            shakeAmount = 3,
            shakeDuration = 0.45f,
            shakeDistance = 25,
            ExplosionInit = _bang.AddTo(root, "Bang", Vector3.Up * 0.5f).Entity,
            system = root.AddChild("Particles", Vector3.Up * 0.2f).EmitOnCue(Fireball(radius)),
        }));

    /// <summary>
    /// Needs at least one effect, since EmitOnCue returns the first emitter and fails on an empty
    /// list.
    /// </summary>
    private static Template Stunning(string name, SoundClip sound, params ParticleEffect[] effects) => new(name, root =>
        root.Add(new Qel_ExplosionFreezee
        {
            radius = 4,
            layers = LayerMasks.BlastVictims,
            linecastLayers = LayerMasks.Walls,
            liveTime = 2,
            realDamage = 40,
            soundexplosion = sound,
            shakeAmount = 1,
            shakeDuration = 0.3f,
            shakeDistance = 15,
            system = root.AddChild("Particles", Vector3.Up * 0.2f).EmitOnCue(effects),
        }));
}
