namespace Tovrin.UI;

/// <summary>Asks for the name to save something under.</summary>
public sealed class SaveDialog : Dialog
{
    public Label messageText = null!;
    public Button cancelButton = null!;
    public Button saveButton = null!;
    public TextField textInput = null!;

    /// <summary>Says that the name is as long as a name can be, once it is; blank before.</summary>
    public Label fullText = null!;

    /// <summary>Takes the most characters that the field holds.</summary>
    public LanguageKey fullString = new();

    private Action? mSaveCallback;
    private Action? mCancelCallback;

    public string fileName => textInput.Text;

    /// <summary>
    /// Saving hands any name to <paramref name="save"/>, an empty one too, which tells why it refuses one.
    /// </summary>
    public void Show(string title, string message, string initialName, Action? save, Action? cancel = null)
    {
        (mSaveCallback, mCancelCallback) = (save, cancel);
        LanguageManager.SetText(messageText, message);
        textInput.Text = Held(initialName, textInput.MaxLength);
        showWhetherFull(textInput.Text);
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
        textInput.Changed += showWhetherFull;
    }

    private void showWhetherFull(string name) => fullText.Text =
        textInput.MaxLength > 0 && name.Length >= textInput.MaxLength
            ? Numbers.Format(fullString.Get(), textInput.MaxLength)
            : "";

    /// <summary>
    /// As much of a name as a field of that limit holds, so that one from elsewhere, such as a level's file, is shown
    /// as it will be saved. A letter made of two halves is kept whole or left out whole.
    /// </summary>
    private static string Held(string name, int limit)
    {
        if (limit <= 0 || name.Length <= limit)
            return name;
        return name[..(char.IsHighSurrogate(name[limit - 1]) ? limit - 1 : limit)];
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
