/*
 * Holds the state in isOn, whose setter updates the toggle, the stored setting and the listeners
 * together. A flip by the player comes in through the toggle's Changed event, while Init loads the
 * state for a key, both from OnStart and from an owner that calls it directly.
 */
namespace Tovrin.UI;

/// <summary>
/// An on/off switch that can keep its state in the settings. The toggle on its object shows and flips it.
/// </summary>
public sealed class YesNoToggle : Component
{
    public string mPlayerPref = "";
    public bool mDefaultValue;

    private readonly List<Action<bool>> actions = [];

    public bool isOn
    {
        get;
        set
        {
            // An unchanged value stops here, so an Init that finds the same state notifies no
            // listener.
            if (field == value)
                return;
            field = value;
            // Set silently, so that the toggle does not report the change back into this setter.
            Find<Toggle>()?.SetSilently(value);
            if (mPlayerPref.Length > 0)
                GameSettings.SetBool(mPlayerPref, value);
            // Looping over a copy lets a listener add or remove listeners while it is called.
            foreach (var action in actions.ToArray())
                action(value);
        }
    } = true;

    public void Init(string key, bool defaultValue)
    {
        (mPlayerPref, mDefaultValue) = (key, defaultValue);
        isOn = key.Length > 0 ? GameSettings.GetBool(key, defaultValue) : defaultValue;
    }

    public void AddListener(Action<bool> listener) => actions.Add(listener);

    public void RemoveListenter(Action<bool> listener) => actions.Remove(listener);

    public void SetVisibility(bool show)
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.Interactable) = (show ? 1 : 0, show);
    }

    protected override void OnCreate()
    {
        if (Find<Toggle>() is not { } toggle)
            return;
        toggle.SetSilently(isOn);
        toggle.Changed += on => isOn = on;
    }

    protected override void OnStart() => Init(mPlayerPref, mDefaultValue);
}
