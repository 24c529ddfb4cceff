namespace Tovrin.Tutorials;

/// <summary>A bar that fills as the player does what a tutorial step asks, such as dragging the view.</summary>
public sealed class ProgressBar : TutorialUI
{
    public UiRect fillRT = null!;

    private TextboxAlignment mAlignment;

    public static bool AnyActive => Shown.Count > 0;

    /// <summary>Whether a bar is on screen in that bottom corner, where a balloon makes room for it under its text.</summary>
    public static bool AnyIn(TextboxAlignment corner)
    {
        if (corner is not (TextboxAlignment.BottomLeft or TextboxAlignment.BottomRight))
            return false;
        foreach (var bar in Shown)
        {
            if (bar.mAlignment == corner)
                return true;
        }

        return false;
    }

    private static HashSet<ProgressBar> Shown => Boot.Local<HashSet<ProgressBar>>();

    /// <summary>A bar goes in a bottom corner when its alignment names one.</summary>
    public new void Show(Vector2 anchor, TextboxAlignment alignment, AnimationType animationType, float disappearTime)
    {
        base.Show(anchor, alignment, animationType, disappearTime);
        pinToBottomCorner(alignment);
        mAlignment = alignment;
        Shown.Add(this);
    }

    /// <summary>Fills the part t of the bar from the left. Beyond the ends it shows empty or full.</summary>
    public void SetProgress(float t)
    {
        t = float.IsNaN(t) ? 0 : Math.Clamp(t, 0, 1);
        (fillRT.AnchorMin, fillRT.AnchorMax, fillRT.Offset, fillRT.Size) =
            (Vector2.Zero, new Vector2(t, 1), Vector2.Zero, Vector2.Zero);
    }

    public override void Remove()
    {
        Shown.Remove(this);
        base.Remove();
    }

    protected override void OnDestroy()
    {
        Shown.Remove(this);
        base.OnDestroy();
    }
}
