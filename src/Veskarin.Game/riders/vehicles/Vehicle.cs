namespace Tovrin.Riders;

/// <summary>What a rider stands or sits on: a rig of its own, joined to the rider and steered through it.</summary>
public abstract class Vehicle : Steerable
{
    public PoseVehicle vehiclePose;
    public VehicleRiderInformation? vehicleInformation;
    public Picture? icon;
    public string? SFX_Land;

    /// <summary>Seconds in the air after which a landing is heard.</summary>
    public float airTimeThreshold;

    // The local pose of the first child while the vehicle is stowed on a gondola cabin.
    public Vector3 gondolaPosition;
    public Vector3 gondolaRotation;

    /// <summary>The torque on the rider while leaning, until it spins at <see cref="maxAngularVelocity"/>.</summary>
    public float torque = 1000;
    public float maxAngularVelocity = 300;

    // Seconds of a jump spent stretching, then tucking.
    public float jumpTime = 0.25f;
    public float tuckTime = 0.4f;

    private static readonly BodyPart[] LegParts =
    [
        BodyPart.left_foot, BodyPart.right_foot, BodyPart.lower_left_leg, BodyPart.lower_right_leg,
        BodyPart.upper_left_leg, BodyPart.upper_right_leg,
    ];

    [Cloned] private List<(Vector3 Position, Quaternion Rotation)> restPoses = [];
    private VehicleColourComponent[] colourComponents = [];
    private bool touchingFloor;
    private float airTime;
    private int torqueMultiplier;

    public Person? currentPerson { get; private set; }

    public virtual bool canAccelerate => false;

    public virtual bool canJump => false;

    /// <summary>Whether the limbs are moved back into place after a chair, or left to their muscles.</summary>
    public virtual bool ChangeBodyPositionOnDisconnect => false;

    public Collider[] AllColliders => field ??= [.. Owner.FindAllInChildren<Collider>()];

    protected static ReadOnlySpan<BodyPart> Legs => LegParts;

    /// <summary>The ground of the slope that the vehicle is on, and ramps.</summary>
    protected LayerMask FloorLayers =>
        LayerMask.Of(currentSlope == Slope.downslope ? Layers.DownSlope : Layers.Map, Layers.Road);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (restPoses.Count == 0)
            restPoses.AddRange(mRBs.Select(body => (body.Transform.LocalPosition, body.Transform.LocalRotation)));
        colourComponents = [.. Owner.FindAllInChildren<VehicleColourComponent>()];
        SetBodyKinematic(true);
    }

    protected override void OnEnable()
    {
        ResetVelocity();
        if (currentPerson is not null)
            ignoreCollisionOfLegs(true);
    }

    protected override void OnStep()
    {
        touchingFloor = CollisionWithFloor();
        if (touchingFloor && airTime > airTimeThreshold)
            playLandingSFX();
        airTime = touchingFloor || bodyRB.IsKinematic ? 0 : airTime + Clock.StepDelta;
        ApplyTorque();
    }

    public virtual void OnSimEnter() { }

    /// <summary>Leaves no lean and no half-finished jump to the next run.</summary>
    public virtual void OnSimExit()
    {
        torqueMultiplier = 0;
        StopRoutines();
    }

    public bool GetIsTouchingFloor() => touchingFloor;

    public float GetAirTime() => airTime;

    public virtual void ConnectPerson(Person person)
    {
        currentPerson = person;
        loadRBPositions();
        SetColour(person.GetBodyPart(BodyPart.body).Material);
        person.Transform.Position = Transform.Position;
    }

    public virtual void DisconnectPerson() { }

    public virtual bool CanConnectToLift(RopeItem? item) => true;

    public virtual void ConnectToLift(RopeItem item) { }

    public virtual void DisconnectFromLift(RopeItem? item) { }

    public virtual void Die() { }

    public void TurnOffPhysics() => SetPhysics(false);

    public void TurnOnPhysics() => SetPhysics(true);

    public void SetColour(Material material)
    {
        foreach (var part in colourComponents)
            part.SetColour(material);
    }

    public void SetLayer(int layer)
    {
        Owner.OnLayer(layer, withChildren: true);
        if (currentPerson is not null)
            ignoreCollisionOfLegs(true);
    }

    public void FlipDirection()
    {
        Transform.LocalScale *= new Vector3(-1, 1, 1);
        FlipAngles();
    }

    /// <summary>Mirrors what a negative scale does not, after the vehicle has turned round.</summary>
    public virtual void FlipAngles() { }

    public void SetTorqueMultiplier(int multiplier) => torqueMultiplier = multiplier;

    public override void NothingPressed() => SetPose(RiderPose.resting);
    public override void UpInputDown() => SetPose(RiderPose.standing);
    public override void UpInputHold() => SetPose(RiderPose.standing);
    public override void DownInputHold() => SetPose(RiderPose.crouching);
    public override void LeftInputHold() => SetPose(LeanTowards(-1));
    public override void LeftInputUp() => torqueMultiplier = 0;
    public override void RightInputHold() => SetPose(LeanTowards(+1));
    public override void RightInputUp() => torqueMultiplier = 0;
    public override void JumpInputDown() => JumpInputHold();

    public override void JumpInputHold()
    {
        if (canJump)
            SetPose(RiderPose.crouching);
    }

    public override void JumpInputUp()
    {
        if (canJump && Owner.IsActive)
            StartRoutine(jump());
    }

    protected void SetPose(RiderPose pose) => currentPerson?.SetPose(pose, vehiclePose);

    protected virtual bool CollisionWithFloor() => bodyRB.IsTouching(FloorLayers);

    /// <summary>Lets the rider's legs pass through the vehicle, or makes them collide with it again.</summary>
    protected abstract void ignoreCollisionOfLegs(bool ignore);

    protected Body Limb(BodyPart part) => currentPerson!.GetBodyPart(part).RB;

    protected void IgnoreLimbs(Collider collider, ReadOnlySpan<BodyPart> limbs, bool ignore)
    {
        foreach (var limb in limbs)
            collider.Ignore(currentPerson!.GetBodyPart(limb).Collider, ignore);
    }

    /// <summary>Lets another collider pass through the whole vehicle, or not.</summary>
    protected void IgnoreCollider(Collider other, bool ignore)
    {
        foreach (var collider in AllColliders)
            collider.Ignore(other, ignore);
    }

    /// <summary>Joins a joint to a body, or switches it off for none.</summary>
    protected static void Join(Joint joint, Body? body)
    {
        joint.Enabled = false;
        joint.ConnectedBody = body;
        joint.Enabled = body is not null;
    }

    private void playLandingSFX()
    {
        if (!string.IsNullOrEmpty(SFX_Land))
            SoundEngineManager.PostEvent(SFX_Land, Owner);
    }

    private void loadRBPositions()
    {
        for (var i = 0; i < mRBs.Count; i++)
        {
            if (mRBs[i] != bodyRB)
                (mRBs[i].Transform.LocalPosition, mRBs[i].Transform.LocalRotation) = restPoses[i];
        }
    }

    private void ApplyTorque()
    {
        if (torqueMultiplier == 0 || currentPerson is not { onLift: false, isDead: false } rider)
            return;
        if (-rider.bodyRB.AngularVelocity * torqueMultiplier <= maxAngularVelocity)
            rider.bodyRB.AddTorque(-torque * torqueMultiplier);
    }

    // No force is added: the legs do the work. Routines run after the controls, so these poses win the frame.
    private IEnumerator<Wait> jump()
    {
        for (var elapsed = 0f; elapsed <= jumpTime; elapsed += Clock.GameDelta)
        {
            SetPose(RiderPose.standing);
            yield return Wait.Frame;
        }
        for (var elapsed = 0f; elapsed <= tuckTime; elapsed += Clock.GameDelta)
        {
            SetPose(RiderPose.crouching);
            yield return Wait.Frame;
        }
    }
}
