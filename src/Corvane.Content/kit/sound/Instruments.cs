/*
 * Each method plays one note by starting one or more voices on the given synth and shaping them
 * through chained calls, so nothing is returned and the class keeps no state. Song.Record calls an
 * instrument with the key's pitch in hertz and the note's length in seconds. The melodic ones
 * derive their oscillator frequencies from the pitch. Kick, Snare, Clap, Shaker, Bongo and Cymbal
 * use fixed numbers and ignore both values, which they take only to share the signature.
 */
namespace Corvane.Content;

/// <summary>A toy band. All are about equally loud.</summary>
public static class Instruments
{
    public static void Marimba(Synth s, float pitch, float seconds)
    {
        s.Sine(pitch).For(0.5f + seconds / 2);
        // Four times the pitch is two octaves up, 1760 Hz over a 440 Hz note.
        s.Sine(pitch * 4).For(0.13f).Gain(0.3f);
        s.Noise().Band(2, pitch * 3).For(0.02f).Gain(0.2f);
    }

    public static void Bell(Synth s, float pitch, float seconds)
    {
        s.Sine(pitch).For(0.9f + seconds / 2).Gain(0.75f);
        s.Sine(pitch * 2).Clang(2, 0.8f).For(0.4f).Gain(0.22f);
    }

    public static void SteelPan(Synth s, float pitch, float seconds)
    {
        s.Sine(pitch).Clang(1.005f, 1.3f).Attack(0.006f).For(0.5f + seconds).Gain(0.8f);
        // The factor sits just above the octave, 881.76 Hz instead of 880 over a 440 Hz note, so
        // the two voices never quite lock together.
        s.Sine(pitch * 2.004f).Attack(0.025f).For(0.4f + seconds / 2).Gain(0.35f);
    }

    public static void Pluck(Synth s, float pitch, float seconds) =>
        s.Saw(pitch).LowPass(pitch * 10, pitch * 2, pitch).For(0.3f + seconds);

    public static void Flute(Synth s, float pitch, float seconds)
    {
        s.Triangle(pitch).Vibrato(5.5f, 0.005f).For(seconds + 0.03f).Hold(0.025f, 0.08f).Gain(0.55f);
        s.Noise().Band(9, pitch * 2).For(0.12f).Attack(0.015f).Gain(0.15f);
    }

    public static void Reed(Synth s, float pitch, float seconds) =>
        s.Square(pitch).Vibrato(6, 0.004f).LowPass(pitch * 6, pitch * 3).For(seconds).Hold(0.008f, 0.06f).Gain(0.45f);

    public static void Brass(Synth s, float pitch, float seconds)
    {
        // Two saws slightly apart beat against each other: for 440 Hz they run at 439.12 and
        // 441.32 Hz, about 2.2 beats a second.
        foreach (var detune in (ReadOnlySpan<float>)[0.998f, 1.003f])
        {
            s.Saw(pitch * detune).LowPass(pitch * 2, pitch * 7, pitch * 5, pitch * 3).For(seconds).Hold(0.02f, 0.07f).Gain(0.36f);
        }
    }

    public static void Strings(Synth s, float pitch, float seconds)
    {
        foreach (var detune in (ReadOnlySpan<float>)[0.996f, 1.004f])
        {
            s.Saw(pitch * detune).LowPass(1500).For(seconds + 0.25f).Hold(0.2f, 0.35f).Gain(0.33f);
        }
    }

    public static void Bass(Synth s, float pitch, float seconds)
    {
        s.Sine(pitch).For(seconds).Hold(0.005f, 0.06f).Gain(0.45f);
        // The oscillator's saw rises from -1, so its fundamental runs opposite to a sine started
        // at the same phase. The negative gain turns it over, so that before filtering it adds to
        // the sine above instead of cancelling it.
        s.Saw(pitch).LowPass(1600, 350).For(seconds + 0.15f).Gain(-0.7f);
    }

    public static void Kick(Synth s, float pitch, float seconds)
    {
        s.Sine(170, 62, 50, 46, 44).For(0.26f).Gain(1.1f);
        s.Noise().Band(1, 2500).For(0.012f).Gain(0.3f);
    }

    public static void Snare(Synth s, float pitch, float seconds)
    {
        s.Triangle(240, 170).For(0.11f).Gain(0.6f);
        s.Noise().Band(0.7f, 3400).For(0.2f).Gain(0.7f);
    }

    public static void Clap(Synth s, float pitch, float seconds)
    {
        s.Noise().Band(1.6f, 1300).For(0.02f).Repeat(3, 0.009f);
        // The start is 3 times the 0.009 of the repeat above, so change the two together.
        s.Noise().Band(1.4f, 1500).At(0.027f).For(0.18f);
    }

    public static void Shaker(Synth s, float pitch, float seconds) =>
        s.Noise().HighPass(6500).Attack(0.006f).For(0.08f).Gain(0.8f);

    public static void Bongo(Synth s, float pitch, float seconds) => s.Sine(400, 300, 290).Clang(1.6f, 0.6f).For(0.16f);

    /// <summary>
    /// At 1.4 this is the longest fixed length here, just inside the 1.5 seconds that Song.Record
    /// adds to a note's own length.
    /// </summary>
    public static void Cymbal(Synth s, float pitch, float seconds) => s.Noise().HighPass(3500, 7000).For(1.4f).Gain(0.7f);
}
