/*
 * Builds descriptions of particle effects, which show nothing until Emit or EmitOnCue puts each
 * into an emitter on an entity. The kinds start from Once, a single short burst, or from Stream,
 * an endless flow, and set their own properties over it; callers can change the result again in
 * the same way. A size or speed argument scales several ranges together, so an effect keeps its
 * proportions when it is made bigger. Steady turns a burst kind into a stream and drops its count,
 * which is why callers that use it often pass a count of 0.
 */
namespace Corvane.Content;

/// <summary>The kinds of particle that effects are put together from. Vary one with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>
    /// Pops from 0.6 to full size in the first 15% of life, then dwindles to nothing, so particles
    /// need no fade to vanish smoothly.
    /// </summary>
    private static readonly Curve _shrink = new((0, 0.6f), (0.15f, 1), (1, 0));
    /// <summary>
    /// Fast at first and slow at the end, like a shock wave: a ring of size 10 that lasts 0.45
    /// seconds starts at 1 and is 7.5 wide after 0.135 seconds.
    /// </summary>
    private static readonly Curve _expand = new((0, 0.1f), (0.3f, 0.75f), (1, 1));
    /// <summary>
    /// Stays opaque for 85% of life and fades in the rest, about 0.12 seconds for a star that lives
    /// 0.8.
    /// </summary>
    private static readonly Curve _lingers = new((0.85f, 1), (1, 0));

    public static IReadOnlyList<Color> PartyColors { get; } =
        [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Magenta, Palette.White];

    /// <summary>A ball of soft clouds, about <paramref name="size"/> metres each.</summary>
    public static ParticleEffect Puffs(Color color, int count, float size) => Once(count) with
    {
        Colors = [color, color.Darker(0.12f)],
        Life = (0.4f, 0.75f),
        Speed = (size * 2, size * 4),
        Size = (size * 0.7f, size * 1.2f),
        Angle = (0, 360),
        Drag = 4,
        Gravity = -0.6f,
    };

    /// <summary>Small solid bits that fly up and fall back.</summary>
    public static ParticleEffect Chips(Color color, int count, float speed, SpriteShape shape = SpriteShape.Square) =>
        Once(count) with
        {
            Sprite = shape,
            Colors = [color, color.Lighter(0.3f), color.Darker(0.2f)],
            Shape = EmitterShape.Cone(55, axis: Vector3.Up),
            Life = (0.5f, 0.9f),
            Speed = (speed / 2, speed),
            Size = (speed * 0.015f, speed * 0.03f),
            Spin = (-500, 500),
            Gravity = 13,
            AlphaOverLife = _lingers,
        };

    /// <summary>
    /// Faster sparks are also larger: a speed of 20 gives 10 to 20 in speed and 0.44 to 0.8 in
    /// size. Stretch draws them out into streaks.
    /// </summary>
    public static ParticleEffect Sparks(Color color, int count, float speed) => Once(count) with
    {
        Sprite = new Sprite(SpriteShape.Spark) { Additive = 0.5f },
        Colors = [color, color.Lighter(0.6f)],
        Life = (0.2f, 0.5f),
        Speed = (speed / 2, speed),
        Size = (speed * 0.022f, speed * 0.04f),
        Stretch = 0.06f,
        Gravity = 6,
        Drag = 2,
        SizeOverLife = _shrink,
    };

    /// <summary>
    /// Speed follows from size, so big stars also fly further: 0.6 gives speeds from 6 to 10.8.
    /// </summary>
    public static ParticleEffect Stars(Color color, int count, float size) => Once(count) with
    {
        Sprite = SpriteShape.Star,
        Colors = [color, color.Lighter(0.5f)],
        Life = (0.45f, 0.8f),
        Speed = (size * 10, size * 18),
        Size = (size * 0.7f, size * 1.2f),
        Spin = (-360, 360),
        Drag = 3,
        Gravity = 3,
        SizeOverLife = _shrink,
        AlphaOverLife = _lingers,
    };

    /// <summary>A ring that runs outward along the ground.</summary>
    public static ParticleEffect Ring(Color color, float size, float seconds = 0.45f) => Once(1) with
    {
        Sprite = SpriteShape.Ring,
        Facing = Facing.Flat,
        Colors = [color],
        Life = seconds,
        Size = size,
        SizeOverLife = _expand,
    };

    /// <summary>
    /// A single glow that stays where it is. Made steady at 12 a second, with each living 0.18
    /// seconds, about two overlap at a time, which keeps a burning fuse lit without gaps.
    /// </summary>
    public static ParticleEffect Flash(Color color, float size, float seconds = 0.18f) => Once(1) with
    {
        Sprite = new Sprite(SpriteShape.Glow) { Additive = 0.8f },
        Colors = [color],
        Life = seconds,
        Size = size,
    };

    /// <summary>
    /// Lives far longer than the other bursts, 2 to 3.2 seconds, with drag to stop the first rush
    /// and weak gravity, so that it drifts down.
    /// </summary>
    public static ParticleEffect Confetti(int count, float speed) => Once(count) with
    {
        Sprite = SpriteShape.Square,
        Colors = PartyColors,
        Life = (2, 3.2f),
        Speed = (speed / 3, speed),
        Size = (0.12f, 0.22f),
        Spin = (-200, 200),
        Flutter = 2,
        Drag = 2,
        Gravity = 2.5f,
        AlphaOverLife = _lingers,
    };

    /// <summary>A lasting fire on a round patch of that radius.</summary>
    public static ParticleEffect Flames(float radius, float size, float rate) => Stream(rate) with
    {
        Sprite = new Sprite(SpriteShape.Flame) { Additive = 0.25f },
        Shape = EmitterShape.Cone(8, radius, Vector3.Up),
        ColorOverLife = [Palette.Yellow.Lighter(0.4f), Palette.Orange, Palette.Red],
        Life = (0.45f, 0.8f),
        Speed = (size, size * 2),
        Size = (size * 0.7f, size * 1.2f),
        SizeOverLife = _shrink,
    };

    /// <summary>A lasting column of smoke.</summary>
    public static ParticleEffect Smoke(Color color, float size, float rate) => Stream(rate) with
    {
        Colors = [color, color.Darker(0.12f)],
        Shape = EmitterShape.Cone(25, size / 4, Vector3.Up),
        Life = (0.9f, 1.5f),
        Speed = (size * 0.6f, size * 1.4f),
        Size = (size * 0.7f, size * 1.2f),
        Angle = (0, 360),
        Spin = (-30, 30),
    };

    /// <summary>Turns a burst into a steady stream of so many particles a second.</summary>
    public static ParticleEffect Steady(this ParticleEffect effect, float rate) =>
        effect with { Bursts = [], Loops = true, Rate = rate };

    extension(Entity entity)
    {
        /// <summary>Adds emitters that play whenever the entity is switched on, and returns the first.</summary>
        public ParticleEmitter Emit(params ParticleEffect[] effects) => entity.AddEmitters(effects, playing: true);

        /// <summary>Adds emitters that wait to be played, and returns the first; playing it plays them all.</summary>
        public ParticleEmitter EmitOnCue(params ParticleEffect[] effects) => entity.AddEmitters(effects, playing: false);

        // ConvertAll runs at once and in order, so all the emitters are added although only the
        // first is returned. An empty list throws at the index.
        private ParticleEmitter AddEmitters(ParticleEffect[] effects, bool playing) =>
            Array.ConvertAll(effects, effect =>
                entity.Add(new ParticleEmitter { Effect = effect, PlaysWhenEnabled = playing }))[0];
    }

    /// <summary>
    /// Whoever adds later bursts must lengthen Duration too, or they fall after its end.
    /// </summary>
    private static ParticleEffect Once(int count) => new() { Bursts = [new Burst(count)], Duration = 0.1f };

    /// <summary>
    /// Has no bursts and loops, so it runs until something stops the emitter or switches its entity
    /// off.
    /// </summary>
    private static ParticleEffect Stream(float rate) => new() { Loops = true, Rate = rate };
}
