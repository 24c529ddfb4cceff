/*
 * Slides a strip of pages across the screen and runs one routine for the page in view. That
 * routine polls for its condition, then calls GoToPage, which stops the old routines, moves the
 * strip and starts the next page's routine. Presses reach the routines through aIsDown, which
 * inputEvents writes. Asking for a page past the last clicks the back button, and OnHide then
 * reads completeButtonPressed to decide whether motion control stays on.
 */
namespace Tovrin.UI;

/// <summary>
/// Three pages that walk the player through steering the pointer by tilting the controller: what it is, turning it
/// on and trying it, and done. Leaving in any other way than through the last page turns it off again.
/// </summary>
public sealed class MotionControlPanel : UIPanel
{
    public const int minPage = 0;
    public const int maxPage = 2;
    private const float SlideSeconds = 0.2f;

    public SceneObject page_2_text_1 = null!;
    public SceneObject page_2_text_2 = null!;
    public SceneObject page_2_text_3 = null!;

    /// <summary>The pages side by side, each as wide as the screen.</summary>
    public List<UiRect> pages = [];

    public int currentPage;
    public bool completeButtonPressed;

    private bool aIsDown;
    private Routine? mSlide;
    private Routine? mPage;

    private UiRect mRT => Get<UiRect>();

    private static float screenWidth => Boot.Host.Display.Size.X;

    public override void OnShow()
    {
        base.OnShow();
        completeButtonPressed = false;
        float pageWidth = mRT.Parent?.Extent.X ?? screenWidth;
        pages.ForEach(page => page.Size = page.Size with { X = pageWidth });
        // Puts the pivot on the middle of the first page: with three pages, X is 1/6 of the strip.
        // GoToPage counts on this when it works out where the strip goes.
        mRT.Pivot = new Vector2(0.5f / Math.Max(1, pages.Count), 0.5f);
        GoToPage(0, instant: true);
    }

    public override void OnHide()
    {
        base.OnHide();
        stopRoutines();
        if (!completeButtonPressed)
            VirtualCursor.TurnOffMotionControl();
    }

    public void CompleteButton() => completeButtonPressed = true;

    public void GoToPage(int page, bool instant)
    {
        if (page > maxPage)
        {
            backButton.Click();
            return;
        }

        page = Math.Max(page, minPage);
        // On a screen 1920 wide, the first page's middle goes to 960 for page 0, -960 for page 1
        // and -2880 for page 2, which centres the page asked for.
        var target = new Vector2((screenWidth * 0.5f) - (page * screenWidth), mRT.ScreenPosition.Y);
        // The caller is often the very routine that mPage holds, so page routines do nothing more
        // after calling GoToPage.
        stopRoutines();
        if (instant)
            mRT.ScreenPosition = target;
        else
            mSlide = StartRoutine(slide(target));

        // Otherwise the press that ended one page could also count on the next.
        aIsDown = false;
        mPage = StartRoutine(page switch { 0 => page_0(), 1 => page_1(), _ => page_2() });
        currentPage = page;
    }

    protected override void inputEvents() =>
        aIsDown = InputManager.GetInput(InputControl.MenuSelect, InputEventType.DOWN);

    /// <summary>Only the panel's own: its showing and hiding run on routines too.</summary>
    private void stopRoutines()
    {
        mSlide?.Stop();
        mPage?.Stop();
    }

    private IEnumerator<Wait> slide(Vector2 target)
    {
        Vector2 start = mRT.ScreenPosition;
        for (float elapsed = 0; elapsed < SlideSeconds; elapsed += Clock.RealDelta)
        {
            mRT.ScreenPosition = Vector2.Lerp(start, target, Math.Clamp(elapsed / SlideSeconds, 0, 1));
            yield return Wait.Frame;
        }

        // The loop stops before the full time is reached, so its last step can fall short of the
        // target.
        mRT.ScreenPosition = target;
    }

    private IEnumerator<Wait> page_0()
    {
        yield return Wait.Frame;
        while (!aIsDown)
            yield return Wait.Frame;
        GoToPage(1, instant: false);
    }

    /// <summary>
    /// Runs the page with index 1; the page_2 in the names of its texts counts from one. The second
    /// and third text appear once the pointer is in virtual mode, and only then does a select press
    /// lead on. Until then, ZeroPointer turns motion control on.
    /// </summary>
    private IEnumerator<Wait> page_1()
    {
        page_2_text_1.SetActive(true);
        page_2_text_2.SetActive(false);
        page_2_text_3.SetActive(false);
        while (true)
        {
            if (VirtualCursor.currentMode == VirtualCursorMode.Virtual)
            {
                page_2_text_2.SetActive(true);
                page_2_text_3.SetActive(true);
                if (aIsDown)
                {
                    yield return Wait.Frame;
                    GoToPage(2, instant: false);
                    yield break;
                }
            }
            else if (InputManager.GetInput(InputControl.ZeroPointer, InputEventType.DOWN))
            {
                VirtualCursor.TurnOnMotionControl();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> page_2()
    {
        completeButtonPressed = false;
        while (true)
        {
            // Motion control can be lost while this page is up; the player then goes back to the
            // page that turns it on.
            if (VirtualCursor.currentMode != VirtualCursorMode.Virtual)
            {
                GoToPage(1, instant: false);
                yield break;
            }

            if (completeButtonPressed)
            {
                yield return Wait.Frame;
                // Page 3 is past maxPage, so this closes the panel, with completeButtonPressed
                // still true for OnHide.
                GoToPage(3, instant: false);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
