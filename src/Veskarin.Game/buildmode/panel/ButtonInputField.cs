namespace Tovrin.Builder;

/// <summary>A button with a label that turns into a line of text input while it is being named.</summary>
public sealed class ButtonInputField : Component, ISelectListener
{
    public Label label = null!;
    public Button button = null!;
    public TextField newNameInput = null!;

    private Action<string>? onEndEdit;
    private Action? onSelect;
    private string mPrefilledText = "";

    /// <summary>Replaces the listeners. An edit that ends empty is not reported.</summary>
    public void Init(Action<string> endEdit, Action? select = null) => (onEndEdit, onSelect) = (endEdit, select);

    public void SetDefaultLabel(string text) => label.Text = text;

    public void SetPrefilledText(string text) => mPrefilledText = text;

    public void OnSelect() => onSelect?.Invoke();

    public void OnDeselect()
    {
    }

    protected override void OnCreate()
    {
        button.Clicked += buttonOnClick;
        newNameInput.EditEnded += nameInputOnFinish;
    }

    protected override void OnStart() => ShowInput(false);

    private void buttonOnClick()
    {
        ShowInput(true);
        newNameInput.Text = mPrefilledText;
        newNameInput.Focus();
    }

    private void nameInputOnFinish(string text)
    {
        ShowInput(false);
        if (text != "")
            onEndEdit?.Invoke(text);
    }

    private void ShowInput(bool shown)
    {
        label.Enabled = !shown;
        newNameInput.Owner.SetActive(shown);
    }
}
