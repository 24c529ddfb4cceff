namespace Tovrin.UI;

/// <summary>
/// Tells the player that their settings could not be written, as a failed save of a level is told. The values stay in
/// the game and are written again at the next save.
/// </summary>
public sealed class SettingsNotSavedNotice : Component
{
    public LanguageKey message = null!;

    private bool mUntold;

    protected override void OnFrame()
    {
        mUntold |= GameSettings.TakeFailure();
        if (!mUntold || !DamagedFilesNotice.CanSpeak())
            return;

        mUntold = false;
        UIManager.GetUI<OkayDialog>().Show(message.Get());
    }
}
