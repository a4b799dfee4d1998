using System.Buffers;

namespace Corvane.Engine;

/// <summary>Writes samples from -1 to 1 into silence, left and right in turn for stereo.</summary>
public delegate void WaveFill(Span<float> wave);

/// <summary>
/// An immutable sound. Its length is known from the start; its samples are made only when a device needs them, so a host
/// without one never pays for them.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples;
    private int _requested;

    /// <summary><paramref name="fill"/> writes samples from -1 to 1 into silence, left and right in turn for stereo.</summary>
    public SoundClip(string name, float seconds, WaveFill fill, int channels = 1)
    {
        (Name, Seconds, Channels) = (name, seconds, channels);
        _samples = new Lazy<short[]>(() => Make(fill));
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>The end runs into the start without a seam, instead of fading out.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The samples, made on the spot if need be. Within a frame ask <see cref="Prepare"/> first.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Whether the samples are there. If not, they are being made in the background from now on.</summary>
    public bool Prepare()
    {
        if (!_samples.IsValueCreated && Interlocked.Exchange(ref _requested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        }

        return _samples.IsValueCreated;
    }

    public override string ToString() => Name;

    /// <summary>The wave is worked on in a borrowed buffer, so that making many leaves only their samples behind.</summary>
    private short[] Make(WaveFill fill)
    {
        var length = SamplesIn(Seconds) * Channels;
        var buffer = ArrayPool<float>.Shared.Rent(length);
        try
        {
            var wave = buffer.AsSpan(0, length);
            wave.Clear();
            fill(wave);
            var samples = new short[length];
            for (var index = 0; index < length; index++)
            {
                samples[index] = (short)(Math.Clamp(wave[index], -1, 1) * short.MaxValue);
            }

            return samples;
        }
        finally
        {
            ArrayPool<float>.Shared.Return(buffer);
        }
    }
}
