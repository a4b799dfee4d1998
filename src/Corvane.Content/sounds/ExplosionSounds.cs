/*
 * Defines the clips for explosions, burning and bouncing as recipes that run on a Synth. A recipe
 * layers voices, many of them through the gestures in Foley, and may set Room or Drive for the
 * clip as a whole. One-off clips, loops and sets of takes are made by different Synth methods, and
 * the loops need voices that meet at the seam.
 */
namespace Corvane.Content;

/// <summary>What thrown things and barrels sound like, lit and going off.</summary>
public static class ExplosionSounds
{
    public static SoundClip Bomb { get; } = Synth.Clip(1.8f, s =>
    {
        s.Bang(62, 6000, 1.6f);
        // The debris starts at 0.1 seconds, once the 0.035 second crack inside Bang is over.
        s.Crackle(160, 12).Band(1, 1800).At(0.1f).Attack(0.1f).Gain(0.25f);
        s.Room = 0.25f;
    });

    public static SoundClip Cannon { get; } = Synth.Clip(2.2f, s =>
    {
        // Lower and duller than Bomb, with 46 against 62 for the pitch and 3200 against 6000 for
        // the brightness.
        s.Bang(46, 3200, 2);
        s.Clank(130, 0.7f, gain: 0.3f);
        s.Room = 0.4f;
    });

    public static SoundClip Barrel { get; } = Synth.Clip(2, s =>
    {
        s.Bang(54, 7500, 1.7f);
        s.Clank(210, 0.6f, gain: 0.4f);
        s.Clank(330, 0.3f, at: 0.5f, gain: 0.12f);
        s.Room = 0.3f;
    });

    public static SoundClip Freeze { get; } = Synth.Clip(1.5f, s =>
    {
        s.Thud(120, 0.25f);
        s.Noise().Band(2, 1800, 7000).For(1).Gain(0.7f);
        s.Tinkle(30, 3600, 0.9f);
        s.Room = 0.4f;
    }, level: .9f);

    public static SoundClip IceBreak { get; } = Synth.Clip(.8f, s =>
    {
        s.Crackle(1500, 50).Band(1, 2600).For(0.35f);
        s.Knock(620, 0.1f);
        s.Tinkle(14, 2500, 0.45f);
    }, level: .8f);

    public static SoundClip Volt { get; } = Synth.Clip(1.2f, s =>
    {
        s.Sine(2600, 300, 90).Clang(0.51f, 3).For(0.4f).Gain(0.6f);
        s.Thud(80, 0.35f);
        s.Arc(100, 1.1f);
        // Set here because neither Thud nor Arc sets Drive, as Bang would.
        s.Drive = 2;
    }, level: .9f);

    public static SoundClip Fire { get; } = Synth.Clip(1.8f, s =>
    {
        s.Tinkle(10, 3200, 0.2f);
        s.Noise().LowPass(300, 2200, 700, 250).Attack(0.12f).Gain(3);
        s.Crackle(50).Band(1, 2400).Hold(0.2f, 1).Gain(0.3f);
    }, level: .9f);

    public static SoundClip Smoke { get; } = Synth.Clip(2.6f, s =>
    {
        s.Thud(170, 0.12f);
        s.Noise().Band(0.8f, 5200, 2400).Hold(0.08f, 1.8f).Gain(0.3f);
    }, level: .6f);

    public static SoundClip Flash { get; } = Synth.Clip(1.5f, s =>
    {
        s.Bang(150, 14000, 0.4f);
        s.Sine(3100).Attack(0.05f).Gain(0.12f);
        s.Room = 0.3f;
    });

    public static SoundClip EarsRinging { get; } = Synth.Loop(2, s =>
    {
        // Tones of 3000 and 3003 hertz beat three times a second. Two seconds hold 6000 and 6006
        // whole cycles, so the loop closes without a click.
        s.Sine(3000);
        s.Sine(3003).Gain(0.4f);
    }, level: .12f);

    public static SoundClip Fuse { get; } = Synth.Loop(1.5f, s =>
    {
        // A tremolo of 14 a second makes 21 whole swings in the 1.5 second loop, which keeps the
        // seam even.
        s.Noise().HighPass(5000).Tremolo(14, 0.3f).Gain(0.3f);
        s.Crackle(90).Band(1, 4200);
    }, level: .3f);

    public static SoundClip Burning { get; } = Synth.Loop(3, s =>
    {
        s.Noise().LowPass(380).Tremolo(3, 0.3f).Gain(2);
        s.Crackle(26).Band(1, 2100).Gain(0.6f);
    }, level: .5f);

    /// <summary>
    /// Each take rolls its own pitch around 240, so repeated bounces don't sound identical.
    /// </summary>
    public static IReadOnlyList<SoundClip> Bounce { get; } = Synth.Takes(2, .25f, s =>
    {
        s.Knock(s.Dice.Around(240, 40), 0.16f);
        s.Thud(100, 0.12f);
    }, level: .6f);
}
