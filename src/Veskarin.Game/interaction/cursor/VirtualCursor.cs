/*
 * Keeps one pointer position, fed by the mouse, by stick steering or by MoveTo, and derives its
 * movement each frame. Position, movement and modes live in a shared State, while the image and
 * the screen lock belong to the instance. Mode changes go through SetMode, which raises the event
 * and picks the drawn image, the system cursor or neither.
 */
namespace Tovrin.InputControls;

/// <summary>The game's pointer: it follows the mouse or a finger, or is steered by a stick.</summary>
public sealed class VirtualCursor : Singleton<VirtualCursor>
{
    public Image image = null!;
    public float normalSpeed = 5;
    public float slowSpeed = 2.5f;
    public float editingSpeed = 2.5f;

    /// <summary>Pixels a second, for each unit of speed, by how far the stick is pushed.</summary>
    public Curve sensitivityCurve = Curve.Identity;

    private Vector2 mLastTargetPosition;
    private bool mLockToScreen = true;
    private VirtualCursorMode mOldMode = VirtualCursorMode.Real;

    public static Vector2 position { get => Shared.Position; private set => Shared.Position = value; }

    public static Vector2 diffPosition => Shared.Movement;

    public static VirtualCursorMode currentMode => Shared.Mode;

    public static SwitchMode currentSwitchMode { get => Shared.SwitchMode; set => Shared.SwitchMode = value; }

    public override int Order => HookOrder.VirtualCursor;

    private static State Shared => Boot.Local<State>();

    public static void RealMouse() => SetMode(VirtualCursorMode.Real);

    public static void VirtualMouse() => SetMode(VirtualCursorMode.Virtual);

    public static void HiddenButActive() => SetMode(VirtualCursorMode.HiddenButActive);

    public static void Hide() => SetMode(VirtualCursorMode.Hidden);

    public static void SetMode(VirtualCursorMode mode)
    {
        // Asking for the current mode again raises no event, and None is ignored.
        if (mode == currentMode || mode == VirtualCursorMode.None)
            return;

        Shared.Mode = mode;
        bool drawn = mode == VirtualCursorMode.Virtual;
        EventManager.TriggerEvent(drawn ? GameEvent.VirtualCursorEnabled : GameEvent.VirtualCursorDisabled);
        instance.image.Enabled = drawn;
        SystemCursor.Visible = mode == VirtualCursorMode.Real;
    }

    public static void TurnOnMotionControl()
    {
        // Remembers only a mode other than Virtual. Otherwise a second call would store Virtual,
        // and TurnOffMotionControl would have no mode to go back to.
        if (currentMode != VirtualCursorMode.Virtual)
            instance.mOldMode = currentMode;
        VirtualMouse();
    }

    public static void TurnOffMotionControl() => SetMode(instance.mOldMode);

    /// <summary>Hands the pointer back to finger and mouse; the other direction is not offered.</summary>
    public static void SetSwitchMode(SwitchMode mode)
    {
        if (mode != SwitchMode.Touchscreen || currentSwitchMode == mode)
            return;

        // Set before the mode changes, so listeners to the resulting cursor event already see
        // Touchscreen.
        currentSwitchMode = mode;
        if (currentMode == VirtualCursorMode.Virtual)
            TurnOffMotionControl();
        EventManager.TriggerEvent(GameEvent.TouchscreenModeOn);
    }

    /// <summary>Places a pointer that the mouse does not own; unlocked, it may briefly leave the screen.</summary>
    public static void MoveTo(Vector2 target, bool lockToScreen)
    {
        // In Real mode OnFrame takes the position from the mouse, so a target set here would be
        // overwritten.
        if (currentMode != VirtualCursorMode.Real)
            (position, instance.mLockToScreen) = (target, lockToScreen);
    }

    public static void SetCursor(CustomCursor cursor)
    {
        SystemCursor.Image = cursor.systemImage;
        instance.image.Picture = cursor.picture;
        // The hotspot is measured from the top and the pivot from the bottom: a hotspot of (0.25,
        // 0.1) gives a pivot of (0.25, 0.9).
        instance.image.Rect.Pivot = new Vector2(cursor.hotspot.X, 1 - cursor.hotspot.Y);
    }

    protected override void OnCreate()
    {
        RealMouse();
        // A new State holds Controller, the enum's zero value, so this call passes the guard and
        // raises TouchscreenModeOn.
        SetSwitchMode(SwitchMode.Touchscreen);
    }

    protected override void OnStart() => InputManager.Subscribe(steer, ActionPriority.High);

    protected override void OnDestroy() => InputManager.UnSubscribe(steer, ActionPriority.High);

    protected override void OnFrame()
    {
        bool real = currentMode == VirtualCursorMode.Real;
        // A held or just released button hands the position to the mouse even while a stick
        // steers, so a click lands where the mouse is.
        bool clicking = inUse(PointerButton.Left) || inUse(PointerButton.Right);
        if (real || clicking || currentSwitchMode == SwitchMode.Touchscreen)
            position = Mouse.Position;
        if (mLockToScreen)
            position = Vector2.Clamp(position, Vector2.Zero, Boot.Host.Display.Size);
        // Starting afresh from the present position keeps a jump, such as from a steered place to
        // the mouse, from counting as movement.
        if (Mouse.AnyWentDown || Keyboard.FocusChanged)
            mLastTargetPosition = position;

        Shared.Movement = real && !Keyboard.FocusChanged ? Mouse.Delta : position - mLastTargetPosition;
        mLastTargetPosition = position;
        if (image.Enabled)
            image.Rect.ScreenPosition = position;
    }

    /// <summary>
    /// An unlocked MoveTo lasts only until here, so a caller that wants the pointer off the screen
    /// must ask again each frame.
    /// </summary>
    protected override void OnLateFrame() => mLockToScreen = true;

    private static bool inUse(PointerButton button) => Mouse.IsHeld(button) || Mouse.WentUp(button);

    private void steer()
    {
        // HiddenButActive passes, so a pointer that is not drawn can still be steered.
        if (currentMode is VirtualCursorMode.Real or VirtualCursorMode.Hidden)
            return;

        Vector2 stick = InputManager.GetInput(InputControl.MouseMove);
        // Editing is tested first, so the slow control has no effect during it. Dividing by the
        // world's screen size slows the pointer as the view widens: 2.5 over a size of 10 gives
        // 0.25.
        float speed = SelectionBox.buildModeEditing ? editingSpeed / InputManager.worldScreenSize
            : InputManager.GetInput(InputControl.SlowMouseMove, InputEventType.HOLD) ? slowSpeed
            : normalSpeed;
        // The stick gives only the direction here, and its length counts through the curve alone.
        // At speed 5, a curve value of 100 moves the pointer 500 pixels a second.
        position += stick.Normalized() * speed * Clock.RealDelta * sensitivityCurve.Evaluate(stick.Length());
    }

    private sealed class State
    {
        public Vector2 Position;
        public Vector2 Movement;
        public VirtualCursorMode Mode;
        public SwitchMode SwitchMode;
    }
}
