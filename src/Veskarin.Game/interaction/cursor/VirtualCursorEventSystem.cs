namespace Tovrin.InputControls;

/// <summary>Feeds the fingers, or else the game's pointer, to the UI.</summary>
public sealed class VirtualCursorEventSystem : Component
{
    private static readonly Vector2 OffScreen = new(-100);

    public override int Order => HookOrder.UIPointer;

    /// <summary>Makes a control look hovered, for menu navigation.</summary>
    public static void Select(SceneObject? target) => UiEvents.Hover(target);

    protected override void OnFrame()
    {
        if (Fingers.Count > 0)
            feedFingers();
        else if (!Fingers.InUse)
            feedPointer();

        // A clicked toggle would otherwise stay lit.
        if (!InputManager.ControllerActive && UiEvents.Selected?.Find<Toggle>() is not null)
            UiEvents.Select(null);
    }

    private static void feedFingers()
    {
        VirtualCursor.SetSwitchMode(SwitchMode.Touchscreen);
        UiEvents.Forget(UiEvents.Mouse);
        foreach (Touch touch in Fingers.Touches)
        {
            bool lifted = touch.Phase == TouchPhase.Ended;
            UiEvents.Point(touch.Finger, touch.Position, touch.Phase == TouchPhase.Began, lifted);
            if (lifted)
                UiEvents.Forget(touch.Finger);
        }
    }

    private static void feedPointer()
    {
        bool shown = VirtualCursor.currentMode is VirtualCursorMode.Real or VirtualCursorMode.Virtual;
        UiEvents.Point(
            UiEvents.Mouse,
            shown ? VirtualCursor.position : OffScreen,
            Mouse.WentDown(PointerButton.Left),
            Mouse.WentUp(PointerButton.Left),
            Mouse.Wheel);

        // Menu navigation goes on from whatever was pointed at last.
        if (VirtualCursor.diffPosition != Vector2.Zero && UiEvents.HoveredBy(UiEvents.Mouse) is { } hovered)
            MenuItemController.currentlySelectedItem = hovered;
    }
}
