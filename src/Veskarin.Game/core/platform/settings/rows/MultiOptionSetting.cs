namespace Morlund.Settings;

/// <summary>An option that is one of a list, stored as its index.</summary>
public sealed class MultiOptionSetting : Setting<int>
{
    public List<LanguageKey> options = [];

    /// <summary>Options that are figures rather than words, such as sizes, written when the row starts.</summary>
    public Func<List<string>>? writtenOptions;

    public int defaultOption;

    private Dropdown? mDropdown;

    public override int value
    {
        get => mDropdown?.Value ?? defaultOption;
        set => mDropdown?.Value = value >= 0 && value < mDropdown.Options.Count ? value : defaultOption;
    }

    protected override void init()
    {
        mDropdown?.Changed -= valueChanged;
        mDropdown = findControl<Dropdown>("Dropdown");
        mDropdown?.Options = writtenOptions?.Invoke() ?? options.ConvertAll(option => option.Get());
        mDropdown?.Changed += valueChanged;
    }

    protected override int load() => GameSettings.GetInt(playerPrefName, defaultOption);

    protected override void save() => GameSettings.SetInt(playerPrefName, value);
}
