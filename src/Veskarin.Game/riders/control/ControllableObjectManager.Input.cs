/*
 * Routes player input to the followed object while a simulation runs. HandleInput first lets the
 * player change rider, then RouteControls passes on keys, the flip key and the joystick, while the
 * on-screen button methods enter through the same Press, Hold and Release. Apply and Release
 * invoke the operations stored in a RiderControl. They share somethingPressed, which decides
 * whether the object hears NothingPressed, and pedals, which remembers a held throttle or brake so
 * that it can be let go later.
 */
namespace Tovrin.Riders;

// Turns keys, pad, on-screen buttons and the touch joystick into calls on the followed object.
public sealed partial class ControllableObjectManager
{
    private readonly HeldPedals pedals = new();
    /// <summary>
    /// Collects input from buttons as well as keys and the stick until RouteControls reads and
    /// clears it at the end of its pass.
    /// </summary>
    private bool somethingPressed;
    private float prevX;
    private float prevY;

    public void ButtonLeanForwardDown() => Press(RiderControl.LeanForward);
    public void ButtonLeanForwardHold() => Hold(RiderControl.LeanForward);
    public void ButtonLeanForwardUp() => Release(RiderControl.LeanForward);
    public void ButtonLeanBackwardDown() => Press(RiderControl.LeanBackward);
    public void ButtonLeanBackwardHold() => Hold(RiderControl.LeanBackward);
    public void ButtonLeanBackwardUp() => Release(RiderControl.LeanBackward);
    public void ButtonAccelerateDown() => Press(RiderControl.Accelerate);
    public void ButtonAccelerateHold() => Hold(RiderControl.Accelerate);
    public void ButtonAccelerateUp() => Release(RiderControl.Accelerate);
    public void ButtonBrakeDown() => Press(RiderControl.Brake);
    public void ButtonBrakeHold() => Hold(RiderControl.Brake);
    public void ButtonBrakeUp() => Release(RiderControl.Brake);
    public void ButtonJumpDown() => Press(RiderControl.Jump);
    public void ButtonJumpHold() => Hold(RiderControl.Jump);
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
        // Without the override the object's own canFlip and its 0.2 second pause between flips can
        // refuse this, but the request still counts as input.
        current.FlipDirection(superOverride: false);
    }

    private void Press(RiderControl control) => Apply(control, control.Down);

    private void Hold(RiderControl control) => Apply(control, control.Hold);

    private void Apply(RiderControl control, Action<Steerable> operation)
    {
        if (CurrentObject is not { isControllable: true } current)
            return;
        somethingPressed = true;
        // Must be noted for each Down and Hold, because ReleaseAbandoned lets go of a pedal that
        // was not noted since its last call.
        pedals.NoteHeld(control);
        operation(current);
    }

    private void Release(RiderControl control)
    {
        // Forgotten even when nothing controllable is followed, so that ReleaseAbandoned does not
        // send a second release later.
        pedals.NoteReleased(control);
        if (CurrentObject is { isControllable: true } current)
            control.Up(current);
    }

    private static bool Is(InputControl control, InputEventType state) => InputManager.GetInput(control, state);

    private void HandleInput()
    {
        // Riders register as they are placed, but the controls must not touch them while a level is edited.
        if (mControllableObjects.Count == 0 || GameModeManager.CurrentGameModeType != GameModeType.Simulation)
            return;

        // Cycling comes before CurrentObject is read, so the rest of the pass already steers the
        // newly chosen rider.
        if (Is(InputControl.CycleThroughRiders, InputEventType.DOWN))
            RiderToTheRight();
        if (Is(InputControl.CycleBackwardsThroughRiders, InputEventType.DOWN))
            RiderToTheLeft();

        var current = CurrentObject;
        foreach (var other in mControllableObjects)
        {
            // Riders that are not followed get no controls, so they are told on each pass that
            // nothing is pressed.
            if (other != current && other.isControllable)
                other.NothingPressed();
        }
        if (current is null)
            return;

        // Stands outside the isControllable check, so a rider that cannot be steered at the moment
        // can still be told to dismount.
        if (InputManager.Take(InputControl.RiderDisconnect))
            current.Dismount();
        if (current.isControllable)
            RouteControls(current);
    }

    private void RouteControls(ControllableObject current)
    {
        RouteKeys(InputEventType.DOWN);
        if (Constants.MARKETING && Is(InputControl.PersonDie, InputEventType.DOWN))
            current.Die();
        RouteKeys(InputEventType.UP);
        RouteKeys(InputEventType.HOLD);
        if (Is(InputControl.FlipRider, InputEventType.DOWN))
            FlipDirection();
        RouteJoystick(current);
        // Has to follow the keys and the joystick, since both note held pedals. Run any earlier,
        // it would release a throttle that is still held.
        pedals.ReleaseAbandoned(current);

        if (!somethingPressed)
            current.NothingPressed();
        somethingPressed = false;
    }

    private void RouteKeys(InputEventType state)
    {
        foreach (var control in RiderControl.All)
        {
            if (!Is(control.Control, state))
                continue;
            // A key coming up counts as input too, so NothingPressed is held back for the pass in
            // which a control is released.
            somethingPressed = true;
            if (state == InputEventType.UP)
                Release(control);
            else
                Apply(control, state == InputEventType.DOWN ? control.Down : control.Hold);
        }
    }

    private void RouteJoystick(ControllableObject current)
    {
        if (followSkierCamToggle is not { } block)
            return;
        // On a lift the stick is hidden and its axes are not routed; keys have already been
        // handled by then.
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

    /// <summary>
    /// Turns one stick axis into down, hold and up by comparing signs with the previous value.
    /// Going from 0 to 0.4 sends Down to the positive control and 0.4 to 0.6 sends Hold. A jump
    /// from 0.6 to -0.3 releases the positive control first and then sends Down to the negative
    /// one, so the two never overlap.
    /// </summary>
    private void RouteAxis(float value, ref float previous, RiderControl negative, RiderControl positive)
    {
        if (previous < 0 && value >= 0)
            Release(negative);
        if (previous > 0 && value <= 0)
            Release(positive);
        if (value > 0)
            Apply(positive, previous > 0 ? positive.Hold : positive.Down);
        if (value < 0)
            Apply(negative, previous < 0 ? negative.Hold : negative.Down);
        previous = value;
    }
}
