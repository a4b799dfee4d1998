/*
 * Makes the clips for a football match, from the ball and the whistle to the crowd and a band's
 * riff. Crowd is a loop, a steady bed of voices, while Cheer and Applause are clips with an end.
 * Drive and Room are set on the synth and not on a tone, so they colour a whole clip, whatever its
 * layers.
 */
namespace Corvane.Content;

/// <summary>The ball, the referee and the stands.</summary>
public static class StadiumSounds
{
    public static IReadOnlyList<SoundClip> Kick { get; } = Synth.Takes(3, .3f, s =>
    {
        s.Thud(s.Dice.Around(125, 12), 0.16f);
        s.Noise().Band(9, s.Dice.Around(820, 80)).For(0.2f).Gain(0.9f);
        s.Drive = 2;
    });

    public static SoundClip GoalPost { get; } = Synth.Clip(1.1f, s =>
    {
        s.Clank(295, 1.05f);
        s.Thud(130, 0.1f);
    }, level: .8f);

    public static SoundClip Whistle { get; } = Synth.Clip(.7f, s =>
    {
        // Vibrato and tremolo share the rate of 36, so pitch and loudness flutter together.
        s.Sine(2500, 2750, 2760, 2700).Vibrato(36, 0.035f).Tremolo(36, 0.5f).Hold(0.02f, 0.1f);
        s.Noise().Band(6, 2700).Hold().Gain(0.2f);
    }, level: .5f);

    public static SoundClip GoalHorn { get; } = Synth.Clip(2.6f, s =>
    {
        s.Notes(Instruments.Brass, "Bb2+F3+Bb3+D4 . Bb2+F3+Bb3+D4 - - - - - - -", 0.2f);
        s.Drive = 2;
        s.Room = 0.35f;
    }, level: .85f);

    public static SoundClip Crowd { get; } = Synth.Loop(6, s =>
    {
        s.Noise().Say("o", 0.9f).Tremolo(0.5f, 0.25f).Gain(0.8f);
        s.Chorus(14, "aoeao", 6, 1, 1.1f, 0.9f, 1.05f, 0.9f);
        s.Noise().Say("a").Gain(0.5f);
    }, level: .3f);

    public static IReadOnlyList<SoundClip> Cheer { get; } = Synth.Takes(2, 3.5f, s =>
    {
        s.Chorus(20, "ieaaa", 3.4f, 0.9f, 1.3f, 1.3f, 1);
        s.Crackle(130).Band(1.2f, 1500).Hold(0.6f, 1.5f).Gain(0.3f);
        // Starts at 1.2 s at the latest and lasts 0.6 s, so this whistle is over by 1.8 s, while
        // the cheer still goes on.
        s.Sine(1900, 2900, 2800, 2000).At(s.Dice.Between(0.4f, 1.2f)).For(0.6f).Hold(0.1f, 0.2f).Gain(0.1f);
    }, level: .8f);

    public static SoundClip Applause { get; } = Synth.Clip(3, s =>
    {
        s.Crackle(110).Band(1.6f, 1100).Hold(0.3f, 1.5f);
        s.Crackle(150).Band(1.6f, 2000).Hold(0.4f, 1.6f).Gain(0.7f);
        s.Room = 0.4f;
    }, level: .6f);

    public static SoundClip BandRiff { get; } = Synth.Clip(3.2f, s =>
    {
        s.Notes(Instruments.Pluck, "E3+B3 E3+B3 . D4+A4 . B3+F#4 A3+E4 . G3+D4 A3+E4 . E3+B3+E4 - - -", 0.17f);
        // A drum step is two riff steps, 2 times 0.17 = 0.34 s, which keeps the drums on the
        // riff's grid.
        s.Notes(Instruments.Kick, "C4 . C4 . C4 . C4", 0.34f);
        s.Notes(Instruments.Snare, ". C4 . C4 . C4", 0.34f);
        s.Drive = 4;
        s.Room = 0.3f;
    }, level: .8f);
}
