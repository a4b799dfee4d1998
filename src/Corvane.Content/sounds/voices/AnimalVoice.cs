namespace Corvane.Content;

/// <summary>
/// One call of an animal: when it starts, how long it lasts, and its tune as multiples of the animal's own pitch.
/// </summary>
public readonly record struct Syllable(float At, float Seconds, params float[] Tune)
{
    public float[] Around(float pitch) => [.. Tune.Select(step => step * pitch)];

    public Tone Shape(Tone tone, float attack = 0.015f) => tone.At(At).For(Seconds).Hold(attack, Seconds * 0.45f);
}

/// <summary>Everything one animal says. All speak the same phrases, each in its own throat and at its own pace.</summary>
public sealed class AnimalVoice
{
    /// <param name="animal">Names the clips.</param>
    /// <param name="pace">Stretches every phrase: above 1 drawls.</param>
    /// <param name="utter">Adds the tones of one syllable.</param>
    public AnimalVoice(string animal, float pace, Action<Synth, Syllable> utter)
    {
        Greet = Lines(
            "greet", [new(0, 0.16f, 0.9f, 1.1f, 1), new(0.22f, 0.28f, 1, 1.3f, 1.1f)], [new(0, 0.4f, 0.9f, 1.1f, 1, 1.35f)]);
        Hurt = Lines(
            "hurt",
            [new(0, 0.2f, 1.5f, 1.7f, 1.1f)],
            [new(0, 0.26f, 1.8f, 1.4f, 1)],
            [new(0, 0.1f, 1.5f, 1.3f), new(0.13f, 0.16f, 1.6f, 1.1f)]);
        KnockedOut = Lines(
            "knocked out",
            [new(0, 0.85f, 1.5f, 2, 1.7f, 1.2f, 0.7f)],
            [new(0, 0.2f, 1.7f, 1.9f), new(0.24f, 0.2f, 1.5f, 1.4f), new(0.48f, 0.45f, 1.2f, 0.65f)]);
        Jump = Lines("jump", [new(0, 0.13f, 0.95f, 1.35f)], [new(0, 0.15f, 1.05f, 1.2f, 1.5f)]);
        Effort = Lines("effort", [new(0, 0.18f, 1.1f, 1.2f, 0.8f)], [new(0, 0.08f, 0.85f, 0.9f), new(0.11f, 0.16f, 1.3f, 0.9f)]);
        Cheer = Lines(
            "cheer",
            [new(0, 0.13f, 1, 1.1f), new(0.17f, 0.13f, 1.2f, 1.3f), new(0.34f, 0.45f, 1.4f, 1.75f, 1.5f)],
            [new(0, 0.3f, 1, 1.7f, 1.5f), new(0.36f, 0.11f, 1.5f, 1.35f), new(0.51f, 0.2f, 1.4f, 1.2f)]);

        IReadOnlyList<SoundClip> Lines(string kind, params Syllable[][] phrases) =>
        [
            .. phrases.Select((phrase, index) => Synth.Clip(
                (phrase[^1].At + phrase[^1].Seconds) * pace + 0.08f,
                synth =>
                    Array.ForEach(phrase, call => utter(synth, call with { At = call.At * pace, Seconds = call.Seconds * pace })),
                level: 0.7f,
                $"{animal} {kind} {index + 1}")),
        ];
    }

    public IReadOnlyList<SoundClip> Greet { get; }

    public IReadOnlyList<SoundClip> Hurt { get; }

    public IReadOnlyList<SoundClip> KnockedOut { get; }

    public IReadOnlyList<SoundClip> Jump { get; }

    /// <summary>With a throw or a swing.</summary>
    public IReadOnlyList<SoundClip> Effort { get; }

    public IReadOnlyList<SoundClip> Cheer { get; }

    public IEnumerable<SoundClip> All => [.. Greet, .. Hurt, .. KnockedOut, .. Jump, .. Effort, .. Cheer];
}
