/*
 * Supplies the PS4 side of a binding and reads the four buttons that this family maps itself. Its
 * own switch is tried first, and only what it doesn't list goes on to the base class.
 */
namespace Tovrin.InputControls;

/// <summary>A PS4 controller.</summary>
public sealed class PS4Controller() : Controller(ControllerMode.PS4, typeof(PS4ControllerInput))
{
    public override ControllerInput InputOf(ButtonBinding binding) => (ControllerInput)binding.ps4Button;

    protected override bool isPressed(ControllerInput button) => (PS4ControllerInput)button switch
    {
        PS4ControllerInput.Triangle => Gamepad.IsHeld(PadButton.North),
        PS4ControllerInput.Square => Gamepad.IsHeld(PadButton.West),
        PS4ControllerInput.Home => Gamepad.IsHeld(PadButton.Guide),
        PS4ControllerInput.Menu => Gamepad.IsHeld(PadButton.Start),
        _ => base.isPressed(button),
    };
}
