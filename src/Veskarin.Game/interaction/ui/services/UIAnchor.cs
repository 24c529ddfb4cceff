namespace Tovrin.UI;

/// <summary>A spot of the interface or the world that others can point at by its key.</summary>
public sealed class UIAnchor : Component
{
    public string key = "";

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

    protected override void OnEnable() => UIManager.RegisterUIAnchor(this);

    protected override void OnDisable() => UIManager.UnRegisterUIAnchor(this);
}
