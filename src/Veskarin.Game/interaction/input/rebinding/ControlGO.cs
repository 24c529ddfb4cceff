namespace Tovrin.InputControls;

/// <summary>One binding in the controls display.</summary>
public sealed class ControlGO : Component
{
    public Label labelText = null!;
    public Label controlText = null!;
    public Button changeControlButton = null!;
    public Button deleteButton = null!;

    /// <summary>Without a delete action the binding is its action's last, and has to stay.</summary>
    public void Init(string label, string control, Action change, Action? delete)
    {
        LanguageManager.SetText(labelText, label);
        LanguageManager.SetText(controlText, control);
        changeControlButton.ClearClicked();
        changeControlButton.Clicked += change;
        deleteButton.ClearClicked();
        deleteButton.Clicked += delete;
        deleteButton.Interactable = delete != null;
    }
}
