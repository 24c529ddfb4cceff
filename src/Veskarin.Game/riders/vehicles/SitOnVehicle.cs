/*
 * Holds a rider by four hinges, switched off until ConnectPerson joins them to the lower arms and
 * feet. The legs pass through the body collider while the rider is connected, and
 * DisconnectPerson, which Die also calls, undoes both.
 */
namespace Tovrin.Riders;

/// <summary>A vehicle that the rider holds on to with both hands and both feet.</summary>
public abstract class SitOnVehicle : Vehicle
{
    public HingeJoint leftHand = null!;
    public HingeJoint rightHand = null!;
    public HingeJoint leftFoot = null!;
    public HingeJoint rightFoot = null!;
    public Collider bodyCollider = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        LetGo();
    }

    public override void ConnectPerson(Person person)
    {
        // Must come first: it sets the rider that Limb reads.
        base.ConnectPerson(person);
        Join(leftHand, Limb(BodyPart.lower_left_arm));
        Join(rightHand, Limb(BodyPart.lower_right_arm));
        Join(leftFoot, Limb(BodyPart.left_foot));
        Join(rightFoot, Limb(BodyPart.right_foot));
        ignoreCollisionOfLegs(true);
    }

    public override void DisconnectPerson()
    {
        // Needs the rider that ConnectPerson set.
        ignoreCollisionOfLegs(false);
        LetGo();
    }

    /// <summary>
    /// A null item passes, as it is neither type.
    /// </summary>
    public override bool CanConnectToLift(RopeItem? item) => item is not (DragController or ChairController);

    public override void Die() => DisconnectPerson();

    protected override void ignoreCollisionOfLegs(bool ignore) => IgnoreLimbs(bodyCollider, Legs, ignore);

    private void LetGo()
    {
        Join(leftHand, null);
        Join(rightHand, null);
        Join(leftFoot, null);
        Join(rightFoot, null);
    }
}
