namespace Tovrin.Tutorials;

/// <summary>A bar that fills as the player does what a tutorial step asks, such as dragging the view.</summary>
public sealed class ProgressBar : TutorialUI
{
    public UiRect fillRT = null!;

    /// <summary>Whether a bar is on screen, for which text balloons make room below their text.</summary>
    public static bool AnyActive => Shown.Count > 0;

    private static HashSet<ProgressBar> Shown => Boot.Local<HashSet<ProgressBar>>();

    /// <summary>A bar goes in a bottom corner when its alignment names one.</summary>
    public new void Show(Vector2 anchor, TextboxAlignment alignment, AnimationType animationType, float disappearTime)
    {
        base.Show(anchor, alignment, animationType, disappearTime);
        pinToBottomCorner(alignment);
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
