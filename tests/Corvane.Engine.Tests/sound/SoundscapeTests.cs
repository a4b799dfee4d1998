/*
 * Checks how long sounds last and which of them get a voice, by running a test host and reading
 * its sound clock, its playing list and ChooseAudible. Start gives each source the shared
 * one-second clip and an entity of its own, then plays it.
 */
namespace Corvane.Engine.Tests;

public sealed class SoundscapeTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly SoundClip _clip = new("Second", 1, _ => throw new InvalidOperationException("No device, no samples."));

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5, 2)]
    public void A_sound_lasts_as_its_pitch_says_even_in_slow_motion(float pitch, double seconds)
    {
        // Game time runs at a tenth, yet the sound clock must read 1 / pitch at the end: pitch 2
        // gives 0.5 seconds, pitch 0.5 gives 2.
        _test.Host.Time.Scale = 0.1f;
        var source = Start(new SoundSource { Pitch = pitch });

        _test.RunUntil(() => !source.IsPlaying);

        Assert.Equal(seconds, _test.Host.Sound.Clock, 0.03);
    }

    [Fact]
    public void A_loop_plays_until_it_is_switched_off()
    {
        var source = Start(new SoundSource { Loop = true });
        _test.Run(3);
        Assert.True(source.IsPlaying);

        source.Enabled = false;
        // Play on a disabled source must not start it again.
        source.Play();

        Assert.Empty(_test.Host.Sound.Playing);
    }

    [Fact]
    public void Voices_go_to_loops_and_then_to_what_is_loudest_at_the_listener()
    {
        _test.Scene.Add("Ears").Add(new SoundListener());
        _test.Host.Sound.MasterVolume = 0.5f;
        Start(new SoundSource { Volume = 0.2f });
        Start(new SoundSource { Volume = -1 });
        Start(new SoundSource { SpatialBlend = 1 }).Entity.Position = new Vector3(80, 0, 0);
        var left = Start(new SoundSource { SpatialBlend = 1 });
        left.Entity.Position = new Vector3(-38, 0, 0);
        var loop = Start(new SoundSource { Volume = 0.1f, Loop = true });
        loop.Entity.Add(new LowPassFilter { Cutoff = 800 });
        // Two slots for three audible sounds. The loop comes first although it reaches only 0.1 ×
        // 0.5 = 0.05; then left, at 0.25, beats the flat sound at 0.2 × 0.5 = 0.1. The sources
        // with volume -1 and at distance 80 are not counted even when eight slots are offered. An
        // infinite cutoff means no low-pass filter.
        var chosen = new AudibleSound[2];

        Assert.Equal(2, _test.Host.Sound.ChooseAudible(chosen));
        Assert.Equal([new(loop, 0.05f, 0, 800), new(left, 0.25f, -1, float.PositiveInfinity)], chosen);
        Assert.Equal(3, _test.Host.Sound.ChooseAudible(new AudibleSound[8]));
    }

    private SoundSource Start(SoundSource source)
    {
        source.Clip = _clip;
        _test.Scene.Add("Sound").Add(source).Play();
        return source;
    }
}
