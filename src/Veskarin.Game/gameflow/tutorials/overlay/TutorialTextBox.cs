namespace Tovrin.Tutorials;

/// <summary>
/// A tutorial's text balloon, with either mascot standing on its top edge. A mascot that would stand under a mode
/// button or too near the top of the screen shrinks, down to <see cref="characterMinScale"/>.
/// </summary>
public sealed class TutorialTextBox : TutorialUI
{
    public const int BOTTOM_PADDING_WITH_PROGRESS_BAR = 50;
    public const int BOTTOM_PADDING_NO_PROGRESS_BAR = 10;

    /// <summary>How far a mascot stands below the balloon's top edge, so that its feet are in the balloon.</summary>
    private const float MascotSink = 6;

    /// <summary>The room between the two mascots where both stand on one balloon.</summary>
    private const float MascotGap = 8;

    public Image backgroundImage = null!;
    public UiRect paskoRT = null!;
    public UiRect wenlowRT = null!;
    public Label textbox = null!;

    /// <summary>A quieter line under the text, such as the cue of a balloon that waits for a click.</summary>
    public Label? cue;
    public Stack verticalLayoutGroup = null!;

    /// <summary>The part of the screen's height kept free above a mascot.</summary>
    public float characterTopPadding = 0.12f;

    public float characterMinScale = 0.35f;

    private float mNormalWidth;
    private TextboxAlignment mAlignment;
    private bool mShowBackground = true;
    private Vector3 mCharScale = Vector3.One;
    private GameModeButton[] mHudButtons = [];

    public void Show(
        string text,
        TextboxAlignment alignment,
        float textWidth,
        bool showBackground,
        bool showPasko,
        bool showWenlow,
        bool autoSizeText,
        Vector2 anchor,
        float disappearTime,
        AnimationType animationType)
    {
        Show(anchor, alignment, animationType, disappearTime);
        pinToBottomCorner(alignment);
        mAlignment = alignment;

        mShowBackground = backgroundImage.Enabled = showBackground;
        LanguageManager.SetText(textbox, text);
        textbox.BestFit = autoSizeText;
        ShowCue(null);

        mNormalWidth = textWidth;
        applyWidth();

        var pivot = textboxAlignmentToPivot(alignment);
        textbox.Size = TutorialManager.FontSize;
        if (textbox.Rect.Parent is { } textParent)
            (textParent.Pivot, textParent.Offset) = (pivot, Vector2.Zero);

        var mirrored = alignment == TextboxAlignment.BottomLeft;
        mCharScale = mirrored ? new Vector3(-1, 1, 1) : Vector3.One;
        foreach (var (mascot, shown) in new[] { (paskoRT, showPasko), (wenlowRT, showWenlow) })
        {
            mascot.Owner.SetActive(shown);
            mascot.AnchorMin = mascot.AnchorMax = new Vector2(pivot.X, 1);
            mascot.Pivot = new Vector2(mirrored ? 1 - pivot.X : pivot.X, 0);
            mascot.Offset = new Vector2(0, -MascotSink);
            mascot.Transform.LocalScale = mCharScale;
        }
        if (showPasko && showWenlow)
            standSideBySide(pivot.X);

        mHudButtons = [.. Scene.FindAll<GameModeButton>()];
        verticalLayoutGroup.Align = textboxAlignmentToTextAnchor(alignment);
        applyBottomPadding();
    }

    /// <summary>
    /// Both mascots stand on the edge as one pair, Pasko on the left, lined up where one alone would stand. A mirrored
    /// mascot covers the same box as an unmirrored one, as its pivot is mirrored too.
    /// </summary>
    private void standSideBySide(float pivot)
    {
        var (pasko, wenlow) = (paskoRT.Size.X, wenlowRT.Size.X);
        var pair = pasko + MascotGap + wenlow;
        paskoRT.Offset = paskoRT.Offset with { X = pivot * (pasko - pair) };
        wenlowRT.Offset = wenlowRT.Offset with { X = (1 - pivot) * (pair - wenlow) };
    }

    /// <summary>Puts other words in the balloon as it stands, which grows or shrinks to them.</summary>
    public void SetText(string text) => LanguageManager.SetText(textbox, text);

    /// <summary>Shows the line under the text, or hides it for none.</summary>
    public void ShowCue(string? line)
    {
        if (cue is null)
            return;
        cue.Owner.SetActive(line is not null);
        if (line is not null)
            LanguageManager.SetText(cue, line);
    }

    public override void OnShow()
    {
        base.OnShow();
        backgroundImage.Enabled = mShowBackground;
    }

    public override void SetSizeLarge() => applyWidth();

    public override void SetSizeNormal() => applyWidth();

    protected override void OnFrame()
    {
        fitMascot(paskoRT);
        fitMascot(wenlowRT);
        applyBottomPadding();
    }

    private void applyWidth()
    {
        var width = UIManager.GetUISize() == UISize.Large ? mNormalWidth * 1.2f : mNormalWidth;
        textbox.Rect.Size = textbox.Rect.Size with { X = width };
    }

    /// <summary>The balloon fits its text, and grows under it only for a bar pinned in its own corner.</summary>
    private void applyBottomPadding()
    {
        var bottom = ProgressBar.AnyIn(mAlignment) ? BOTTOM_PADDING_WITH_PROGRESS_BAR : BOTTOM_PADDING_NO_PROGRESS_BAR;
        if (verticalLayoutGroup.Padding.Bottom != bottom)
            verticalLayoutGroup.Padding = verticalLayoutGroup.Padding with { Bottom = bottom };
    }

    /// <summary>Shrinks a mascot that would reach into a mode button or the top of the screen.</summary>
    private void fitMascot(UiRect mascot)
    {
        if (!mascot.Owner.IsActive)
            return;

        mascot.Transform.LocalScale = mCharScale;
        var box = mascot.ScreenRect;
        if (box.Height <= 0)
            return;

        // Where the mascot stands once the balloon's slide is over.
        var slide = rect.Parent is { } parent
            ? parent.ToScreen(rect.Pose.Offset) - parent.ToScreen(Vector2.Zero)
            : Vector2.Zero;
        var (bottom, left) = (box.Y - slide.Y, box.X - slide.X);

        var screen = Boot.Host.Display;
        var padding = characterTopPadding * screen.Size.Y;
        var limit = screen.SafeArea.Top - padding;
        foreach (var button in mHudButtons)
        {
            if (!button.IsAlive() || !button.Owner.IsActive || !button.Enabled
                || button.Owner.Find<UiRect>() is not { } buttonRect)
                continue;
            var b = buttonRect.ScreenRect;
            if (b.X < left + box.Width && left < b.Right && b.Top > bottom && b.Y - padding <= limit)
                limit = b.Y - padding;
        }

        var scale = Math.Clamp((limit - bottom) / box.Height, characterMinScale, 1);
        if (scale < 1)
            mascot.Transform.LocalScale = new Vector3(scale * mCharScale.X, scale * mCharScale.Y, mCharScale.Z);
    }
}
