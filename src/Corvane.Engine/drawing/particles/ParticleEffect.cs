namespace Corvane.Engine;

/// <summary>One kind of particle and how it is given off. Curves and colours over life run from 0, birth, to 1.</summary>
public sealed record ParticleEffect
{
    private static readonly Curve PopIn = new((0, 0.3f), (0.12f, 0.9f), (1, 1.1f));
    private static readonly Curve FadeOut = new((0.55f, 1), (1, 0));

    public Sprite Sprite { get; init; } = SpriteShape.Puff;

    public Facing Facing { get; init; }

    /// <summary>Seconds from being played to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which particles are given off, or the length of one round where it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts a looping effect as if it had long been going.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Whether particles move along with the emitter rather than staying behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>Seconds.</summary>
    public Between Life { get; init; } = 1;

    /// <summary>Metres a second at birth.</summary>
    public Between Speed { get; init; }

    /// <summary>The width in metres.</summary>
    public Between Size { get; init; } = 0.5f;

    /// <summary>Degrees clockwise at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Metres a second squared, downward; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a particle out along its flight, by the way that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Turns a second about its own level axis, as confetti does.</summary>
    public float Flutter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Evenly spaced steps that multiply a particle's own colour.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = PopIn;

    public Curve AlphaOverLife { get; init; } = FadeOut;

    internal Color ColorAt(float life)
    {
        var place = life * (ColorOverLife.Count - 1);
        var step = (int)place;
        var color = Color.Lerp(ColorOverLife[step], ColorOverLife[Math.Min(step + 1, ColorOverLife.Count - 1)], place - step);
        return color.WithAlpha(color.A * AlphaOverLife.At(life));
    }
}
