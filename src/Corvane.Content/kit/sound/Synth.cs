using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>
/// Layers <see cref="Tone"/>s into a clip, which it levels and frees of clicks. Pitches are hertz, times seconds.
/// </summary>
/// <example><code>
/// public static SoundClip Boom { get; } = Synth.Clip(1.2f, s =>
/// {
///     s.Sine(120, 35).For(0.6f);
///     s.Noise().LowPass(4000, 150).Gain(0.8f);
/// });
/// </code></example>
public sealed class Synth
{
    private readonly List<Tone> _tones = [];
    private readonly int _seed;

    private Synth(int seed) => (_seed, Dice) = (seed, new Dice(seed));

    /// <summary>Seeded by the clip's name.</summary>
    public Dice Dice { get; }

    /// <summary>How much of a hall rings after it, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>Above 0 the peaks are squashed, which makes a bang fat; 3 is a lot.</summary>
    public float Drive { get; set; }

    /// <summary>A sound that is played once. <paramref name="level"/> is its peak as a share of the loudest allowed.</summary>
    public static SoundClip Clip(float seconds, Action<Synth> compose, float level = 1, [CallerMemberName] string name = "") =>
        new(name, seconds, wave => Master(name, wave, compose, level, seamless: false));

    /// <summary>
    /// A sound without a seam: tones of no set length are steady, and what overruns the end comes in at the start.
    /// </summary>
    public static SoundClip Loop(float seconds, Action<Synth> compose, float level = 1, [CallerMemberName] string name = "") =>
        new(name, seconds, wave => Master(name, wave, compose, level, seamless: true)) { IsSeamless = true };

    /// <summary>Several takes of one recipe, each with other noise and other throws of the dice.</summary>
    public static IReadOnlyList<SoundClip> Takes(
        int count, float seconds, Action<Synth> compose, float level = 1, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Clip(seconds, compose, level, $"{name} {take}"))];

    /// <summary>A pure tone that glides through the given pitches.</summary>
    public Tone Sine(params float[] pitches) => Add(Waveform.Sine, pitches);

    public Tone Triangle(params float[] pitches) => Add(Waveform.Triangle, pitches);

    public Tone Square(params float[] pitches) => Add(Waveform.Square, pitches);

    public Tone Saw(params float[] pitches) => Add(Waveform.Saw, pitches);

    public Tone Noise() => Add(Waveform.Noise, [1]);

    /// <summary>Random ticks, so many a second: fire, gravel, rain.</summary>
    public Tone Crackle(params float[] rates) => Add(Waveform.Crackle, rates);

    /// <summary>A struck body: partials at these multiples of the pitch, each fainter and shorter than the one before.</summary>
    public void Strike(float at, float pitch, float seconds, float gain, params ReadOnlySpan<float> partials)
    {
        for (var index = 0; index < partials.Length; index++)
        {
            Sine(pitch * partials[index]).At(at).For(seconds / (1 + index * 0.6f)).Gain(gain / (1 + index * 0.7f));
        }
    }

    /// <summary>Plays notes such as "C5 E5 . G5 - -" ("." rests, "-" holds, "C4+E4" sound together), one to a step.</summary>
    public void Notes(Instrument instrument, string notes, float stepSeconds, float at = 0, float gain = 1)
    {
        foreach (var note in Notation.Read(notes))
        {
            foreach (var pitch in note.Name.Split('+'))
            {
                var first = _tones.Count;
                instrument(this, Notation.Hertz(Notation.Key(pitch)), note.Steps * stepSeconds);
                _tones[first..].ForEach(tone => tone.At(at + note.Step * stepSeconds).Gain(gain));
            }
        }
    }

    /// <summary>Adds the raw tones to the samples.</summary>
    internal static Synth Mix(Span<float> wave, int seed, bool seamless, Action<Synth> compose)
    {
        var synth = new Synth(seed);
        compose(synth);
        foreach (var tone in synth._tones)
        {
            tone.AddTo(wave, seamless);
        }

        return synth;
    }

    private static void Master(string name, Span<float> wave, Action<Synth> compose, float level, bool seamless)
    {
        var synth = Mix(wave, name.Aggregate(0, (hash, letter) => hash * 31 + letter), seamless, compose);
        Mastering.Squash(wave, synth.Drive);
        Hall.Add(wave, synth.Room, seamless);
        Mastering.Finish(wave, seamless);
        Mastering.Level(wave, level);
    }

    private Tone Add(Waveform waveform, float[] pitches)
    {
        _tones.Add(new Tone(waveform, pitches, _seed + _tones.Count * 7919));
        return _tones[^1];
    }
}
