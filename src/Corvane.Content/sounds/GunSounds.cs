/*
 * Defines the shots of the guns and the sounds of handling them, as recipes layered from the
 * gestures in Foley and a few plain voices. Most shots start from Bang, which brings its own
 * Drive, and differ in pitch, brightness, length and Room. The handling clips are small timelines
 * of slides and clacks: a slide is timed to finish about when the clack that stops it begins, so
 * moving one means moving the other.
 */
namespace Corvane.Content;

/// <summary>Every gun's shot, and the handling that they share.</summary>
public static class GunSounds
{
    public static SoundClip Rifle { get; } = Synth.Clip(.4f, s =>
    {
        s.Bang(130, 7000, 0.28f);
        // Follows the 0.035 second crack of Bang, so the moving action is heard just behind the
        // shot.
        s.Clack(0.04f, 2400, 0.3f);
        s.Room = 0.12f;
    }, level: .85f);

    public static SoundClip Pistol { get; } = Synth.Clip(.35f, s =>
    {
        s.Bang(200, 9000, 0.2f);
        // A quick fall from 1300 to 300 hertz adds the snap that sets this apart from the rifle.
        s.Square(1300, 300).For(0.07f).Gain(0.35f);
        s.Room = 0.12f;
    }, level: .8f);

    public static SoundClip Shotgun { get; } = Synth.Clip(.9f, s =>
    {
        s.Bang(82, 8000, 0.7f);
        s.Crackle(2000, 100).Band(1, 2500).For(0.25f).Gain(0.5f);
        s.Room = 0.2f;
    });

    public static SoundClip Sniper { get; } = Synth.Clip(1.5f, s =>
    {
        s.Bang(98, 13000, 0.8f);
        s.Sine(2600, 240).For(0.22f).Gain(0.4f);
        // The largest Room among the guns, which gives the long shot its distant tail.
        s.Room = 0.5f;
    });

    public static SoundClip Carbine { get; } = Synth.Clip(.3f, s =>
    {
        s.Bang(165, 5200, 0.16f);
        s.Saw(900, 220).For(0.09f).Gain(0.5f);
        s.Room = 0.1f;
    }, level: .8f);

    public static SoundClip Launcher { get; } = Synth.Clip(1.2f, s =>
    {
        s.Thud(70, 0.35f);
        s.Noise().Band(1.2f, 500, 2400, 1100).Attack(0.07f);
        // Without Bang nothing else sets Drive, so the recipe does it here.
        s.Drive = 2;
    });

    public static SoundClip CorkGun { get; } = Synth.Clip(.3f, s =>
    {
        // The pitch jumps up from 260 to 900 and drops to 620, all within 0.09 seconds: a pop.
        s.Sine(260, 900, 620).For(0.09f);
        s.Noise().Band(6, 780).For(0.14f);
        s.Noise().HighPass(3000).Attack(0.02f).Gain(0.08f);
    }, level: .8f);

    public static SoundClip Silenced { get; } = Synth.Clip(.2f, s =>
    {
        // Leaves out Bang, and with it the crack, the roar and the Drive, so the shot stays soft.
        s.Noise().Band(1.5f, 2600, 600).For(0.12f);
        s.Thud(190, 0.06f, gain: 0.5f);
    }, level: .5f);

    public static SoundClip DryFire { get; } = Synth.Clip(.14f, s =>
    {
        s.Clack(0, 3400);
        s.Clack(0.05f, 2500, 0.4f);
    }, level: .4f);

    public static SoundClip Reload { get; } = Synth.Clip(1.4f, s =>
    {
        s.Clack(0, 2300, 0.7f);
        s.Slide(0.05f, 0.18f, 1900, 1100);
        // The first slide falls in pitch as the magazine leaves, and this one rises as the new one
        // enters. It ends at 0.99, and the clack at 1 seats it.
        s.Slide(0.85f, 0.14f, 1000, 1900);
        s.Clack(1, 1500);
        s.Thud(160, 0.08f, 1, 0.6f);
    }, level: .5f);

    public static SoundClip ReloadEmpty { get; } = Synth.Clip(1.9f, s =>
    {
        s.Clack(0, 2300, 0.7f);
        s.Slide(0.05f, 0.18f, 1900, 1100);
        s.Slide(0.8f, 0.14f, 1000, 1900);
        s.Clack(0.95f, 1500);
        // Up to here this is nearly Reload, 0.05 seconds earlier at the end; the two added clacks
        // work the action, which an empty gun needs.
        s.Clack(1.35f, 2800, 0.7f);
        s.Clack(1.52f, 1900);
    }, level: .5f);

    public static SoundClip PistolReload { get; } = Synth.Clip(1.1f, s =>
    {
        s.Clack(0, 3100, 0.6f);
        s.Slide(0.04f, 0.1f, 2600, 1700);
        s.Clack(0.55f, 2100);
        s.Slide(0.72f, 0.08f, 1800, 3200);
        s.Clack(0.84f, 2900);
    }, level: .45f);

    public static SoundClip LauncherReload { get; } = Synth.Clip(1.6f, s =>
    {
        s.Clank(310, 0.25f);
        s.Slide(0.45f, 0.5f, 450, 900);
        // Starts at 0.95, exactly when the slide of 0.5 seconds from 0.45 ends.
        s.Thud(110, 0.2f, 0.95f);
        s.Clack(1.25f, 1400);
    }, level: .55f);

    public static SoundClip CorkReload { get; } = Synth.Clip(.7f, s =>
    {
        // A squeak of 0.14 seconds repeated 0.2 apart, so the repeats don't overlap.
        s.Saw(650, 1050).Rough(0.08f).Band(3, 1700).For(0.14f).Hold().Repeat(2, 0.2f).Gain(0.3f);
        s.Sine(500, 240).At(0.46f).For(0.1f);
    }, level: .45f);

    public static SoundClip InsertShell { get; } = Synth.Clip(.25f, s =>
    {
        s.Slide(0, 0.07f, 1500, 2600);
        // The clack and the knock both begin at 0.07, the moment the slide ends, and so sound as
        // one hit.
        s.Clack(0.07f, 2000);
        s.Knock(360, 0.08f, 0.07f, 0.5f);
    }, level: .45f);

    public static SoundClip Pump { get; } = Synth.Clip(.45f, s =>
    {
        s.Slide(0, 0.09f, 1700, 900);
        s.Clack(0.09f, 1300);
        // Back and then forward: the first slide falls and meets its clack at 0.09, the second
        // rises and meets its own at 0.27.
        s.Slide(0.19f, 0.08f, 900, 1900);
        s.Clack(0.27f, 1750);
    }, level: .6f);

    public static SoundClip Bolt { get; } = Synth.Clip(.7f, s =>
    {
        s.Clack(0, 2700, 0.6f);
        s.Slide(0.08f, 0.14f, 2600, 1500);
        // The bolt hits its stop at 0.22, when the backward slide ends. The forward one ends at
        // 0.46, and the last clack locks it at 0.48.
        s.Clack(0.22f, 1900, 0.7f);
        s.Slide(0.33f, 0.13f, 1500, 2700);
        s.Clack(0.48f, 2300);
    }, level: .5f);

    public static SoundClip Aim { get; } = Synth.Clip(.18f, s =>
    {
        s.Slide(0, 0.1f, 900, 1700);
        s.Clack(0.1f, 2800, 0.15f);
    }, level: .25f);

    /// <summary>A flashlight or a laser.</summary>
    public static SoundClip Switch { get; } = Synth.Clip(.1f, s =>
    {
        s.Clack(0, 3900);
        // Only 0.025 seconds after the first, whose noise lasts 0.035, so the two merge into a
        // single click with a rough edge.
        s.Clack(0.025f, 3000, 0.5f);
    }, level: .35f);
}
