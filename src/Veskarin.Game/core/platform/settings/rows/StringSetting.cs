/*
 * Binds a text field to a settings key; the end of an edit reaches valueChanged, which saves the
 * text and raises OnChange.
 */
namespace Morlund.Settings;

/// <summary>An option that is a line of text, which counts once its editing ends.</summary>
public sealed class StringSetting : Setting<string>
{
    public string defaultValue = "";

    private TextField? mInput;

    public override string value
    {
        get => mInput?.Text ?? defaultValue;
        set => mInput?.Text = value;
    }

    public void Set(string text)
    {
        value = text;
        save();
    }

    protected override void init()
    {
        // Init runs again on a panel reset, so without this one edit would be reported twice.
        mInput?.EditEnded -= valueChanged;
        mInput = findControl<TextField>("InputField");
        mInput?.EditEnded += valueChanged;
    }

    protected override string load() => GameSettings.GetString(playerPrefName, defaultValue) ?? defaultValue;

    protected override void save() => GameSettings.SetString(playerPrefName, value);
}
