/*
 * Defines the sounds of drawing, throwing, swinging and hitting with things held in the hand, as
 * recipes on a Synth. Air is made with Whoosh, where a lower pitch suggests a heavier object, and
 * contact with Thud, Knock, Clank or Arc. Hits on objects have clips of their own, shorter than
 * the matching plain hits.
 */
namespace Corvane.Content;

/// <summary>Drawing, throwing and swinging.</summary>
public static class HandWeaponSounds
{
    public static SoundClip Draw { get; } = Synth.Clip(.3f, s =>
    {
        s.Whoosh(1900, 0.18f);
        // Lands just before the whoosh ends at 0.18, as the hand closes on the weapon. PutAway
        // reverses this, with the clack first.
        s.Clack(0.16f, 2100, 0.6f);
    }, level: .35f);

    public static SoundClip PutAway { get; } = Synth.Clip(.3f, s =>
    {
        s.Clack(0, 1600, 0.5f);
        s.Whoosh(1100, 0.24f, 0.03f);
    }, level: .3f);

    public static SoundClip PullPin { get; } = Synth.Clip(.4f, s =>
    {
        s.Clack(0, 3200);
        s.Clank(2300, 0.28f, 0.08f, 0.4f);
    }, level: .45f);

    public static SoundClip LightFuse { get; } = Synth.Clip(.6f, s =>
    {
        s.Slide(0, 0.1f, 1800, 4200);
        // The hiss and the crackle begin at 0.09, just before the striking slide ends at 0.1, so
        // no gap is heard as the fuse catches.
        s.Noise().HighPass(3500).At(0.09f).Attack(0.03f).Gain(0.3f);
        s.Crackle(80).HighPass(2000).At(0.09f).Gain(0.4f);
    }, level: .45f);

    public static SoundClip Throw { get; } = Synth.Clip(.35f, s =>
    {
        s.Whoosh(1400, 0.3f);
        s.Sine(380, 760).Attack(0.1f).Gain(0.06f);
    }, level: .55f);

    public static SoundClip WindUp { get; } = Synth.Clip(.35f, s =>
    {
        s.Whoosh(650, 0.33f);
        s.Triangle(170, 330).Tremolo(30, 0.7f).Attack(0.2f).Gain(0.12f);
    }, level: .35f);

    /// <summary>
    /// Three takes, each with a pitch rolled around 1500, so that quick swings in a row vary.
    /// </summary>
    public static IReadOnlyList<SoundClip> Swing { get; } =
        Synth.Takes(3, .3f, s => s.Whoosh(s.Dice.Around(1500, 300), 0.24f), level: .6f);

    public static SoundClip HammerSwing { get; } = Synth.Clip(.45f, s =>
    {
        s.Whoosh(620, 0.4f);
        // A second whoosh far below the first adds weight without making the swing longer.
        s.Whoosh(220, 0.4f);
    }, level: .7f);

    /// <summary>With the squeak of a toy.</summary>
    public static SoundClip HammerHit { get; } = Synth.Clip(.55f, s =>
    {
        s.Thud(90, 0.25f);
        s.Knock(410, 0.16f);
        // The toy's squeak: up from 1150 to 1750 and back to 1300 hertz, started slightly after
        // the blow so that the thud is heard first.
        s.Triangle(1150, 1750, 1300).At(0.04f).For(0.2f).Hold().Gain(0.22f);
        s.Drive = 1.5f;
    });

    public static SoundClip HammerHitObject { get; } = Synth.Clip(.4f, s =>
    {
        s.Thud(72, 0.3f);
        s.Knock(230, 0.22f);
    }, level: .9f);

    public static SoundClip RacketSwing { get; } = Synth.Clip(.35f, s =>
    {
        s.Whoosh(2300, 0.28f);
        // A low buzz under the air hints at the current in the racket before it hits anything.
        s.Saw(150, 210, 120).Band(2, 1200).For(0.3f).Hold(0.12f, 0.15f).Gain(0.15f);
    }, level: .6f);

    public static SoundClip RacketHit { get; } = Synth.Clip(.8f, s =>
    {
        s.Knock(520, 0.1f);
        s.Arc(130, 0.75f);
        s.Sine(1800, 200).For(0.15f).Gain(0.5f);
    }, level: .9f);

    public static SoundClip RacketHitObject { get; } = Synth.Clip(.35f, s =>
    {
        s.Knock(580, 0.16f);
        s.Arc(170, 0.2f);
    }, level: .7f);

    public static SoundClip PanHit { get; } = Synth.Clip(1.3f, s =>
    {
        s.Clank(415, 1.25f);
        // Lies 6 hertz above the clank's base of 415, so the two beat about six times a second and
        // the pan seems to wobble.
        s.Sine(421).Gain(0.5f);
        s.Thud(120, 0.1f);
    });

    public static SoundClip PanHitObject { get; } = Synth.Clip(.5f, s =>
    {
        s.Clank(530, 0.4f);
        s.Knock(260, 0.1f);
    }, level: .8f);

    /// <summary>
    /// A steady climb from 160 to 720 hertz with a flutter, so the rising pitch itself tells how
    /// far the charge has come.
    /// </summary>
    public static SoundClip Charge { get; } =
        Synth.Clip(1, s => s.Triangle(160, 720).Tremolo(16, 0.5f).Hold(0.3f, 0.15f), level: .45f);

    public static SoundClip Heal { get; } = Synth.Clip(1.1f, s =>
    {
        // The notes of an F major chord played upwards, which sounds bright and settled.
        s.Notes(Instruments.Flute, "F5 A5 C6 F6 -", 0.09f);
        s.Room = 0.5f;
    }, level: .55f);
}
