namespace Tovrin.Riders;

/// <summary>A pair of skis, fixed to both boots. They stay on through lifts, crashes and death.</summary>
public class Skis : Vehicle
{
    public FixedJoint leftHinge = null!;
    public FixedJoint rightHinge = null!;

    private BoxCollider floorCollider = null!;

    public override bool canJump => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Unbind();
        floorCollider = Owner.FindInChildren<BoxCollider>()!;
    }

    public override void ConnectPerson(Person person)
    {
        base.ConnectPerson(person);
        Bind();
        ignoreCollisionOfLegs(true);
    }

    public override void DisconnectPerson()
    {
        ignoreCollisionOfLegs(false);
        Unbind();
    }

    public override bool CanConnectToLift(RopeItem? item) =>
        item is not DragController handle || GetAirTime() <= handle.disconnectAfterNotTouchingFloor;

    public override void ConnectToLift(RopeItem item)
    {
        ignoreCollisionOfLegs(true);
        var boot = currentPerson!.GetBodyPart(BodyPart.left_foot);
        Transform.Position = boot.Mesh.Transform.Position with { Z = currentPerson.Transform.Position.Z };
        Transform.Rotation = boot.Transform.Rotation;
    }

    protected override bool CollisionWithFloor() => floorCollider.IsTouching(FloorLayers);

    // Torso and head too: only the ground hurts, so a rider who crumpled on to the skis would survive any fall.
    protected override void ignoreCollisionOfLegs(bool ignore)
    {
        foreach (var limb in currentPerson!.bodyParts)
            IgnoreCollider(limb.Collider, ignore);
    }

    protected void Bind()
    {
        Join(leftHinge, Limb(BodyPart.left_foot));
        Join(rightHinge, Limb(BodyPart.right_foot));
    }

    protected void Unbind()
    {
        Join(leftHinge, null);
        Join(rightHinge, null);
    }
}
