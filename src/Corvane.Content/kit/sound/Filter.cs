namespace Corvane.Content;

internal enum FilterKind
{
    Low,
    Band,
    High,
}

internal sealed record Filter(FilterKind Kind, float[] Frequencies, float Sharpness, float Gain = 1);

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class FilterState(Filter filter)
{
    private const float HighestShareOfRate = 0.45f;

    private float _band;
    private float _low;

    /// <summary>Replaces the block by the sum of what each filter makes of it.</summary>
    public static void SideBySide(FilterState[] filters, Span<float> block, float fraction)
    {
        if (filters.Length == 0)
        {
            return;
        }

        Span<float> input = stackalloc float[block.Length];
        Span<float> branch = stackalloc float[block.Length];
        block.CopyTo(input);
        block.Clear();
        foreach (var filter in filters)
        {
            input.CopyTo(branch);
            filter.Pass(branch, fraction);
            Mastering.Add(branch, block, 0, 1, wraps: false);
        }
    }

    public void Pass(Span<float> block, float fraction)
    {
        var share = MathF.Min(Tone.Glide(filter.Frequencies, fraction) / SoundClip.SampleRate, HighestShareOfRate);
        var (pull, damping) = (MathF.Tan(MathF.PI * share), 1 / filter.Sharpness);
        var feedback = 1 / (1 + pull * (pull + damping));

        // A narrow band keeps little of its input, so it is raised to be about as loud as a broad one.
        var gain = filter.Gain * (filter.Kind == FilterKind.Band ? 2 * MathF.Sqrt(damping) : 1);
        foreach (ref var sample in block)
        {
            var high = (sample - (pull + damping) * _band - _low) * feedback;
            var band = pull * high + _band;
            var low = pull * band + _low;
            (_band, _low) = (pull * high + band, pull * band + low);
            sample = gain * (filter.Kind == FilterKind.Low ? low : filter.Kind == FilterKind.Band ? band : high);
        }
    }
}
