/*
 * Places a marker at the screen position of a world object in each late frame and copies its
 * rotation. Creation moves the marker's parent under the interface's world layer, and that parent
 * is what gets destroyed once the object is gone. With lockOnScreen set, the point first passes
 * through keepOnScreen, which also drives the arrow.
 */
namespace Tovrin.UI;

/// <summary>
/// A marker over a world object, which can wait at the screen's edge with an arrow while that is out of view.
/// </summary>
public sealed class WorldToScreenSpace : Component
{
    private const float screenBoarder = 15;

    public SceneObject? worldObject;
    public bool lockOnScreen;

    /// <summary>Drawn pointing right.</summary>
    public SceneObject? arrow;

    public float arrowOffset;

    public override int Order => HookOrder.UIElements;

    protected override void OnCreate() => Owner.Parent!.SetParent(UIManager.instance.worldUI, keepWorldPose: false);

    protected override void OnLateFrame()
    {
        if (worldObject.OrNull() is not { } tracked)
        {
            Owner.Parent!.Destroy();
            return;
        }

        var point = Camera.Main!.WorldToScreen(tracked.Transform.DrawPosition).XY;
        Get<UiRect>().ScreenPosition = lockOnScreen ? keepOnScreen(point) : point;
        Transform.Rotation = tracked.Transform.Rotation;
    }

    private Vector2 keepOnScreen(Vector2 point)
    {
        var screen = Boot.Host.Display.Size;
        var edge = Vector2.Clamp(point, new Vector2(screenBoarder), screen - new Vector2(screenBoarder));
        arrow?.SetActive(edge != point);
        if (edge == point)
            return point;

        // On a 1920 by 1080 screen, a point at (2500, 540) is clamped to (1905, 540). Here inwards
        // is (-1, 0), so the arrow gets angle 0 and the marker lands arrowOffset to its left.
        var inwards = (screen / 2 - edge).Normalized();
        arrow?.Get<UiRect>().ScreenPosition = edge;
        arrow?.Transform.Rotation = Rotations.AboutZ((-inwards).Angle);
        return edge + inwards * arrowOffset;
    }
}
