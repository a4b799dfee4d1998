/*
 * Builds the clips for shots and blows from recipes, three takes of each sound. A recipe layers
 * tones on the synth it is given, and the values it draws from Dice make the takes differ. The
 * lists are filled once, when the class is initialised, and SoundLibrary finds them by reflection,
 * so a new sound needs only a static property here.
 */
namespace Corvane.Content;

/// <summary>Shots and blows landing, by what they land on.</summary>
public static class ImpactSounds
{
    public static IReadOnlyList<SoundClip> Concrete { get; } = Synth.Takes(3, .25f, s =>
    {
        s.Clack(0, s.Dice.Around(1900, 400));
        s.Crackle(900, 80).Band(1, 2800).Gain(0.4f);
        s.Thud(150, 0.07f, gain: 0.5f);
    }, level: .8f);

    public static IReadOnlyList<SoundClip> Ricochet { get; } = Synth.Takes(3, .5f, s =>
    {
        s.Clack(0, 2600);
        s.Sine(s.Dice.Around(3200, 600), s.Dice.Around(900, 200)).Vibrato(55, 0.03f).Attack(0.02f).Gain(0.5f);
    }, level: .6f);

    /// <summary>
    /// The clank rings for 0.48 s in a take of 0.5 s, so a longer ring needs a longer take.
    /// </summary>
    public static IReadOnlyList<SoundClip> Metal { get; } =
        Synth.Takes(3, .5f, s => s.Clank(s.Dice.Around(760, 200), 0.48f), level: .8f);

    public static IReadOnlyList<SoundClip> Dirt { get; } = Synth.Takes(3, .25f, s =>
    {
        s.Thud(s.Dice.Around(105, 15), 0.16f);
        s.Noise().Band(1, 1100, 500).Gain(0.4f);
    }, level: .8f);

    public static IReadOnlyList<SoundClip> Gravel { get; } = Synth.Takes(3, .35f, s =>
    {
        s.Thud(130, 0.08f, gain: 0.6f);
        s.Crackle(1600, 60).Band(1, s.Dice.Around(2200, 400));
    }, level: .8f);

    public static IReadOnlyList<SoundClip> Wood { get; } =
        Synth.Takes(3, .25f, s => s.Knock(s.Dice.Around(330, 60), 0.2f), level: .8f);

    public static IReadOnlyList<SoundClip> Glass { get; } = Synth.Takes(3, .5f, s =>
    {
        s.Clack(0, 5200);
        s.Tinkle(6, 3800, 0.25f, gain: 0.5f);
    }, level: .7f);

    public static IReadOnlyList<SoundClip> Body { get; } = Synth.Takes(3, .25f, s =>
    {
        s.Thud(s.Dice.Around(140, 25), 0.16f);
        // The noise ends after 0.05 s and leaves the rest of the 0.16 s thud dull, so only the
        // first instant is sharp.
        s.Noise().Band(1.2f, 1500).For(0.05f);
        s.Drive = 2;
    }, level: .9f);

    public static IReadOnlyList<SoundClip> Splat { get; } = Synth.Takes(3, .4f, s =>
    {
        s.Noise().Band(4, s.Dice.Around(1900, 400), 350).Tremolo(38, 0.7f);
        s.Thud(110, 0.1f, gain: 0.5f);
        s.Bubbles(3, 300, 0.2f);
    }, level: .8f);

    public static IReadOnlyList<SoundClip> FlyBy { get; } = Synth.Takes(3, .3f, s =>
    {
        s.Whoosh(s.Dice.Around(3000, 600), 0.22f);
        s.Sine(1900, 700).Attack(0.08f).Gain(0.15f);
    }, level: .6f);
}
