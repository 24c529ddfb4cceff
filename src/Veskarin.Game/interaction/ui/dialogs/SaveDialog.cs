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
    private bool mNeedsName;

    public string fileName => textInput.Text;

    /// <summary>With <paramref name="needsName"/>, saving with the field empty leaves the dialog open.</summary>
    public void Show(
        string title, string message, string initialName, Action? save, Action? cancel = null, bool needsName = false)
    {
        (mSaveCallback, mCancelCallback, mNeedsName) = (save, cancel, needsName);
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
        saveButton.Clicked += confirm;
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

    private void confirm()
    {
        if (mNeedsName && fileName == "")
            textInput.Focus();
        else
            answer(mSaveCallback);
    }
}
