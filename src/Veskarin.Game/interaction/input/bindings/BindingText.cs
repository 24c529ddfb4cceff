namespace Tovrin.InputControls;

/// <summary>Spells bindings out for prompts.</summary>
public static class BindingText
{
    /// <summary>The category of the actions' names, by their control's name.</summary>
    public const string ActionsCategory = "Actions";

    /// <summary>For where there is room for one key only.</summary>
    public static string FirstKey(InputControl control) => InputManager.GetKeyBinding(control).Split(',')[0];

    public static string Of(ButtonBinding binding)
    {
        if (InputManager.controller is { } controller)
            return $"{binding.inputControl}:{controller.NameOf(controller.InputOf(binding))}";
        if (binding.keyboardButton != Key.None && InputManager.KeyboardActive)
            return ModifiersToString(binding.modifiers) + NiceKeyName(binding.keyboardButton);
        if (binding.mouseButton != MouseButton.None && InputManager.MouseActive)
            return ModifiersToString(binding.modifiers) + nameOf(binding.mouseButton);
        return "";
    }

    /// <summary>Lists the bindings that the platform's devices can work.</summary>
    public static string KeyBindingsToString(List<ButtonBinding> bindings) =>
        string.Join(',', bindings.Select(Of).Where(text => text.Length > 0));

    public static string ModifiersToString(Modifier modifiers) =>
        (modifiers.HasFlag(Modifier.CONTROL) ? "Ctrl+" : "")
        + (modifiers.HasFlag(Modifier.SHIFT) ? "Shift+" : "")
        + (modifiers.HasFlag(Modifier.ALT) ? "Alt+" : "");

    public static string NiceKeyName(Key key) => key switch
    {
        Key.None => "",
        Key.Return => "Enter",
        Key.Space => "Space Bar",
        > Key.Space and < Key.A and not Key.Percent => ((char)key).ToString(),
        >= Key.Keypad0 and <= Key.Keypad9 => $"NumPad {key - Key.Keypad0}",
        >= Key.KeypadPeriod and <= Key.KeypadPlus => $"NumPad {"./*-+"[key - Key.KeypadPeriod]}",
        Key.KeypadEnter => "NumPad Enter",
        Key.KeypadEquals => "NumPad =",
        Key.PageUp => "Page Up",
        Key.PageDown => "Page Down",
        Key.NumLock => "Num Lock",
        Key.CapsLock => "Caps Lock",
        Key.ScrollLock => "Scroll Lock",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Control",
        Key.RightAlt => "Right Alt",
        Key.LeftAlt => "Left Alt",
        Key.RightCommand => "Right Command",
        Key.LeftCommand => "Left Command",
        Key.LeftWindows => "Left Windows",
        Key.RightWindows => "Right Windows",
        Key.AltGr => "Alt GR",
        _ => key.ToString(),
    };

    private static string nameOf(MouseButton button) => (button switch
    {
        MouseButton.Left => InputManager.instance.leftMouseString,
        MouseButton.Right => InputManager.instance.rightMouseString,
        _ => InputManager.instance.middleMouseString,
    }).Get();
}
