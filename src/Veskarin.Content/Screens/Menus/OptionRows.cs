/*
 * Builds option rows and attaches to each the setting object that carries its key, label, default
 * and change handler. The public methods choose the control and the kind of setting, and all of
 * them end in Bind, Sizes by way of Choice. What comes back is the setting, not the row; being a
 * component on the row's owner, it can be placed in a tab directly or kept in a field for later
 * changes.
 */
namespace Veskarin.Content;

/// <summary>The kinds of row in the options, each bound to a key of the settings.</summary>
public static class OptionRows
{
    /// <summary>
    /// Also used by OptionsScreen for the dropdowns it builds itself, so those line up with the
    /// rows made here.
    /// </summary>
    public const float ControlWidth = 320;

    public static BoolSetting Switch(string key, LanguageKey word, bool byDefault, Action<bool>? apply = null) =>
        Bind(Ui.Switch(word), new BoolSetting { defaultValue = byDefault }, key, word, apply);

    public static BoolYesNoSetting YesNo(string key, LanguageKey word, bool byDefault, Action<bool>? apply = null) =>
        Bind(Ui.Switch(word).Also(new YesNoToggle()),
            new BoolYesNoSetting { defaultValue = byDefault }, key, word, apply);

    /// <summary>From 0 to 100.</summary>
    public static IntSliderSetting Slider(string key, LanguageKey word, int byDefault, Action<int> apply)
    {
        // The readout is stored in the setting as well as placed beside the slider, which lets the
        // setting write the number there.
        var setting = new IntSliderSetting { defaultValue = byDefault };
        setting.readout = Ui.Number("").Aligned(Anchor.Right).Sized(48).Named($"{word.key}Readout");
        return Bind(
            Ui.Labelled(word, setting.readout, Ui.Slider(0, 100, width: ControlWidth)), setting, key, word, apply);
    }

    /// <summary>
    /// The default is a zero-based position in the options: 1 in a list of thirty and sixty means
    /// sixty. The dropdown is created empty, and its entries travel in the setting.
    /// </summary>
    public static MultiOptionSetting Choice(
        string key, LanguageKey word, List<LanguageKey> options, int byDefault, Action<int> apply) => Bind(
        Ui.Labelled(word, Ui.Dropdown([], width: ControlWidth)),
        new MultiOptionSetting { options = options, defaultOption = byDefault }, key, word, apply);

    /// <summary>A choice of sizes, written in the language's way when the row starts.</summary>
    public static MultiOptionSetting Sizes(
        string key, LanguageKey word, IReadOnlyList<(int Width, int Height)> sizes, int byDefault, Action<int> apply)
    {
        // Passes no fixed options and supplies a function instead, so the sizes are formatted when
        // that function is called, not while the screen is being built.
        var row = Choice(key, word, [], byDefault, apply);
        row.writtenOptions = () => [.. sizes.Select(size => Numbers.Size(size.Width, size.Height))];
        return row;
    }

    public static StringSetting Line(string key, LanguageKey word, string byDefault, Action<string> apply) => Bind(
        Ui.Labelled(word, Ui.Field(width: ControlWidth)), new StringSetting { defaultValue = byDefault }, key, word,
        apply);

    /// <summary>
    /// TValue ties the handler to the type of the setting, so a switch cannot be given a handler
    /// for numbers. Key and label are set before the setting joins the row.
    /// </summary>
    private static TSetting Bind<TSetting, TValue>(
        Component row, TSetting setting, string key, LanguageKey word, Action<TValue>? apply)
            where TSetting : Setting<TValue>
    {
        (setting.playerPrefName, setting.label) = (key, word);
        // Adding a null handler changes nothing, so a row without an apply action is valid.
        setting.OnChange += apply;
        return row.Owner.Add(setting);
    }
}
