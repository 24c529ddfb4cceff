namespace Tovrin.Simulation;

/// <summary>The handle of an on-screen stick, which rests in the middle of its parent.</summary>
public sealed class VirtualJoystick : Component, IPressListener, IDragListener
{
    public float handleRange = 50;

    /// <summary>At most 1 long.</summary>
    public Vector2 Value => Get<UiRect>().Offset / handleRange;

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var handle = Get<UiRect>();
        var well = handle.Parent!;
        var pull = well.FromScreen(pointer.Position) - well.FromScreen(well.ScreenRect.Centre);
        handle.Offset = pull.Limited(handleRange);
    }

    public void OnRelease(PointerEvent pointer) => Get<UiRect>().Offset = Vector2.Zero;
}
