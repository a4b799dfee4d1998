/*
 * Checks the sound output by measuring the samples it really mixes. A test starts looping sine
 * tones with Hum, changes a source, filter, listener or speaker setting, and calls Listen before
 * and after to compare loudness and pitch. Host and recorder are shared by the steps of a test, so
 * tones keep sounding from one Listen to the next until they are stopped.
 */
namespace Corvane.Desktop.Tests;

public sealed class SoundOutputTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly SoundRecorder _recorder;

    public SoundOutputTests() => _recorder = new SoundRecorder(_test.Host);

    public void Dispose()
    {
        // The recorder is built on the host, so it goes first.
        _recorder.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void Volume_and_pitch_are_found_in_the_samples()
    {
        var source = Hum(400);
        var plain = Listen();

        (source.Volume, source.Pitch, _test.Host.Sound.MasterVolume) = (0.5f, 1.5f, 0.5f);
        // Both volumes multiply, 0.5 * 0.5 = 0.25 of the plain loudness, and the pitch scales the
        // frequency, 400 * 1.5 = 600 Hz.
        var changed = Listen();

        source.Stop();

        Assert.Equal(400, plain.Hertz, 5.0);
        Assert.Equal(600, changed.Hertz, 5.0);
        Assert.Equal(0.25, changed.Left / plain.Left, 0.01);
        Assert.Equal(0, Listen().Left, 0.001);
    }

    [Theory]
    [InlineData(200, 0.9, 1.05)]
    [InlineData(6000, 0, 0.1)]
    public void The_low_pass_takes_the_treble_and_leaves_the_bass(float hertz, double least, double most)
    {
        var source = Hum(hertz);
        var open = Listen().Left;

        var filter = source.Entity.Add(new LowPassFilter { Cutoff = 1000 });
        // The limits are shares of the unfiltered loudness: with a cutoff of 1000 Hz, a 200 Hz
        // tone keeps at least 0.9 and a 6000 Hz tone at most 0.1.
        Assert.InRange(Listen().Left / open, least, most);

        filter.Enabled = false;
        Assert.Equal(open, Listen().Left, 0.005);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_in_a_straight_line()
    {
        _test.Scene.Add("Ears").Add(new SoundListener());
        var source = Hum(400);
        (source.SpatialBlend, source.Entity.Position) = (1, Vector3.Right);
        var near = Listen();

        source.Entity.Position = Vector3.Right * 38;

        Assert.True(near.Right > 3 * near.Left);
        Assert.Equal(0.5, Listen().Right / near.Right, 0.01);
    }

    [Theory]
    [InlineData(SpeakerMode.Mono, 1)]
    [InlineData(SpeakerMode.Quad, 4)]
    [InlineData(SpeakerMode.Surround, 6)]
    [InlineData(SpeakerMode.SevenPointOne, 8)]
    [InlineData(SpeakerMode.MatrixSurround, 2)]
    public void The_mix_is_made_anew_for_the_chosen_speakers_and_keeps_playing(SpeakerMode mode, int channels)
    {
        _test.Scene.Add("Ears").Add(new SoundListener());
        var source = Hum(400);
        (source.SpatialBlend, source.Entity.Position) = (1, new Vector3(2, 0, 2));
        // The source stands ahead and to the right, so the front right channel has to lead in each
        // layout that has one.
        var stereo = Listen();

        _test.Host.Sound.SpeakerMode = mode;
        var heard = Listen(channels);

        Assert.Equal(channels, _recorder.Channels);
        Assert.Equal(400, heard.Hertz, 5.0);
        Assert.InRange(heard.Right + heard.Left, stereo.Left / 2, 2 * (stereo.Left + stereo.Right));
        // Mono is exempt because both sides are then read from the same channel and are equal.
        Assert.True(channels == 1 || heard.Right > 2 * heard.Left);
    }

    [Fact]
    public void More_sounds_than_voices_do_not_clip_and_free_their_voices_again()
    {
        var crowd = Enumerable.Range(0, 3 * SoundOutput.VoiceCount).Select(index => Hum(200 + index * 10)).ToList();
        Listen();
        // The cast to int matters: Math.Abs of a short throws for -32768, which has no positive
        // counterpart in 16 bits.
        Assert.InRange(_recorder.Samples.ToArray().Count(sample => Math.Abs((int)sample) >= short.MaxValue), 0, 10);

        crowd.Skip(1).ToList().ForEach(source => source.Stop());

        // The tone left over is the first one, at 200 Hz; any other still sounding would disturb
        // the count of its waves.
        Assert.Equal(200, Listen().Hertz, 5.0);
    }

    private SoundSource Hum(float hertz)
    {
        // The clip lasts a tenth of a second, so a frequency that is a multiple of 10 fits in
        // whole waves (400 Hz gives 40) and loops without a click. Other frequencies would jump at
        // the seam.
        var clip = new SoundClip("Hum", 0.1f, wave =>
        {
            for (var index = 0; index < wave.Length; index++)
            {
                wave[index] = MathF.Sin(index * hertz / SoundClip.SampleRate * MathF.Tau) / 2;
            }
        });
        return _test.Scene.Add("Hum").Add(new SoundSource { Clip = clip, Loop = true, PlayWhenEnabled = true });
    }

    /// <summary>Records half a second and measures its second half: the first two channels, front left and front right.</summary>
    private (double Left, double Right, double Hertz) Listen(int channels = 2)
    {
        for (var frame = 0; frame < 30; frame++)
        {
            _test.Step();
            _recorder.CatchUp();
        }

        // Only the last quarter second is measured, which leaves the first half of the recording
        // for a change to settle. The start is a multiple of the channel count back from the end,
        // to keep the channels in step.
        var frames = _recorder.Samples[^(SoundClip.SampleRate / 4 * channels)..].ToArray().Chunk(channels).ToList();
        double Loudness(int side) => Math.Sqrt(frames.Average(frame => Math.Pow(frame[side % channels] / 32768.0, 2)));
        var louder = Loudness(1) > Loudness(0) ? 1 % channels : 0;
        // Each wave crosses zero upwards once, so the crossings in a quarter second times 4 give
        // hertz, in steps of 4; this is why the tests allow 5. The louder side is counted because
        // the other may be nearly silent.
        var rises = frames.Zip(frames.Skip(1)).Count(step => step.First[louder] < 0 && step.Second[louder] >= 0);
        return (Loudness(0), Loudness(1), rises * 4);
    }
}
