namespace Tovrin.UI;

/// <summary>Tells the player for a moment that the last action was not the one asked for.</summary>
public class TutorialThatsNotRightUI : UIHideShowElement
{
    private Routine? mHideCoroutine;

    public void Show(float hideAfter)
    {
        SoundEngineManager.PostEvent("Play_ToolSelect_Error", Owner);
        mHideCoroutine?.Stop();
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
