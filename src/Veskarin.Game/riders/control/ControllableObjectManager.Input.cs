namespace Tovrin.Riders;

// Turns keys, pad, on-screen buttons and the touch joystick into calls on the followed object.
public sealed partial class ControllableObjectManager
{
    private bool somethingPressed;
    private float prevX;
    private float prevY;

    public void ButtonLeanForwardDown() => Press(RiderControl.LeanForward.Down);
    public void ButtonLeanForwardHold() => Press(RiderControl.LeanForward.Hold);
    public void ButtonLeanForwardUp() => Release(RiderControl.LeanForward);
    public void ButtonLeanBackwardDown() => Press(RiderControl.LeanBackward.Down);
    public void ButtonLeanBackwardHold() => Press(RiderControl.LeanBackward.Hold);
    public void ButtonLeanBackwardUp() => Release(RiderControl.LeanBackward);
    public void ButtonAccelerateDown() => Press(RiderControl.Accelerate.Down);
    public void ButtonAccelerateHold() => Press(RiderControl.Accelerate.Hold);
    public void ButtonAccelerateUp() => Release(RiderControl.Accelerate);
    public void ButtonBrakeDown() => Press(RiderControl.Brake.Down);
    public void ButtonBrakeHold() => Press(RiderControl.Brake.Hold);
    public void ButtonBrakeUp() => Release(RiderControl.Brake);
    public void ButtonJumpDown() => Press(RiderControl.Jump.Down);
    public void ButtonJumpHold() => Press(RiderControl.Jump.Hold);
    public void ButtonJumpUp() => Release(RiderControl.Jump);

    public void Dismount()
    {
        if (CurrentObject is not { } current)
            return;
        somethingPressed = true;
        CheckButtons();
        current.Dismount();
    }

    public void FlipDirection()
    {
        if (CurrentObject is not { } current)
            return;
        somethingPressed = true;
        current.FlipDirection(superOverride: false);
    }

    private void Press(Action<Steerable> operation)
    {
        if (CurrentObject is not { } current)
            return;
        somethingPressed = true;
        operation(current);
    }

    private static void Release(RiderControl control)
    {
        if (CurrentObject is { } current)
            control.Up(current);
    }

    /// <summary>A rider left in mid-drive would never hear the key come up, and would pedal on for ever.</summary>
    private static void ReleasePedals()
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.Simulation)
            return;
        foreach (var pedal in (ReadOnlySpan<RiderControl>)[RiderControl.Accelerate, RiderControl.Brake])
        {
            if (Is(pedal.Control, InputEventType.HOLD))
                Release(pedal);
        }
    }

    private static bool Is(InputControl control, InputEventType state) => InputManager.GetInput(control, state);

    private void HandleInput()
    {
        // Riders register as they are placed, but the controls must not touch them while a level is edited.
        if (mControllableObjects.Count == 0 || GameModeManager.CurrentGameModeType != GameModeType.Simulation)
            return;

        if (Is(InputControl.CycleThroughRiders, InputEventType.DOWN))
            RiderToTheRight();
        if (Is(InputControl.CycleBackwardsThroughRiders, InputEventType.DOWN))
            RiderToTheLeft();

        var current = CurrentObject;
        foreach (var other in mControllableObjects)
        {
            if (other != current && other.isControllable)
                other.NothingPressed();
        }
        if (current is null)
            return;

        if (Is(InputControl.RiderDisconnect, InputEventType.DOWN))
        {
            InputManager.UseControl(InputControl.RiderDisconnect);
            current.Dismount();
        }
        if (current.isControllable)
            RouteControls(current);
    }

    private void RouteControls(ControllableObject current)
    {
        RouteKeys(InputEventType.DOWN, control => control.Down);
        RouteKeys(InputEventType.UP, control => control.Up);
        RouteKeys(InputEventType.HOLD, control => control.Hold);
        if (Is(InputControl.FlipRider, InputEventType.DOWN))
            FlipDirection();
        RouteJoystick(current);

        if (!somethingPressed)
            current.NothingPressed();
        somethingPressed = false;
    }

    private void RouteKeys(InputEventType state, Func<RiderControl, Action<Steerable>> operation)
    {
        foreach (var control in RiderControl.All)
        {
            if (Is(control.Control, state))
                Press(operation(control));
        }
    }

    private void RouteJoystick(ControllableObject current)
    {
        if (followSkierCamToggle is not { } block)
            return;
        if (current.onLift)
        {
            block.HideJoystick();
            return;
        }

        block.ShowJoystick();
        var stick = block.virtualJoystick.Value;
        RouteAxis(stick.X, ref prevX, RiderControl.LeanBackward, RiderControl.LeanForward);
        RouteAxis(stick.Y, ref prevY, RiderControl.Brake, RiderControl.Accelerate);
    }

    private void RouteAxis(float value, ref float previous, RiderControl negative, RiderControl positive)
    {
        if (previous < 0 && value >= 0)
            Release(negative);
        if (previous > 0 && value <= 0)
            Release(positive);
        if (value > 0)
            Press(previous > 0 ? positive.Hold : positive.Down);
        if (value < 0)
            Press(previous < 0 ? negative.Hold : negative.Down);
        previous = value;
    }
}
