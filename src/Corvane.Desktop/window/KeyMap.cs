/*
 * Translates SDL's scancodes, keycodes, mouse buttons and gamepad buttons into the engine's Key
 * values, and hands a key's up or down state to an InputFeed. WindowEvents and Gamepads look a key
 * up through the Of overload that fits the event's field, then pass the result to Set. Input
 * without a counterpart becomes Key.None, which Set forwards like any other key. No state is kept,
 * but the ranges mapped by adding an offset need the members of Key to run in SDL's order.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Corvane.Desktop;

/// <summary>The engine's names for the window's keys and buttons.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Turns SDL's one down flag into the feed's two calls, so a single event case serves both
    /// directions. SDL repeats the down event while a keyboard key is held and nothing filters that
    /// here, so Press can come several times before one Release.
    /// </summary>
    public static void Set(this InputFeed feed, Key key, bool down)
    {
        if (down)
        {
            feed.Press(key);
        }
        else
        {
            feed.Release(key);
        }
    }

    /// <summary>Letters go by what is printed on the key, as bindings and shortcuts name them; all else by its place.</summary>
    public static Key Of(SDL_Scancode place, SDL_Keycode symbol) =>
        (int)symbol is >= 'a' and <= 'z' ? Key.A + ((int)symbol - 'a') : At(place);

    /// <summary>
    /// Paired by name and not by offset, because SDL numbers the middle button before the right
    /// one, while Mouse1 is the right button here.
    /// </summary>
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Mouse0,
        SDLButton.SDL_BUTTON_RIGHT => Key.Mouse1,
        SDLButton.SDL_BUTTON_MIDDLE => Key.Mouse2,
        SDLButton.SDL_BUTTON_X1 => Key.Mouse3,
        SDLButton.SDL_BUTTON_X2 => Key.Mouse4,
        _ => Key.None,
    };

    /// <summary>
    /// The face buttons and the directional pad go by offset: east is one past south, so it becomes
    /// Key.PadSouth + 1. Reordering either run in Key would swap buttons without a compile error.
    /// Triggers are axes to SDL and do not pass through here.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        >= SDL_GAMEPAD_BUTTON_SOUTH and <= SDL_GAMEPAD_BUTTON_NORTH => Key.PadSouth + (button - SDL_GAMEPAD_BUTTON_SOUTH),
        >= SDL_GAMEPAD_BUTTON_DPAD_UP and <= SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadUp + (button - SDL_GAMEPAD_BUTTON_DPAD_UP),
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        _ => Key.None,
    };

    /// <summary>
    /// Reached only when the symbol is not a to z. SDL numbers 0 after 9 on the main row and the
    /// keypad, so those runs start at 1 and 0 has its own case: SDL_SCANCODE_3 becomes Key.Digit1 +
    /// 2.
    /// </summary>
    private static Key At(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (place - SDL_SCANCODE_KP_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN => Key.Return,
        SDL_SCANCODE_PAUSE => Key.Pause,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_APOSTROPHE => Key.Quote,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_SLASH => Key.Slash,
        SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_SCANCODE_EQUALS => Key.Equal,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
        SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
        SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_NUMLOCKCLEAR => Key.NumLock,
        SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_SCANCODE_SCROLLLOCK => Key.ScrollLock,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RGUI => Key.RightCommand,
        SDL_SCANCODE_LGUI => Key.LeftCommand,
        _ => Key.None,
    };
}
