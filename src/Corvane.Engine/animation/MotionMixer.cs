/*
 * Crossfades between at most four tracks, newest first. Start puts a track in front with no
 * weight, or cuts to it when there is no fade. Each frame Advance moves the phases and shifts
 * weight to the front, then Sample passes both on to the pose.
 */
namespace Corvane.Engine;

/// <summary>The motion that is playing on one layer, and those still fading out behind it.</summary>
internal sealed class MotionMixer
{
    private const int MostAtOnce = 4;

    /// <summary>Newest first.</summary>
    private readonly Track[] _tracks = new Track[MostAtOnce];
    private int _count;
    private float _fadeSeconds;

    public Motion? Current => _count > 0 ? _tracks[0].Motion : null;

    public bool IsFading => _count > 1;

    public bool IsOver => _count == 0 || (!_tracks[0].Loops && _tracks[0].Phase >= 1);

    public void Start(Motion motion, float fadeSeconds, bool loops, float speed = 1)
    {
        _count = fadeSeconds > 0 ? Math.Min(_count + 1, MostAtOnce) : 1;
        // With four tracks held, the oldest drops off here, and the next Fade spreads its weight
        // over the others.
        Array.Copy(_tracks, 0, _tracks, 1, _count - 1);
        _tracks[0] = new Track { Motion = motion, Loops = loops, Speed = speed, Weight = _count == 1 ? 1 : 0 };
        _fadeSeconds = fadeSeconds;
    }

    /// <summary>
    /// Needs a current track. The phase is kept, so the motion goes on without a jump.
    /// </summary>
    public void Adjust(bool loops, float speed) => (_tracks[0].Loops, _tracks[0].Speed) = (loops, speed);

    public void Clear() => _count = 0;

    public void Advance(float seconds, AnimationValues values)
    {
        foreach (ref var track in _tracks.AsSpan(0, _count))
        {
            var phase = track.Phase + seconds * track.Speed * (track.Motion.Speed?.Invoke(values) ?? 1) / track.Motion.Seconds;
            track.Phase = track.Loops ? Maths.Wrap(phase, 1) : Maths.Clamp01(phase);
        }

        if (IsFading)
        {
            Fade(seconds);
        }
    }

    public void Sample(Pose pose, IReadOnlyList<string>? mask = null)
    {
        foreach (ref var track in _tracks.AsSpan(0, _count))
        {
            pose.Sample(track.Motion, track.Phase, track.Weight, mask);
        }
    }

    private void Fade(float seconds)
    {
        var weight = _tracks[0].Weight = Maths.Clamp01(_tracks[0].Weight + seconds / _fadeSeconds);
        var leaving = _tracks.AsSpan(1, _count - 1);
        var sum = 0f;
        foreach (ref var track in leaving)
        {
            sum += track.Weight;
        }

        // The sum is 0 when quick restarts have pushed out the last track with weight; dividing by
        // it would spoil the weights.
        if (weight >= 1 || sum <= 0)
        {
            (_count, _tracks[0].Weight) = (1, 1);
            return;
        }

        foreach (ref var track in leaving)
        {
            // Keeps the total at 1: with 0.4 in front, 0.5 and 0.3 become 0.375 and 0.225.
            track.Weight *= (1 - weight) / sum;
        }
    }

    private struct Track
    {
        public Motion Motion;
        public bool Loops;
        public float Speed;
        public float Phase;
        public float Weight;
    }
}
