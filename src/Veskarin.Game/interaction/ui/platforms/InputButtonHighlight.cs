namespace Tovrin.UI;

/// <summary>Swaps the picture of an on-screen button while the control that it stands for is held.</summary>
public sealed class InputButtonHighlight : Component
{
    public Picture? imageSwap;
    public InputControl inputControl;

    private Picture? originalSprite;

    protected override void OnCreate() => originalSprite = Get<Image>().Picture;

    protected override void OnFrame() =>
        Get<Image>().Picture = InputManager.GetInput(inputControl, InputEventType.HOLD) ? imageSwap : originalSprite;
}
