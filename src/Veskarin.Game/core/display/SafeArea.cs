namespace Morlund.UI;

/// <summary>
/// On a phone, keeps a full-screen rectangle clear of notches, system bars and the screen's very edge.
/// </summary>
public sealed class SafeArea : Component
{
    private const float MOBILE_EDGE_PADDING_PX = 10;

    public bool insetLeft = true;
    public bool insetRight = true;
    public bool insetTop = true;
    public bool insetBottom = true;

    /// <summary>The rectangle to fit, if not the object's own.</summary>
    public UiRect? target;

    private (Rect Area, Vector2 Screen) mLastFitted;

    protected override void OnEnable()
    {
        mLastFitted = default;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var (area, screen) = (Boot.Host.Display.SafeArea, Boot.Host.Display.Size);
        var isValid = Vector2.GreaterThanAll(Vector2.Min(area.Size, screen), Vector2.Zero);
        if (!Boot.Host.IsPhone || !isValid || (area, screen) == mLastFitted)
            return;

        var rect = target ?? Owner.Get<UiRect>();
        rect.Stretch();
        rect.AnchorMin = new Vector2(Margin(insetLeft, area.X), Margin(insetBottom, area.Y)) / screen;
        rect.AnchorMax = Vector2.One
            - new Vector2(Margin(insetRight, screen.X - area.Right), Margin(insetTop, screen.Y - area.Top)) / screen;
        mLastFitted = (area, screen);
    }

    private static float Margin(bool inset, float unsafePixels) =>
        !inset ? 0 : unsafePixels < 0.5f ? MOBILE_EDGE_PADDING_PX : unsafePixels;
}
