/*
 * Drains SDL's event queue on each call of Pump and posts what the engine can use to DeviceQueue,
 * in order of arrival. An event is tried as a close request, then by Translate here, then by the
 * gamepads, and is dropped if none of them knows it. Positions are converted with the window's
 * last measured size, and the window is measured again only once SDL has no more events. Pump then
 * reports whether the window has become minimised or come back.
 */
using System.Text;
using static SDL.SDL_EventType;

namespace Veskarin.Desktop;

/// <summary>Hands the window system's events to the engine.</summary>
internal sealed unsafe class EventPump
{
    private readonly GameWindow window;
    private readonly Gamepads gamepads = new();
    private bool inBackground;
    /// <summary>
    /// True from a mouse button event until Pump next starts with DeviceQueue empty, which shows
    /// that the game has seen the click.
    /// </summary>
    private bool clickIsWaiting;

    public EventPump(GameWindow window)
    {
        this.window = window;

        // The engine itself lets the first finger act as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Otherwise one press of the close button would arrive twice.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
    }

    public void Pump()
    {
        clickIsWaiting &= !DeviceQueue.IsEmpty;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            clickIsWaiting |= next.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP;
            // While text input is on, SDL sends the characters itself, and saving them here too
            // would type them twice.
            if (next.Type == SDL_EVENT_KEY_DOWN && clickIsWaiting && !window.TakesText)
                TypeAhead(next.key);

            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Lifecycle.RequestClose();
            else if ((Translate(next) ?? gamepads.Translate(next)) is { } deviceEvent)
                DeviceQueue.Post(deviceEvent);
        }

        window.Measure();
        // The flag flips only on a difference, so each change is reported once.
        if (inBackground != window.IsMinimised)
        {
            inBackground = !inBackground;
            Lifecycle.SetBackground(inBackground);
        }
    }

    /// <summary>Saves what is typed between a click on a text field and the frame that turns text input on.</summary>
    private static void TypeAhead(SDL_KeyboardEvent key)
    {
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // With the modifiers passed in, Shift and the A key give a capital. F1 is 0x4000003A,
        // beyond the last Unicode character, so TryCreate fails; Enter is 13, a control character.
        var code = (uint)SDL_GetKeyFromScancode(key.scancode, key.mod, false);
        if (!isShortcut && Rune.TryCreate(code, out var character) && !Rune.IsControl(character))
            DeviceQueue.Post(DeviceEvent.Text(character.ToString()));
    }

    /// <summary>
    /// Null for the side buttons fails the guard in Translate, so their events are dropped.
    /// </summary>
    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Fingers are placed from 0 to 1, counted from the top left: (0.25, 0.25) in a window of 1280
    /// by 720 pixels becomes (320, 540). A cancelled finger counts as lifted, so it does not stay
    /// down.
    /// </summary>
    private DeviceEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyCodes.ToKey(e.key.key) is var key and not Key.None =>
            e.key.repeat ? DeviceEvent.KeyRepeat(key) : DeviceEvent.Key(key, e.key.down),
        SDL_EVENT_TEXT_INPUT => DeviceEvent.Text(e.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => DeviceEvent.PointerMove(window.ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
            DeviceEvent.Button(button, e.button.down, window.ToPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => DeviceEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
            when OnScreen(e.tfinger) is { } place =>
            DeviceEvent.Finger((int)e.tfinger.fingerID, e.Type == SDL_EVENT_FINGER_DOWN, place),
        SDL_EVENT_FINGER_MOTION when OnScreen(e.tfinger) is { } place =>
            DeviceEvent.FingerMove((int)e.tfinger.fingerID, place),
        SDL_EVENT_WINDOW_FOCUS_GAINED => DeviceEvent.Focus(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => DeviceEvent.Focus(false),
        _ => null,
    };

    /// <summary>Where a finger is, unless it is on a touchpad, which moves the mouse instead.</summary>
    private Vector2? OnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new Vector2(finger.x, 1 - finger.y) * window.Size
            : null;
}
