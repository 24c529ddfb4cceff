/*
 * Moves the wanted look-at point by a drag or a stick, then passes it through the movement lock to
 * the look-at object. A binary input starts a drag, which the moving flag keeps alive until a
 * release; a two-axis input shifts the point directly.
 */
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

        // Forgetting the finger lets the next drag adopt whichever touch is first in the list.
        if (!moving)
            mMovingFinger = null;
        applyLookAt(smoothPan);
    }

    protected void applyLookAt(bool smoothly)
    {
        // The wanted point itself is held within the lock, so dragging past an edge stores up no
        // distance to be undone.
        movementLock?.Lock(ref cameraLookAt);
        LookAt().Position = smoothly
            ? Damping.Smooth(LookAt().Position, cameraLookAt, ref mPanVelocity, 1 / smoothPanSpeed, Clock.RealDelta)
            : cameraLookAt;
    }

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
        float width = CameraControllerNew.ScreenWidthAtDistanceFromCamera(cam, LookAt().Position);
        // Pixels become world units at the look-at point's distance: if the screen spans 20 units
        // over 2000 pixels, a drag of 100 pixels gives 1 unit. It is subtracted, so the scenery
        // follows the pointer.
        Vector2 offset = draggedPixels() * width / cam.PixelSize.X;
        cameraLookAt -= Vector3.Transform(new Vector3(offset, 0), cam.Transform.Rotation);
        panCallback(offset);

        bool byStickPointer = VirtualCursor.currentMode == VirtualCursorMode.Virtual;
        moving = !InputManager.WasReleased(byStickPointer ? InputControl.DrawAndBuild : InputControl.CameraMove)
            && !InputManager.WasReleased(panControl);
    }

    private Vector2 draggedPixels()
    {
        if (VirtualCursor.currentSwitchMode != SwitchMode.Touchscreen || Fingers.Count == 0)
            return InputManager.screenDiffInPosition;

        Touch touch = Fingers.Touches[0];
        // With no finger remembered, the first touch counts as the same one. A change of finger
        // gives no movement for one frame, then the new finger carries on.
        bool sameFinger = (mMovingFinger ?? touch.Finger) == touch.Finger;
        mMovingFinger = touch.Finger;
        return sameFinger ? touch.Delta : Vector2.Zero;
    }
}
