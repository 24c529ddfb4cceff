using System.Globalization;

namespace Tovrin.InputControls;

/// <summary>Spells bindings out for prompts, with the keys named in the player's language.</summary>
public static class BindingText
{
    /// <summary>The category of the actions' names, by their control's name.</summary>
    public const string ActionsCategory = "Actions";

    /// <summary>
    /// The category of the keys' names, by the key's name; also "Shift" and "Control" for either of the pair, "Ctrl",
    /// "Shift" and "Alt" for the modifiers held with a key, and "Keypad" for the format of a key on the number pad.
    /// </summary>
    public const string KeysCategory = "Keys";

    public const string ShiftName = "Shift";
    public const string ControlName = "Control";
    public const string CtrlName = "Ctrl";
    public const string AltName = "Alt";
    public const string KeypadName = "Keypad";

    /// <summary>For where there is room for one key only.</summary>
    public static string FirstKey(InputControl control) => InputManager.GetKeyBinding(control).Split(',')[0];

    /// <param name="sided">Whether to tell the left key of a pair from the right, as a list of bindings must.</param>
    public static string Of(ButtonBinding binding, bool sided = false)
    {
        if (InputManager.controller is { } controller)
            return $"{binding.inputControl}:{controller.NameOf(controller.InputOf(binding))}";
        if (binding.keyboardButton != Key.None && InputManager.KeyboardActive)
            return ModifiersToString(binding.modifiers) + NiceKeyName(binding.keyboardButton, sided);
        if (binding.mouseButton != MouseButton.None && InputManager.MouseActive)
            return ModifiersToString(binding.modifiers) + nameOf(binding.mouseButton);
        return "";
    }

    /// <summary>Lists the bindings that the platform's devices can work.</summary>
    public static string KeyBindingsToString(List<ButtonBinding> bindings) =>
        string.Join(',', bindings.Select(binding => Of(binding)).Where(text => text.Length > 0));

    public static string ModifiersToString(Modifier modifiers) =>
        (modifiers.HasFlag(Modifier.CONTROL) ? named(CtrlName) + "+" : "")
        + (modifiers.HasFlag(Modifier.SHIFT) ? named(ShiftName) + "+" : "")
        + (modifiers.HasFlag(Modifier.ALT) ? named(AltName) + "+" : "");

    /// <summary>A prompt calls both Shift keys, and both Control keys, by one name.</summary>
    public static string NiceKeyName(Key key, bool sided = false) => key switch
    {
        Key.None => "",
        Key.LeftShift or Key.RightShift when !sided => named(ShiftName),
        Key.LeftControl or Key.RightControl when !sided => named(ControlName),
        >= Key.Keypad0 and <= Key.Keypad9 => onKeypad($"{key - Key.Keypad0}"),
        >= Key.KeypadPeriod and <= Key.KeypadPlus => onKeypad($"{"./*-+"[key - Key.KeypadPeriod]}"),
        Key.KeypadEnter => onKeypad(NiceKeyName(Key.Return)),
        Key.KeypadEquals => onKeypad("="),
        _ when named($"{key}") is { Length: > 0 } name => name,
        > Key.Space and < Key.A and not Key.Percent => ((char)key).ToString(),
        _ => key.ToString(),
    };

    private static string named(string name) => LanguageManager.GetString(KeysCategory, name);

    private static string onKeypad(string key) =>
        string.Format(CultureInfo.InvariantCulture, named(KeypadName) is { Length: > 0 } format ? format : "{0}", key);

    private static string nameOf(MouseButton button) => (button switch
    {
        MouseButton.Left => InputManager.instance.leftMouseString,
        MouseButton.Right => InputManager.instance.rightMouseString,
        _ => InputManager.instance.middleMouseString,
    }).Get();
}
