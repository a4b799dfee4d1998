/*
 * Defines each animal's voice as a name, a pace and a callback that draws one call from a tone
 * and, for some animals, a layer of noise. Apart from the dog's noise, the layers pass through
 * call.Shape, and a Gain chained after it sets the level of a second layer. All copies the
 * properties above it when the class is initialised, and C# runs static initialisers in textual
 * order, so a voice declared below All would enter the list as null.
 */
namespace Corvane.Content;

/// <summary>The eight throats.</summary>
public static class AnimalVoices
{
    /// <summary>A fluttering oink through the nose.</summary>
    public static AnimalVoice Pig { get; } = new(nameof(Pig), pace: 1, (s, call) =>
    {
        call.Shape(s.Saw(call.Around(210)).Rough(0.16f).Tremolo(42, 0.75f).Say("ooi", 0.85f));
        // The noise has the same tremolo rate as the tone, 42, so that both layers flutter
        // together.
        call.Shape(s.Noise().Band(5, 1100, 2300).Tremolo(42)).Gain(0.3f);
    });

    /// <summary>A bark that bursts out and drops.</summary>
    public static AnimalVoice Dog { get; } = new(nameof(Dog), pace: 0.9f, (s, call) =>
    {
        call.Shape(s.Saw(call.Around(290)).Rough(0.12f).Say("oaouu"), attack: 0.008f);
        // This burst bypasses call.Shape, so it has to set its own start and length. It begins
        // with the call and lasts 0.12.
        s.Noise().Say("ao").At(call.At).For(0.12f).Gain(1.2f);
        s.Drive = 2;
    });

    public static AnimalVoice Cat { get; } = new(nameof(Cat), pace: 1.3f, (s, call) =>
        call.Shape(s.Saw(call.Around(540)).Vibrato(7, 0.015f).Rough(0.012f).Say("ieaou", 0.6f), attack: 0.04f));

    /// <summary>A hoarse yip.</summary>
    public static AnimalVoice Fox { get; } = new(nameof(Fox), pace: 0.75f, (s, call) =>
    {
        call.Shape(s.Square(call.Around(680)).Rough(0.09f).Say("iae", 0.65f), attack: 0.006f);
        call.Shape(s.Noise().Say("ea", 0.65f)).Gain(0.25f);
    });

    public static AnimalVoice Bear { get; } = new(nameof(Bear), pace: 1.35f, (s, call) =>
    {
        call.Shape(s.Saw(call.Around(88)).Rough(0.3f).Tremolo(26, 0.5f).Say("oaao", 1.25f), attack: 0.035f);
        call.Shape(s.Noise().Say("oa", 1.3f)).Gain(0.4f);
        s.Drive = 2;
    });

    /// <summary>A rubber toy's squeak.</summary>
    public static AnimalVoice Rabbit { get; } = new(nameof(Rabbit), pace: 0.65f, (s, call) =>
        call.Shape(s.Sine(call.Around(1080)).Clang(1, 0.9f).Vibrato(21, 0.05f)));

    public static AnimalVoice Cow { get; } = new(nameof(Cow), pace: 1.7f, (s, call) =>
    {
        call.Shape(s.Saw(call.Around(128)).Rough(0.02f).Vibrato(5, 0.01f).Say("muoou", 1.05f), attack: 0.06f);
        // 64 is half of the 128 above, which puts a quiet tone one octave below the voice.
        call.Shape(s.Triangle(call.Around(64))).Gain(0.15f);
    });

    /// <summary>A soft bleat.</summary>
    public static AnimalVoice Panda { get; } = new(nameof(Panda), pace: 1.15f, (s, call) =>
        call.Shape(
            s.Saw(call.Around(350)).Vibrato(12, 0.06f).Tremolo(12, 0.6f).Say("meee", 0.85f).LowPass(2800), attack: 0.025f));

    /// <summary>In the order in which the teams list the animals.</summary>
    public static IReadOnlyList<AnimalVoice> All { get; } = [Pig, Dog, Cat, Fox, Bear, Rabbit, Cow, Panda];
}
