/*
 * Builds the default bindings of mouse, keyboard and controller, and the grouped list of actions
 * for the options. Each group method returns a fresh array of labelled bindings; Scheme joins all
 * the groups, while Categories calls five of them again just to learn which controls they hold. A
 * binding added to one of those five groups therefore reaches both, but one added to Controllers
 * or Developers reaches the scheme alone. The small helpers at the end make the bindings, one for
 * each kind of input.
 */
using static Tovrin.InputControls.InputControl;

namespace Veskarin.Content;

/// <summary>The controls that a new player gets. An action that nothing reads is left unbound.</summary>
/// <remarks>
/// Build mode polls its shortcuts whatever modifiers are held, so each of them needs a letter of its own, and Shift
/// belongs to the selection tool alone.
/// </remarks>
public static class DefaultControls
{
    public static ControlScheme Scheme => Asset.Once(() => new ControlScheme
    {
        bindings =
        [
            .. Pointing(), .. Editing(), .. Viewing(), .. Riding(), .. Menus(), .. Controllers(), .. Developers(),
        ],
    });

    /// <summary>The actions as the options list them.</summary>
    public static List<InputBindingCategory> Categories =>
    [
        Category(OptionsTexts.Pointing, Pointing()),
        Category(OptionsTexts.Editing, Editing()),
        Category(OptionsTexts.Viewing, Viewing()),
        Category(OptionsTexts.Riding, Riding()),
        Category(OptionsTexts.Menus, Menus()),
    ];

    /// <summary>
    /// A control with two keys has two bindings but should be listed once, hence Distinct.
    /// Pointing, for instance, makes 8 bindings and lists 7 controls, since AdditiveSelection is
    /// bound to both Shift keys.
    /// </summary>
    private static InputBindingCategory Category(LanguageKey title, ButtonBinding[] bindings) =>
        new(title, [.. bindings.Select(binding => binding.inputControl).Distinct()]);

    /// <summary>
    /// Each of the two buttons serves three actions, so the button alone does not tell which is
    /// meant; the code that reads them has to decide by its own state.
    /// </summary>
    private static ButtonBinding[] Pointing() =>
    [
        Bind(DrawAndBuild, MouseButton.Left),
        Bind(CameraMove, MouseButton.Left),
        Bind(CameraMove3d, MouseButton.Left),
        Bind(InputControl.SelectionBox, MouseButton.Right),
        Bind(MoveExistingNode, MouseButton.Right),
        Bind(CameraOrbit3d, MouseButton.Right),
        .. Bind(AdditiveSelection, Key.LeftShift, Key.RightShift),
    ];

    /// <summary>
    /// The first four parts take digits 1 to 4 from their place in the array, and the next four are
    /// moved on by 4 to digits 5 to 8, so reordering either array changes the keys. F is the one
    /// key bound here both alone and with Control. SandboxToBuilder and BuilderToSandbox share M,
    /// so that one key goes there and back.
    /// </summary>
    private static ButtonBinding[] Editing() =>
    [
        .. new[] { InputControl.Plank, InputControl.Log, InputControl.Rope, InputControl.Wheel }.Select(OnDigit),
        .. new[] { InputControl.Jump, InputControl.Support, InputControl.MagicCarpet, InputControl.Foundation }
            .Select((control, index) => OnDigit(control, index + 4)),
        .. Bind(CycleThroughBuildingMaterialsLeft, Key.LeftBracket),
        .. Bind(CycleThroughBuildingMaterialsRight, Key.RightBracket),
        WithControl(Undo, Key.Z),
        WithControl(Redo, Key.Y),
        WithControl(Copy, Key.C),
        WithControl(MapEditorMoveItem, Key.X),
        WithControl(SelectAll, Key.A),
        .. Bind(Delete, Key.Delete, Key.Backspace),
        .. Bind(TerrainDeletePoint, Key.Delete, Key.Backspace),
        .. Bind(ChangeCurvePointType, Key.H),
        .. Bind(Multibuild, Key.B),
        .. Bind(ToggleGrid, Key.G),
        .. Bind(RotateItemPositiveZAxis, Key.Q),
        .. Bind(RotateItemNegativeZAxis, Key.E),
        .. Bind(RotateItemPositiveYAxis, Key.Left),
        .. Bind(RotateItemNegativeYAxis, Key.Right),
        .. Bind(RotateItemPositiveXAxis, Key.Up),
        .. Bind(RotateItemNegativeXAxis, Key.Down),
        .. Bind(FlipItemYAxis, Key.F),
        WithControl(FlipItemXAxis, Key.F),
        WithControl(FlipItemZAxis, Key.D),
        .. Bind(MapEditorIncreaseItemScale, Key.PageUp),
        .. Bind(MapEditorDecreaseItemScale, Key.PageDown),
        .. Bind(ToggleRuntimeRotate, Key.R),
        .. Bind(ToggleRuntimeScale, Key.U),
        .. Bind(CycleMountainStyles, Key.F5),
        .. Bind(CycleWeatherStyles, Key.F6),
        .. Bind(SandboxToBuilder, Key.M),
        .. Bind(BuilderToSandbox, Key.M),
    ];

    /// <summary>
    /// B, R, Left and Right are also editing keys, so these pairs rely on their actions being read
    /// in different modes. Of the riding keys, only Left and Right come up here as well, for
    /// stepping through recorded frames.
    /// </summary>
    private static ButtonBinding[] Viewing() =>
    [
        .. Bind(ToggleCamera, Key.V),
        .. Bind(ZoomIn, Key.EqualsSign),
        .. Bind(ZoomOut, Key.Minus),
        .. Bind(StartStopSimulation, Key.Space),
        .. Bind(SimulationToBuilder, Key.B),
        .. Bind(Pause, Key.P),
        .. Bind(IncreaseSimSpeed, Key.Period),
        .. Bind(DecreaseSimSpeed, Key.Comma),
        .. Bind(ToggleStress, Key.T),
        .. Bind(ToggleFollowCamera, Key.R),
        .. Bind(GIFRecorder, Key.I),
        .. Bind(GIFRecorderPlayPause, Key.K),
        .. Bind(GIFRecorderPrevFrame, Key.Left),
        .. Bind(GIFRecorderNextFrame, Key.Right),
    ];

    /// <summary>
    /// Standing and accelerating share W and Up, sitting and braking share S and Down, so one press
    /// can mean either, depending on which action is read. Q, E and F are editing keys too.
    /// </summary>
    private static ButtonBinding[] Riding() =>
    [
        .. Bind(RiderStand, Key.W, Key.Up),
        .. Bind(RiderSit, Key.S, Key.Down),
        .. Bind(RiderLeanForward, Key.D, Key.Right),
        .. Bind(RiderLeanBackward, Key.A, Key.Left),
        .. Bind(VehicleAccelerate, Key.W, Key.Up),
        .. Bind(VehicleBrake, Key.S, Key.Down),
        .. Bind(RiderJump, Key.E),
        .. Bind(RiderDisconnect, Key.Q),
        .. Bind(FlipRider, Key.F),
        .. Bind(CycleThroughRiders, Key.Tab),
        .. Bind(CycleBackwardsThroughRiders, Key.BackQuote),
    ];

    /// <summary>
    /// Escape carries three actions, told apart only by what is open when it is pressed.
    /// PopupExtraAction2 takes Control with S, as S alone already sits and brakes.
    /// </summary>
    private static ButtonBinding[] Menus() =>
    [
        .. Bind(CancelCurrentOperation, Key.Escape),
        .. Bind(MenuBack, Key.Escape),
        .. Bind(OpenMenu, Key.Escape),
        .. Bind(MenuSelect, Key.Return),
        .. Bind(MenuUpOneLevel, Key.Backspace),
        .. Bind(PopupExtraAction1, Key.Delete),
        WithControl(PopupExtraAction2, Key.S),
        .. Bind(ObjectivesPanelToggle, Key.O),
        .. Bind(ShowHidePisteMap, Key.L),
    ];

    /// <summary>
    /// Here the input comes first and the actions follow, since one button serves several of them.
    /// Controls bound nowhere else, such as MouseMove and MenuScrollUp, are missing from
    /// Categories, which does not call this method. The last two bindings name the button of each
    /// platform one by one instead of casting a shared ControllerInput.
    /// </summary>
    private static ButtonBinding[] Controllers() =>
    [
        .. Bind(ControllerInput.Main1, DrawAndBuild, MenuSelect, RiderJump, VehicleAccelerate),
        .. Bind(ControllerInput.Main2, CancelCurrentOperation, MenuBack, VehicleBrake),
        .. Bind(ControllerInput.Main3, Delete, PopupExtraAction1, RiderDisconnect),
        .. Bind(ControllerInput.Main4, ToolboxToggle, SandboxPanelToggle, PopupExtraAction2, FlipRider),
        .. Bind(ControllerInput.LeftStick, MouseMove),
        .. Bind(ControllerInput.RightStick, CameraMove, CameraOrbit3d),
        .. Bind(ControllerInput.LeftStickIn, SlowMouseMove),
        .. Bind(ControllerInput.RightStickIn, ToggleCamera),
        .. Bind(ControllerInput.LeftBumper, CycleThroughBuildingMaterialsLeft, CycleBackwardsThroughRiders),
        .. Bind(ControllerInput.RightBumper, CycleThroughBuildingMaterialsRight, CycleThroughRiders),
        .. Bind(ControllerInput.DPadUp, MenuScrollUp, ZoomIn),
        .. Bind(ControllerInput.DPadDown, MenuScrollDown, ZoomOut),
        .. Bind(ControllerInput.DPadLeft, MenuScrollLeft, Undo),
        .. Bind(ControllerInput.DPadRight, MenuScrollRight, Redo),
        .. Bind(ControllerInput.LeftStickUp, RiderStand),
        .. Bind(ControllerInput.LeftStickDown, RiderSit),
        .. Bind(ControllerInput.LeftStickLeft, RiderLeanBackward),
        .. Bind(ControllerInput.LeftStickRight, RiderLeanForward),
        Labelled(new(
            StartStopSimulation, SwitchControllerInput.Plus, PS4ControllerInput.Menu, XboxOneControllerInput.Start)),
        Labelled(new(OpenMenu, SwitchControllerInput.Minus, PS4ControllerInput.Home, XboxOneControllerInput.Guide)),
    ];

    /// <summary>Not listed in the options: the developer options open only in a build made for marketing.</summary>
    private static ButtonBinding[] Developers() => [new(DebugToolsToggle, Key.F9)];

    /// <summary>
    /// Relies on the digit keys having consecutive values: index 0 gives Digit1, and index 7, for
    /// Foundation, gives the key for 8.
    /// </summary>
    private static ButtonBinding OnDigit(InputControl control, int index) => Labelled(new(control, Key.Digit1 + index));

    private static ButtonBinding WithControl(InputControl control, Key key) =>
        Labelled(new(control, key, Modifier.CONTROL));

    private static ButtonBinding Bind(InputControl control, MouseButton button) => Labelled(new(control, button));

    /// <summary>
    /// Makes one binding for each key, as alternatives and not as a chord: Delete and Backspace
    /// each trigger the action alone.
    /// </summary>
    private static IEnumerable<ButtonBinding> Bind(InputControl control, params Key[] keys) =>
        keys.Select(key => Labelled(new(control, key)));

    /// <summary>
    /// The casts carry one number into three enums, so a ControllerInput passed here must have the
    /// same value as its counterpart on each platform. CheatCodes.Press depends on this too.
    /// </summary>
    private static IEnumerable<ButtonBinding> Bind(ControllerInput input, params InputControl[] controls) =>
        controls.Select(control => Labelled(
            new(control, (SwitchControllerInput)input, (PS4ControllerInput)input, (XboxOneControllerInput)input)));

    /// <summary>
    /// Returns the binding it was given, so that it can wrap a constructor call. The label follows
    /// from the control alone, so alternative keys for one action share it. The developer binding
    /// is the only one made without it.
    /// </summary>
    private static ButtonBinding Labelled(ButtonBinding binding)
    {
        binding.label = ControlTexts.NameOf(binding.inputControl);
        return binding;
    }
}
