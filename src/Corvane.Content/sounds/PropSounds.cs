/*
 * Makes the clips for pickups, doors and machinery by placing small mechanical noises in time. The
 * order of the calls in a recipe does not set the order of the sounds: a tone starts at 0 unless
 * it is given a start time, so the stages of an action are tied together only by those numbers.
 * Lift is a loop, and the others play once.
 */
namespace Corvane.Content;

/// <summary>Pickups, doors and machines.</summary>
public static class PropSounds
{
    public static SoundClip WeaponPickup { get; } = Synth.Clip(.5f, s =>
    {
        s.Clack(0, 1900, 0.6f);
        s.Notes(Instruments.Marimba, "D5 A5", 0.07f);
    }, level: .6f);

    public static SoundClip AmmoPickup { get; } = Synth.Clip(.4f, s =>
    {
        s.Clack(0, 2200);
        s.Clack(0.07f, 2700);
        s.Tinkle(4, 3000, 0.1f, at: 0.1f);
    }, level: .55f);

    public static SoundClip KeyPickup { get; } = Synth.Clip(1, s =>
    {
        s.Tinkle(6, 4400, 0.15f);
        s.Notes(Instruments.Bell, "A5 C#6 E6 A6", 0.06f, at: 0.05f);
        s.Room = 0.3f;
    }, level: .65f);

    public static SoundClip KeyDrop { get; } = Synth.Clip(.5f, s => s.Tinkle(7, 3400, 0.28f), level: .5f);

    public static SoundClip DoorOpen { get; } = Synth.Clip(.9f, s =>
    {
        s.Clack(0, 1400);
        s.Saw(55, 95, 70, 130).Rough(0.1f).Band(5, 850, 1300).At(0.08f).For(0.7f).Hold(0.1f, 0.25f).Gain(0.6f);
    }, level: .6f);

    public static SoundClip DoorClose { get; } = Synth.Clip(.6f, s =>
    {
        s.Whoosh(400, 0.2f, gain: 0.6f);
        // The door meets its frame at 0.17 s, just before the 0.2 s whoosh ends, and the latch
        // follows at 0.21 s.
        s.Knock(105, 0.35f, 0.17f);
        s.Clack(0.21f, 1500, 0.5f);
    }, level: .8f);

    public static SoundClip DoorLocked { get; } = Synth.Clip(.45f, s =>
    {
        s.Knock(200, 0.1f);
        s.Clack(0.02f, 1200);
        s.Knock(185, 0.1f, 0.16f);
        s.Clack(0.18f, 1100);
    }, level: .6f);

    public static SoundClip DoorUnlock { get; } = Synth.Clip(1.1f, s =>
    {
        s.Slide(0, 0.14f, 2500, 3600);
        s.Clack(0.16f, 1700);
        s.Clank(260, 0.3f, 0.3f);
        s.Notes(Instruments.Bell, "G5 C6", 0.1f, at: 0.38f, gain: 0.6f);
    }, level: .7f);

    public static SoundClip Gate { get; } = Synth.Clip(1.8f, s =>
    {
        s.Noise().LowPass(260).For(1.3f).Hold(0.1f, 0.1f).Gain(1.2f);
        // Fourteen clicks come 0.09 s apart: the last starts at 13 times 0.09 = 1.17 s and ends at
        // 1.25 s, before the closing clank at 1.28 s.
        s.Sine(520).Clang(1.41f, 2).For(0.08f).Repeat(14, 0.09f).Gain(0.3f);
        s.Clank(120, 0.5f, 1.28f);
    }, level: .8f);

    public static SoundClip Lift { get; } = Synth.Loop(2, s =>
    {
        s.Saw(60).LowPass(420);
        // At 243 the tone lies close to 240, the fourth harmonic of the saw at 60, so the two beat
        // against each other.
        s.Triangle(243).Vibrato(4, 0.006f).Gain(0.15f);
        s.Noise().Band(3, 900).Tremolo(8).Gain(0.15f);
    }, level: .4f);

    public static SoundClip LiftArrived { get; } = Synth.Clip(1.3f, s =>
    {
        s.Thud(80, 0.2f, gain: 0.6f);
        s.Notes(Instruments.Bell, "F#6", 0.6f, at: 0.06f);
    }, level: .55f);

    public static SoundClip Lever { get; } = Synth.Clip(.4f, s =>
    {
        s.Slide(0, 0.12f, 700, 1400);
        // Starts where the 0.12 s slide ends, together with the clack.
        s.Clank(240, 0.2f, 0.12f);
        s.Clack(0.12f, 1300);
    }, level: .7f);

    public static SoundClip Mole { get; } = Synth.Clip(.45f, s =>
    {
        s.Crackle(900, 100).LowPass(1500).For(0.2f);
        s.Triangle(900, 1700, 1400).At(0.08f).For(0.11f).Hold().Repeat(2, 0.15f).Gain(0.4f);
    }, level: .6f);
}
