namespace Tovrin.Riders;

/// <summary>
/// One limb group of an older rider: both upper legs, say, as one body with a hinge and a muscle across it.
/// </summary>
public class BodyPartController : Component
{
    private const int MostContacts = 15;

    private static readonly LayerMask Floor = LayerMask.Of(Layers.Map, Layers.Road);
    private static readonly LayerMask Hurtful = LayerMask.Of(Layers.Map, Layers.GameCollisionItems);

    /// <summary>How tender the limb is: multiplies the impacts that it reports.</summary>
    public float forceMultiplier = 1;

    public RiderController riderController = null!;
    public bool touchingFloor;

    protected float mJointStrength;
    protected float mJointAngle;

    private readonly Contact[] contacts = new Contact[MostContacts];
    private bool wasHit;

    public Body mRB => field ??= Get<Body>();

    public HingeJoint? mHingeJoint => field ??= Find<HingeJoint>();

    /// <summary>The muscle.</summary>
    public RelativeJoint? mRelativeJoint => field ??= Find<RelativeJoint>();

    public Collider? mCollider => field ??= Find<Collider>();

    public float jointStrength
    {
        get => mJointStrength;
        set
        {
            mJointStrength = value;
            mRelativeJoint?.MaxTorque = value;
        }
    }

    public float jointAngle
    {
        get => mJointAngle;
        set
        {
            mJointAngle = value;
            mRelativeJoint?.AngularOffset = value;
        }
    }

    public float correctionScale
    {
        set => mRelativeJoint?.Correction = value;
    }

    protected override void OnEnable() => ResetBodyPart();

    protected override void OnStep()
    {
        touchingFloor = mCollider?.IsTouching(Floor) ?? false;

        // Only the step on which a contact begins is an impact; resting on the slope is not.
        var hit = !mRB.IsKinematic && (mCollider?.IsTouching(Hurtful) ?? false);
        if (hit && !wasHit)
        {
            var hardest = 0f;
            foreach (var contact in contacts.AsSpan(0, mRB.GetContacts(contacts, Hurtful)))
                hardest = MathF.Max(hardest, contact.NormalImpulse);
            riderController.ReportBodyPartCollision(hardest * forceMultiplier, this);
        }
        wasHit = hit;
    }

    public virtual void ResetBodyPart()
    {
        mRelativeJoint?.Enabled = true;
        mHingeJoint?.Enabled = true;
    }

    public virtual void losePower() => mRelativeJoint?.Enabled = false;

    public virtual void loseLimb()
    {
        mHingeJoint?.Enabled = false;
        mRelativeJoint?.Enabled = false;
    }

    public virtual void gainPower()
    {
        if (mRelativeJoint is not { } muscle)
            return;
        muscle.Enabled = true;
        muscle.AngularOffset = mJointAngle;
    }

    /// <summary>The muscle pulls harder the further the limb is from where the rider's pose wants it.</summary>
    public virtual void UpdateJointStrength() => updateStrength(mRelativeJoint, mJointStrength, mJointAngle);

    /// <summary>Only the skis can be put away: their collider and the first model of each of their children.</summary>
    public void SetSki(bool value)
    {
        if (Owner.Name != "skis")
            return;
        mCollider?.Enabled = value;
        foreach (var child in Owner.Children)
        {
            if (child.Children.Count > 0)
                child.Children[0].SetActive(value);
        }
    }

    protected void updateStrength(RelativeJoint? muscle, float strength, float angle)
    {
        if (muscle is null)
            return;
        var target = -(angle * (int)riderController.CurrentDirection);
        muscle.MaxTorque = strength * riderController.GetForceMultiplier(target, Transform.LocalRotation.ToEulerZ());
    }
}
