namespace Tovrin.UI;

/// <summary>Shows a group from the press of a control to its release.</summary>
public sealed class InputButtonHighlightCG : Component
{
    public InputControl inputControl;
    public CanvasGroup canvasGroup = null!;

    protected override void OnFrame()
    {
        if (InputManager.GetInput(inputControl))
            canvasGroup.Alpha = 1;
        if (InputManager.GetInput(inputControl, InputEventType.UP))
            canvasGroup.Alpha = 0;
    }
}
