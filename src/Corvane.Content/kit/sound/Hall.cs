namespace Corvane.Content;

/// <summary>Reverberation: four delay lines that feed each other and lose their treble on the way.</summary>
internal static class Hall
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.4f;

    /// <summary>Keeps silence clear of the tiny numbers on which processors crawl.</summary>
    private const float Floor = 1e-12f;

    /// <summary>Samples; no two share a factor, so their echoes never pile up.</summary>
    private static ReadOnlySpan<int> Delays => [1327, 1777, 2213, 2741];

    /// <summary>Two channels with different <paramref name="stretch"/>, in samples, sound wide.</summary>
    public static void Add(Span<float> wave, float amount, bool seamless, int stretch = 0)
    {
        if (amount <= 0)
        {
            return;
        }

        var lines = new Vector4[Delays[^1] + stretch + 1];
        var damped = Vector4.Zero;

        // A loop starts with the ring of its own end.
        var lead = seamless ? Math.Min(wave.Length, 2 * SoundClip.SampleRate) : 0;
        for (int index = -lead, head = 0; index < wave.Length; index++, head = (head + 1) % lines.Length)
        {
            ref var sample = ref wave[index < 0 ? wave.Length + index : index];
            ref var oldest = ref lines[head];
            damped += (oldest - damped) * Brightness;
            var mixed = (damped - new Vector4(Vector4.Sum(damped) / 2)) * Feedback + new Vector4(sample + Floor);
            for (var line = 0; line < Delays.Length; line++)
            {
                lines[(head + Delays[line] + stretch) % lines.Length][line] = mixed[line];
            }

            sample += index < 0 ? 0 : (damped.X - damped.Y + damped.Z - damped.W) * amount / 2;
        }
    }
}
