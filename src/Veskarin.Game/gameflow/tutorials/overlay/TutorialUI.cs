namespace Tovrin.Tutorials;

/// <summary>
/// A hint that a tutorial step puts on screen: placed at an anchor, slid in and out, and hidden only when the step
/// that made it says so, however the panels around it come and go.
/// </summary>
public class TutorialUI : UIHideShowElement
{
    /// <summary>Seconds of real time between <see cref="Remove"/> and the widget's end, for it to slide away.</summary>
    public float destroyTime = 1;

    protected readonly List<Graphic> mGraphics = [];
    protected AnimationType mAnimationType;
    protected bool mAllowedToHide;

    public UiRect rect => Get<UiRect>();

    /// <summary>Up and come to rest on a canvas that shows, where the player can read it.</summary>
    public bool inFullView =>
        CurrentState == UIState.show && effectiveState == UIState.show && mAnimator.IsIdle && Owner.IsActive;

    /// <summary>Where the alignment's corner or edge lies on the widget.</summary>
    public static Vector2 textboxAlignmentToPivot(TextboxAlignment alignment) => alignment switch
    {
        TextboxAlignment.BottomRight => Anchor.BottomRight,
        TextboxAlignment.UpperCentre => Anchor.Top,
        _ => Anchor.BottomLeft,
    };

    /// <summary>Where the text gathers inside a balloon of that alignment.</summary>
    public static Vector2 textboxAlignmentToTextAnchor(TextboxAlignment alignment) => textboxAlignmentToPivot(alignment);

    /// <param name="anchor">A point of the screen, 0 to 1 each way.</param>
    /// <param name="disappearTime">Seconds of real time after which it hides, once hiding is allowed; -1 for never.</param>
    public void Show(Vector2 anchor, TextboxAlignment alignment, AnimationType animationType, float disappearTime)
    {
        mAllowedToHide = false;
        mAnimationType = animationType;
        Show();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset) =
            (anchor, anchor, textboxAlignmentToPivot(alignment), Vector2.Zero);
        if (disappearTime != -1)
            TutorialManager.instance.StartRoutine(hideAfter(disappearTime));
    }

    /// <summary>Honoured only once the widget's owner has allowed it; other hides leave it up.</summary>
    public override bool Hide() => mAllowedToHide && base.Hide();

    public bool Hide(bool force)
    {
        mAllowedToHide |= force;
        return Hide();
    }

    /// <summary>Slides the widget away and ends it <see cref="destroyTime"/> seconds later.</summary>
    public new virtual void Remove()
    {
        TutorialManager.instance.StartRoutine(destroyLater());
        (mAllowedToHide, leaving) = (true, true);
        Hide();
    }

    /// <summary>Removed, and sliding away until its end.</summary>
    public bool leaving { get; private set; }

    /// <summary>The bottom corners are the screen's, whatever anchor was given.</summary>
    public void pinToBottomCorner(TextboxAlignment alignment)
    {
        if (alignment is TextboxAlignment.BottomLeft or TextboxAlignment.BottomRight)
            rect.AnchorMin = rect.AnchorMax = textboxAlignmentToPivot(alignment);
    }

    public override void setState(UIState state)
    {
        if (state == effectiveState)
            return;
        sendTrigger(mAnimationType == AnimationType.none
            ? state == UIState.show ? "showing" : "hidden"
            : $"{state}-{mAnimationType}", state);
    }

    public override void OnShow()
    {
        base.OnShow();
        foreach (var graphic in mGraphics)
            graphic.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mGraphics.AddRange(Owner.FindAllInChildren<Graphic>(includeInactive: true));
        foreach (var graphic in mGraphics)
            graphic.Enabled = false;
    }

    private IEnumerator<Wait> hideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (this.IsAlive())
            Hide();
    }

    private IEnumerator<Wait> destroyLater()
    {
        yield return Wait.RealSeconds(destroyTime);
        if (Owner.IsAlive())
            Owner.Destroy();
    }
}
