namespace Corvane;

/// <summary>Shows the smoothed frame time across the top of the screen.</summary>
public sealed class @fps : Component
{
    private const float Smoothing = 0.1f;

    public required Label display;
    public float deltaTime;

    // The fingers on the right and the left half of the screen.
    public int InputTouch;
    public int InputTouch2;

    protected override void OnFrame()
    {
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        display.Size = 2 * Host.Display.Height / 25 / (Entity.GetInParents<Canvas>()?.Scale ?? 1);
        display.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)")
            + $" / {FrameRate.RefreshRate(Host)} right: {InputTouch} left: {InputTouch2}";
    }
}
