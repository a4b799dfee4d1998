namespace Corvane.Desktop;

/// <summary>
/// What a camera's view shows: the lamps that reach into it, and its solid and see-through items to draw. Finding them only
/// reads the scene, so for the main camera another core may do that while this thread hands the sun's casters over; what
/// needs the graphics card is done here once the view is drawn.
/// </summary>
internal sealed class ViewContents(Scenery scenery, MeshGatherer gatherer) : IThreadPoolWorkItem
{
    private const int Idle = 0, Queued = 1, Finding = 2, Found = 3;

    private readonly List<(MeshVisual Visual, Bounds Bounds)> _movers = [];

    /// <summary>The view handed to another core, and whether it is still to be taken.</summary>
    private View _ahead;
    private bool _hasAhead;

    /// <summary>How far the other core has come with <see cref="_ahead"/>.</summary>
    private int _state;

    public Lamps Lamps { get; } = new();

    public DrawList Solid { get; } = new();

    public DrawList SeeThrough { get; } = new();

    /// <summary>
    /// Has a helper find what a view shows, which <see cref="Gather"/> takes for it. No other view may be gathered before
    /// then, nor the scene changed.
    /// </summary>
    public void FindAhead(in View view)
    {
        (_ahead, _hasAhead, _state) = (view, true, Queued);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>The view handed over for a camera, to be drawn as it was found.</summary>
    public View? AheadFor(Camera camera) => _hasAhead && _ahead.Camera == camera ? _ahead : null;

    /// <summary>Gathers what a view shows, or takes what the helper found for it, waiting for it if it is still at work.</summary>
    public void Gather(in View view)
    {
        var taken = _hasAhead && _ahead.Camera == view.Camera;
        _hasAhead = false;
        if (Interlocked.CompareExchange(ref _state, Idle, Queued) == Queued)
        {
            // The helper has not begun, and now will not.
            taken = false;
        }
        else
        {
            var spinner = default(SpinWait);
            while (Volatile.Read(ref _state) == Finding)
            {
                spinner.SpinOnce();
            }

            taken &= _state == Found;
            _state = Idle;
        }

        if (!taken)
        {
            Find(view);
        }

        scenery.Send();
        gatherer.Add(view, _movers, Solid, SeeThrough);
    }

    void IThreadPoolWorkItem.Execute()
    {
        if (Interlocked.CompareExchange(ref _state, Finding, Queued) == Queued)
        {
            Find(_ahead);
            Volatile.Write(ref _state, Found);
        }
    }

    private void Find(in View view)
    {
        Solid.Clear();
        SeeThrough.Clear();
        Lamps.Gather(view);
        scenery.Gather(view, Solid, forSun: false);
        MeshGatherer.FindShown(view, _movers);
    }
}
