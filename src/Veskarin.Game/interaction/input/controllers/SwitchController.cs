/*
 * Supplies the Switch side of a binding, reads the buttons peculiar to this family and gives
 * access to the stored pointer sensitivity. Buttons not listed in isPressed fall through to the
 * base class.
 */
namespace Tovrin.InputControls;

/// <summary>A Switch controller, whose triggers are plain buttons.</summary>
public sealed class SwitchController() : Controller(ControllerMode.Switch, typeof(SwitchControllerInput))
{
    /// <summary>Whether a motion sensor can drive the pointer; no host reports one.</summary>
    public static bool gyroAvailable => false;

    public static float pointerSensitivity
    {
        get => Boot.Local<MotionSettings>().Sensitivity;
        set => Boot.Local<MotionSettings>().Sensitivity = value;
    }

    public override ControllerInput InputOf(ButtonBinding binding) => (ControllerInput)binding.switchButton;

    /// <summary>
    /// ZL and ZR come from trigger axes but answer as buttons: a pull of 0.6 is pressed, one of 0.5
    /// is not.
    /// </summary>
    protected override bool isPressed(ControllerInput button) => (SwitchControllerInput)button switch
    {
        SwitchControllerInput.Home => Gamepad.IsHeld(PadButton.Guide),
        SwitchControllerInput.Plus => Gamepad.IsHeld(PadButton.Start),
        SwitchControllerInput.Minus => Gamepad.IsHeld(PadButton.Back),
        SwitchControllerInput.ZL => isPulled(PadAxis.LeftTrigger),
        SwitchControllerInput.ZR => isPulled(PadAxis.RightTrigger),
        _ => base.isPressed(button),
    };

    private sealed class MotionSettings
    {
        /// <summary>
        /// The sensitivity is 1 until something else is set.
        /// </summary>
        public float Sensitivity = 1;
    }
}
