/*
 * Describes the effects for impacts, hits, smoke and sparks, and AddPools hands them, with
 * tracers, gore and impact sounds, to the pooling component of a match. The templates all go
 * through Fill, which adds the particles and the timer that ends each use, either directly or by
 * way of Impact and Follower. Since the objects are used again and again, each has to be complete
 * whenever it is switched on: particles therefore play on enabling, and Relighter brings back a
 * part that an earlier use switched off.
 */
using static Corvane.Content.Particles;

namespace Corvane.Content;

/// <summary>The short effects that a match keeps ready in rings.</summary>
public static class PooledEffects
{
    /// <summary>
    /// White, so that the tint Ouch lets it take shows true, and pitched by 90 degrees to lie flat.
    /// </summary>
    private static readonly Model _bruise =
        new(m => m.Extrude(Color.White, Outlines.Star(0.16f, 0.08f, 7), 0.02f).Turn(pitch: 90));

    public static Template Concrete { get; } =
        Impact(nameof(Concrete), Puffs(Palette.Silver, 4, 0.3f), Chips(Palette.Stone, 6, 5));

    public static Template Dirt { get; } =
        Impact(nameof(Dirt), Puffs(Palette.Clay, 5, 0.35f), Chips(Palette.Earth, 7, 5, SpriteShape.Disc));

    public static Template Gravel { get; } =
        Impact(nameof(Gravel), Puffs(Palette.Sand, 3, 0.3f), Chips(Palette.Slate, 12, 5, SpriteShape.Disc));

    /// <summary>
    /// Hard, bright surfaces open with a flash and raise no dust, unlike stone, earth and wood.
    /// </summary>
    public static Template Metal { get; } = Impact(nameof(Metal), Flash(Palette.Yellow, 0.8f), Sparks(Palette.Yellow, 12, 8));

    public static Template Glass { get; } =
        Impact(nameof(Glass), Flash(Palette.Ice, 0.7f), Chips(Palette.Ice, 12, 6, SpriteShape.Triangle));

    public static Template Wood { get; } =
        Impact(nameof(Wood), Puffs(Palette.Straw, 3, 0.25f), Chips(Palette.Wood, 8, 6, SpriteShape.Triangle));

    /// <summary>
    /// A size of 0.4 gives drops a speed of up to 5.6 and a ring 2 metres wide that lasts 0.7
    /// seconds, inside the one second that Impact allows.
    /// </summary>
    public static Template Water { get; } = Impact(nameof(Water), Splash(0.4f));

    /// <summary>A hit on a zombie. Its third child is the blob that flies off.</summary>
    public static Template Splat { get; } = new(nameof(Splat), root =>
    {
        // The order of these lines sets the order of the children: Drops first, then the Particles
        // child that Fill adds, then the blob. Put any further child after them.
        root.AddChild("Drops").Emit(Chips(ZombieModels.Goo, 9, 5, SpriteShape.Disc));
        // Three seconds, far longer than the particles need, leaves the blob time to fly.
        Fill(root, 3, Puffs(ZombieModels.Goo, 3, 0.3f));
        Gore.AddBlob(root);
    });

    /// <summary>A hit on an animal. Its first child takes a tint.</summary>
    public static Template Ouch { get; } = new(nameof(Ouch), root =>
    {
        // Comes before Fill, whose Particles child would otherwise be the first and be taken for
        // the one to tint.
        var mark = _bruise.AddTo(root, "Mark");
        mark.Entity.Add(new ChangeBloodColor { rend = mark });
        // The mark has its own timer and goes after 0.15 seconds, while the root stays on for the
        // full second that the stars need.
        mark.Entity.Add(new Qel_DestroyTimed { destroyAfter = 0.15f, objectPooled = true });
        // Sits on the root, not on the mark, because the root is what each new use switches on; a
        // component on the mark would stay asleep with it.
        root.Add(new Relighter(mark.Entity));
        Fill(root, 1, Stars(Palette.Yellow, 5, 0.25f), Flash(Palette.White, 1));
    });

    /// <summary>Where a player leaves or enters the world.</summary>
    public static Template ByeBye { get; } = new(nameof(ByeBye), root =>
        Fill(root, 1.2f, Puffs(Palette.White, 14, 0.9f), Stars(Palette.Yellow, 8, 0.35f), Ring(Palette.White, 5)));

    /// <summary>The bump of a bouncing bomb.</summary>
    public static Template Pum { get; } = Impact(nameof(Pum), Puffs(Palette.Cream, 5, 0.35f), Ring(Palette.White, 1.6f, 0.3f));

    /// <summary>
    /// Starts from a ring of 0.4 instead of a point, so the puffs come up around something.
    /// </summary>
    public static Template SmokeSheet { get; } = Follower(nameof(SmokeSheet), Puffs(Palette.Cream, 14, 0.7f) with
    {
        Shape = EmitterShape.Ring(0.4f),
    });

    public static Template SmokeMagic { get; } =
        Follower(nameof(SmokeMagic), Puffs(Palette.Lilac, 9, 0.6f), Stars(Palette.White, 7, 0.25f));

    public static Template SmokeEffect { get; } = Follower(nameof(SmokeEffect), Puffs(Palette.White, 7, 0.45f));

    public static Template Electric { get; } = Follower(nameof(Electric), Flash(Palette.Sky, 2), Sparks(Palette.Sky, 16, 9));

    public static Template SparkShower { get; } = Follower(nameof(SparkShower), Sparks(Palette.Gold, 20, 7));

    /// <summary>Something about that many metres wide falls into water.</summary>
    public static ParticleEffect[] Splash(float size) =>
    [
        Chips(Palette.Ice, 16, 4 + size * 4, SpriteShape.Disc) with { Shape = EmitterShape.Cone(25, size / 3, Vector3.Up) },
        Puffs(Palette.White, 5, size * 0.7f),
        Ring(Palette.White, size * 5, 0.7f),
    ];

    /// <summary>Gives a match its pools.</summary>
    public static Qel_ObjectPoolingDefault AddPools(Entity entity) => entity.Add(new Qel_ObjectPoolingDefault
    {
        templatetrail = Arsenal.Tracer,
        concreteImpact = Concrete,
        dirtImpact = Dirt,
        waterImpact = Water,
        gravelImpact = Gravel,
        metalImpact = Metal,
        glassImpact = Glass,
        woodImpact = Wood,
        bloodImpact = Splat,
        bloodSimpleImpact = Ouch,
        firecorpseObj = Gore.CharredCorpse,
        splatexplosionObj = Gore.GibBurst,
        bodyonfloorObj = Gore.FloorStain,
        smokesheetObj = SmokeSheet,
        smokeMagicObj = SmokeMagic,
        smokeEffectObj = SmokeEffect,
        electricEffectObj = Electric,
        sparksEffectObj = SparkShower,
        byebyeObj = ByeBye,
        pumObj = Pum,
        ricochets = [.. ImpactSounds.Concrete, .. ImpactSounds.Ricochet],
        glassimpact = [.. ImpactSounds.Glass],
        gravelbreak = [.. ImpactSounds.Gravel],
        metalimpact = [.. ImpactSounds.Metal],
        dirtimpact = [.. ImpactSounds.Dirt],
        woodimpact = [.. ImpactSounds.Wood],
        hitplayer = [.. ImpactSounds.Body],
    });

    /// <summary>
    /// One second outlasts the longest-lived particles used here, chips at 0.9.
    /// </summary>
    private static Template Impact(string name, params ParticleEffect[] effects) => new(name, root => Fill(root, 1, effects));

    /// <summary>
    /// Differs from Impact by the getTransformEffect on the root and a slightly longer stay of 1.2
    /// seconds.
    /// </summary>
    private static Template Follower(string name, params ParticleEffect[] effects) => new(name, root =>
    {
        root.Add(new getTransformEffect());
        Fill(root, 1.2f, effects);
    });

    /// <summary>
    /// The time must cover the longest life among the effects, or the particles are cut off when
    /// the root goes.
    /// </summary>
    private static void Fill(Entity root, float seconds, params ParticleEffect[] effects)
    {
        // Emit and not EmitOnCue, so that switching a pooled object on again replays it without
        // any further call.
        root.AddChild("Particles").Emit(effects);
        root.Add(new Qel_DestroyTimed { destroyAfter = seconds, objectPooled = true });
    }

    /// <summary>Brings back, with each use of an effect, a part that went out early.</summary>
    private sealed class Relighter(Entity part) : Component
    {
        /// <summary>
        /// Does nothing on the first use, when the part is still on.
        /// </summary>
        protected override void OnEnabled() => part.Active = true;
    }
}
