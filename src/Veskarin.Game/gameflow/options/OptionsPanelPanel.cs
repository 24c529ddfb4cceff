namespace Tovrin;

/// <summary>
/// One tab of the options. Only its canvas is switched, so that its rows start and apply while unseen.
/// </summary>
public sealed class OptionsPanelPanel : Component
{
    public Toggle toggle = null!;

    public event Action? Activated;

    public void Activate(bool giveMeInput)
    {
        Get<Canvas>().Enabled = true;
        toggle.SetSilently(true);
        Activated?.Invoke();
        if (giveMeInput)
            MenuItemController.GiveMeNavigation(Owner);
    }

    public void Deactivate() => Get<Canvas>().Enabled = false;

    /// <summary>Takes the tab and its button away for good.</summary>
    public void Withdraw()
    {
        toggle.Owner.SetActive(false);
        Owner.SetActive(false);
    }
}
