namespace Corvane.Engine;

/// <summary>A host's clocks, in seconds. They stand still within a frame and run on across scenes.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame slows the game down instead of burying it in physics steps.</summary>
    private const double LongestFrame = 0.25;
    private const float Smoothing = 0.2f;

    private double _physicsTime;
    private float _frameDelta;
    private bool _inPhysicsStep;

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public float Now => (float)Exact;

    /// <summary>The game time that this frame stands for; inside a physics step, the step's.</summary>
    public float Delta => _inPhysicsStep ? PhysicsStep : _frameDelta;

    public float SmoothDelta { get; private set; }

    /// <summary>Time since the host began, whatever the scale.</summary>
    public float Real => (float)ExactReal;

    public float RealDelta { get; private set; }

    public double Exact { get; private set; }

    public double ExactReal { get; private set; }

    /// <summary>How many frames have begun.</summary>
    public int Frame { get; private set; }

    /// <summary>Game seconds to a real second.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsFraction => Maths.Clamp01((float)((Exact - _physicsTime) / PhysicsStep));

    internal void BeginFrame(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * Scale;
        Exact += scaled;
        ExactReal += seconds;
        RealDelta = (float)seconds;
        _frameDelta = (float)scaled;
        SmoothDelta = Frame == 0 ? _frameDelta : Maths.Lerp(SmoothDelta, _frameDelta, Smoothing);
        Frame++;
    }

    /// <summary>True while physics lags a whole step behind.</summary>
    internal bool BeginPhysicsStep()
    {
        _inPhysicsStep = _physicsTime + PhysicsStep <= Exact;
        if (_inPhysicsStep)
        {
            _physicsTime += PhysicsStep;
        }

        return _inPhysicsStep;
    }
}
