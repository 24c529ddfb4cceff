/*
 * Holds the choice of devices in the shared state: UsePlatform sets the mode and the controller,
 * and the other static members read them back. OnCreate calls it once with the platform field, and
 * OnFrame then populates whatever controller it made.
 */
namespace Tovrin.InputControls;

// Which devices the platform plays with.
public sealed partial class InputManager
{
    public InputPlatform platform;

    public static bool KeyboardActive => (Shared.Mode & InputMode.Keyboard) != 0;

    public static bool MouseActive => (Shared.Mode & InputMode.Mouse) != 0;

    public static bool ControllerActive => (Shared.Mode & InputMode.Controller) != 0;

    public static Controller? controller => Shared.Controller;

    public static ControllerMode ControllerMode => controller?.mode ?? ControllerMode.None;

    /// <summary>
    /// Sets both values in one assignment so that they agree: the Controller flag is present
    /// exactly where a controller object is made.
    /// </summary>
    public static void UsePlatform(InputPlatform platform) =>
        (Shared.Mode, Shared.Controller) = platform switch
        {
            InputPlatform.Phone => (InputMode.Mouse | InputMode.Touch, null),
            InputPlatform.PS4 => (InputMode.Controller, new PS4Controller()),
            InputPlatform.XboxOne => (InputMode.Controller, new XboxOneController()),
            InputPlatform.Switch => (InputMode.Mouse | InputMode.Controller, new SwitchController()),
            _ => (InputMode.Mouse | InputMode.Keyboard, (Controller?)null),
        };

    /// <summary>
    /// With no controller the null runs through to Zero, so callers need no check.
    /// </summary>
    public static InputResult GetControllerInput(ButtonBinding binding) =>
        controller?.Get(controller.InputOf(binding)) ?? InputResult.Zero;

    public static InputResult GetControllerLastInput(ButtonBinding binding) =>
        controller?.GetLast(controller.InputOf(binding)) ?? InputResult.Zero;
}
