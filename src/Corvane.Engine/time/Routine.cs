namespace Corvane.Engine;

/// <summary>A running sequence of steps and waits. It ends when its entity is switched off or its component removed.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of summed frame times, so that 60 frames of 1/60 s are a second.</summary>
    internal const double TimeTolerance = 1e-6;

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _activation;
    private Wait _wait;
    private double _due;
    private int _waitingSinceFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _activation = owner.Entity.Activation;
        _ended = !owner.Entity.ActiveInScene;
    }

    public bool IsRunning => !_ended && !_owner.IsRemoved && _owner.Entity.Activation == _activation;

    internal Component Owner => _owner;

    public void Stop() => _ended = true;

    internal bool IsDue(ResumePoint point, GameTime time) =>
        _wait.Point == point
        && (point != ResumePoint.Frame || time.Frame > _waitingSinceFrame)
        && time.Exact >= _due - TimeTolerance
        && _wait.Other is not { IsRunning: true }
        && IsRunning;

    internal void Advance(GameTime time, GameLog log)
    {
        try
        {
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _due = time.Exact + _wait.Duration;
                _waitingSinceFrame = time.Frame;
                return;
            }
        }
        catch (Exception exception)
        {
            log.Failure(_owner, exception);
        }

        _ended = true;
    }
}
