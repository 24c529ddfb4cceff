namespace Tovrin.Lifts;

/// <summary>
/// A tow handle on a telescopic arm. It lets go of a rider who leaves the snow, or when it scrapes the ground.
/// </summary>
public sealed class DragController : RopeItem
{
    public PoseVehicle snowboardPose;

    /// <summary>The grip, which is put into the rider's left hand.</summary>
    public SceneObject handle = null!;

    public Vector2 skiHinge;
    public Vector2 snowboardHinge;

    /// <summary>Seconds in the air after which a rider is let go.</summary>
    public float disconnectAfterNotTouchingFloor = 1;

    /// <summary>The arm lies along the item's x axis, so a mirrored lift turns it the other way to hang down.</summary>
    public override void RopeConnect(Rope rope, int linkIndex)
    {
        var link = rope.Links[linkIndex];
        mRB.Angle = link.mRB.Angle - 90 * CurrentDirection;
        HangOn(link);
    }

    public override void SetLift(Lift owner)
    {
        base.SetLift(owner);
        if (owner.Transform.WorldScale.X < 0)
            RopeHinge.MinAngle = -RopeHinge.MinAngle;
    }

    public override PoseVehicle GetPoseVehicle() =>
        mCurrentRider?.currentVehicle is Snowboard ? snowboardPose : poseVehicle;

    public override bool AttachRiderToChair(Person rider)
    {
        if (!base.AttachRiderToChair(rider))
            return false;
        var bothHands = rider.currentVehicle is not (null or Snowboard);
        var leftArm = rider.GetBodyPart(BodyPart.lower_left_arm);
        Hook(riderConnections[1], leftArm, bothHands ? skiHinge : snowboardHinge);
        if (bothHands)
        {
            Hook(riderConnections[0], rider.GetBodyPart(BodyPart.lower_right_arm), skiHinge);
            LimitShoulders(rider, false);
        }

        if (leftArm.Mesh.FindChild("Hand_L") is { } hand)
            handle.Transform.Position = handle.Transform.Position.WithZ(hand.Transform.Position.Z);
        return true;
    }

    public override void DetachRider()
    {
        if (mCurrentRider is not { } rider)
            return;
        rider.GetOffDraglift();
        ReleaseRiderConnections();
        LimitShoulders(rider, true);
        base.DetachRider();
    }

    protected override void OnStep()
    {
        if (mCurrentRider?.currentVehicle is { } vehicle
            && (vehicle.GetAirTime() > disconnectAfterNotTouchingFloor || mRB.IsTouching(LayerMask.Of(Layers.Map))))
            DetachRider();
    }

    private static void Hook(HingeJoint joint, PersonBodyPart arm, Vector2 hand) =>
        (joint.ConnectedBody, joint.ConnectedAnchor, joint.Enabled) = (arm.RB, hand, true);

    private static void LimitShoulders(Person rider, bool limited)
    {
        rider.GetBodyPart(BodyPart.upper_left_arm).Hinge!.UseLimits = limited;
        rider.GetBodyPart(BodyPart.upper_right_arm).Hinge!.UseLimits = limited;
    }
}
