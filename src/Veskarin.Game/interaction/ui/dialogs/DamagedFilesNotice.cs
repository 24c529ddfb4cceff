namespace Tovrin.UI;

/// <summary>
/// Tells the player, in one message, which of their files could not be read and were kept aside. It waits until the
/// game has come up and nothing else is being asked, and tells of each file once.
/// </summary>
public sealed class DamagedFilesNotice : Component
{
    /// <summary>What to say of each file, by the path that the game opens it by.</summary>
    public Dictionary<string, LanguageKey> notices = [];

    private int mTold;

    protected override void OnFrame()
    {
        var reported = DamagedFiles.Reported;
        if (reported.Count == mTold || !canSpeak())
            return;

        var news = reported.Skip(mTold).Select(path => notices.GetValueOrDefault(path)?.Get()).OfType<string>();
        var message = string.Join("\n\n", news);
        mTold = reported.Count;
        if (message != "")
            UIManager.GetUI<OkayDialog>().Show(message);
    }

    private static bool canSpeak() => GameModeManager.known is { ready: true } && !InputManager.ignoreInput
        && UIManager.GetUI<UIScreenFade>().fadeCanvasGroup.Alpha == 0
        && UIManager.GetCurrentUIPanel() is not Dialog;
}
