namespace Morlund.Settings;

/// <summary>An on/off option shown by a <see cref="YesNoToggle"/>.</summary>
public sealed class BoolYesNoSetting : Setting<bool>
{
    public bool defaultValue;

    private YesNoToggle? mToggle;

    public override bool value
    {
        get => mToggle?.isOn ?? defaultValue;
        set => mToggle?.isOn = value;
    }

    protected override void init()
    {
        mToggle?.RemoveListenter(valueChanged);
        mToggle = findControl<YesNoToggle>("Toggle");

        // The switch loads itself when it starts, which may be after this row does.
        mToggle?.Init(playerPrefName, defaultValue);
        mToggle?.AddListener(valueChanged);
    }

    protected override bool load() => GameSettings.GetBool(playerPrefName, defaultValue);

    protected override void save() => GameSettings.SetBool(playerPrefName, value);
}
