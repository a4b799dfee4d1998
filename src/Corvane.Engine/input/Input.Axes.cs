namespace Corvane.Engine;

public sealed partial class Input
{
    private const float MouseUnitsPerPixel = 0.1f;
    private const float MouseReferenceSeconds = 1 / 60f;
    private const float PadDeadZone = 0.2f;

    /// <summary>The look stick's reach; at full tilt it turns the view as a brisk mouse movement does.</summary>
    private const float PadLookScale = 0.3f;

    private Vector2 _mouseSpeed;
    private bool _axesAreReset;

    /// <summary>The value of one of the <see cref="Axes"/>; 0 for an unknown name.</summary>
    public float Axis(string name) => _axesAreReset ? 0 : name switch
    {
        Axes.Horizontal => Pad(PadAxis.LeftX),
        Axes.Vertical => Pad(PadAxis.LeftY),
        Axes.LeftTrigger => Pad(PadAxis.LeftTrigger),
        Axes.RightTrigger => Pad(PadAxis.RightTrigger),
        Axes.MouseX => _mouseSpeed.X,
        Axes.MouseY => _mouseSpeed.Y,
        Axes.LookX => Pad(PadAxis.RightX) * PadLookScale,
        Axes.LookY => Pad(PadAxis.RightY) * PadLookScale,
        _ => 0,
    };

    /// <summary>Makes every axis read 0 for the rest of this frame.</summary>
    public void ResetAxes() => _axesAreReset = true;

    private void ReadAxes(float smoothedSeconds)
    {
        var perPixel = smoothedSeconds > 0 ? MouseUnitsPerPixel * MouseReferenceSeconds / smoothedSeconds : 0;
        _mouseSpeed = Feed.Movement * perPixel;
        Feed.Movement = Vector2.Zero;
        _axesAreReset = false;
    }

    private float Pad(PadAxis axis)
    {
        var value = Feed.PadAxes[(int)axis];
        return MathF.Sign(value) * Maths.InverseLerp(PadDeadZone, 1, MathF.Abs(value));
    }
}
