/*
 * Keeps routines and delayed calls in two lists and runs them by game time. Start takes a
 * routine's first step at once, Resume takes later steps at the matching point of the frame, and
 * FireDueCalls runs the calls that have come due. The code they run may add, stop or cancel
 * entries, so the loops only mark entries and leave removal until after them.
 */
namespace Corvane.Engine;

/// <summary>Resumes routines and fires delayed calls, each in the order in which they were asked for.</summary>
internal sealed class Scheduler(GameTime time, GameLog log)
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Advance(time, log);
            // Added after its first step, so a routine started within that step stands ahead of
            // it.
            _routines.Add(routine);
        }

        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is fixed first, so a routine started during this pass is not resumed in it.
        for (int index = 0, count = _routines.Count; index < count; index++)
        {
            if (_routines[index].IsDue(point, time))
            {
                _routines[index].Advance(time, log);
            }
        }

        if (point == ResumePoint.EndOfFrame)
        {
            _routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    public void CallLater(SceneObject owner, float seconds, Action call) => _calls.Add(new(owner, time.Exact + seconds, call));

    public void CancelCalls(SceneObject owner)
    {
        for (var index = 0; index < _calls.Count; index++)
        {
            if (_calls[index].Owner == owner)
            {
                // Blanked rather than removed, which keeps the indexes steady if a firing call
                // cancels others.
                _calls[index] = default;
            }
        }
    }

    public void FireDueCalls()
    {
        // A call that asks for another in 0 seconds gets it on the next run, not this one.
        for (int index = 0, count = _calls.Count; index < count; index++)
        {
            var (owner, due, call) = _calls[index];
            if (owner.Exists() && time.Exact >= due - Routine.TimeTolerance)
            {
                _calls[index] = default;
                Fire(owner, call);
            }
        }

        _calls.RemoveAll(static call => !call.Owner.Exists());
    }

    private void Fire(SceneObject owner, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            log.Failure(owner, exception);
        }
    }

    private readonly record struct DelayedCall(SceneObject? Owner, double Due, Action Call);
}
