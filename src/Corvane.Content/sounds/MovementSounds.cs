/*
 * Makes the sounds of a body in motion, from footsteps and landings to swimming and breath.
 * StepsOn maps the tag of a floor to its list of takes; the match is case-sensitive, and an
 * unknown tag or null gets the concrete steps instead of an error. A new floor therefore needs
 * both a property and a case in that switch, or it will sound like concrete.
 */
namespace Corvane.Content;

/// <summary>Paws on every kind of ground, in the air and in water.</summary>
public static class MovementSounds
{
    public static IReadOnlyList<SoundClip> StepConcrete { get; } = Synth.Takes(4, .13f, s =>
    {
        s.Thud(s.Dice.Around(170, 20), 0.07f, gain: 0.7f);
        s.Noise().Band(1.2f, s.Dice.Around(1700, 250)).For(0.05f).Gain(0.6f);
    }, level: .3f);

    public static IReadOnlyList<SoundClip> StepDirt { get; } = Synth.Takes(4, .18f, s =>
    {
        s.Thud(s.Dice.Around(105, 12), 0.1f);
        s.Noise().Band(0.8f, 2600, 1200).Attack(0.02f).Gain(0.15f);
    }, level: .28f);

    public static IReadOnlyList<SoundClip> StepGravel { get; } = Synth.Takes(4, .22f, s =>
    {
        s.Thud(120, 0.07f, gain: 0.4f);
        s.Crackle(1800, 300).Band(1, s.Dice.Around(2500, 300)).Attack(0.015f).Gain(0.6f);
    }, level: .3f);

    public static IReadOnlyList<SoundClip> StepWood { get; } =
        Synth.Takes(4, .16f, s => s.Knock(s.Dice.Around(190, 22), 0.14f), level: .32f);

    public static IReadOnlyList<SoundClip> StepMetal { get; } = Synth.Takes(4, .26f, s =>
    {
        s.Clank(s.Dice.Around(340, 35), 0.24f, gain: 0.5f);
        s.Thud(130, 0.07f);
    }, level: .28f);

    public static SoundClip Jump { get; } = Synth.Clip(.25f, s =>
    {
        s.Sine(210, 420, 620).Clang(1, 0.8f).Attack(0.015f);
        s.Whoosh(1300, 0.2f, gain: 0.3f);
    }, level: .4f);

    public static SoundClip Land { get; } = Synth.Clip(.25f, s =>
    {
        s.Thud(85, 0.2f);
        s.Noise().Band(1, 900).For(0.1f).Gain(0.3f);
    }, level: .55f);

    public static SoundClip HardLanding { get; } = Synth.Clip(.5f, s =>
    {
        s.Thud(62, 0.35f);
        // A softer second thud starts at 0.17 s, while the first still sounds until 0.35 s, so the
        // landing is heard as two blows.
        s.Thud(95, 0.15f, 0.17f, 0.4f);
        s.Crackle(500, 40).Band(1, 1200).For(0.3f).Gain(0.4f);
        s.Drive = 2;
    }, level: .9f);

    public static IReadOnlyList<SoundClip> Splash { get; } = Synth.Takes(3, 1, s =>
    {
        s.Thud(95, 0.2f, gain: 0.6f);
        s.Noise().Band(0.8f, 900, 3400, 2000).Attack(0.03f).Gain(0.7f);
        s.Bubbles(16, 620, 0.7f, 0.2f);
    }, level: .8f);

    public static IReadOnlyList<SoundClip> Swim { get; } = Synth.Takes(4, .6f, s =>
    {
        s.Noise().Band(1.4f, 450, 1600, 900).Attack(0.16f);
        s.Bubbles(5, 520, 0.45f, 0.15f);
    }, level: .35f);

    public static SoundClip Underwater { get; } = Synth.Loop(4, s =>
    {
        // Swells at 0.5 per second fit the 4 s loop exactly twice, so the loudness meets itself at
        // the seam. The low-pass leaves little of the noise, which the gain of 4 makes up for.
        s.Noise().LowPass(190).Tremolo(0.5f, 0.4f).Gain(4);
        // The bubbles are spread over 4 s, the length of the loop; change both together.
        s.Bubbles(12, 240, 4, 0.2f);
    }, level: .35f);

    public static SoundClip Vanish { get; } = Synth.Clip(.5f, s =>
    {
        s.Sine(900, 180).For(0.16f);
        s.Noise().Band(1, 1800, 500).Attack(0.02f).Gain(0.6f);
    }, level: .6f);

    public static SoundClip Breath { get; } = Synth.Clip(1.2f, s =>
    {
        s.Noise().Say("ea").For(0.45f).Hold(0.25f, 0.2f);
        // The second breath starts at 0.52 s, a pause of 0.07 s after the first has ended at 0.45
        // s.
        s.Noise().Say("ao").At(0.52f).Attack(0.1f);
    }, level: .25f);

    /// <summary>The footsteps on a floor with that tag.</summary>
    public static IReadOnlyList<SoundClip> StepsOn(string surface) => surface switch
    {
        "Dirt" => StepDirt,
        "Gravel" => StepGravel,
        "Wood" => StepWood,
        "Metal" => StepMetal,
        _ => StepConcrete,
    };
}
