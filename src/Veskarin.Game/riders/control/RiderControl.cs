/*
 * Pairs each input control with the calls for going down, being held and coming up on a Steerable.
 * ControllableObjectManager loops over All to route keys, and names single controls for its
 * buttons and joystick. HeldPedals compares against these shared instances to recognise the
 * pedals.
 */
using System.Collections.Immutable;

namespace Tovrin.Riders;

/// <summary>One held control and the operations it calls on whatever is being steered.</summary>
public sealed record RiderControl(
    InputControl Control,
    Action<Steerable> Down,
    Action<Steerable> Hold,
    Action<Steerable> Up)
{
    public static readonly RiderControl Stand = new(
        InputControl.RiderStand, o => o.UpInputDown(), o => o.UpInputHold(), o => o.UpInputUp());

    public static readonly RiderControl Sit = new(
        InputControl.RiderSit, o => o.DownInputDown(), o => o.DownInputHold(), o => o.DownInputUp());

    /// <summary>
    /// Sends the rightward inputs whichever way the rig faces, so on a rig facing left this points
    /// towards its back.
    /// </summary>
    public static readonly RiderControl LeanForward = new(
        InputControl.RiderLeanForward, o => o.RightInputDown(), o => o.RightInputHold(), o => o.RightInputUp());

    public static readonly RiderControl LeanBackward = new(
        InputControl.RiderLeanBackward, o => o.LeftInputDown(), o => o.LeftInputHold(), o => o.LeftInputUp());

    public static readonly RiderControl Jump = new(
        InputControl.RiderJump, o => o.JumpInputDown(), o => o.JumpInputHold(), o => o.JumpInputUp());

    public static readonly RiderControl Accelerate = new(
        InputControl.VehicleAccelerate, o => o.AccelerateDown(), o => o.AccelerateHold(), o => o.AccelerateUp());

    /// <summary>
    /// Static fields are initialised in textual order, so controls listed in All must be declared
    /// above it, or it would hold nulls.
    /// </summary>
    public static readonly RiderControl Brake = new(
        InputControl.VehicleBrake, o => o.BrakeDown(), o => o.BrakeHold(), o => o.BrakeUp());

    /// <summary>In routing order: of two poses asked for in one frame, the later one holds.</summary>
    public static readonly ImmutableArray<RiderControl> All =
        [Stand, Sit, LeanForward, LeanBackward, Jump, Accelerate, Brake];
}
