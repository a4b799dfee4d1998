namespace Corvane.Engine;

/// <summary>Plays one motion at a time, by name. An unknown name plays nothing.</summary>
public sealed class ClipPlayer : Poser
{
    private readonly MotionMixer _mixer = new();

    public required IReadOnlyList<Motion> Clips { get; init; }

    /// <summary>Starts the first clip every time it is switched on.</summary>
    public bool PlayWhenEnabled { get; init; }

    /// <summary>False once a clip that does not loop is over.</summary>
    public bool IsPlaying => !_mixer.IsOver;

    public bool Plays(string clip) => IsPlaying && _mixer.Current!.Name == clip;

    /// <summary>Cuts to the start of a clip; without a name, the first.</summary>
    public void Play(string? clip = null)
    {
        if ((clip is null ? Clips[0] : Motion.Find(Clips, clip)) is { } motion)
        {
            _mixer.Start(motion, 0, motion.Loops);
        }
    }

    /// <summary>
    /// Fades to a clip, or lets it go on if it is playing. <paramref name="loop"/> overrides the clip's own choice.
    /// </summary>
    public void FadeTo(string clip, float seconds = 0.3f, bool? loop = null, float speed = 1)
    {
        if (Motion.Find(Clips, clip) is not { } motion)
        {
            return;
        }

        if (Plays(clip))
        {
            _mixer.Adjust(loop ?? motion.Loops, speed);
        }
        else
        {
            _mixer.Start(motion, seconds, loop ?? motion.Loops, speed);
        }
    }

    /// <summary>Leaves the bones where they are.</summary>
    public void Stop() => _mixer.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    private protected override void Animate(float seconds)
    {
        if (IsPlaying || _mixer.IsFading)
        {
            _mixer.Advance(seconds, Values);
            _mixer.Sample(Pose);
            Skeleton.MergeLayer(1, additive: false);
            Skeleton.Write();
        }
    }
}
