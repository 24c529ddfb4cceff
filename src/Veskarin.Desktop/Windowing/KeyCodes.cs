/*
 * Maps SDL key codes to the engine's Key by shared numbers, by offset within a run, or one by one.
 */
namespace Veskarin.Desktop;

/// <summary>The engine's names for the window system's keys.</summary>
internal static class KeyCodes
{
    /// <summary>
    /// Codes up to Delete, 127, are cast straight across where Key defines that number, so those
    /// members must keep SDL's values. Runs are mapped by distance: F5 is 4 past F1 and becomes
    /// Key.F1 + 4, so Key must number F1 to F12, F13 to F15 and Keypad1 to Keypad9 without gaps.
    /// F13 starts a run of its own because SDL's codes jump after F12, and keypad 0 stands alone
    /// because SDL puts it after 9. Other codes give Key.None, which EventPump does not post as a
    /// key.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        <= SDL_Keycode.SDLK_DELETE => Enum.IsDefined((Key)code) ? (Key)code : Key.None,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        >= SDL_Keycode.SDLK_F13 and <= SDL_Keycode.SDLK_F15 => Key.F13 + (int)(code - SDL_Keycode.SDLK_F13),
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Keypad1 + (int)(code - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_INSERT => Key.Insert,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_PAUSE => Key.Pause,
        SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
        SDL_Keycode.SDLK_KP_PERIOD => Key.KeypadPeriod,
        SDL_Keycode.SDLK_KP_DIVIDE => Key.KeypadDivide,
        SDL_Keycode.SDLK_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
        SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_KP_EQUALS => Key.KeypadEquals,
        SDL_Keycode.SDLK_NUMLOCKCLEAR => Key.NumLock,
        SDL_Keycode.SDLK_CAPSLOCK => Key.CapsLock,
        SDL_Keycode.SDLK_SCROLLLOCK => Key.ScrollLock,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        SDL_Keycode.SDLK_LGUI => Key.LeftCommand,
        SDL_Keycode.SDLK_RGUI => Key.RightCommand,
        SDL_Keycode.SDLK_MODE => Key.AltGr,
        SDL_Keycode.SDLK_HELP => Key.Help,
        SDL_Keycode.SDLK_PRINTSCREEN => Key.Print,
        SDL_Keycode.SDLK_SYSREQ => Key.SysReq,
        SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        _ => Key.None,
    };
}
