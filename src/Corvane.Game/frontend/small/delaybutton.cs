namespace Corvane;

/// <summary>Enables a button three seconds after it is first shown.</summary>
public sealed class @delaybutton : Component
{
    private const float Seconds = 3;

    public required Button buttondelay;

    private float _due;
    private bool _isDone;

    protected override void OnStarted() => _due = Time.Now + Seconds;

    protected override void OnFrame()
    {
        if (!_isDone && Time.Now > _due && !buttondelay.IsRunning)
        {
            _isDone = buttondelay.Enabled = true;
        }
    }
}
