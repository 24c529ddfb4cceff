namespace Tovrin;

// Moving the look-at point by a drag or a stick.
public abstract partial class TargetCam
{
    /// <summary>World units a second at full stick.</summary>
    public float panSpeed = 1;

    public bool smoothPan;
    public float smoothPanSpeed = 1;

    private Vector3 mPanVelocity;
    private int? mMovingFinger;

    /// <summary>A drag is panning the view.</summary>
    public bool moving { get; protected set; }

    protected virtual InputControl panControl => InputControl.CameraMove;

    protected virtual InputResult GetMovementInput() => InputManager.GetInput(panControl, ignoreModifiers: true);

    protected void pan()
    {
        if (TouchInput.BlockOneFingerCameraPan)
        {
            moving = false;
        }
        else
        {
            readPanInput();
            if (moving)
                drag();
            CursorManager.AddCursor(moving ? CursorType.CAMERA_closedhand : CursorType.CAMERA_openhand);
        }

        if (!moving)
            mMovingFinger = null;
        applyLookAt(smoothPan);
    }

    protected void applyLookAt(bool smoothly)
    {
        movementLock?.Lock(ref cameraLookAt);
        LookAt().Position = smoothly
            ? Damping.Smooth(LookAt().Position, cameraLookAt, ref mPanVelocity, 1 / smoothPanSpeed, Clock.RealDelta)
            : cameraLookAt;
    }

    protected static bool released(InputControl control) =>
        InputManager.GetInput(control, InputEventType.UP, ignoreModifiers: true, ignoreUI: true, superOverride: true)
            .binary;

    private void readPanInput()
    {
        InputResult input = GetMovementInput();
        if (input.binary)
        {
            InputManager.UseControl(InputControl.CameraMove);
            moving = true;
        }
        else if (input.IsRange2)
        {
            Vector2 step = input.range2 * Clock.RealDelta * panSpeed;
            panCallback(step);
            cameraLookAt += Vector3.Transform(new Vector3(step, 0), cam.Transform.Rotation);
        }
    }

    private void drag()
    {
        float unitsPerPixel = CameraControllerNew.ScreenWidthAtDistanceFromCamera(cam, LookAt().Position) / Boot.Host.Display.Size.X;
        Vector2 offset = draggedPixels() * unitsPerPixel;
        cameraLookAt -= Vector3.Transform(new Vector3(offset, 0), cam.Transform.Rotation);
        panCallback(offset);

        bool byStickPointer = VirtualCursor.currentMode == VirtualCursorMode.Virtual;
        moving = !released(byStickPointer ? InputControl.DrawAndBuild : InputControl.CameraMove) && !released(panControl);
    }

    private Vector2 draggedPixels()
    {
        if (VirtualCursor.currentSwitchMode != SwitchMode.Touchscreen || Fingers.Count == 0)
            return InputManager.screenDiffInPosition;

        Touch touch = Fingers.Touches[0];
        bool sameFinger = (mMovingFinger ?? touch.Finger) == touch.Finger;
        mMovingFinger = touch.Finger;
        return sameFinger ? touch.Delta : Vector2.Zero;
    }
}
