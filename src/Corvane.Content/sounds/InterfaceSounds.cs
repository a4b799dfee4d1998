/*
 * Holds the one-off clips for menus, scoring and match events, many of them phrases that Notes
 * reads from a string. The number after a phrase is the length of one step in seconds: a dash
 * holds the last note for another step, a dot rests, and a plus sign stacks notes. A clip has to
 * be longer than its phrase, so that the last note can die away.
 */
namespace Corvane.Content;

/// <summary>Menus, the HUD and the match's announcements.</summary>
public static class InterfaceSounds
{
    public static SoundClip Click { get; } = Synth.Clip(.1f, s =>
    {
        s.Sine(620, 980).For(0.07f);
        s.Clack(0, 3000, 0.2f);
    }, level: .5f);

    public static SoundClip Back { get; } = Synth.Clip(.14f, s =>
    {
        s.Sine(720, 380).For(0.12f);
        s.Clack(0, 2200, 0.15f);
    }, level: .5f);

    public static SoundClip Notice { get; } = Synth.Clip(.8f, s => s.Notes(Instruments.Bell, "E5 B5", 0.09f), level: .55f);

    /// <summary>
    /// Both chords are semitone clashes, and the second starts at 2 times 0.085 = 0.17 s.
    /// </summary>
    public static SoundClip Error { get; } =
        Synth.Clip(.4f, s => s.Notes(Instruments.Reed, "F#3+G3 . D3+Eb3 -", 0.085f), level: .45f);

    public static SoundClip Countdown { get; } = Synth.Clip(.35f, s => s.Notes(Instruments.Marimba, "A5", 0.1f), level: .55f);

    /// <summary>
    /// The A5 of Countdown returns here with its fifth and its octave on top.
    /// </summary>
    public static SoundClip CountdownGo { get; } = Synth.Clip(.9f, s =>
    {
        s.Notes(Instruments.Bell, "A5+E6+A6", 0.4f);
        s.Notes(Instruments.Reed, "A5", 0.45f);
    }, level: .7f);

    public static SoundClip LevelUp { get; } =
        Synth.Clip(1.2f, s => s.Notes(Instruments.Bell, "C5 E5 G5 C6", 0.11f), level: .55f);

    public static SoundClip Points { get; } = Synth.Clip(.5f, s => s.Notes(Instruments.Bell, "G5 D6 G6", 0.05f), level: .5f);

    public static SoundClip HitMarker { get; } = Synth.Clip(.1f, s =>
    {
        s.Triangle(1900, 1500).For(0.07f);
        s.Clack(0, 4200, 0.5f);
    }, level: .5f);

    /// <summary>A hit on somebody under spawn protection.</summary>
    public static SoundClip HitBlocked { get; } = Synth.Clip(.25f, s => s.Sine(520, 430).Clang(1.41f, 2), level: .45f);

    public static SoundClip KnockOut { get; } = Synth.Clip(.7f, s =>
    {
        s.Notes(Instruments.Marimba, "C5 G5 C6+E6", 0.06f);
        s.Thud(110, 0.15f);
    }, level: .6f);

    public static SoundClip Captured { get; } = Synth.Clip(1.2f, s =>
    {
        s.Notes(Instruments.Brass, "F4 A4 C5+F4 - - -", 0.11f);
        s.Room = 0.3f;
    }, level: .7f);

    public static SoundClip Victory { get; } = Synth.Clip(3.4f, s =>
    {
        // The final C6 is the thirteenth step, so it falls at 12 times 0.13 = 1.56 s, where the
        // cymbal and the bells enter.
        s.Notes(Instruments.Brass, "G4 C5 E5 G5 - E5 F5 - A5 G5 - D5 C6 - - - - -", 0.13f);
        // A step here lasts three melody steps, 3 times 0.13 = 0.39 s, which puts the last chord
        // at 4 times 0.39 = 1.56 s too. Change one tempo and the others must follow.
        s.Notes(Instruments.Brass, "C3+G3+E4 - F3+C4+A4 G3+D4+B4 C3+G3+E4 -", 0.39f, gain: 0.5f);
        s.Notes(Instruments.Snare, "C4 C4 C4 C4 . . C4 . . C4 . C4", 0.13f, gain: 0.5f);
        s.Notes(Instruments.Cymbal, "C4", 1, at: 1.56f);
        s.Notes(Instruments.Bell, "C6 E6 G6 C7", 0.07f, at: 1.56f, gain: 0.5f);
        s.Room = 0.3f;
    }, level: .8f);
}
