/*
 * Supplies the Xbox One side of a binding and reads the buttons peculiar to this family, leaving
 * others to the base class. LTButton and RTButton turn an analog pull beyond one half into a
 * press.
 */
namespace Tovrin.InputControls;

/// <summary>An Xbox One controller, whose triggers also read as buttons.</summary>
public sealed class XboxOneController() : Controller(ControllerMode.XboxOne, typeof(XboxOneControllerInput))
{
    public override ControllerInput InputOf(ButtonBinding binding) => (ControllerInput)binding.xboxOneButton;

    protected override bool isPressed(ControllerInput button) => (XboxOneControllerInput)button switch
    {
        XboxOneControllerInput.Start => Gamepad.IsHeld(PadButton.Start),
        XboxOneControllerInput.Guide => Gamepad.IsHeld(PadButton.Guide),
        XboxOneControllerInput.LTButton => isPulled(PadAxis.LeftTrigger),
        XboxOneControllerInput.RTButton => isPulled(PadAxis.RightTrigger),
        _ => base.isPressed(button),
    };
}
