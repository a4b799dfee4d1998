namespace Corvane.Engine;

/// <summary>What the player's devices did, constant within a frame.</summary>
public sealed partial class Input
{
    private readonly List<Keystroke> _keystrokes = [];

    public InputFeed Feed { get; } = new();
    public VirtualInput Virtual { get; } = new();

    /// <summary>While set, the window hides and holds the pointer, and the mouse does not reach widgets.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Set while a text field has the caret; the window then delivers text and shows the on-screen keyboard.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>The mouse pointer in pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches of the mouse wheel in this frame, away from the player positive.</summary>
    public float Wheel { get; private set; }

    public bool AnyKeyHeld { get; private set; }
    public bool AnyKeyWentDown { get; private set; }

    /// <summary>What was typed since the last frame, in order.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    public bool IsHeld(Key key) => Feed.KeyStates[(int)key].IsHeld;

    public bool WentDown(Key key) => Feed.KeyStates[(int)key].WentDown;

    public bool WentUp(Key key) => Feed.KeyStates[(int)key].WentUp;

    /// <summary>Whether one of the <see cref="Buttons"/> is held.</summary>
    public bool IsHeld(string button) => Any(button, static state => state.IsHeld);

    public bool WentDown(string button) => Any(button, static state => state.WentDown);

    public bool WentUp(string button) => Any(button, static state => state.WentUp);

    /// <param name="smoothedSeconds">The frame time by which the rules will multiply the mouse's speed.</param>
    internal void BeginFrame(float smoothedSeconds)
    {
        AnyKeyHeld = AnyKeyWentDown = false;
        foreach (ref var state in Feed.KeyStates.AsSpan())
        {
            state.BeginFrame();
            AnyKeyHeld |= state.IsHeld;
            AnyKeyWentDown |= state.WentDown;
        }

        _keystrokes.Clear();
        _keystrokes.AddRange(Feed.Keystrokes);
        Feed.Keystrokes.Clear();
        (Pointer, Wheel, Feed.Wheel) = (Feed.Pointer, Feed.Wheel, 0);
        ReadAxes(smoothedSeconds);
        ReadTouches();
        Virtual.BeginFrame();
    }

    private bool Any(string button, Func<ButtonState, bool> test)
    {
        foreach (var key in Buttons.KeysOf(button))
        {
            if (test(Feed.KeyStates[(int)key]))
            {
                return true;
            }
        }

        return false;
    }
}
