namespace Tovrin.Lifts;

/// <summary>What a lift hangs on its rope: a chair, a drag handle or a cabin.</summary>
public abstract class RopeItem : Component
{
    public VehicleRiderInformation? vehicleInformation;
    public PoseVehicle poseVehicle;

    /// <summary>The first one hangs the item on its segment.</summary>
    public HingeJoint[] ropeHingeJoints = [];

    public HingeJoint[] riderConnections = [];

    /// <summary>Where a boarding rider is put.</summary>
    public SceneObject? attachLocation;

    public Transform middleOfItem = null!;

    // Kept for searches that run for every item a lift hangs on its rope.
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];

    public Person? mCurrentRider { get; protected set; }

    public Lift lift { get; private set; } = null!;

    public Body mRB => field ??= Get<Body>();

    public int CurrentDirection => Transform.WorldScale.X > 0 ? 1 : -1;

    protected HingeJoint RopeHinge => ropeHingeJoints[0];

    public abstract void RopeConnect(Rope rope, int linkIndex);

    public virtual void RopeDisconnect()
    {
        if (mCurrentRider is not null)
            DetachRider();
        (RopeHinge.ConnectedBody, RopeHinge.Enabled) = (null, false);
    }

    /// <summary>Whether the item can go back on a rope as though it were new. Only chairs are kept for that.</summary>
    public virtual bool Reusable => false;

    /// <summary>
    /// Takes the item out of play and clears whatever its last trip left on it, so that it can hang on a rope
    /// again exactly as a new one would.
    /// </summary>
    public virtual void Retire(Transform made)
    {
        Owner.SetActive(false);
        (RopeHinge.ConnectedBody, RopeHinge.Enabled) = (null, false);
        ReleaseRiderConnections();
        colliders.Clear();
        Owner.CollectInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders)
            collider.IgnoreNone();
        Owner.FindInChildren<RopeItemEntrance>(includeInactive: true)?.Rewind();
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) =
            (made.LocalPosition, made.LocalRotation, made.LocalScale);
    }

    public virtual void SetKinematic(bool isKinematic)
    {
        foreach (var body in Bodies())
            body.IsKinematic = isKinematic;
    }

    public bool Accepts(Person rider) => mCurrentRider is null && rider.canConnectToLift() && !lift.rope.Snapped;

    public virtual bool AttachRiderToChair(Person rider)
    {
        if (!Accepts(rider))
            return false;
        SoundEngineManager.PostEvent("Play_NPC_Pickup", Owner);
        mCurrentRider = rider;
        return true;
    }

    public virtual void DetachRider()
    {
        SoundEngineManager.PostEvent("Play_NPC_Release", Owner);
        mCurrentRider = null;
    }

    public void DetachRiderAfterTime(float time)
    {
        StartRoutine(DetachLater());

        IEnumerator<Wait> DetachLater()
        {
            yield return Wait.Seconds(time);
            DetachRider();
        }
    }

    public virtual void SetLift(Lift owner) => lift = owner;

    public virtual PoseVehicle GetPoseVehicle() => poseVehicle;

    public bool CollidingWithFloor() => Ground.Contains(middleOfItem.Position2D);

    /// <summary>Sets the whole item moving with its segment, so that it starts without a jerk.</summary>
    public void MatchRopeVelocity()
    {
        foreach (var body in Bodies())
            body.Velocity = RopeHinge.ConnectedBody!.Velocity;
    }

    private List<Body> Bodies()
    {
        bodies.Clear();
        Owner.CollectInChildren(bodies);
        return bodies;
    }

    protected override void OnCreate() => ReleaseRiderConnections();

    /// <summary>Moves the item so that its hinge lies on a segment's centre, and hooks it on.</summary>
    protected void HangOn(RopeLink link)
    {
        link.chairGrip.SetActive(true);
        Transform.Position = link.Transform.Position - Transform.LocalToWorldVector(RopeHinge.Anchor.WithZ(0));
        (RopeHinge.ConnectedBody, RopeHinge.Enabled) = (link.mRB, true);
        MatchRopeVelocity();
    }

    protected void ReleaseRiderConnections()
    {
        foreach (var joint in riderConnections)
            (joint.ConnectedBody, joint.Enabled) = (null, false);
    }
}
