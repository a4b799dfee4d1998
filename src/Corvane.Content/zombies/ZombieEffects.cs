/*
 * Holds the particle settings for zombies, and AddTo, which puts an emitter for one of them on an
 * entity. Several effects are copies of an earlier one, and static initialisers run from top to
 * bottom, so a copy must stand below its source. A change to Spray carries over to Fountain and
 * SpentCap, and through Fountain to Earth, except in the settings they override.
 */
namespace Corvane.Content;

/// <summary>The particles around zombies.</summary>
internal static class ZombieEffects
{
    public static ParticleEffect Blaze { get; } = new()
    {
        Sprite = new Sprite(SpriteShape.Flame) { Additive = 0.5f },
        Loops = true,
        Rate = 40,
        Shape = EmitterShape.Box(new Vector3(1.1f, 1.3f, 1.1f)),
        Life = (0.4f, 0.7f),
        Speed = (1, 2.2f),
        Size = (0.5f, 0.9f),
        ColorOverLife = [Palette.Yellow, Palette.Flame, Palette.Red],
    };

    public static ParticleEffect Smoulder { get; } = Blaze with { Rate = 20, Size = (0.3f, 0.5f), Speed = (0.6f, 1.2f) };

    /// <summary>
    /// Four puffs a second for eight seconds make about 32 in all.
    /// </summary>
    public static ParticleEffect Smoke { get; } = new()
    {
        Duration = 8,
        Rate = 4,
        Shape = EmitterShape.Cone(15, 0.3f),
        Life = (1.2f, 2),
        Speed = (0.5f, 1),
        Size = (0.4f, 0.8f),
        Colors = [Palette.Slate.WithAlpha(0.6f)],
    };

    public static ParticleEffect Spray { get; } = new()
    {
        Sprite = SpriteShape.Puff,
        Bursts = [new(26)],
        Shape = EmitterShape.Cone(70, 0.2f),
        Life = (0.5f, 0.9f),
        Speed = (2.5f, 6),
        Size = (0.15f, 0.4f),
        Angle = (0, 360),
        Gravity = 12,
        Colors = [ZombieModels.Goo, ZombieModels.Goo.Darker(0.25f)],
    };

    /// <summary>
    /// The empty list drops Spray's burst of 26; instead 40 a second for 0.7 seconds gives about 28
    /// drops in a narrow jet.
    /// </summary>
    public static ParticleEffect Fountain { get; } =
        Spray with
        {
            Sprite = SpriteShape.Disc,
            Bursts = [],
            Rate = 40,
            Duration = 0.7f,
            Size = (0.1f, 0.2f),
            Shape = EmitterShape.Cone(18)
        };

    /// <summary>
    /// Two seconds of soil, a little less than the 2.5 seconds of the rising motion.
    /// </summary>
    public static ParticleEffect Earth { get; } = Fountain with
    {
        Sprite = SpriteShape.Puff,
        Rate = 22,
        Duration = 2,
        Size = (0.2f, 0.5f),
        Speed = (1.5f, 3.5f),
        Shape = EmitterShape.Cone(45, 0.5f),
        Colors = [Palette.Earth, Palette.Bark],
    };

    public static ParticleEffect MuzzleFlash { get; } = new()
    {
        Sprite = new Sprite(SpriteShape.Star) { Additive = 0.6f },
        Bursts = [new(3)],
        Life = 0.12f,
        Size = (0.6f, 0.9f),
        Angle = (0, 360),
        Colors = [Palette.Yellow],
    };

    /// <summary>
    /// Keeps Spray's gravity and wide cone, so the single cap is tossed aside and falls.
    /// </summary>
    public static ParticleEffect SpentCap { get; } =
        Spray with { Sprite = SpriteShape.Square, Bursts = [new(1)], Size = 0.08f, Speed = 3, Colors = [Palette.Gold] };

    /// <summary>An emitter on a child of its own, at a height.</summary>
    public static ParticleEmitter AddTo(
        this ParticleEffect effect, Entity parent, float height, bool isOn = false, bool playsAtOnce = true)
    {
        var place = parent.AddChild("Particles", Vector3.Up * height);
        // Set before the emitter is added. An inactive place starts playing once it is activated,
        // unless playsAtOnce is false; an active place with playsAtOnce false waits to be played.
        place.Active = isOn;
        return place.Add(new ParticleEmitter { Effect = effect, PlaysWhenEnabled = playsAtOnce });
    }
}
