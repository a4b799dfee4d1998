using Silk.NET.OpenAL;

namespace Corvane.Desktop;

/// <summary>One channel of the device, lent to one playing of a source at a time.</summary>
internal sealed class Voice(AL api, Muffler muffler)
{
    /// <summary>A sound no further in than this is new, and is played from its start so that its attack is heard.</summary>
    private const float NewSeconds = 0.12f;

    /// <summary>The device takes only a pitch above 0.</summary>
    private const float LowestPitch = 0.01f;

    private readonly uint _id = api.GenSource();
    private SoundSource? _source;
    private int _start;
    private AudibleSound _applied;
    private (float Pitch, bool Loop) _pace;

    public bool IsFree => _source is null;

    public bool Carries(SoundSource source) => _source == source && _start == source.Starts;

    public void Start(AudibleSound sound, uint buffer)
    {
        (_source, _start) = (sound.Source, sound.Source.Starts);
        api.SetSourceProperty(_id, SourceInteger.Buffer, (int)buffer);
        api.SetSourceProperty(_id, SourceFloat.SecOffset, _source.Progress > NewSeconds ? _source.Progress : 0);
        Apply(sound);
        api.SourcePlay(_id);
    }

    public void Follow(AudibleSound sound)
    {
        if (sound != _applied || _pace != (sound.Source.Pitch, sound.Source.Loop))
        {
            Apply(sound);
        }
    }

    public void Release()
    {
        api.SourceStop(_id);
        (_source, _applied) = (null, default);
    }

    public void Delete() => api.DeleteSource(_id);

    /// <summary>The device's listener never moves: each sound is put on a circle around it, at full volume's distance.</summary>
    private void Apply(AudibleSound sound)
    {
        (_applied, _pace) = (sound, (sound.Source.Pitch, sound.Source.Loop));
        api.SetSourceProperty(_id, SourceFloat.Gain, sound.Gain);
        api.SetSourceProperty(_id, SourceFloat.Pitch, MathF.Max(_pace.Pitch, LowestPitch));
        api.SetSourceProperty(_id, SourceBoolean.Looping, _pace.Loop);
        api.SetSourceProperty(_id, SourceVector3.Position, sound.Pan, 0, -MathF.Sqrt(MathF.Max(0, 1 - sound.Pan * sound.Pan)));
        muffler.Apply(_id, sound.Cutoff);
    }
}
