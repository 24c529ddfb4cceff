/*
 * Ties a Toggle to a bool stored under playerPrefName; while no control is found, value reads as
 * defaultValue and setting it does nothing.
 */
namespace Morlund.Settings;

/// <summary>An option that is on or off.</summary>
public sealed class BoolSetting : Setting<bool>
{
    public bool defaultValue;

    private Toggle? mToggle;

    public override bool value
    {
        get => mToggle?.IsOn ?? defaultValue;
        set => mToggle?.IsOn = value;
    }

    protected override void init()
    {
        // Detached first, so that running init again does not subscribe twice.
        mToggle?.Changed -= valueChanged;
        mToggle = findControl<Toggle>("Toggle");
        mToggle?.Changed += valueChanged;
    }

    protected override bool load() => GameSettings.GetBool(playerPrefName, defaultValue);

    protected override void save() => GameSettings.SetBool(playerPrefName, value);
}
