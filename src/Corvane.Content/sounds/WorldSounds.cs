/*
 * Makes the background sounds of a level, with a few horns and animal calls. What moves in a loop
 * has to arrive at the seam as it began, so repeats and swells fit the loop's length a whole
 * number of times, and single events such as the bird calls end before it does. Change the length
 * of a loop and those numbers must change with it.
 */
namespace Corvane.Content;

/// <summary>Weather, traffic and the air of a place.</summary>
public static class WorldSounds
{
    public static SoundClip Train { get; } = Synth.Loop(2, s =>
    {
        s.Noise().LowPass(170).Gain(2.5f);
        s.Noise().Band(1, 1500).For(0.22f).Attack(0.02f).Repeat(8, 0.25f).Gain(0.2f);
        // The two pairs of knocks start at 0.1 s and 1.1 s, half of the 2 s loop apart, so the
        // beat stays even across the seam.
        s.Knock(150, 0.1f, 0.1f, 0.5f);
        s.Knock(135, 0.1f, 0.24f, 0.5f);
        s.Knock(150, 0.1f, 1.1f, 0.5f);
        s.Knock(135, 0.1f, 1.24f, 0.5f);
    }, level: .55f);

    public static SoundClip TrainHorn { get; } = Synth.Clip(2.6f, s =>
    {
        s.Notes(Instruments.Flute, "D#4+F#4+A#4+C#5 - . D#4+F#4+A#4+C#5 - - - - - -", 0.2f);
        // The second chord is the fourth step, at 3 times 0.2 = 0.6 s, and lasts seven steps, 1.4
        // s; this hiss covers exactly that blast.
        s.Noise().Band(2, 1900).At(0.6f).For(1.4f).Hold(0.1f, 0.2f).Gain(0.15f);
        s.Drive = 2.5f;
        s.Room = 0.4f;
    }, level: .8f);

    public static SoundClip TruckHorn { get; } = Synth.Clip(1.3f, s =>
    {
        s.Notes(Instruments.Brass, "F3+Ab3 - . F3+Ab3 - - - - -", 0.12f);
        s.Drive = 3;
        s.Room = 0.2f;
    }, level: .8f);

    public static SoundClip Rain { get; } = Synth.Loop(4, s =>
    {
        s.Noise().Band(0.5f, 3200).Gain(0.3f);
        s.Crackle(260).Band(1, 2300).Gain(0.35f);
        s.Noise().LowPass(400).Gain(0.5f);
    }, level: .4f);

    public static IReadOnlyList<SoundClip> Thunder { get; } = Synth.Takes(2, 4.5f, s =>
    {
        s.Crackle(2500, 40).LowPass(6000, 700).For(0.9f).Gain(0.8f);
        s.Noise().LowPass(900, 170, 110, 70).Tremolo(s.Dice.Around(3, 1), 0.5f).Attack(0.08f).Gain(6);
        s.Drive = 2.5f;
        s.Room = 0.5f;
    });

    /// <summary>
    /// The band starts and ends at 380, so it does not jump when the loop restarts.
    /// </summary>
    public static SoundClip Wind { get; } =
        Synth.Loop(6, s => s.Noise().Band(3, 380, 620, 440, 760, 380).LowPass(1500), level: .25f);

    public static SoundClip Water { get; } = Synth.Loop(4, s =>
    {
        s.Noise().Band(1, 900).Tremolo(0.75f, 0.5f).Gain(0.4f);
        s.Bubbles(60, 700, 4, 0.14f);
    }, level: .3f);

    public static SoundClip Birds { get; } = Synth.Loop(8, s =>
    {
        s.Sine(2900, 4200, 3300).At(0.5f).For(0.09f).Hold().Repeat(4, 0.14f);
        s.Sine(3800, 2600).At(3).For(0.22f).Hold().Repeat(2, 0.34f).Gain(0.6f);
        s.Sine(3300, 3900).Vibrato(24, 0.1f).At(5.6f).For(0.6f).Hold(0.1f, 0.2f).Gain(0.5f);
        s.Room = 0.3f;
    }, level: .18f);

    public static SoundClip Crickets { get; } = Synth.Loop(3, s =>
    {
        s.Sine(4300).Tremolo(32).For(0.13f).Hold().Repeat(6, 0.5f);
        // Four chirps 0.75 s apart and the other voice's six 0.5 s apart both take 3 s, the length
        // of the loop.
        s.Sine(3900).Tremolo(27).At(0.2f).For(0.19f).Hold().Repeat(4, 0.75f).Gain(0.5f);
    }, level: .12f);

    public static SoundClip Hum { get; } = Synth.Loop(2, s =>
    {
        s.Saw(50).LowPass(600);
        s.Sine(100).Gain(0.6f);
        // Lies one above 300, the sixth harmonic of the saw at 50, which gives a slow beat once a
        // second, twice in a loop.
        s.Sine(301).Gain(0.1f);
    }, level: .25f);

    public static SoundClip Monkey { get; } = Synth.Clip(1.4f, s =>
    {
        s.Saw(380, 560, 420).Say("uo", 0.8f).For(0.13f).Hold().Repeat(3, 0.18f);
        s.Saw(750, 1150, 800).Rough(0.07f).Say("ai", 0.6f).At(0.58f).For(0.17f).Hold().Repeat(3, 0.23f);
        s.Room = 0.2f;
    }, level: .7f);
}
