namespace Tovrin;

// The pointer's rows: how fast a controller moves it, and steering it by tilting the controller.
public sealed partial class OptionsPanel
{
    public OptionsPanelPanel pointerTab = null!;
    public Label motionControlText = null!;
    public LanguageKey enableMotionControl = new();
    public LanguageKey disableMotionControl = new();

    private readonly Listeners mPointerListeners = new();

    /// <summary>From half the normal speed at 0 to twice it at 100.</summary>
    public static void Pointer_Sensitivity(int value) =>
        SwitchController.pointerSensitivity = 0.5f + (1.5f * Math.Clamp(value / 100f, 0, 1));

    public static void Pointer_MotionControl() => MainMenuUI.MotionControl();

    public void Pointer_UpdateMotionControlText(string text) => motionControlText.Text = text;

    private void listenToMotionControl()
    {
        mPointerListeners.On(GameEvent.VirtualCursorEnabled, updateMotionControlText)
            .On(GameEvent.VirtualCursorDisabled, updateMotionControlText);
        updateMotionControlText();
    }

    private void updateMotionControlText() => Pointer_UpdateMotionControlText(
        (VirtualCursor.currentMode == VirtualCursorMode.Virtual ? disableMotionControl : enableMotionControl).Get());
}
