namespace Corvane.Desktop.Tests;

public sealed class SoundOutputTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly SoundRecorder _recorder;

    public SoundOutputTests() => _recorder = new SoundRecorder(_test.Host);

    public void Dispose()
    {
        _recorder.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void Volume_and_pitch_are_found_in_the_samples()
    {
        var source = Hum(400);
        var plain = Listen();

        (source.Volume, source.Pitch, _test.Host.Sound.MasterVolume) = (0.5f, 1.5f, 0.5f);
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

    [Fact]
    public void More_sounds_than_voices_do_not_clip_and_free_their_voices_again()
    {
        var crowd = Enumerable.Range(0, 3 * SoundOutput.VoiceCount).Select(index => Hum(200 + index * 10)).ToList();
        Listen();
        Assert.InRange(_recorder.Samples.ToArray().Count(sample => Math.Abs((int)sample) >= short.MaxValue), 0, 10);

        crowd.Skip(1).ToList().ForEach(source => source.Stop());

        Assert.Equal(200, Listen().Hertz, 5.0);
    }

    private SoundSource Hum(float hertz)
    {
        var clip = new SoundClip("Hum", 0.1f, wave =>
        {
            for (var index = 0; index < wave.Length; index++)
            {
                wave[index] = MathF.Sin(index * hertz / SoundClip.SampleRate * MathF.Tau) / 2;
            }
        });
        return _test.Scene.Add("Hum").Add(new SoundSource { Clip = clip, Loop = true, PlayWhenEnabled = true });
    }

    /// <summary>Records half a second and measures its second half.</summary>
    private (double Left, double Right, double Hertz) Listen()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            _test.Step();
            _recorder.CatchUp();
        }

        var pairs = _recorder.Samples[^(SoundClip.SampleRate / 4 * 2)..].ToArray().Chunk(2).ToList();
        double Loudness(int side) => Math.Sqrt(pairs.Average(pair => Math.Pow(pair[side] / 32768.0, 2)));
        var rises = pairs.Zip(pairs.Skip(1)).Count(step => step.First[0] < 0 && step.Second[0] >= 0);
        return (Loudness(0), Loudness(1), rises * 4);
    }
}
