/*
 * Sends each control to the vehicle the rider steers, or turns it into a pose when there is none
 * to steer. Being held by a lift counts as having none, even with a vehicle still attached. The
 * input overrides handle one control each, while PersonInput polls the keys itself and passes what
 * it finds back to the rider as operations. Held directions go through SteerOrPose, which makes
 * the choice.
 */
namespace Tovrin.Riders;

// What the rider controls do: steer the vehicle or, on a lift or on foot, just strike a pose.
public sealed partial class Person
{
    private Vehicle? Steered => currentLift is null ? currentVehicle : null;

    /// <summary>
    /// The lift's pose family comes first, then the vehicle's, and the rider's own only with
    /// neither, so a skier on a chair sits as the chair wants.
    /// </summary>
    private PoseVehicle PoseFamily => currentLift?.GetPoseVehicle() ?? currentVehicle?.vehiclePose ?? poseVehicle;

    public override void UpInputHold() => SteerOrPose(vehicle => vehicle.UpInputHold(), RiderPose.standing);

    public override void DownInputHold() => SteerOrPose(vehicle => vehicle.DownInputHold(), RiderPose.crouching);

    public override void LeftInputHold()
    {
        Steered?.SetTorqueMultiplier(-1);
        SteerOrPose(vehicle => vehicle.LeftInputHold(), LeanTowards(-1));
    }

    public override void RightInputHold()
    {
        Steered?.SetTorqueMultiplier(+1);
        SteerOrPose(vehicle => vehicle.RightInputHold(), LeanTowards(+1));
    }

    public override void NothingPressed()
    {
        // Clears the torque that the last left or right hold set, which would otherwise stay on
        // the vehicle.
        Steered?.SetTorqueMultiplier(0);
        SteerOrPose(vehicle => vehicle.NothingPressed(), RiderPose.resting);
    }

    /// <summary>
    /// Presses and releases have no pose to fall back on, so from here down nothing happens on foot
    /// or on a lift.
    /// </summary>
    public override void LeftInputDown() => Steered?.LeftInputDown();
    public override void LeftInputUp() => Steered?.LeftInputUp();
    public override void RightInputDown() => Steered?.RightInputDown();
    public override void RightInputUp() => Steered?.RightInputUp();
    public override void UpInputDown() => Steered?.UpInputDown();
    public override void UpInputUp() => Steered?.UpInputUp();
    public override void DownInputDown() => Steered?.DownInputDown();
    public override void DownInputUp() => Steered?.DownInputUp();
    public override void JumpInputDown() => Steered?.JumpInputDown();
    public override void JumpInputHold() => Steered?.JumpInputHold();
    public override void JumpInputUp() => Steered?.JumpInputUp();
    public override void AccelerateDown() => Steered?.AccelerateDown();
    public override void AccelerateHold() => Steered?.AccelerateHold();
    public override void AccelerateUp() => Steered?.AccelerateUp();
    public override void BrakeDown() => Steered?.BrakeDown();
    public override void BrakeHold() => Steered?.BrakeHold();
    public override void BrakeUp() => Steered?.BrakeUp();

    /// <summary>Reads the controls directly, so that a whole crowd of spawned riders answers the same keys.</summary>
    public void PersonInput()
    {
        if (Constants.MARKETING && InputManager.GetInput(InputControl.PersonDie, InputEventType.HOLD))
            Die();

        // The single | makes each poll run even after one has succeeded; with || a held stand key
        // would hide a jump released in the same frame. Holding jump acts as sitting, and only its
        // release jumps.
        var pressed = Poll(InputControl.RiderStand, InputEventType.HOLD, RiderControl.Stand.Hold)
            | Poll(InputControl.RiderSit, InputEventType.HOLD, RiderControl.Sit.Hold)
            | Poll(InputControl.RiderLeanForward, InputEventType.HOLD, RiderControl.LeanForward.Hold)
            | Poll(InputControl.RiderLeanBackward, InputEventType.HOLD, RiderControl.LeanBackward.Hold)
            | Poll(InputControl.RiderJump, InputEventType.HOLD, RiderControl.Sit.Hold)
            | Poll(InputControl.RiderJump, InputEventType.UP, RiderControl.Jump.Up);

        // A flip takes precedence over resting: it drops the next pose asked for, and a
        // NothingPressed in the same frame could use that up.
        if (InputManager.GetInput(InputControl.FlipRider, InputEventType.DOWN))
            FlipDirection(superOverride: false);
        else if (!pressed)
            NothingPressed();
    }

    private bool Poll(InputControl control, InputEventType state, Action<Steerable> operation)
    {
        // The result tells only whether the key was in that state, not whether the operation had
        // an effect.
        if (!InputManager.GetInput(control, state))
            return false;
        operation(this);
        return true;
    }

    private void SteerOrPose(Action<Vehicle> steer, RiderPose pose)
    {
        if (Steered is { } vehicle)
            steer(vehicle);
        else
            SetPose(pose, PoseFamily);
    }
}
