/*
 * Creates the pool of effect sources and the music source that the rest of the class plays
 * through, and looks after them each frame. OnCreated has to finish before any sound is requested.
 * After that, OnFrame switches idle sources off about once a second, and Take switches one on
 * again when it is needed.
 */
namespace Corvane;

/// <summary>
/// The one player of short sounds and music. Each kind of sound has its own band of sources, so none crowds out another.
/// </summary>
public sealed partial class SoundManager : MatchComponent
{
    /// <summary>
    /// Must be at least the highest band end, since band indexes go into the array unchecked.
    /// </summary>
    private const int SourceCount = 550;
    private const float SlowMotionPitch = 0.5f;
    private const float MuffledHertz = 1000;

    private double _nextSweep = Timers.Never;

    public SoundSource[] EffectsSource { get; } = new SoundSource[SourceCount];

    public SoundSource MusicSource { get; private set; } = null!;

    protected override void OnCreated()
    {
        // Claimed before anything is added, so an instance that is refused creates no sources and
        // leaves the volumes alone.
        if (!Survivor<SoundManager>.Claim(this))
        {
            return;
        }

        Host.Sound.MasterVolume = Preferences.GetFloat(PreferenceKeys.AudioVolume, 1);
        for (var index = 0; index < SourceCount; index++)
        {
            EffectsSource[index] = AddSource("Sound");
        }

        MusicSource = AddSource("Music");
        MusicSource.Volume = Preferences.GetFloat(PreferenceKeys.MusicVolume, 1);
        MusicSource.Entity.Add(new LowPassFilter { Cutoff = MuffledHertz, Enabled = false });
    }

    protected override void OnFrame()
    {
        if (Host.Sound.Clock > _nextSweep)
        {
            // Timed by the sound clock and not by game time, so the sweep's interval does not
            // follow Time.Scale in this code.
            _nextSweep = Host.Sound.Clock + 1;
            foreach (var source in EffectsSource)
            {
                source.Enabled = source.IsPlaying;
            }
        }

        if (Time.Scale < 1)
        {
            // Repeated every frame so that sounds started during slow motion are lowered too. The
            // pitch is not put back here; a source gets a new one at its next Start. Music is not
            // in EffectsSource and keeps its pitch.
            SlowDownPlayingSounds();
        }
    }

    private SoundSource AddSource(string name)
    {
        var entity = Entity.AddChild(name);
        // Detached so that a source stays where Take puts it and does not move with the manager.
        entity.SetParent(null);
        return entity.Add(new SoundSource { MinDistance = 1, MaxDistance = Earshot });
    }

    private void SlowDownPlayingSounds()
    {
        foreach (var source in EffectsSource)
        {
            if (source.IsPlaying)
            {
                source.Pitch = SlowMotionPitch;
            }
        }
    }
}
