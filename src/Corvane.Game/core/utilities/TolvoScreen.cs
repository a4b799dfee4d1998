namespace Corvane;

/// <summary>The cursor lock.</summary>
public sealed class TolvoScreen(GameHost host)
{
    /// <summary>A locked cursor is hidden, and means that the player is in play.</summary>
    public bool lockCursor
    {
        get => host.Input.CursorLocked;
        set => host.Input.CursorLocked = value;
    }
}
