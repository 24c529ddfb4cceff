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

            // A listener may turn the switch back; those after it must hear where it ended up.
            foreach (var listener in Delegate.EnumerateInvocationList(Changed))
                listener(isOn);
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
