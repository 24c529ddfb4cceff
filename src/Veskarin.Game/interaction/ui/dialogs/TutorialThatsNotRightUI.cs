namespace Tovrin.UI;

/// <summary>Tells the player for a moment that the last action was not the one asked for, and how to do it.</summary>
public class TutorialThatsNotRightUI : UIHideShowElement
{
    /// <summary>A line under the heading that says what the step wants done; hidden while there is none.</summary>
    public Label? hint;

    private Routine? mHideCoroutine;

    public void Show(float hideAfter, string? hintText = null)
    {
        SoundEngineManager.PostEvent("Play_ToolSelect_Error", Owner);
        mHideCoroutine?.Stop();
        if (hint is not null)
        {
            hint.Owner.SetActive(hintText is not null);
            if (hintText is not null)
                LanguageManager.SetText(hint, hintText);
        }

        if (mCurrentState == UIState.show)
            mAnimator.Fire("wobble");
        Show();
        mHideCoroutine = StartRoutine(hideLater(hideAfter));
    }

    private IEnumerator<Wait> hideLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Hide();
    }
}
