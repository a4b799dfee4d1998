/*
 * Plays a soccer match with two bots, records the host's mix over 1200 frames, and judges both the
 * clips that were audible and the recorded samples.
 */
namespace Corvane.Desktop.Tests;

public sealed class MatchSoundTests
{
    [Fact]
    public void A_recorded_match_has_music_and_effects_and_does_not_clip()
    {
        using var party = new Party(new MatchPlan(MatchPlan.Soccer, "Farm") { Bots = 2 }).Play();
        var host = party[0].Host;
        party.Net.Run(10);
        using var recorder = new SoundRecorder(host);
        var heard = new HashSet<SoundClip>();
        for (var frame = 0; frame < 1200; frame++)
        {
            party.Net.Step();
            recorder.CatchUp();
            heard.UnionWith(host.Sound.Playing.Where(source => source.Volume > 0).Select(source => source.Clip!));
        }

        var samples = recorder.Samples.ToArray();
        Assert.Contains(heard, clip => clip is { Channels: 2, Seconds: > 20 });
        Assert.InRange(heard.Count(clip => clip.Seconds < 5), 5, int.MaxValue);
        // A chunk of two channels times the sample rate is one second; the last is skipped because
        // it may be cut short. Its peak must show sound, yet stay below 32767, the ceiling of a
        // sample.
        Assert.All(samples.Chunk(2 * SoundClip.SampleRate).SkipLast(1), second =>
            Assert.InRange(second.Max(), 300, short.MaxValue - 1));
    }
}
