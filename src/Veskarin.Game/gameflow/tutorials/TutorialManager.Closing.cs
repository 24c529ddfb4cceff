using Tovrin.Tutorials.Actions;

namespace Tovrin.Tutorials;

// A won level ends its lesson at once, whatever step it was at: only the closing praise stays, for a few seconds.
public sealed partial class TutorialManager
{
    /// <summary>Seconds of real time for which the praise stays unless the player goes on first.</summary>
    public float praiseSeconds = 6;

    /// <summary>The line under a balloon that waits for a click, and under the praise.</summary>
    public LanguageKey? clickCueString;

    private Routine mClosing = Routine.Finished;
    private TextAction? mPraise;

    /// <summary>The praise while it is up.</summary>
    public static TutorialTextBox? Praise => instance.mPraise?.balloon;

    public static string? ClickCue => instance.clickCueString?.Get();

    private void lessonWon()
    {
        if (!Active || mActiveTutorial is not { } tutorial)
            return;
        if (mCampaignLevel is { } level)
            level.tutorialDone = true;
        StopTutorial();
        if (tutorial.praise is { } praise)
            mClosing = StartRoutine(closingWords(praise));
    }

    private IEnumerator<Wait> closingWords(TextAction praise)
    {
        mPraise = praise;
        praise.Begin();
        praise.balloon?.ShowCue(ClickCue);

        // The click that brought the result screen up is not one to go on with.
        yield return Wait.Frame;
        for (var shown = 0f; shown < praiseSeconds && !InputManager.InputDownThisFrame; shown += Clock.RealDelta)
            yield return Wait.Frame;
        endPraise();
    }

    private void endPraise()
    {
        mClosing.Stop();
        mPraise?.Finish();
        mPraise = null;
    }
}
