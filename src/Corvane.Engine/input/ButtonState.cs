namespace Corvane.Engine;

/// <summary>A button as one frame sees it. A press shorter than a frame is held for one frame and goes up in the next.</summary>
internal struct ButtonState
{
    private bool _pressedSinceFrame;

    /// <summary>The device's state at this moment, which the frame may not have seen yet.</summary>
    public bool IsPressed { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    public void Press()
    {
        _pressedSinceFrame |= !IsPressed;
        IsPressed = true;
    }

    public void Release() => IsPressed = false;

    public void BeginFrame()
    {
        WentDown = _pressedSinceFrame;
        WentUp = IsHeld && (WentDown || !IsPressed);
        IsHeld = IsPressed || WentDown;
        _pressedSinceFrame = false;
    }
}
