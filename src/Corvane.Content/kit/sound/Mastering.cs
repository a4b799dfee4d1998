/*
 * Mixes and levels samples in place, in spans the caller owns, and keeps no state between calls.
 * Song.Perform adds its notes with Add and runs Finish on each channel by itself. It then runs
 * Squash and Level over both channels interleaved, so that one scale serves both and their balance
 * holds. Level comes last because Squash sets a peak of its own.
 */
namespace Corvane.Content;

/// <summary>Work on whole stretches of samples.</summary>
internal static class Mastering
{
    /// <summary>A little under -3 dBFS.</summary>
    private const float Ceiling = 0.69f;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutShare = 0.15f;
    private const float LongestFadeOutSeconds = 1;

    /// <summary>Follows whatever lies below about 20 Hz.</summary>
    private const float DriftRate = 0.003f;

    /// <summary>What overruns the target's end is dropped or, if it wraps, added at its start.</summary>
    public static void Add(ReadOnlySpan<float> samples, Span<float> target, int start, float gain, bool wraps)
    {
        // With a target of 10, a start of 8 and 5 samples, 2 are added without wrapping; with it,
        // places 8, 9, 0, 1 and 2 are filled. A start past the end adds nothing unless it wraps.
        // The start must not be negative, nor the target empty.
        var count = wraps ? samples.Length : Math.Min(samples.Length, target.Length - start);
        var place = start % target.Length;
        for (var index = 0; index < count; index++)
        {
            target[place] += samples[index] * gain;
            place = place + 1 == target.Length ? 0 : place + 1;
        }
    }

    public static void Squash(Span<float> wave, float drive)
    {
        // Dividing by the peak makes the result independent of the input's loudness: the loudest
        // sample ends at tanh(drive), about 0.86 for 1.3, and quiet ones gain on it. A drive of 0
        // or less leaves the wave alone.
        var scale = drive / Peak(wave);
        for (var index = 0; drive > 0 && index < wave.Length; index++)
        {
            wave[index] = MathF.Tanh(wave[index] * scale);
        }
    }

    /// <summary>Centres one channel on zero and, unless it is seamless, fades its ends.</summary>
    public static void Finish(Span<float> wave, bool seamless)
    {
        var drift = 0f;
        // A loop is run through once without being changed, so that the drift at its first sample
        // follows on from its end and the seam gets no step.
        for (var index = 0; seamless && index < wave.Length; index++)
        {
            drift += (wave[index] - drift) * DriftRate;
        }

        // A clip of 2 seconds fades over 0.3, one of 10 seconds over 1.
        var fadeOut = MathF.Min(wave.Length * FadeOutShare, LongestFadeOutSeconds * SoundClip.SampleRate);
        for (var index = 0; index < wave.Length; index++)
        {
            drift += (wave[index] - drift) * DriftRate;
            var fade = MathF.Min(index / (FadeInSeconds * SoundClip.SampleRate), (wave.Length - 1 - index) / fadeOut);
            wave[index] = (wave[index] - drift) * (seamless ? 1 : Maths.Smooth(fade));
        }
    }

    public static void Level(Span<float> wave, float level)
    {
        var scale = Ceiling * Maths.Clamp01(level) / Peak(wave);
        foreach (ref var sample in wave)
        {
            sample *= scale;
        }
    }

    private static float Peak(ReadOnlySpan<float> wave)
    {
        // Starting above zero keeps the callers from dividing by zero on silence, which then stays
        // silent.
        var peak = 1e-6f;
        foreach (var sample in wave)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }
}
