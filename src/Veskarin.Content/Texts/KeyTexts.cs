/*
 * Lists the key names that need words of their own, each as an entry in the category
 * BindingText.KeysCategory. The whole list is built once, when the class is initialised, by
 * passing each pair through Name.
 */
namespace Veskarin.Content;

/// <summary>
/// The keys' names, in the words that each language's keyboards and manuals use. Keys that print their letter or sign
/// go by it, and the function keys by their number.
/// </summary>
public static class KeyTexts
{
    /// <summary>
    /// The first word of a pair is the key it is looked up by and the second is what English
    /// players read, so the two may differ: "Return" is shown as "Enter". Change the second freely,
    /// but the first only together with the code and translations that use it. Keypad serves a
    /// whole group of keys: its {0} is filled with the rest of the name, so 7 gives "NumPad 7".
    /// </summary>
    public static IReadOnlyList<LanguageKey> Names { get; } =
    [
        Name("Space", "Space Bar"),
        Name("Return", "Enter"),
        Name("Escape", "Escape"),
        Name("Tab", "Tab"),
        Name("Backspace", "Backspace"),
        Name("Delete", "Delete"),
        Name("Insert", "Insert"),
        Name("Home", "Home"),
        Name("End", "End"),
        Name("PageUp", "Page Up"),
        Name("PageDown", "Page Down"),
        Name("Up", "Up"),
        Name("Down", "Down"),
        Name("Left", "Left"),
        Name("Right", "Right"),
        Name("Pause", "Pause"),
        Name("NumLock", "Num Lock"),
        Name("CapsLock", "Caps Lock"),
        Name("ScrollLock", "Scroll Lock"),
        Name("Shift", "Shift"),
        Name("Control", "Control"),
        Name("Ctrl", "Ctrl"),
        Name("Alt", "Alt"),
        Name("LeftShift", "Left Shift"),
        Name("RightShift", "Right Shift"),
        Name("LeftControl", "Left Control"),
        Name("RightControl", "Right Control"),
        Name("LeftAlt", "Left Alt"),
        Name("RightAlt", "Right Alt"),
        Name("AltGr", "Alt GR"),
        Name("LeftCommand", "Left Command"),
        Name("RightCommand", "Right Command"),
        Name("LeftWindows", "Left Windows"),
        Name("RightWindows", "Right Windows"),
        Name("Menu", "Menu"),
        Name("Help", "Help"),
        Name("Print", "Print"),
        Name("SysReq", "SysReq"),
        Name("Break", "Break"),
        Name("Keypad", "NumPad {0}"),
    ];

    /// <summary>
    /// Puts every key name in one category, which keeps an entry such as "Delete" or "Menu" apart
    /// from labels with the same word elsewhere.
    /// </summary>
    private static LanguageKey Name(string key, string english) => Text.Entry(BindingText.KeysCategory, key, english);
}
