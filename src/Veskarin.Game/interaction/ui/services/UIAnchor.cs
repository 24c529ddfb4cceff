namespace Tovrin.UI;

/// <summary>A spot of the interface or the world that others can point at by its key.</summary>
public sealed class UIAnchor : Component
{
    public string key = "";

    private List<Label>? mWords;
    private List<Image>? mPainted;

    public bool isWorld => Owner.FindInParents<Canvas>() == null;

    public Vector2 screenPosition => isWorld
        ? Camera.Main!.WorldToScreen(Transform.Position.WithZ(0)).XY
        : Owner.FindInParents<UiRect>()!.ScreenPosition;

    public Vector2 normalisedScreenPosition => screenPosition / Boot.Host.Display.Size;

    public Rect normalisedScreenBox
    {
        get
        {
            var screen = Boot.Host.Display.Size;
            var box = isWorld ? new Rect(screenPosition, Vector2.Zero) : Owner.FindInParents<UiRect>()!.ScreenRect;
            return new Rect(box.Min / screen, box.Size / screen);
        }
    }

    /// <summary>
    /// Adds the boxes, in pixels, of what a player reads as part of the anchored control though it may lie outside its
    /// box: the words in its row, as a slider's label, and what is painted within it, as a count badge.
    /// </summary>
    public void AddMarks(List<Rect> into)
    {
        if (isWorld)
            return;
        mWords ??= [.. (Owner.Parent ?? Owner).FindAllInChildren<Label>()];
        mPainted ??= [.. Owner.FindAllInChildren<Image>().Where(image => image.Owner != Owner)];
        foreach (var words in mWords)
        {
            if (words.Owner.IsActive && words.Text.Length > 0)
                into.Add(words.Owner.Get<UiRect>().ScreenRect);
        }
        foreach (var painted in mPainted)
        {
            if (painted.Owner.IsActive)
                into.Add(painted.Owner.Get<UiRect>().ScreenRect);
        }
    }

    protected override void OnEnable() => UIManager.RegisterUIAnchor(this);

    protected override void OnDisable() => UIManager.UnRegisterUIAnchor(this);
}
