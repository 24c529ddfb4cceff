namespace Veskarin.Engine.UI;

/// <summary>Feeds the plain mouse to the interface, for scenes that have no pointer of their own.</summary>
public sealed class MousePointer : Component
{
    public override int Order => HookOrder.UIPointer;

    protected override void OnFrame() => UiEvents.Point(
        UiEvents.Mouse, Mouse.Position, Mouse.WentDown(PointerButton.Left), Mouse.WentUp(PointerButton.Left),
        Mouse.Wheel);

    protected override void OnDisable() => UiEvents.Forget(UiEvents.Mouse);
}
