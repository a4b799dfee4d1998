/*
 * Makes the raw wave of a voice, block by block. Fill overwrites the span, and the phases, counted
 * in cycles from 0 to 1, carry over to the next call, so blocks join without a jump if one
 * instance fills them in order. Noise and Crackle draw hashes from the seed and a running count,
 * so the same seed and calls give the same sound.
 */
namespace Corvane.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
    Crackle,
}

internal sealed class Oscillator(Waveform waveform, int seed)
{
    private const float TickDecay = 0.95f;

    private float _phase;
    private float _clangPhase;
    private float _tick;
    private int _draws;

    public void Fill(Span<float> block, float pitch, float clangRatio, float clangDepth)
    {
        // The share of a cycle per sample: at 0.01 a cycle takes 100 samples. The cap keeps it
        // below half the sample rate. Saw divides by it, so pitch must be above 0.
        var step = MathF.Min(pitch / SoundClip.SampleRate, 0.45f);
        foreach (ref var sample in block)
        {
            // Square is a saw minus the same saw half a cycle on: -0.5 - 0.5 = -1 at phase 0.25
            // and 1 at 0.75, then scaled to 0.7.
            sample = waveform switch
            {
                Waveform.Sine =>
                    MathF.Sin(_phase * MathF.Tau + (clangDepth > 0 ? MathF.Sin(_clangPhase * MathF.Tau) * clangDepth : 0)),
                Waveform.Triangle => MathF.Abs(_phase * 4 - 2) - 1,
                Waveform.Square => (Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step)) * 0.7f,
                Waveform.Saw => Saw(_phase, step),
                Waveform.Noise => Draw() * 2 - 1,
                _ => Tick(step),
            };
            (_phase, _clangPhase) = (Wrap(_phase + step), Wrap(_clangPhase + step * clangRatio));
        }
    }

    /// <summary>
    /// Drops whole cycles, 2.3 to 0.3; the cast cuts toward zero, so phases must not be negative.
    /// </summary>
    private static float Wrap(float phase) => phase - (int)phase;

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as whistles.</summary>
    private static float Saw(float phase, float step)
    {
        // With a step of 0.1, phase 0.95 gives 0.9 - 0.25 = 0.65 and phase 0.05 gives -0.9 + 0.25
        // = -0.65.
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return phase * 2 - 1 + after * after - before * before;
    }

    private float Tick(float chance)
    {
        // The chance is the step, so pitch sets how often ticks come, not their tone. Between
        // ticks the strength halves in about 14 samples.
        _tick = Draw() < chance ? 0.5f + Draw() * 2 : _tick < 1e-6f ? 0 : _tick * TickDecay;
        return _tick * (Draw() * 2 - 1);
    }

    private float Draw() => Noise.Hash(_draws++, seed);
}
