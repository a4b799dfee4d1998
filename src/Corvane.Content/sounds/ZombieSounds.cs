/*
 * Makes the voices, steps and bites of the undead. A voice is a saw with a moving pitch, roughened
 * and then shaped by a string of vowels, with noise, bubbles or crackle layered over it.
 */
namespace Corvane.Content;

/// <summary>Cartoon undead.</summary>
public static class ZombieSounds
{
    public static IReadOnlyList<SoundClip> Groan { get; } = Synth.Takes(4, 1.5f, s =>
    {
        // Four takes choose from three vowel strings, so at least two takes share one and differ
        // only through their other random values.
        s.Saw(s.Dice.Around(82, 14), s.Dice.Around(112, 20), 64).Rough(0.22f).Say(s.Dice.Pick("muaou", "uoam", "meau"), 1.1f)
            .Hold(0.2f, 0.6f);
        s.Noise().Say("oa").Hold(0.3f, 0.8f).Gain(0.15f);
    }, level: .7f);

    public static IReadOnlyList<SoundClip> Death { get; } = Synth.Takes(2, 1.4f, s =>
    {
        s.Saw(s.Dice.Around(190, 25), 130, 70, 40).Rough(0.3f).Tremolo(13, 0.5f).Say("aaoum").Hold(0.02f, 0.7f);
        s.Bubbles(7, 190, 1.1f, 0.15f);
    }, level: .85f);

    public static IReadOnlyList<SoundClip> Burn { get; } = Synth.Takes(2, 1.3f, s =>
    {
        s.Saw(190, s.Dice.Around(330, 40), 260, 170).Rough(0.15f).Vibrato(8, 0.08f).Say("aiaia").Hold(0.05f, 0.4f);
        s.Crackle(60).HighPass(1800).Hold().Gain(0.2f);
    }, level: .8f);

    public static IReadOnlyList<SoundClip> Step { get; } = Synth.Takes(3, .35f, s =>
    {
        s.Thud(s.Dice.Around(80, 10), 0.12f);
        // Starts at 0.08 s, before the 0.12 s thud is over, and swells slowly, so the foot seems
        // to drag after it lands.
        s.Noise().Band(1.5f, 700, 1200).At(0.08f).Attack(0.1f).Gain(0.2f);
    }, level: .35f);

    public static SoundClip Bite { get; } = Synth.Clip(.35f, s =>
    {
        s.Clack(0, 1100);
        s.Crackle(1400, 200).Band(2, 1300, 600).For(0.25f);
        s.Thud(120, 0.1f);
    }, level: .8f);
}
