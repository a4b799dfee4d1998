namespace Corvane.Engine;

/// <summary>Takes device events from a window or a script, and keeps them for the next frame.</summary>
/// <remarks>Positions and movements are in pixels, with y growing upward from the bottom left corner.</remarks>
public sealed class InputFeed
{
    internal ButtonState[] KeyStates { get; } = new ButtonState[Keys.All.Length + 1];
    internal float[] PadAxes { get; } = new float[Enum.GetValues<PadAxis>().Length];
    internal List<Keystroke> Keystrokes { get; } = [];
    internal List<Touch> TouchEvents { get; } = [];
    internal Vector2 Pointer { get; private set; } = -Vector2.One;
    internal Vector2 Movement { get; set; }
    internal float Wheel { get; set; }

    /// <summary>A key went down. Report the keyboard's repeats too: they count for typing only.</summary>
    public void Press(Key key)
    {
        if (key == Key.None)
        {
            return;
        }

        KeyStates[(int)key].Press();
        if (key < Key.Mouse0)
        {
            // Some layouts report their third level as Control with Alt; that is typing, not a shortcut.
            var control = Either(Key.LeftControl, Key.RightControl) && !Either(Key.LeftAlt, Key.RightAlt);
            control |= Either(Key.LeftCommand, Key.RightCommand);
            Keystrokes.Add(new Keystroke(null, key, Either(Key.LeftShift, Key.RightShift), control));
        }
    }

    public void Release(Key key) => KeyStates[(int)key].Release();

    public void Type(string text) => Keystrokes.Add(new Keystroke(text));

    /// <summary>Where the mouse pointer now is.</summary>
    public void PointAt(Vector2 position) => Pointer = position;

    /// <summary>How far the mouse itself moved, also while the cursor is locked.</summary>
    public void MoveMouse(Vector2 pixels) => Movement += pixels;

    /// <summary>Notches of the wheel, away from the player positive.</summary>
    public void TurnWheel(float notches) => Wheel += notches;

    public void SetPad(PadAxis axis, float value) => PadAxes[(int)axis] = Math.Clamp(value, -1, 1);

    public void Touch(int finger, TouchPhase phase, Vector2 position) => TouchEvents.Add(new Touch(finger, phase, position));

    /// <summary>Lets go of every key and stick, for when the window loses the focus or a gamepad is unplugged.</summary>
    public void ReleaseAll()
    {
        foreach (ref var state in KeyStates.AsSpan())
        {
            state.Release();
        }

        Array.Clear(PadAxes);
    }

    private bool Either(Key one, Key other) => KeyStates[(int)one].IsPressed || KeyStates[(int)other].IsPressed;
}
