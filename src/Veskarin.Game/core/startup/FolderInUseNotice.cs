namespace Tovrin;

/// <summary>
/// What a game shows in place of itself when another game holds its data folder: that the game is running on it
/// already, and where it is. The game ends when the player closes the message. It writes nothing, since the folder
/// is the other game's.
/// </summary>
public sealed class FolderInUseNotice : Component
{
    /// <summary>Takes the folder.</summary>
    public LanguageKey message = new();

    public Label messageText = null!;
    public Button okayButton = null!;

    protected override void OnCreate() => okayButton.Clicked += Lifecycle.RequestQuit;

    protected override void OnStart()
    {
        var folder = Boot.Host.DataFolder;
        Log.Warning($"Veskarin is already running on the data folder {folder}. This copy writes nothing there, and "
            + "ends when its message is closed.");
        LanguageManager.SetText(messageText, message, folder);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Return) || Keyboard.WentDown(Key.KeypadEnter) || Keyboard.WentDown(Key.Escape))
            Lifecycle.RequestQuit();
    }
}
