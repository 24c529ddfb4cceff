/*
 * Reads the fingers once a frame and keeps the outcome in shared fields, which Fires and
 * PinchScrollDelta report until the next update. Two or more fingers pinch and a single one pans.
 * InputManager updates the gestures before it runs its handlers, so the controls used up here are
 * already hidden from them.
 */
namespace Tovrin.InputControls;

/// <summary>Turns a one-finger drag into a camera pan and a pinch into scrolling.</summary>
public sealed class TouchInput
{
    private const float PinchToScrollFactor = 0.005f;
    private const float PinchDeadZonePixels = 1;
    /// <summary>
    /// Squared to compare without a root: a finger must travel 10 pixels, such as 6 across and 8
    /// down, before a pan starts.
    /// </summary>
    private const float PanStartThresholdSqr = 100;

    private bool mBlocked;
    private float mPinchScroll;
    private float? mPinchDistance;
    private Vector2? mFingerStart;
    private bool mPanning;
    private bool mPanEnded;
    private bool mSuppressPanUntilRelease;

    /// <summary>Set by whatever the finger is dragging instead of the view.</summary>
    public static bool BlockOneFingerCameraPan
    {
        get => Shared.mBlocked;
        set => Shared.mBlocked = value;
    }

    public static float PinchScrollDelta => Shared.mPinchScroll;

    public static bool IsPanActive => Shared.mPanning;

    private static TouchInput Shared => Boot.Local<TouchInput>();

    public static void UpdateGestures() => Shared.update(Fingers.Touches);

    /// <summary>Whether a gesture fires the control; a pan reads as a fresh press in each of its frames.</summary>
    public static bool Fires(InputControl control, InputEventType eventType) =>
        control == InputControl.CameraMove && eventType switch
        {
            InputEventType.DOWN or InputEventType.HOLD => Shared.mPanning,
            InputEventType.UP => Shared.mPanEnded,
            _ => false,
        };

    private void update(ReadOnlySpan<Touch> touches)
    {
        // Both results last for one frame only.
        mPanEnded = false;
        mPinchScroll = 0;

        if (touches.Length >= 2)
        {
            endPan();
            pinch(touches[0], touches[1]);
        }
        else if (mPinchDistance is not null)
        {
            // The finger left over from a pinch must not start a pan, so panning stays off until a
            // frame without touches.
            mPinchDistance = null;
            mSuppressPanUntilRelease = true;
        }
        else if (touches.Length == 1)
        {
            pan(touches[0]);
        }
        else
        {
            endPan();
            mSuppressPanUntilRelease = false;
        }
    }

    private void pinch(Touch a, Touch b)
    {
        float distance = Vector2.Distance(a.Position, b.Position);
        // A new finger changes the distance by a jump, so this frame only records where to measure
        // from.
        if (mPinchDistance is not { } last || a.Phase == TouchPhase.Began || b.Phase == TouchPhase.Began)
        {
            mPinchDistance = distance;
            return;
        }

        // Smaller changes leave the recorded distance alone and so add up: spreading by 0.4 pixels
        // a frame scrolls on the third frame, by 1.2 * 0.005 = 0.006.
        if (MathF.Abs(distance - last) >= PinchDeadZonePixels)
        {
            mPinchScroll = (distance - last) * PinchToScrollFactor;
            mPinchDistance = distance;
        }

        keepFromBuilding();
    }

    private void pan(Touch touch)
    {
        // The gestures run before the pointer is updated, so cursorOverUI still gives the previous
        // frame's answer.
        if (mBlocked || mSuppressPanUntilRelease || InputManager.cursorOverUI)
        {
            endPan();
        }
        else if (mFingerStart is not { } start || touch.Phase == TouchPhase.Began)
        {
            mFingerStart = touch.Position;
            mPanning = false;
        }
        else if (mPanning || Vector2.DistanceSquared(start, touch.Position) >= PanStartThresholdSqr)
        {
            // Once started, the pan goes on even if the finger returns to its start.
            mPanning = true;
            keepFromBuilding();
        }
    }

    private void endPan()
    {
        // Must be read before the flag is cleared; a call with no pan running reports no end.
        mPanEnded = mPanning;
        mPanning = false;
        mFingerStart = null;
    }

    private static void keepFromBuilding()
    {
        // Used controls are forgotten after each frame's handlers, so this is repeated in every
        // frame of the gesture.
        InputManager.UseControl(InputControl.DrawAndBuild);
        InputManager.UseControl(InputControl.SelectionBox);
    }
}
