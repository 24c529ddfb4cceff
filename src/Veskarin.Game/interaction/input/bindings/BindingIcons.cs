/*
 * Picks an icon name for a binding by the devices in play: a controller rules out the rest, then a
 * key goes before a mouse button. InputManager.GetKeyBindingSprites puts the names into upper case
 * and wraps them as rich text, so the case used here doesn't reach the prompt.
 */
namespace Tovrin.InputControls;

/// <summary>Names the inline icons that stand for bindings; an empty name means that there is none.</summary>
public static class BindingIcons
{
    public static string Of(ButtonBinding binding)
    {
        if (InputManager.ControllerActive)
            return InputManager.ControllerMode == ControllerMode.Switch ? of(binding.switchButton) : "";
        // A key without an icon gives an empty name and doesn't fall back to the binding's mouse
        // button.
        if (binding.keyboardButton != Key.None && InputManager.KeyboardActive)
            return of(binding.keyboardButton);
        return InputManager.MouseActive ? of(binding.mouseButton) : "";
    }

    /// <summary>The modifiers' icons and then the input's, of the first binding that has one.</summary>
    public static List<string> KeyBindingsToSpriteNames(List<ButtonBinding> bindings)
    {
        // Bindings without an icon are passed over, and when none is left the empty list makes the
        // caller return null.
        if (bindings.Find(binding => Of(binding).Length > 0) is not { } shown)
            return [];

        Modifier[] modifiers = [Modifier.CONTROL, Modifier.SHIFT, Modifier.ALT];
        // Modifiers come in the fixed order of the array: CONTROL with Key.A gives "control", "A".
        return [.. modifiers.Where(m => shown.modifiers.HasFlag(m)).Select(m => $"{m}".ToLowerInvariant()), Of(shown)];
    }

    private static string of(MouseButton button) => button switch
    {
        MouseButton.Left => "lmb",
        MouseButton.Right => "rmb",
        MouseButton.Middle => "mmb",
        _ => "",
    };

    /// <summary>
    /// The range arm relies on the order in which SwitchControllerInput declares its members: one
    /// inserted between those bounds would get no icon.
    /// </summary>
    private static string of(SwitchControllerInput input) => input switch
    {
        SwitchControllerInput.LeftStickIn => "switch_lstick_in",
        SwitchControllerInput.RightStickIn => "switch_rstick_in",
        SwitchControllerInput.LeftStick => "switch_lstick",
        SwitchControllerInput.RightStick => "switch_rstick",
        SwitchControllerInput.None or SwitchControllerInput.SL or SwitchControllerInput.SR => "",
        >= SwitchControllerInput.LeftStickUp and <= SwitchControllerInput.RightStickRight => "",
        _ => $"switch_{input}",
    };

    /// <summary>
    /// The first arm compares the key's value as a character, so it relies on the keys below Key.A
    /// having their character's code. Left and right modifiers share an icon.
    /// </summary>
    private static string of(Key key) => key switch
    {
        < Key.A when "!\"$&():<>?@^_".Contains((char)key) => "",
        (>= Key.Keypad0 and <= Key.KeypadEquals) or Key.ScrollLock => "",
        Key.LeftAlt or Key.RightAlt or Key.AltGr => "alt",
        Key.LeftControl or Key.RightControl => "control",
        Key.LeftWindows or Key.RightWindows => "windows",
        Key.LeftShift or Key.RightShift => "shift",
        _ => key.ToString(),
    };
}
