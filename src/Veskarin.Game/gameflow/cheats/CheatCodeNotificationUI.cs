namespace Tovrin;

/// <summary>Tells the player which code took, and goes again by itself.</summary>
public sealed class CheatCodeNotificationUI : UIHideShowElement
{
    public Label unlockMessageText = null!;
    public float mShowTime;

    private Routine? mHiding;

    public void Show(LanguageKey message, float seconds)
    {
        mShowTime = seconds;
        LanguageManager.SetText(unlockMessageText, message);
        Show();
    }

    /// <summary>The notice counts real time, so that a paused run does not keep it up.</summary>
    public override void OnShow()
    {
        base.OnShow();
        mHiding?.Stop();
        mHiding = StartRoutine(hideLater());
    }

    private IEnumerator<Wait> hideLater()
    {
        yield return Wait.RealSeconds(mShowTime);
        Hide();
    }
}
