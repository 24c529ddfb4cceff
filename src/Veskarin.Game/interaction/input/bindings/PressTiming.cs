/*
 * Decides whether an input meets a given timing in the current frame. Keys have their own table,
 * while mouse and controller buttons share buttonFires. Long presses and double taps depend on
 * InputManager.Presses, so this frame's presses must be recorded before anything polls.
 */
namespace Tovrin.InputControls;

/// <summary>What each press timing means for a key, a mouse button and a controller button.</summary>
internal static class PressTiming
{
    public static Modifier HeldModifiers =>
        (Keyboard.Control ? Modifier.CONTROL : Modifier.NONE)
        | (Keyboard.Shift ? Modifier.SHIFT : Modifier.NONE)
        | (Keyboard.Alt ? Modifier.ALT : Modifier.NONE);

    public static bool Fires(Key key, InputEventType timing) => timing switch
    {
        InputEventType.DOWN => Keyboard.WentDown(key),
        InputEventType.HOLDPAUSE =>
            Keyboard.WentDown(key) || (Keyboard.IsHeld(key) && InputManager.Presses[key].IsLong),
        InputEventType.UP => Keyboard.WentUp(key),
        InputEventType.HOLDUP => !Keyboard.IsHeld(key),
        InputEventType.HOLD => Keyboard.IsHeld(key),
        InputEventType.DOUBLETAP => Keyboard.WentDown(key) && InputManager.Presses[key].IsDoubleTap,
        _ => false,
    };

    public static bool Fires(PointerButton button, InputEventType timing)
    {
        // A click counts on release, and only if the pointer is less than 20 units from where it
        // went down. PAUSEDOWN fails in the same way once the pointer has strayed.
        Press press = InputManager.Presses[button];
        return timing switch
        {
            InputEventType.CLICK => Mouse.WentUp(button) && press.PointerIsClose,
            InputEventType.PAUSEDOWN when !press.PointerIsClose => false,
            _ => buttonFires(timing, press, Mouse.IsHeld(button), Mouse.WentDown(button), Mouse.WentUp(button)),
        };
    }

    public static InputResult Read(Controller controller, ControllerInput input, InputEventType timing)
    {
        InputResult now = controller.Get(input);
        // A stick or trigger has no press to time, so its value goes back unchanged whatever the
        // timing.
        if (!now.IsBinary)
            return now;

        bool before = controller.GetLast(input);
        return new InputResult(buttonFires(timing, InputManager.Presses[input], now, now && !before, before && !now));
    }

    /// <summary>
    /// ButtonBinding.Get wants the exact modifiers unless this is false. With Shift down, a plain
    /// key therefore still reads as held, but its DOWN is refused.
    /// </summary>
    public static bool KeyNeedsModifiers(InputEventType timing) =>
        timing is not (InputEventType.HOLD or InputEventType.HOLDUP);

    public static bool ButtonNeedsModifiers(InputEventType timing) =>
        timing is not (InputEventType.UP or InputEventType.HOLDUP or InputEventType.CLICK);

    /// <summary>
    /// Were keyHoldTime 0.5 and a button pressed at 10.0, HOLDPAUSE would be true at 10.0, false
    /// until 10.5 and true from then on while held. PAUSEDOWN would be true only in the first frame
    /// after 10.5.
    /// </summary>
    private static bool buttonFires(InputEventType timing, Press press, bool held, bool wentDown, bool wentUp) =>
        timing switch
        {
            InputEventType.DOWN => wentDown,
            InputEventType.HOLDPAUSE => wentDown || (held && press.IsLong),
            InputEventType.UP => wentUp,
            InputEventType.HOLDUP => !held,
            InputEventType.HOLD => held,
            InputEventType.DOUBLETAP => wentDown && press.IsDoubleTap,
            InputEventType.PAUSEDOWN => held && press.JustBecameLong,
            _ => false,
        };
}
