namespace Corvane.Engine;

/// <summary>A finger on the screen. The position is in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
