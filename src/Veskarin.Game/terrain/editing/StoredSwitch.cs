namespace Tovrin.Sandbox;

/// <summary>An on/off choice of the terrain tab, kept in the settings whether or not a screen shows it.</summary>
public sealed class StoredSwitch(string key, bool defaultValue)
{
    private bool? mIsOn;

    /// <summary>Raised when the state really changes.</summary>
    public event Action<bool>? Changed;

    public event Action<bool>? ShownChanged;

    public bool isOn
    {
        get => mIsOn ??= GameSettings.GetBool(key, defaultValue);
        set
        {
            if (value == isOn)
                return;
            mIsOn = value;
            GameSettings.SetBool(key, value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Whether the choice is on offer.</summary>
    public bool isShown
    {
        get;
        set
        {
            field = value;
            ShownChanged?.Invoke(value);
        }
    } = true;
}
