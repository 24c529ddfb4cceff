/*
 * Remembers the last press of each input so that holds and double taps can be judged later. Every
 * enum value gets one Press at construction, which record updates in place, and PressTiming reads
 * them through the indexers. Record has to run after Controller.Populate, which sets
 * inputDownThisFrame.
 */
namespace Tovrin.InputControls;

/// <summary>The last press of every key and button, noted whether or not anything polled it at the time.</summary>
internal sealed class PressHistory
{
    private readonly Dictionary<Key, Press> mKeys = pressPer<Key>();
    private readonly Dictionary<PointerButton, Press> mButtons = pressPer<PointerButton>();
    private readonly Dictionary<ControllerInput, Press> mControllerButtons = pressPer<ControllerInput>();

    public Press this[Key key] => mKeys[key];

    public Press this[PointerButton button] => mButtons[button];

    public Press this[ControllerInput button] => mControllerButtons[button];

    public void Record(Controller? controller)
    {
        if (Keyboard.AnyWentDown)
            record(mKeys, Keyboard.WentDown);
        if (Mouse.AnyWentDown)
            record(mButtons, Mouse.WentDown);
        if (controller is { inputDownThisFrame: true })
            record(mControllerButtons, controller.WentDown);
    }

    private static void record<T>(Dictionary<T, Press> presses, Func<T, bool> wentDown)
        where T : struct, Enum
    {
        foreach ((T input, Press press) in presses)
        {
            if (wentDown(input))
                press.Record();
        }
    }

    /// <summary>
    /// A fresh Press lies infinitely far back, so a first press cannot be a double tap. Two names
    /// for one enum number would make ToDictionary throw.
    /// </summary>
    private static Dictionary<T, Press> pressPer<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(input => input, _ => new Press());
}
