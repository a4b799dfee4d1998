namespace Corvane.Engine;

/// <summary>Everything that is playing on one host, and which of it deserves one of a device's few voices.</summary>
public sealed class Soundscape
{
    private const float FaintestGain = 0.002f;

    /// <summary>A loop or a piece of music that drops out is missed far more than one bang among many.</summary>
    private const float LastingSoundFavour = 20;
    private const float LastingSeconds = 10;

    private readonly List<SoundSource> _playing = [];
    private readonly List<SoundListener> _listeners = [];

    /// <summary>From 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>What the sound output mixes for; it resets its device when this changes.</summary>
    public SpeakerMode SpeakerMode { get; set; } = SpeakerMode.Stereo;

    /// <summary>The audio clock in seconds. Slow motion does not slow it.</summary>
    public double Clock { get; private set; }

    public SoundListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    /// <summary>The sources that are playing, oldest first.</summary>
    public IReadOnlyList<SoundSource> Playing => _playing;

    /// <summary>Fills the span with the sounds that matter most, in that order, and answers how many there are.</summary>
    public int ChooseAudible(Span<AudibleSound> chosen)
    {
        var ears = Listener?.Entity;
        var cutoff = LowPassFilter.CutoffOn(ears);
        var count = 0;
        foreach (var source in _playing)
        {
            var sound = Hear(source, ears, cutoff);
            if (sound.Gain >= FaintestGain)
            {
                count = Rank(sound, chosen, count);
            }
        }

        return count;
    }

    internal void Add(SoundSource source) => _playing.Add(source);

    internal void Remove(SoundSource source) => _playing.Remove(source);

    internal void Add(SoundListener listener) => _listeners.Add(listener);

    internal void Remove(SoundListener listener) => _listeners.Remove(listener);

    internal void Advance(float unscaledSeconds)
    {
        Clock += unscaledSeconds;
        for (var index = _playing.Count - 1; index >= 0; index--)
        {
            _playing[index].Advance(unscaledSeconds);
        }
    }

    private static float Importance(AudibleSound sound) =>
        sound.Source.Loop || sound.Source.Clip!.Seconds > LastingSeconds ? sound.Gain * LastingSoundFavour : sound.Gain;

    /// <summary>Inserts in order; among equals the newer sound wins.</summary>
    private static int Rank(AudibleSound sound, Span<AudibleSound> chosen, int count)
    {
        var place = count;
        while (place > 0 && Importance(chosen[place - 1]) <= Importance(sound))
        {
            place--;
        }

        if (place == chosen.Length)
        {
            return count;
        }

        count = Math.Min(count + 1, chosen.Length);
        chosen[place..(count - 1)].CopyTo(chosen[(place + 1)..]);
        chosen[place] = sound;
        return count;
    }

    private AudibleSound Hear(SoundSource source, Entity? ears, float cutoff)
    {
        var gain = Maths.Clamp01(source.Volume) * Maths.Clamp01(MasterVolume);
        var pan = 0f;
        if (source.SpatialBlend > 0 && ears is not null)
        {
            var offset = source.Entity.Position - ears.Position;
            var distance = offset.Length();
            gain *= Maths.Lerp(1, 1 - Maths.InverseLerp(source.MinDistance, source.MaxDistance, distance), source.SpatialBlend);
            pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * Maths.Clamp01(source.SpatialBlend);
        }

        return new AudibleSound(source, gain, pan, MathF.Min(cutoff, LowPassFilter.CutoffOn(source.Entity)));
    }
}
