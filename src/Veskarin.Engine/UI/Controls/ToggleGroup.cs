namespace Veskarin.Engine.UI;

/// <summary>
/// Keeps at most one of its active toggles on. The one going off hears of it before the one coming on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> members = [];

    /// <summary>Whether the toggle that is on may be switched off without another taking over.</summary>
    public bool AllowNone { get; set; }

    public Toggle? Current => members.Find(static toggle => toggle.IsOn);

    public void SwitchAllOff(bool notify = true) => SwitchOffAllBut(null, notify);

    public void SwitchOffAllBut(Toggle? kept, bool notify = true)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] != kept && members[i].IsOn)
                members[i].SwitchOff(notify);
        }
    }

    internal bool HasOtherOn(Toggle one) => members.Exists(toggle => toggle != one && toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (!members.Contains(toggle))
            members.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);
}
