namespace Tovrin.UI;

/// <summary>Tells the player for a moment that the last action was not the one asked for, and how to do it.</summary>
public class TutorialThatsNotRightUI : UIHideShowElement
{
    /// <summary>A line under the heading that says what the step wants done; hidden while there is none.</summary>
    public Label? hint;

    /// <summary>Pixels kept between the message and what it must not cover.</summary>
    private const float Margin = 12;

    private Routine? mHideCoroutine;
    private Vector2? mRestOffset;

    public void Show(float hideAfter, string? hintText = null) => Show(hideAfter, hintText, []);

    /// <param name="keepClearOf">Boxes on the screen, in pixels, that the message rises above where it would cover them,
    /// such as the arrow that shows what to do instead.</param>
    public void Show(float hideAfter, string? hintText, IReadOnlyList<Rect> keepClearOf)
    {
        SoundEngineManager.PostEvent("Play_ToolSelect_Error", Owner);
        mHideCoroutine?.Stop();
        if (hint is not null)
        {
            hint.Owner.SetActive(hintText is not null);
            if (hintText is not null)
                LanguageManager.SetText(hint, hintText);
        }

        // After the hint, which makes the message taller.
        riseAbove(keepClearOf);
        if (mCurrentState == UIState.show)
            mAnimator.Fire("wobble");
        Show();
        mHideCoroutine = StartRoutine(hideLater(hideAfter));
    }

    private void riseAbove(IReadOnlyList<Rect> boxes)
    {
        var rect = Get<UiRect>();
        rect.Offset = mRestOffset ??= rect.Offset;
        rect.LayOut();
        var (shown, height) = (rect.ScreenRect, rect.Extent.Y);
        if (height <= 0)
            return;
        // Over the boxes, highest last, so that a rise over one that clears another goes over that too.
        foreach (var box in boxes.OrderBy(box => box.Y))
        {
            if (box.Overlaps(shown))
                shown = shown with { Y = box.Top + Margin };
        }
        var pixelsPerUnit = rect.ScreenRect.Height / height;
        rect.Offset += new Vector2(0, (shown.Y - rect.ScreenRect.Y) / pixelsPerUnit);
    }

    private IEnumerator<Wait> hideLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Hide();
    }
}
