namespace Corvane.Engine;

/// <summary>A key, mouse button or gamepad button. Key bindings store these names, and rebinding relies on their order.</summary>
public enum Key
{
    None,
    Backspace, Tab, Return, Pause, Escape, Space, Quote, Comma, Minus, Period, Slash,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon, Equal, LeftBracket, Backslash, RightBracket, BackQuote,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter,
    Up, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    NumLock, CapsLock, ScrollLock,
    RightShift, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt, RightCommand, LeftCommand,

    // Left, right, middle, then the two side buttons.
    Mouse0, Mouse1, Mouse2, Mouse3, Mouse4,

    PadSouth, PadEast, PadWest, PadNorth, PadLeftShoulder, PadRightShoulder, PadBack, PadStart, PadLeftStick, PadRightStick,
    PadUp, PadDown, PadLeft, PadRight,
}
