namespace Corvane.Engine;

/// <summary>Plays one clip at a time. It follows the audio clock, so it behaves the same with or without a device.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1; anything below is silent.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up and over in half the time.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts every time it is switched on.</summary>
    public bool PlayWhenEnabled { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the entity's place and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which a spatial sound has its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Metres at which a spatial sound has faded, in a straight line, to nothing.</summary>
    public float MaxDistance { get; set; } = 75;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Progress { get; private set; }

    /// <summary>How often it has been started; tells a restart from a sound that goes on.</summary>
    public int Starts { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is switched off or has no clip stays silent.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
        {
            return;
        }

        if (!IsPlaying)
        {
            Host.Sound.Add(this);
        }

        (IsPlaying, Progress) = (true, 0);
        Starts++;
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            (IsPlaying, Progress) = (false, 0);
            Host.Sound.Remove(this);
        }
    }

    internal void Advance(float seconds)
    {
        Progress += seconds * MathF.Max(Pitch, 0);
        if (Progress < Clip!.Seconds)
        {
            return;
        }

        if (Loop)
        {
            Progress %= Clip.Seconds;
        }
        else
        {
            Stop();
        }
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
