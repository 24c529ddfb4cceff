namespace Tovrin.Riders;

/// <summary>A snowboard. On a chair it dangles askew from the left boot alone.</summary>
public sealed class Snowboard : Skis
{
    /// <summary>The length of the board's capsule, in its own units.</summary>
    public const float Length = 6.878353f;

    /// <summary>How far the capsule's centre lies ahead of the board's origin.</summary>
    public const float Offset = -0.01769584f;

    private const float LengthOnChair = 3.180349f;
    private const float OffsetOnChair = -0.5078675f;

    public FixedJoint liftJoint = null!;

    /// <summary>Degrees that the board's model turns about its upright axis on a chair.</summary>
    public float liftRotation;

    protected override void OnCreate()
    {
        base.OnCreate();
        Join(liftJoint, null);
    }

    public override void ConnectPerson(Person person)
    {
        base.ConnectPerson(person);
        Join(liftJoint, null);

        // A boarder's arms are spread wide, and should not swing through the body.
        IgnoreLimbs(Forearm(BodyPart.lower_left_arm), [BodyPart.upper_left_leg, BodyPart.body], ignore: false);
        IgnoreLimbs(Forearm(BodyPart.lower_right_arm), [BodyPart.upper_right_leg, BodyPart.body], ignore: false);

        Collider Forearm(BodyPart part) => person.GetBodyPart(part).Collider;
    }

    public override void ConnectToLift(RopeItem item)
    {
        base.ConnectToLift(item);
        if (item is not ChairController)
            return;
        Reshape(liftRotation, LengthOnChair, OffsetOnChair);
        Join(liftJoint, Limb(BodyPart.left_foot));
        Unbind();
    }

    public override void DisconnectFromLift(RopeItem? item)
    {
        if (item is not ChairController)
            return;
        Reshape(0, Length, Offset);
        Join(liftJoint, null);
        Bind();
    }

    private void Reshape(float turn, float length, float offset)
    {
        Owner.Children[0].Transform.LocalEuler = new Vector3(0, turn, 0);
        var capsule = Get<CapsuleCollider>();
        capsule.Size = capsule.Size with { X = length };
        capsule.Offset = capsule.Offset with { X = offset };
    }
}
