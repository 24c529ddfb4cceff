/*
 * Covers the screen with a picture and uncovers it again by driving the alpha of one canvas group.
 * FadeSplashScreenIn and FadeSplashScreenOut both stop the routines already running before they
 * start their own, so the latest call wins. Either way the work ends in fade, which tweens the
 * alpha and then runs the callback that doneEvent or doneEventDelayed holds. That callback lives
 * in a State got through Boot.Local, not in the element, so callers can set it without having the
 * element at hand.
 */
namespace Tovrin;

/// <summary>
/// The picture that hides the game while it starts and while a level loads. Its fades run in real time.
/// </summary>
public sealed class UIScreenFade : UIHideShowElement, IStartUpCover
{
    private const float SteadyFrameSeconds = 0.1f;
    private const float LongestSteadyWait = 5;

    public Image splashScreen = null!;
    public Image logo = null!;
    public Picture keyart = null!;
    public Label chapterName = null!;

    /// <summary>Seconds to hide the game, by fading in.</summary>
    public float timeForHide;

    /// <summary>Seconds to show the game again, by fading out.</summary>
    public float timeForShow;

    public SceneObject loadingText = null!;
    public SceneObject demoTipBG = null!;
    public SceneObject paskoGO = null!;
    public SceneObject wenlowGO = null!;
    public Label demoTipsText = null!;
    public List<Tip> tips = [];

    /// <summary>
    /// Tips not yet drawn in this round. showTip removes the one it shows and refills the list once
    /// it is empty, so a tip does not come back before the others have had their turn.
    /// </summary>
    private readonly List<Tip> mAvailableTips = [];

    public delegate IEnumerator<Wait> DoneCoroutine();

    /// <summary>Runs at the end of every fade until it, or <see cref="doneEventDelayed"/>, is set again.</summary>
    public static Action? doneEvent
    {
        get => Shared.Done;
        // Setting one kind of callback clears the other, so at most one is held; setting either to
        // null leaves none.
        set => (Shared.Done, Shared.DoneDelayed) = (value, null);
    }

    public static DoneCoroutine? doneEventDelayed
    {
        get => Shared.DoneDelayed;
        set => (Shared.Done, Shared.DoneDelayed) = (null, value);
    }

    /// <summary>
    /// DamagedFilesNotice.CanSpeak waits for an alpha of exactly 0, so notices hold back until a
    /// fade out has finished.
    /// </summary>
    public CanvasGroup fadeCanvasGroup => Get<CanvasGroup>();

    internal override bool CountsAsOpenUi => false;

    private static State Shared => Boot.Local<State>();

    public void InstantSplashScreen(Picture? picture = null)
    {
        Show();
        splashScreen.Picture = picture ?? keyart;
    }

    public void FadeSplashScreenIn(Picture? picture, string nameLine)
    {
        showTip();
        InstantSplashScreen(picture);
        LanguageManager.SetText(chapterName, nameLine);
        // A fade still under way would go on writing the same alpha as the new one.
        StopRoutines();
        StartRoutine(fade(0, 1, timeForHide));
    }

    public void FadeSplashScreenOut() => FadeSplashScreenOut(timeForShow);

    public void FadeSplashScreenOut(float seconds)
    {
        Show();
        StopRoutines();
        StartRoutine(fadeOutOnceSteady(seconds));
    }

    public void DisableText() => loadingText.SetActive(false);

    void IStartUpCover.Cover() => InstantSplashScreen();

    void IStartUpCover.Uncover(float seconds)
    {
        FadeSplashScreenOut(seconds);
        DisableText();
    }

    public void imageBlock(bool blocksPointer) => fadeCanvasGroup.TakesHits = blocksPointer;

    protected override void OnCreate()
    {
        base.OnCreate();
        logo.Picture = LanguageManager.instance.GetLogo(LanguageManager.CurrentLanguage);
        demoTipBG.SetActive(false);
    }

    private void showTip()
    {
        if (mAvailableTips.Count == 0)
            mAvailableTips.AddRange(tips.Where(tip => tip.Mobile));
        var drawn = Rng.Shared.Range(0, mAvailableTips.Count);
        demoTipBG.SetActive(true);
        // The index is the place among the tips still left, not in the full list, so the same tip
        // can come with either object.
        paskoGO.SetActive(drawn % 2 == 1);
        wenlowGO.SetActive(drawn % 2 == 0);
        LanguageManager.SetText(demoTipsText, mAvailableTips[drawn].tipString);
        mAvailableTips.RemoveAt(drawn);
    }

    /// <summary>A fade that began on the slow frames after a load would be over before it was seen.</summary>
    private IEnumerator<Wait> fadeOutOnceSteady(float seconds)
    {
        yield return Wait.Frame;
        // Ends at the first frame of 0.1 seconds or less, or once the slow ones add up to 5: at
        // half a second a frame, that is after ten.
        for (var waited = 0f; Clock.RealDelta > SteadyFrameSeconds && waited < LongestSteadyWait;)
        {
            waited += Clock.RealDelta;
            yield return Wait.Frame;
        }

        yield return Wait.For(fade(1, 0, seconds));
    }

    private IEnumerator<Wait> fade(float from, float to, float seconds)
    {
        // Hits are blocked from the start of a fade in and let through from the start of a fade
        // out, while the picture can still be seen.
        imageBlock(to > 0);
        yield return Wait.For(Tween.Run(seconds, Ease.Smooth, t => fadeCanvasGroup.Alpha = float.Lerp(from, to, t)));
        // Read after the tween, so a callback set while the fade runs still counts.
        if (doneEvent != null)
            doneEvent();
        else if (doneEventDelayed != null)
            yield return Wait.For(StartRoutine(doneEventDelayed()));
    }

    public sealed record Tip(LanguageKey tipString, bool Mobile = true);

    private sealed class State
    {
        public Action? Done;
        public DoneCoroutine? DoneDelayed;
    }
}
