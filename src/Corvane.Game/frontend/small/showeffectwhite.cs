/*
 * Moves its entity along X in timed sweeps: OnFrame shifts it while the clock is before _sweepEnd,
 * and Time.Every begins a new sweep at the interval of timeSetChange.
 */
namespace Corvane;

/// <summary>A highlight that sweeps across its parent every so often.</summary>
public sealed class @showeffectwhite : Component
{
    private const float SweepSeconds = 2;
    private const float RestingPlace = -200;
    private const float LoadingPlace = 600;

    public float timeSetChange = 10;

    /// <summary>It sweeps to and fro, instead of starting again at the left.</summary>
    public bool loading;

    private float _nextSweep = Timers.Never;
    private float _sweepEnd = Timers.Never;
    private bool _goesLeft;

    private float X
    {
        get => Entity.LocalPosition.X;
        set => Entity.LocalPosition = Entity.LocalPosition with { X = value };
    }

    protected override void OnCreated() => X = loading ? LoadingPlace : RestingPlace;

    protected override void OnFrame()
    {
        if (Time.Now < _sweepEnd)
        {
            // The step is at most 100 units: a frame of 0.02 s gives 100 * 0.12 = 12, while frames
            // beyond 1/6 s are capped, so a slow frame cannot jump further.
            X += (_goesLeft ? -100 : 100) * Maths.Clamp01(Time.Delta * 6);
        }
        else if (!loading)
        {
            X = RestingPlace;
        }

        if (Time.Every(timeSetChange, ref _nextSweep))
        {
            _sweepEnd = Time.Now + SweepSeconds;
            (X, _goesLeft) = loading ? (X, !_goesLeft) : (RestingPlace, false);
        }
    }
}
