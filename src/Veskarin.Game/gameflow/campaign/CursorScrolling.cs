namespace Tovrin.Campaign;

/// <summary>Scrolls a list by the stick, or by the controller's pointer near the screen's edges.</summary>
internal static class CursorScrolling
{
    public const float Edge = 1f / 12;

    /// <param name="view">The list.</param>
    /// <param name="step">The share of its range to move in a frame.</param>
    /// <param name="farEdge">The share of the screen, at the right or top, in which the pointer scrolls.</param>
    public static void Run(ScrollView view, float step, float farEdge)
    {
        if (VirtualCursor.currentMode != VirtualCursorMode.Virtual)
            return;

        var axis = view.Horizontal ? 0 : 1;
        Vector2 stick = InputManager.GetInput(InputControl.CameraMove3d, ignoreUI: true) is { IsRange2: true } result
            ? result
            : Vector2.Zero;
        var pointer = (InputManager.screenPosition / Boot.Host.Display.Size)[axis];
        var push = stick[axis] + (pointer < Edge ? -1 : pointer > 1 - farEdge ? 1 : 0);
        view.Position += (view.Horizontal ? push : -push) * step * view.Range;
    }
}
