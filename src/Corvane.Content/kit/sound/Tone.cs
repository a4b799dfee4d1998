namespace Corvane.Content;

/// <summary>
/// One oscillator with its filters and envelope. Unless told otherwise it is struck at the start and dies away by the clip's end.
/// Where a method takes several values, they are passed through evenly over the tone's length.
/// </summary>
public sealed partial class Tone
{
    private readonly Waveform _waveform;
    private readonly float[] _pitches;
    private readonly int _seed;
    private readonly List<Filter> _filters = [];
    private readonly List<Filter> _formants = [];
    private float _start;
    private float? _seconds;
    private float _attack = 0.002f;
    private float? _release;
    private float _gain = 1;
    private float _roughness;
    private (float Rate, float Depth) _vibrato;
    private (float Rate, float Depth) _tremolo;
    private (float Ratio, float Depth) _clang;
    private (int Count, float Every, float Fade) _repeat = (1, 0, 1);

    internal Tone(Waveform waveform, float[] pitches, int seed) => (_waveform, _pitches, _seed) = (waveform, pitches, seed);

    /// <summary>Starts so much later.</summary>
    public Tone At(float seconds) => Set(ref _start, _start + seconds);

    public Tone For(float seconds) => Set(ref _seconds, seconds);

    /// <summary>Multiplies its loudness.</summary>
    public Tone Gain(float factor) => Set(ref _gain, _gain * factor);

    /// <summary>Swells for so long before it dies away.</summary>
    public Tone Attack(float seconds) => Set(ref _attack, seconds);

    /// <summary>Stays level between its attack and its release instead of dying away.</summary>
    public Tone Hold(float attack = 0.01f, float release = 0.05f) => Attack(attack).Set(ref _release, release);

    /// <summary>Wobbles the pitch by a fraction, so many times a second.</summary>
    public Tone Vibrato(float rate, float depth) => Set(ref _vibrato, (rate, depth));

    /// <summary>Dips the loudness by a fraction, so many times a second.</summary>
    public Tone Tremolo(float rate, float depth = 1) => Set(ref _tremolo, (rate, depth));

    /// <summary>Shakes the pitch at random by up to a fraction: growls, creaks, arcs.</summary>
    public Tone Rough(float depth) => Set(ref _roughness, depth);

    /// <summary>Bends a sine by another at a multiple of its pitch, less as it dies away: bells, tines, lasers.</summary>
    public Tone Clang(float ratio, float depth) => Set(ref _clang, (ratio, depth));

    /// <summary>Sounds so many times, each time fainter by the factor.</summary>
    public Tone Repeat(int count, float every, float fade = 1) => Set(ref _repeat, (count, every, fade));

    public Tone LowPass(params float[] cutoffs) => Through(new Filter(FilterKind.Low, cutoffs, Sharpness: 0.8f));

    public Tone HighPass(params float[] cutoffs) => Through(new Filter(FilterKind.High, cutoffs, Sharpness: 0.7f));

    /// <summary>Keeps a band; a sharpness of 1 is broad and 20 whistles.</summary>
    public Tone Band(float sharpness, params float[] centres) => Through(new Filter(FilterKind.Band, centres, sharpness));

    /// <summary>Speaks vowels ("aeiou", and "m" for a hum). A throat of 1 is a man's; a small animal has 0.6.</summary>
    public Tone Say(string vowels, float throat = 1)
    {
        _formants.AddRange(Vowels.Formants(vowels, throat));
        return this;
    }

    private Tone Through(Filter filter)
    {
        _filters.Add(filter);
        return this;
    }

    private Tone Set<T>(ref T member, T value)
    {
        member = value;
        return this;
    }
}
