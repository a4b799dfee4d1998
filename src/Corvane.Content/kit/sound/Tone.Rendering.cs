namespace Corvane.Content;

public sealed partial class Tone
{
    /// <summary>Samples between two looks at pitch, filters and envelope.</summary>
    private const int Block = 24;

    /// <summary>Seconds for which a steady tone's end overlaps its start in a loop.</summary>
    private const float LoopOverlap = 0.25f;
    private const float DecaySteepness = 4.5f;

    /// <summary>Passes through the values evenly, in equal ratios as the ear hears them.</summary>
    internal static float Glide(float[] values, float fraction)
    {
        var place = fraction * (values.Length - 1);
        var from = (int)place;
        return from >= values.Length - 1 ? values[^1] : values[from] * MathF.Pow(values[from + 1] / values[from], place - from);
    }

    internal void AddTo(Span<float> wave, bool seamless)
    {
        var room = (float)wave.Length / SoundClip.SampleRate;
        var steady = seamless && _seconds is null;
        if (steady)
        {
            Hold(LoopOverlap, LoopOverlap);
        }

        var seconds = _seconds ?? (steady ? room + LoopOverlap : room - _start);
        var length = Math.Max(0, SoundClip.SamplesIn(seconds));
        var oscillator = new Oscillator(_waveform, _seed);
        FilterState[] filters = [.. _filters.Select(filter => new FilterState(filter))];
        FilterState[] formants = [.. _formants.Select(filter => new FilterState(filter))];
        Span<float> block = stackalloc float[Block];
        var level = 0f;

        // Each block goes straight into the clip at every repeat, and rendering stops where nothing more would land.
        for (var first = 0; first < length && (seamless || first + SoundClip.SamplesIn(_start) < wave.Length); first += Block)
        {
            var samples = block[..Math.Min(Block, length - first)];
            var fraction = (float)(first + samples.Length) / length;
            var next = LevelAt(fraction * seconds, seconds, steady);
            oscillator.Fill(samples, PitchAt(fraction * seconds, fraction), _clang.Ratio, _clang.Depth * next);
            FilterState.SideBySide(formants, samples, fraction);
            foreach (var filter in filters)
            {
                filter.Pass(samples, fraction);
            }

            for (var index = 0; index < samples.Length; index++)
            {
                samples[index] *= float.Lerp(level, next, (index + 1f) / samples.Length);
            }

            level = next;
            for (var time = 0; time < _repeat.Count; time++)
            {
                var (start, gain) = (SoundClip.SamplesIn(_start + time * _repeat.Every), _gain * MathF.Pow(_repeat.Fade, time));
                Mastering.Add(samples, wave, start + first, gain, seamless);
            }
        }
    }

    private float PitchAt(float time, float fraction)
    {
        var shake = _roughness > 0 ? (Noise.Smooth(new Vector2(time * 140, 0), _seed) * 2 - 1) * _roughness : 0;
        return Glide(_pitches, fraction) * (1 + MathF.Sin(time * _vibrato.Rate * MathF.Tau) * _vibrato.Depth + shake);
    }

    private float LevelAt(float time, float seconds, bool steady)
    {
        var decayed = Maths.InverseLerp(_attack, seconds, time);
        var fall = _release is { } release
            ? Maths.Smooth((seconds - time) / release)
            : MathF.Exp(-DecaySteepness * decayed) * (1 - decayed);
        var level = Maths.Smooth(time / _attack) * fall;

        // Two stretches of noise add up by their power, two of one tone by their height.
        level = steady && _waveform >= Waveform.Noise ? MathF.Sqrt(level) : level;
        return level * (1 - _tremolo.Depth * (0.5f - 0.5f * MathF.Cos(time * _tremolo.Rate * MathF.Tau)));
    }
}
