/*
 * In simulation mode only, a collider tagged rider that enters makes its rider let go of a rope
 * item if it has one, and then either flips the rider or sets its resting pose. Leaving the
 * trigger changes nothing.
 */
namespace Tovrin.Riders;

/// <summary>A zone that gives an older rider passing through it a resting pose, or turns it round.</summary>
public sealed class RiderPoseSetter : Component, ITriggerListener
{
    public RiderPose pose;
    public bool flip;

    public void OnTriggerEnter(Collider other)
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.Simulation || other.Owner.Tag != "rider"
            || other.Owner.FindInParents<RiderController>() is not { } rider)
            return;

        rider.ropeItem?.DetachRider();
        if (flip)
        {
            rider.FlipDirection(false);
            return;
        }
        // The lean is swapped for a rider facing Backward, so leanForwards becomes leanBackwards;
        // other poses pass unchanged.
        rider.restingPose = (pose, rider.CurrentDirection) switch
        {
            (RiderPose.leanForwards, RiderController.FacingDirection.Backward) => RiderPose.leanBackwards,
            (RiderPose.leanBackwards, RiderController.FacingDirection.Backward) => RiderPose.leanForwards,
            _ => pose,
        };
    }

    public void OnTriggerExit(Collider other) { }
}
