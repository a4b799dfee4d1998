using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Opens gamepads as they are plugged in. All of them steer the one player.</summary>
internal sealed unsafe class Gamepads
{
    private readonly InputFeed _feed;

    public Gamepads(InputFeed feed)
    {
        _feed = feed;

        // Where this fails there are simply no gamepad events.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                _feed.ReleaseAll();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                _feed.Set(KeyMap.Of(happened.gbutton.Button), happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when (PadAxis)happened.gaxis.axis is var axis && Enum.IsDefined(axis):
                // The axes are numbered alike on both sides, but here up is negative.
                var sign = axis is PadAxis.LeftY or PadAxis.RightY ? -1f : 1f;
                _feed.SetPad(axis, sign * happened.gaxis.value / short.MaxValue);
                break;
        }
    }
}
