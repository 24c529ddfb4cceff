namespace Tovrin.InputControls;

/// <summary>Where the player's input enters the game: it calls its subscribers, which poll and use controls.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    private const float ScrollPerNotch = 0.1f;

    /// <summary>The grab radius, in percent of the screen's width.</summary>
    public float grabDistance = 1;

    public float keyHoldTimeSeconds = 0.5f;
    public float doubleTapTimeSeconds = 0.5f;
    public bool debugUseControl;

    public static float keyHoldTime => instance.keyHoldTimeSeconds;

    public static float doubleTapTime => instance.doubleTapTimeSeconds;

    /// <summary>The wheel and pinch of this frame; nothing over the UI.</summary>
    public static float scrollWheel => Shared.Scroll;

    public static bool InputDownThisFrame =>
        Keyboard.AnyWentDown || Mouse.AnyWentDown || controller is { inputDownThisFrame: true };

    /// <summary>While set, only polls that ask for the super override see any input.</summary>
    public static bool ignoreInput
    {
        get => Shared.Ignore;
        set
        {
            if (value)
                EventManager.TriggerEvent(GameEvent.InputStopped);
            Shared.Ignore = value;
        }
    }

    public static bool uiPanelHasFocus => Shared.Focus.Count > 0;

    public override int Order => HookOrder.Input;

    internal static PressHistory Presses => Shared.Presses;

    private static State Shared => Boot.Local<State>();

    /// <summary>Raised each frame before any subscriber runs, so that a key capture sees the devices first.</summary>
    public event Action? BeforeDispatch;

    public static void Subscribe(Action handler, ActionPriority priority) => Shared.Frame.Subscribe(handler, priority);

    public static void UnSubscribe(Action handler, ActionPriority priority) =>
        Shared.Frame.UnSubscribe(handler, priority);

    public static void SubscribeLate(Action handler, ActionPriority priority) =>
        Shared.Late.Subscribe(handler, priority);

    public static void UnSubscribeLate(Action handler, ActionPriority priority) =>
        Shared.Late.UnSubscribe(handler, priority);

    /// <summary>Moves a subscriber to the front of its priority.</summary>
    public static void Prioritise(Action handler, ActionPriority priority) =>
        Shared.Frame.Prioritise(handler, priority);

    public static void BeginUiPanelFocus(object holder) => Shared.Focus.Add(holder);

    public static void EndUiPanelFocus(object holder) => Shared.Focus.Remove(holder);

    public static bool UIPanelHasFocusExcluding(object holder) =>
        Shared.Focus.Count > (Shared.Focus.Contains(holder) ? 1 : 0);

    /// <summary>Whether a modal panel is open: the pointer is then over the UI wherever it is.</summary>
    public static bool modalOpen => Shared.Modal.Count > 0;

    /// <summary>
    /// Gives the whole screen to a panel: until it ends, the pointer counts as over the UI everywhere, and a mouse
    /// press that begins meanwhile answers no poll up to its release, which may come after the panel has gone.
    /// </summary>
    public static void BeginModal(object holder) => Shared.Modal.Add(holder);

    public static void EndModal(object holder) => Shared.Modal.Remove(holder);

    /// <summary>Polls a control: the first of its bindings that is active and has not been used up answers.</summary>
    public static InputResult GetInput(
        InputControl control,
        InputEventType eventType = InputEventType.DOWN,
        bool ignoreModifiers = false,
        bool ignoreUI = false,
        bool superOverride = false)
    {
        State state = Shared;
        if (!superOverride && (state.Ignore || (state.Focus.Count > 0 && !ignoreUI)))
            return InputResult.Zero;

        InputResult result = TouchInput.Fires(control, eventType)
            ? new InputResult(true)
            : readBindings(state, control, eventType, ignoreModifiers, ignoreUI, superOverride);
        if (result.binary)
            state.LastFired = control;
        return result;
    }

    /// <summary>Whether the control was let go, whatever else has the input: a drag must never miss its end.</summary>
    public static bool WasReleased(InputControl control) =>
        GetInput(control, InputEventType.UP, ignoreModifiers: true, ignoreUI: true, superOverride: true).binary;

    /// <summary>Whether the control was pressed in this frame; if so, no later handler sees the press.</summary>
    public static bool Take(
        InputControl control, bool ignoreModifiers = false, bool ignoreUI = false, bool superOverride = false)
    {
        bool pressed = GetInput(control, InputEventType.DOWN, ignoreModifiers, ignoreUI, superOverride);
        if (pressed)
            UseControl(control);
        return pressed;
    }

    /// <summary>Uses up the control that fired last.</summary>
    public static void UseControl() => UseControl(Shared.LastFired);

    /// <summary>Hides the control's keys and buttons from every later poll of this frame, under any control.</summary>
    public static void UseControl(InputControl control)
    {
        foreach (ButtonBinding binding in Shared.Scheme.bindings)
        {
            if (binding.inputControl == control)
                UseControl(binding);
        }
    }

    public static void UseControl(ButtonBinding binding)
    {
        State state = Shared;
        if (state.Debug)
            Log.Info($"Using button: {binding}");
        state.Used.Add(binding);
    }

    protected override void OnCreate()
    {
        UsePlatform(platform);
        Shared.Debug = debugUseControl;
        activeControlScheme = defaultControlScheme.Copy();
    }

    protected override void OnStart() => loadUserScheme();

    protected override void OnFrame()
    {
        State state = Shared;
        TouchInput.UpdateGestures();
        state.Controller?.Populate();
        state.Presses.Record(state.Controller);
        state.Pointer.Update(state.Modal.Count > 0);
        useModalPresses(state);
        state.Scroll = cursorOverUI ? 0 : (Mouse.Wheel.Y * ScrollPerNotch) + TouchInput.PinchScrollDelta;

        BeforeDispatch?.Invoke();

        // Heard whatever else has the input, so that a wait for any key ends even over a panel.
        if (InputDownThisFrame)
            EventManager.TriggerEvent(GameEvent.AnyKeyDown);
        state.Frame.Run(callGuarded);
        state.Used.Clear();
    }

    protected override void OnLateFrame() => Shared.Late.Run(static handler => handler());

    protected override void OnQuit() => controller?.Finish();

    /// <summary>What a modal panel has been pressed with is used up before any handler can see it.</summary>
    private static void useModalPresses(State state)
    {
        foreach (ButtonBinding binding in state.Scheme.bindings)
        {
            if (state.Pointer.PressedUnderModal(binding.mouseButton))
                state.Used.Add(binding);
        }
    }

    private static InputResult readBindings(
        State state, InputControl control, InputEventType eventType, bool ignoreModifiers, bool ignoreUI, bool evenUsed)
    {
        foreach (ButtonBinding binding in state.Scheme.bindings)
        {
            if (binding.inputControl != control || (!evenUsed && isUsed(state, binding)))
                continue;

            InputResult result = binding.Get(eventType, ignoreModifiers, ignoreUI);
            if (result.IsActive)
                return result;
        }

        return InputResult.Zero;
    }

    private static bool isUsed(State state, ButtonBinding binding)
    {
        foreach (ButtonBinding used in state.Used)
        {
            if (used.CompareControl(binding))
                return true;
        }

        return false;
    }

    private static void callGuarded(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception e)
        {
            Log.Error($"Exception encounted in input loop:\n{e.Message}\n{e.StackTrace}");
        }
    }

    private sealed class State
    {
        public readonly InputPass Frame = new();
        public readonly InputPass Late = new();
        public readonly PointerState Pointer = new();
        public readonly PressHistory Presses = new();
        public readonly List<ButtonBinding> Used = [];
        public readonly HashSet<object> Focus = new(ReferenceEqualityComparer.Instance);
        public readonly HashSet<object> Modal = new(ReferenceEqualityComparer.Instance);
        public ControlScheme Scheme = new();
        public InputMode Mode = InputMode.Mouse | InputMode.Keyboard;
        public Controller? Controller;
        public InputControl LastFired;
        public float Scroll;
        public bool Ignore;
        public bool Debug;
    }
}
