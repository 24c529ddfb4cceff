namespace Tovrin.InputControls;

/// <summary>Makes an on-screen button that stands for an action use that action up for the rest of the frame.</summary>
public sealed class ButtonUseInput : Component
{
    public InputControl ic;

    protected override void OnCreate() => Get<Button>().Clicked += () => InputManager.UseControl(ic);
}
