using Tovrin.Tutorials.Actions;

namespace Tovrin.Tutorials;

// A won level ends its lesson at once, whatever step it was at: only the closing praise stays, until the player goes on.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Seconds of real time after the win in which a press does not take the praise away: the click that won, or a key
    /// that the player's hands were already at as the rider came in, is not one to go on with.
    /// </summary>
    public float praiseGraceSeconds = 0.5f;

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

    /// <summary>
    /// The lesson's last words, which stay however long the medals and the result screen take, until a click or a key:
    /// a player who looks up from the medals still finds them.
    /// </summary>
    private IEnumerator<Wait> closingWords(TextAction praise)
    {
        mPraise = praise;
        praise.Begin();
        praise.balloon?.ShowCue(ClickCue);

        yield return Wait.RealSeconds(praiseGraceSeconds);
        while (!InputManager.InputDownThisFrame)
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
