namespace Tovrin;

/// <summary>One limb: a body hinged to its parent limb, a muscle across that hinge, and a sense of being hit.</summary>
public class PersonBodyPart : Component
{
    /// <summary>The distance from the target, in degrees, at which a force curve ends.</summary>
    private const float ForceCurveRange = 50;

    private static readonly LayerMask Floor = LayerMask.Of(Layers.Map, Layers.Road);

    /// <summary>Ramps are left out: hitting one never hurts.</summary>
    private static readonly LayerMask Hurtful = LayerMask.Of(Layers.Map, Layers.GameCollisionItems);

    public Person person = null!;
    public BodyPart bodyPart;

    /// <summary>How tender the limb is: multiplies the impacts that it reports.</summary>
    public float forceMultiplier = 1;

    [Cloned] private Vector2? startingLimits;
    [Cloned] private Vector2? flippedLimits;
    [Cloned] private Material? worn;

    public float jointStrength { get; set; }

    /// <summary>The muscle's target, in degrees clockwise from the parent limb as seen on the screen.</summary>
    public float jointAngle { get; private set; }

    public float correctionScale { get; private set; }

    public float maxTorquePercentage { get; private set; }

    public Body RB => field ??= Get<Body>();

    public BoxCollider Collider => field ??= Get<BoxCollider>();

    public HingeJoint? Hinge => field ??= Find<HingeJoint>();

    public RelativeJoint? RelativeJoint => field ??= Find<RelativeJoint>();

    public virtual SceneObject Mesh => Owner.Children[0];

    public Renderer Renderer => field ??= Mesh.Get<Renderer>();

    /// <summary>What the limb is clothed in: the first material of its model.</summary>
    public Material Material
    {
        get => worn ??= Renderer.SharedMaterial;
        set => Renderer.SharedMaterials = [worn = value, .. Renderer.SharedMaterials[1..]];
    }

    private static Contact[] Contacts => Boot.Local<ContactBuffer>().Points;

    protected override void OnStep()
    {
        // A rider put back at the start still has the contacts of the run's last step.
        if (RB.IsKinematic || !isTouching(Hurtful))
            return;

        var hardest = 0f;
        foreach (var contact in Contacts.AsSpan(0, RB.GetContacts(Contacts, Hurtful)))
            hardest = MathF.Max(hardest, contact.NormalImpulse);
        person.ReportBodyPartCollision(hardest * forceMultiplier, this);
    }

    public bool TouchingFloor() => isTouching(Floor);

    public bool TouchingGamItems() => isTouching(LayerMask.Of(Layers.GameCollisionItems));

    public bool isTouching(LayerMask layers) => Collider.IsTouching(layers);

    public void UpdateColliderCollisions() => Find<ColliderIgnorer>()?.UpdateIgnoreCollision();

    public virtual void Setup(BodyPartInformation information, bool changePosition, bool keepMomentum)
    {
        losePower();
        if (changePosition)
        {
            Transform.LocalPosition = information.bodyPartPosition;
            Transform.LocalRotation = information.bodyPartRotation;
        }
        Reshape(information, keepMomentum);

        if (Hinge is not { } hinge)
            return;
        hinge.Anchor = information.hingeAnchor;
        hinge.ConnectedAnchor = information.hingeConnectedAnchor;
        hinge.UseLimits = information.useLimits;
        startingLimits = information.angleLimits;
        flippedLimits = information.useFlippedAngleLimits ? information.flippedAngleLimits : null;
        SetAngleLimits(person.CurrentDirection);
    }

    /// <summary>Hinge limits do not follow a mirrored scale, so they are set for the way the rider faces.</summary>
    public void SetAngleLimits(int direction)
    {
        if (Hinge is not { } hinge)
            return;
        startingLimits ??= new Vector2(hinge.MinAngle, hinge.MaxAngle);
        var limits = direction < 0 && flippedLimits is { } flipped ? flipped : startingLimits.Value * direction;
        (hinge.MinAngle, hinge.MaxAngle) = (limits.X, limits.Y);
    }

    public void CopyAngleLimits(PersonBodyPart other)
    {
        (startingLimits, flippedLimits) = (other.startingLimits, other.flippedLimits);
        SetAngleLimits(person.CurrentDirection);
    }

    /// <summary>Takes up this limb's part in a pose.</summary>
    public void Strike(BodyPartPose pose, int direction)
    {
        if (pose.correction == 0)
        {
            losePower();
            return;
        }
        correctionScale = pose.correction;
        maxTorquePercentage = pose.forcePercentage;
        jointAngle = pose.angle * direction;
        gainPower();
    }

    public void losePower() => RelativeJoint?.Enabled = false;

    /// <summary>Parts the limb from its parent for good.</summary>
    public void loseLimb()
    {
        if (Hinge is { } hinge && RelativeJoint is { } muscle)
            hinge.Enabled = muscle.Enabled = false;
    }

    public void gainPower()
    {
        if (RelativeJoint is not { } muscle)
            return;
        muscle.Enabled = true;
        muscle.AngularOffset = jointAngle;
    }

    public void UpdateJointStrength()
    {
        if (person.currentPose is null || bodyPart is BodyPart.head or BodyPart.body)
            return;
        var target = -jointAngle * person.CurrentDirection;
        RelativeJoint!.MaxTorque = maxTorquePercentage * jointStrength;
        RelativeJoint.Correction = GetForceMultiplier(target, Transform.LocalRotation.ToEulerZ()) * correctionScale;
    }

    public float GetForceMultiplier(float targetAngle, float currentAngle)
    {
        var curve = person.currentPose is { overrideMainSettings: true, forceMultiplier: { } own }
            ? own
            : person.settings.forceMultiplier;
        return curve.Evaluate(MathF.Min(MathF.Abs(Maths.DeltaAngle(currentAngle, targetAngle)) / ForceCurveRange, 1));
    }

    protected void Reshape(BodyPartInformation information, bool keepMomentum)
    {
        Mesh.Transform.LocalPosition = information.meshPosition;
        Mesh.Transform.LocalRotation = information.meshRotation;
        Collider.Offset = information.colliderPosition;
        Collider.Size = information.colliderSize;
        if (keepMomentum)
            return;
        RB.Velocity = Vector2.Zero;
        RB.AngularVelocity = 0;
    }

    private sealed class ContactBuffer
    {
        public readonly Contact[] Points = new Contact[15];
    }
}
