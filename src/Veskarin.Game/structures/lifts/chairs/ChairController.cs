namespace Tovrin.Lifts;

/// <summary>
/// A chair. It seats a rider that it runs into, whose hands hold on until they slip from the seat and tire.
/// </summary>
public sealed class ChairController : RopeItem, IJointBreakListener
{
    private const float RefusalSeconds = 5;

    public float timeTakenToBreakHinges = 3;
    public float handBreakForce = 50_000;

    /// <summary>Where the hands hold the chair.</summary>
    public Vector2 anchor;

    /// <summary>Where the hand is on a lower arm.</summary>
    public Vector2 connectedAnchor;

    public SceneObject bikeHandle = null!;

    private readonly Contact[] contacts = new Contact[20];
    private PolygonCollider polyCollider = null!;
    private CircleCollider circleCollider = null!;
    private HingeJoint? leftHand;
    private HingeJoint? rightHand;

    // The hands' joints, kept while they let go, since a rider slips and settles in the seat again and again.
    private HingeJoint? spareLeftHand;
    private HingeJoint? spareRightHand;
    private Person? previousRider;
    private Routine? hingeBreakCoroutine;

    private static ReadOnlySpan<BodyPart> LimbsClearOfTheSeat =>
    [
        BodyPart.upper_left_leg, BodyPart.upper_right_leg, BodyPart.upper_left_arm, BodyPart.upper_right_arm,
        BodyPart.lower_left_arm, BodyPart.lower_right_arm,
    ];

    /// <summary>A chair that starts at the hut is held upright until it has scooped up its rider.</summary>
    public override void RopeConnect(Rope rope, int linkIndex)
    {
        if (linkIndex == 0)
            LockRotation();
        HangOn(rope.Links[linkIndex]);
    }

    public override bool AttachRiderToChair(Person rider)
    {
        if (!base.AttachRiderToChair(rider))
            return false;
        rider.LosePower();
        if (Owner.FindInChildren<ColliderIgnorer>() is { } colliderIgnorer)
        {
            foreach (var limb in LimbsClearOfTheSeat)
                colliderIgnorer.collidersToIgnore.Add(rider.GetBodyPart(limb).Collider);
            colliderIgnorer.UpdateIgnoreCollision();
        }

        return true;
    }

    public override void DetachRider()
    {
        if (mCurrentRider is not { isDead: false } rider)
            return;
        StopWeakening();
        LetGo();
        rider.GetOffChairlift(this);
        base.DetachRider();
    }

    /// <summary>A chair that still holds a rider, who would be left with it, is not used again.</summary>
    public override bool Reusable => mCurrentRider is null;

    public override void Retire(Transform made)
    {
        base.Retire(made);
        StopWeakening();
        LetGo();
        previousRider = null;
        UnlockRotation();
        SetBikeHandle(false);
        Owner.FindInChildren<ColliderIgnorer>(includeInactive: true)?.collidersToIgnore.Clear();
    }

    public void LockRotation() => mRB.FreezeRotation = true;

    public void UnlockRotation() => mRB.FreezeRotation = false;

    public void IgnoreBike(MountainBike mb) => mb.IgnoreChair(polyCollider);

    public void SetBikeHandle(bool value) => bikeHandle.SetActive(value);

    void IJointBreakListener.OnJointBreak(Joint joint)
    {
        StopWeakening();
        LetGo();
        DetachRider();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (polyCollider, circleCollider) = (Get<PolygonCollider>(), Get<CircleCollider>());
    }

    protected override void OnStep()
    {
        if (mCurrentRider is { IsDestroyed: true })
        {
            StopWeakening();
            LetGo();
            mCurrentRider = null;
        }

        if (LimbTouching(circleCollider, torsoOnly: true) is { } torso)
        {
            connectRiderToChair(torso.person);
            resetHingeBreak();
        }
        else if (mCurrentRider is not null)
        {
            if (hingeBreakCoroutine is not { IsRunning: true })
                hingeBreakCoroutine = StartRoutine(Weaken());
        }
        else if (LimbTouching(polyCollider, torsoOnly: false) is { } limb)
        {
            connectRiderToChair(limb.person);
        }
    }

    private PersonBodyPart? LimbTouching(Collider zone, bool torsoOnly)
    {
        foreach (var contact in contacts.AsSpan(0, zone.GetContacts(contacts, LayerMask.Of(Layers.Rider))))
        {
            if ((!torsoOnly || contact.Collider.Owner.Tag == Tags.Rider)
                && contact.Collider.Find<PersonBodyPart>() is { } limb)
                return limb;
        }

        return null;
    }

    private void connectRiderToChair(Person rider)
    {
        // Everything is asked first, so that a rider who will not board is not turned round either.
        if (!Accepts(rider) || rider == previousRider || rider.currentLift is not null
            || rider.currentVehicle?.CanConnectToLift(this) == false)
            return;
        if (CurrentDirection != rider.CurrentDirection)
            rider.FlipDirection(superOverride: true);
        rider.GetOnChairlift(this);
    }

    private void resetHingeBreak()
    {
        if (mCurrentRider is null || (hingeBreakCoroutine is null && leftHand is not null))
            return;
        StopWeakening();
        LetGo();
        (rightHand, leftHand) = (Hold(ref spareRightHand, BodyPart.lower_right_arm),
            Hold(ref spareLeftHand, BodyPart.lower_left_arm));

        // A hand that let go takes hold again as a new one would, at full strength.
        HingeJoint Hold(ref HingeJoint? spare, BodyPart arm)
        {
            var hand = spare ??= Owner.Add(new HingeJoint { Enabled = false });
            (hand.Anchor, hand.ConnectedAnchor, hand.BreakForce) = (anchor, connectedAnchor, float.PositiveInfinity);
            (hand.ConnectedBody, hand.Enabled) = (mCurrentRider.GetBodyPart(arm).RB, true);
            return hand;
        }
    }

    private IEnumerator<Wait> Weaken()
    {
        var elapsed = 0f;
        while (elapsed < timeTakenToBreakHinges && mCurrentRider is { isDead: false } && leftHand is not null)
        {
            elapsed += Clock.StepDelta;
            leftHand.BreakForce = rightHand!.BreakForce =
                handBreakForce * (1 - Maths.Clamp01(elapsed / timeTakenToBreakHinges));
            yield return Wait.Step;
        }

        // A living rider who is simply forgotten would count as on a lift for the rest of the run.
        LetGo();
        if (mCurrentRider is { isDead: false } rider)
            rider.GetOffChairlift(this);
        (previousRider, mCurrentRider) = (mCurrentRider, null);
        StartRoutine(Forgive());
    }

    private IEnumerator<Wait> Forgive()
    {
        yield return Wait.Seconds(RefusalSeconds);
        previousRider = null;
    }

    private void StopWeakening()
    {
        hingeBreakCoroutine?.Stop();
        hingeBreakCoroutine = null;
    }

    private void LetGo()
    {
        foreach (var hand in (ReadOnlySpan<HingeJoint?>)[leftHand, rightHand])
        {
            if (hand is not null)
                (hand.Enabled, hand.ConnectedBody) = (false, null);
        }

        (leftHand, rightHand) = (null, null);
    }
}
