/*
 * Measures the samples of the sound library instead of listening to it: peak, loudness, offset,
 * clicks at the ends and duplicates, and for music also length and silence. Samples are scaled to
 * the range from -1 to 1 first, and loudness is their root mean square.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Corvane.Content.Tests;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// 10 to the power of -3/20.
    /// </summary>
    private const float MinusThreeDecibels = 0.7079f;

    [Fact]
    public void Every_clip_is_audible_distinct_free_of_clicks_and_below_minus_three_decibels()
    {
        var clips = SoundLibrary.All.ToList();

        // Guards the source of the loop below: if All lost one of these groups, the checks would
        // pass without having seen it.
        Assert.Superset(
            new HashSet<SoundClip> { Music.MenuTheme, AnimalVoices.Panda.Cheer[0], ImpactSounds.Wood[2] }, clips.ToHashSet());
        Assert.All(clips, clip =>
        {
            var wave = WaveOf(clip);
            Assert.InRange(wave.Max(MathF.Abs), 0.05f, MinusThreeDecibels);
            Assert.InRange(Loudness(wave), 0.008, 0.4);
            Assert.InRange(wave.Average(), -0.01, 0.01);
            if (clip.IsSeamless)
            {
                // The jump from the last frame to the first, in the first channel, may be at most
                // 1.5 times the largest step found in the 200 samples on either side. A larger one
                // would be heard as a click on looping.
                var stepsNearSeam = Steps(wave[..200], clip.Channels).Concat(Steps(wave[^200..], clip.Channels));
                Assert.InRange(MathF.Abs(wave[0] - wave[^clip.Channels]), 0, stepsNearSeam.Max() * 1.5f + 0.001f);
            }
            else
            {
                Assert.All(wave[..2].Concat(wave[^40..]), sample => Assert.InRange(sample, -0.004f, 0.004f));
            }
        });
        Assert.Distinct(clips.Select(clip => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples)))));
    }

    [Fact]
    public void Music_is_long_never_falls_silent_and_stays_below_a_bomb_at_half_volume()
    {
        var bomb = Loudness(WaveOf(ExplosionSounds.Bomb)[..(SoundClip.SampleRate / 2)]) / 2;

        Assert.All([Music.MenuTheme, .. Music.MatchTracks], track =>
        {
            Assert.True(track.Seconds >= 45);
            // A chunk is one second of two-channel sound. The last three chunks are exempt, so a
            // track may fade out.
            var seconds = WaveOf(track).Chunk(SoundClip.SampleRate * 2).SkipLast(3);
            Assert.All(seconds, second => Assert.InRange(Loudness(second), 0.01, bomb));
        });
    }

    private static float[] WaveOf(SoundClip clip) => Array.ConvertAll(clip.Samples.ToArray(), sample => sample / 32768f);

    private static double Loudness(float[] wave) => Math.Sqrt(wave.Average(sample => sample * sample));

    /// <summary>
    /// Samples of the channels alternate, so skipping by the channel count compares neighbours of
    /// the same channel.
    /// </summary>
    private static IEnumerable<float> Steps(float[] wave, int channels) =>
        wave.Zip(wave.Skip(channels), (a, b) => MathF.Abs(a - b));
}
