/*
 * Extends Synth with gestures, each of which adds one or more voices to the clip being built and
 * returns nothing. Times are in seconds, and a start time moves all layers of a gesture together;
 * where there is a gain, it scales them all, so their balance holds. Bang and Chorus also
 * overwrite Drive or Room, which belong to the whole Synth, so a recipe that wants another value
 * must set it after the call.
 */
namespace Corvane.Content;

/// <summary>Gestures that many clips are built from.</summary>
public static class Foley
{
    /// <summary>Something soft and heavy landing.</summary>
    public static void Thud(this Synth s, float pitch, float seconds, float at = 0, float gain = 1)
    {
        // Thud(120, 0.25f) slides from 240 through 120 to 84 hertz, under noise whose filter
        // closes from 1680 to 360 within 0.15 seconds.
        s.Sine(pitch * 2, pitch, pitch * 0.7f).At(at).For(seconds).Gain(gain);
        s.Noise().LowPass(pitch * 14, pitch * 3).At(at).For(seconds * 0.6f).Gain(gain);
    }

    /// <summary>A small catch or lever.</summary>
    public static void Clack(this Synth s, float at, float pitch, float gain = 1)
    {
        // Here the start time comes before the pitch, while Knock and Clank take the pitch first.
        // All are floats, so the compiler won't notice a swap.
        s.Noise().Band(2.5f, pitch).At(at).For(0.035f).Gain(gain);
        s.Strike(at, pitch * 0.45f, 0.06f, gain * 0.5f, 1, 2.3f, 3.9f);
    }

    public static void Knock(this Synth s, float pitch, float seconds, float at = 0, float gain = 1)
    {
        // The ratios 2.1, 3.4 and 5.2 aren't whole multiples of the pitch, which gives a struck
        // object instead of a clear note.
        s.Strike(at, pitch, seconds, gain, 1, 2.1f, 3.4f, 5.2f);
        s.Noise().Band(1, pitch * 5).At(at).For(0.025f).Gain(gain * 0.7f);
    }

    public static void Clank(this Synth s, float pitch, float seconds, float at = 0, float gain = 1)
    {
        // Five partials against Knock's four, and noise above a fixed 2000 hertz whatever the
        // pitch, make this one ring like metal.
        s.Strike(at, pitch, seconds, gain, 1, 1.59f, 2.76f, 4.07f, 5.4f);
        s.Noise().HighPass(2000).At(at).For(0.02f).Gain(gain * 0.6f);
    }

    /// <summary>Air rushing past, brightest at the given pitch.</summary>
    public static void Whoosh(this Synth s, float pitch, float seconds, float at = 0, float gain = 1) =>
        s.Noise().Band(2, pitch * 0.3f, pitch, pitch * 0.3f).LowPass(pitch * 3).At(at).For(seconds)
            .Hold(seconds * 0.45f, seconds * 0.55f).Gain(gain);

    /// <summary>One part gliding along another.</summary>
    public static void Slide(this Synth s, float at, float seconds, float from, float to) =>
        s.Noise().Band(4, from, to).Tremolo(70, 0.5f).At(at).For(seconds).Hold(0.02f, 0.03f).Gain(0.25f);

    /// <summary>Small hard bits, thinning out over the given time.</summary>
    public static void Tinkle(this Synth s, int count, float pitch, float seconds, float at = 0, float gain = 0.3f)
    {
        for (var bit = 0; bit < count; bit++)
        {
            // Squaring crowds the bits towards the start: a roll of 0.5 becomes 0.25, so about
            // half of them fall in the first quarter.
            var when = MathF.Pow(s.Dice.Between(0, 1), 2);
            // Later bits are quieter, down to a fifth of the gain at the end. A bit lasts 0.2
            // seconds, so the last may sound that much past the given time.
            s.Strike(at + when * seconds, pitch * s.Dice.Between(0.6f, 1.6f), 0.2f, gain * (1 - when * 0.8f), 1, 1.73f);
        }
    }

    public static void Bubbles(this Synth s, int count, float pitch, float seconds, float gain = 0.3f)
    {
        for (var bubble = 0; bubble < count; bubble++)
        {
            var size = pitch * s.Dice.Between(0.6f, 1.7f);
            // The pitch rises to 2.4 times its start, which makes the blip a bubble. Starts are
            // spread evenly, not crowded early as in Tinkle.
            s.Sine(size, size * 2.4f).At(s.Dice.Between(0, seconds)).For(0.1f).Attack(0.006f)
                .Gain(gain * s.Dice.Between(0.4f, 1));
        }
    }

    /// <summary>A crack, a punch and a roar: every gun and blast.</summary>
    public static void Bang(this Synth s, float pitch, float brightness, float seconds, float at = 0)
    {
        s.Noise().HighPass(brightness / 4).At(at).For(0.035f).Gain(0.7f);
        s.Sine(pitch * 2.5f, pitch, pitch * 0.7f, pitch * 0.5f).At(at).For(seconds * 0.6f).Gain(0.9f);
        // The roar darkens as it fades: a brightness of 6000 closes from 6000 through 1200 and 500
        // to 250 hertz.
        s.Noise().LowPass(brightness, brightness / 5, brightness / 12, brightness / 24).At(at).For(seconds).Gain(1.6f);
        s.Drive = 2.5f;
    }

    /// <summary>An electric arc.</summary>
    public static void Arc(this Synth s, float pitch, float seconds, float at = 0)
    {
        s.Saw(pitch).Rough(0.35f).HighPass(350).Tremolo(27, 0.6f).At(at).For(seconds).Hold(0.004f, seconds * 0.7f).Gain(0.5f);
        s.Crackle(700, 60).HighPass(2200).At(at).For(seconds).Hold(0.004f, seconds * 0.7f).Gain(0.35f);
    }

    /// <summary>Many throats on the same vowels, each with its own pitch and timing.</summary>
    public static void Chorus(this Synth s, int voices, string vowels, float seconds, params float[] tune)
    {
        for (var voice = 0; voice < voices; voice++)
        {
            // One base pitch per voice; the tune multiplies it, and each step is detuned slightly
            // so that the voices don't lock together.
            var pitch = s.Dice.Between(170, 480);
            s.Saw([.. tune.Select(step => step * pitch * s.Dice.Around(1, 0.05f))]).Rough(0.05f)
                .Say(vowels, s.Dice.Between(0.7f, 1))
                .At(s.Dice.Between(0, seconds * 0.2f)).For(seconds * s.Dice.Between(0.5f, 0.8f))
                .Hold(seconds * 0.1f, seconds * 0.4f)
                .Gain(0.5f / MathF.Sqrt(voices));
        }

        // Breath under the voices for the whole time, which covers the gaps between them. A voice
        // starts within the first fifth and lasts at most four fifths, so none runs over. Dividing
        // by the square root keeps the total loudness steady: 4 voices get 0.25 each, 16 get
        // 0.125.
        s.Noise().Say(vowels, 0.85f).For(seconds).Hold(seconds * 0.15f, seconds * 0.6f).Gain(0.5f);
        s.Room = 0.5f;
    }
}
