namespace Tovrin.UI;

/// <summary>Asks for the name to save something under.</summary>
public sealed class SaveDialog : Dialog
{
    public Label messageText = null!;
    public Button cancelButton = null!;
    public Button saveButton = null!;
    public TextField textInput = null!;

    private Action? mSaveCallback;
    private Action? mCancelCallback;

    public string fileName => textInput.Text;

    /// <summary>Saving hands any name to <paramref name="save"/>, an empty one too, which tells why it refuses one.</summary>
    public void Show(string title, string message, string initialName, Action? save, Action? cancel = null)
    {
        (mSaveCallback, mCancelCallback) = (save, cancel);
        LanguageManager.SetText(messageText, message);
        textInput.Text = initialName;
        open(title);
    }

    public override void OnShow()
    {
        base.OnShow();
        textInput.Focus();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        saveButton.Clicked += () => answer(mSaveCallback);
        cancelButton.Clicked += () => answer(mCancelCallback);
        textInput.EditEnded += _ => editEnded();
    }

    /// <summary>A controller moves on to the button; the keyboard cannot reach it, so Enter stands in for it.</summary>
    private void editEnded()
    {
        if (InputManager.ControllerActive)
            MenuItemController.Select(saveButton, setIndex: true);
        else if (Keyboard.WentDown(Key.Return) || Keyboard.WentDown(Key.KeypadEnter))
            saveButton.Click();
    }
}
