/*
 * Turns SDL's gamepad events into engine events for EventPump, which asks here after its own
 * translation has found nothing. Pads are opened and closed as their events arrive, and SDL keeps
 * track of the open ones. Events carry no pad number onwards, so all pads share the one set of
 * axis positions kept here.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Veskarin.Desktop;

/// <summary>Opens gamepads as they are plugged in and lets them all act as the engine's one.</summary>
internal sealed unsafe class Gamepads
{
    /// <summary>
    /// The last position of each stick and trigger, indexed by PadAxis. Triggers use only X.
    /// </summary>
    private readonly Vector2[] axes = new Vector2[Enum.GetValues<PadAxis>().Length];

    /// <summary>
    /// Pads that are already connected are announced as added once the subsystem starts, so they
    /// need no separate search.
    /// </summary>
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public DeviceEvent? Translate(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for pads that have been opened.
                SDL_OpenGamepad(e.gdevice.which);
                return null;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                return null;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ButtonOf(e.gbutton.Button) is { } button:
                return DeviceEvent.Pad(button, e.gbutton.down);
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The raw range is -32768 to 32767, so the lowest value divides to just under -1
                // and is raised to it.
                return Moved(e.gaxis.Axis, Math.Max(-1, e.gaxis.value / (float)short.MaxValue));
            default:
                return null;
        }
    }

    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_GUIDE => PadButton.Guide,
        _ => null,
    };

    /// <summary>
    /// SDL reports one axis at a time but the engine takes a stick as a pair, so the other half
    /// comes from the stored state.
    /// </summary>
    private DeviceEvent Moved(SDL_GamepadAxis moved, float value)
    {
        var axis = moved switch
        {
            SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftStick,
            SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightStick,
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
            _ => PadAxis.RightTrigger,
        };
        ref var state = ref axes[(int)axis];
        // SDL counts a stick's y downwards: pushed fully up, value is -1 and Y becomes 1.
        state = moved is SDL_GAMEPAD_AXIS_LEFTY or SDL_GAMEPAD_AXIS_RIGHTY
            ? state with { Y = -value }
            : state with { X = value };
        return DeviceEvent.Pad(axis, state);
    }
}
