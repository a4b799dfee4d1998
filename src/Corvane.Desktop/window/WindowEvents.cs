/*
 * Runs the traffic between the SDL window and a GameHost, one Pump at a time. Pump first passes
 * the host's cursor and typing wishes to SDL, then empties the event queue, offering each event to
 * every handler; a handler ignores the types it does not list. Input ends up in the feed that is
 * shared with Gamepads, while quitting and focus go to the host itself.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Carries what happens at the window to a host, and the host's wishes about cursor and typing back.</summary>
internal sealed unsafe class WindowEvents(Window window, GameHost host)
{
    private readonly InputFeed _feed = host.Input.Feed;
    private readonly Gamepads _gamepads = new(host.Input.Feed);
    /// <summary>
    /// What SDL was last asked for, so that it is called only on a change.
    /// </summary>
    private bool _cursorLocked, _typing;

    public void Pump()
    {
        FollowInput(host.Input);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            HandleWindow(happened);
            HandleKeys(happened);
            HandlePointers(happened);
            _gamepads.Handle(happened);
        }

        // No handler deals with resizing; the new size is picked up here, once the queue is empty.
        window.Refresh(host.Display);
    }

    private void FollowInput(Input input)
    {
        if (_cursorLocked != input.CursorLocked)
        {
            SDL_SetWindowRelativeMouseMode(window.Handle, _cursorLocked = input.CursorLocked);
        }

        if (_typing != input.WantsText)
        {
            _typing = input.WantsText;
            // SDL sends text events only between these two calls.
            _ = _typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void HandleWindow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                host.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The key-up events of keys still held will go to another window, so without this
                // they would stay pressed.
                _feed.ReleaseAll();
                host.SetFocus(false);
                break;
        }
    }

    private void HandleKeys(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // Typing a letter can raise both this and a text event: keys serve bindings, text
                // serves input fields.
                _feed.Set(KeyMap.Of(happened.key.scancode, happened.key.key), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                _feed.Type(text);
                break;
        }
    }

    private void HandlePointers(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                PointAt(happened.motion.x, happened.motion.y);
                // SDL's y grows downwards, so it is negated to make upward motion positive.
                _feed.MoveMouse(new Vector2(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // Moves the pointer first, so that the press counts at the place where it
                // happened.
                PointAt(happened.button.x, happened.button.y);
                _feed.Set(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _feed.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(happened.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, TouchPhase.Cancelled);
                break;
        }
    }

    /// <summary>The window counts in points from the top, the game in pixels from the bottom.</summary>
    private void PointAt(float x, float y)
    {
        // At density 2 and a height of 1440 pixels, the point (300, 100) becomes (600, 1240).
        var density = SDL_GetWindowPixelDensity(window.Handle);
        _feed.PointAt(new Vector2(x * density, host.Display.Height - y * density));
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window, so no density is needed: (0.25, 0.25) in 1920
    /// by 1080 becomes (480, 810).
    /// </summary>
    private void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        _feed.Touch((int)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * host.Display.Size);
}
