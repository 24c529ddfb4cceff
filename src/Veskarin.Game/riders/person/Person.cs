/*
 * Holds the rider's limbs together as one figure: it places them by layouts, poses them through
 * their muscles and mirrors them when the rider turns. A layout comes from the vehicle or the lift
 * and switches off the muscles of the limbs it moves; a later pose or GainPower switches them on
 * again. currentPose and poseBlock decide whether a requested pose reaches the limbs, so code that
 * cuts the power has to mind both. applySettings must run before the stunt properties are read,
 * since it creates their tracker.
 */
namespace Tovrin.Riders;

/// <summary>A rider: a ragdoll of twelve limbs, held up by its muscles alone. Its own object is the torso.</summary>
public sealed partial class Person : ControllableObject
{
    public List<PersonBodyPart> bodyParts = [];
    public RiderSettings settings = null!;
    public RiderWardrobe wardrobe = null!;

    /// <summary>The poses used with neither a vehicle nor a lift.</summary>
    public PoseVehicle poseVehicle;
    public bool useInSkierSpawner;
    public Vehicle? currentVehicle;

    private List<ParticleEmitter> injuryEffects = [];
    private StuntTracker stunts = null!;
    private Transform? cameraFollow;
    /// <summary>
    /// Works once: LosePower sets it, and the next SetPose clears it without striking a pose.
    /// </summary>
    private bool poseBlock;
    private bool mMassSet;

    public Pose? currentPose { get; private set; }

    public bool IsJumping => stunts.IsJumping;

    public float JumpDistance => stunts.JumpDistance;

    public float AirRotation => stunts.AirRotation;

    public override bool isControllable => !isDead;

    public override Transform cameraFollowTransform => cameraFollow ?? Transform;

    /// <summary>
    /// Sorted on first use and then indexed by the enum's number, so bodyParts needs exactly one
    /// limb for each value, counted from 0 without gaps. Limbs added to the list later are not
    /// seen.
    /// </summary>
    private PersonBodyPart[] bodyPartLookUp => field ??= [.. bodyParts.OrderBy(limb => limb.bodyPart)];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var limb in bodyParts)
            limb.SetAngleLimits(CurrentDirection);
        injuryEffects = Owner.FindAllInChildren<ParticleEmitter>();
        // A head without a "cam" child leaves this null, and the camera then follows the torso.
        cameraFollow = GetBodyPart(BodyPart.head).Mesh.FindChild("cam")?.Transform;

        if (GameModeManager.CurrentGameModeType != GameModeType.MainMenu)
            ControllableObjectManager.AddObject(this);
        applySettings();
        applyEnvironmentalSettings();
    }

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvent.EnvironmentStateChanged, applyEnvironmentalSettings);
        foreach (var limb in bodyParts)
            limb.UpdateColliderCollisions();
        ResetVelocity();
        LosePower();
    }

    protected override void OnStep()
    {
        // The correction depends on how far each limb is from its target right now, so it is
        // worked out anew in every step.
        foreach (var limb in bodyParts)
            limb.UpdateJointStrength();
        base.OnStep();
    }

    protected override void OnFrame()
    {
        CountTowardsReconnecting();

        // A rider at rest touches no floor either, and would earn its jumps by being dragged about in the editor.
        if (currentVehicle is { bodyRB.IsKinematic: false })
            stunts.checkForFlips(currentVehicle);
    }

    protected override void OnDisable() =>
        EventManager.StopListening(GameEvent.EnvironmentStateChanged, applyEnvironmentalSettings);

    protected override void OnDestroy() => ControllableObjectManager.RemoveObject(this, finishingSimulation: true);

    public PersonBodyPart GetBodyPart(BodyPart part) => bodyPartLookUp[(int)part];

    public override bool canJump() => currentVehicle?.canJump ?? true;

    public override bool canFlip() => currentLift is null;

    /// <summary>Makes the rider as good as new: alive, on no lift, with nothing achieved.</summary>
    public void applySettings()
    {
        foreach (var limb in bodyParts)
            limb.jointStrength = settings.StrengthOf(limb.bodyPart);
        isDead = isComplete = false;
        timeSinceDisconnect = LongAgo;
        currentPose = null;
        // Only forgets the lift. The vehicle is not disconnected here, which is why a return to
        // the builder gets off the lift before it calls applySettings.
        SetLift(null);
        // A new tracker also forgets which jump awards were given, so the next run can ask for
        // them again.
        stunts = new StuntTracker(this);
        finish = default;
        mLapCount = 0;
        SetBodyPartMasses(settings.totalMass);
    }

    /// <summary>Shares a mass out among the limbs. Only the first call in a rider's life counts.</summary>
    public void SetBodyPartMasses(float mass)
    {
        if (mMassSet)
            return;
        foreach (var limb in bodyParts)
            limb.RB.Mass = mass * settings.MassShareOf(limb.bodyPart);
        mMassSet = true;
    }

    public void applyEnvironmentalSettings()
    {
        // Dressing reads materials off the limbs, so the colours are reset before it and the new
        // materials saved after it.
        objectInteraction?.ResetColours();
        wardrobe.Dress(this, winter: AppliedWeather.snowLayer, seasonal: ChristmasTime.isChristmas);
        currentVehicle?.SetColour(GetBodyPart(BodyPart.body).Material);
        objectInteraction?.SaveSharedMaterials();
    }

    public void SetPose(RiderPose pose, PoseVehicle family)
    {
        // A pose missing from the family is ignored and the rider keeps the one it has.
        if (PoseController.GetPose(pose, family) is { } found)
            SetPose(found);
    }

    public void SetPose(Pose pose)
    {
        // Checked before anything else, so even a repeated pose uses up the block. After LosePower
        // the first request is dropped and the second can be struck.
        if (poseBlock)
        {
            poseBlock = false;
            return;
        }
        if (isDead || pose == currentPose)
            return;

        currentPose = pose;
        foreach (var limb in bodyParts)
            limb.Strike(pose.For(limb.bodyPart), CurrentDirection);
    }

    /// <summary>Lets every muscle go, and drops the next pose that is asked for.</summary>
    public void LosePower()
    {
        poseBlock = true;
        foreach (var limb in bodyParts)
            limb.losePower();
    }

    public void GainPower()
    {
        if (isDead)
            return;
        foreach (var limb in bodyParts)
            limb.gainPower();
    }

    public override bool FlipDirection(bool superOverride)
    {
        if (isDead || !base.FlipDirection(superOverride))
            return false;
        SetDirection(-CurrentDirection);
        EventManager.TriggerEvent(GameEvent.RiderFlipped);
        return true;
    }

    /// <summary>Faces the rider and its vehicle right (+1) or left (-1), keeping their speed.</summary>
    public void SetDirection(int direction)
    {
        // Only the mirroring depends on a real change; limits, pose and power are reset even if
        // the rider already faces that way.
        if (direction != CurrentDirection)
        {
            // The vehicle is the pivot, so the rider is mirrored about it before the vehicle
            // itself flips.
            MirrorAbout(currentVehicle?.Transform ?? Transform);
            currentVehicle?.FlipDirection();
        }

        foreach (var limb in bodyParts)
            limb.SetAngleLimits(direction);
        // Without this, asking for the same pose again would look like no change, and the muscles
        // would stay off.
        currentPose = null;
        LosePower();
    }

    public void GetOnVehicle(Vehicle vehicle, bool ignoreCheck)
    {
        // ignoreCheck lets a rider be seated again on the vehicle it already has, as the return to
        // the builder does.
        if (currentVehicle is not null && !ignoreCheck)
            return;
        currentVehicle = vehicle;
        SetupBodyParts(vehicle.vehicleInformation);
        vehicle.ConnectPerson(this);
    }

    public void DestroyVehicle()
    {
        currentVehicle?.Owner.Destroy();
        currentVehicle = null;
    }

    /// <summary>Puts the rider, at rest, into a layout on its lift item or else on its vehicle.</summary>
    public void SetupBodyParts(VehicleRiderInformation? layout)
    {
        if (layout is null)
            return;
        // The torso is moved here because its own Setup only reshapes it. It takes the seat's
        // position but the rotation of the lift item; with neither seat nor vehicle it stays where
        // it is.
        if (currentLift is { attachLocation: { } seat })
            Transform.SetPose(seat.Transform.Position, currentLift.Transform.Rotation);
        else if (currentVehicle is not null)
            Transform.SetPose(currentVehicle.Transform.Position, currentVehicle.Transform.Rotation);
        LayOut(layout, changePosition: true, keepMomentum: false);
    }

    /// <summary>Returns to the vehicle's layout on the move, as after a chair.</summary>
    public void resetBodyParts()
    {
        if (currentVehicle is not { } vehicle)
            return;
        vehicle.DisconnectFromLift(currentLift);
        // The vehicle decides whether the limbs jump to their places or are only reshaped where
        // they are; either way they keep their speed.
        if (vehicle.vehicleInformation is { } layout)
            LayOut(layout, vehicle.ChangeBodyPositionOnDisconnect, keepMomentum: true);
    }

    public void SetSlope(Slope slope)
    {
        var layer = slope == Slope.downslope ? Layers.DownslopeObject1 : Layers.Rider;
        currentSlope = slope;
        SetLayer(layer);
        if (currentVehicle is null)
            return;
        currentVehicle.currentSlope = slope;
        currentVehicle.SetLayer(layer);
    }

    public void SetLayer(int layer)
    {
        foreach (var limb in bodyParts)
            limb.Owner.Layer = layer;
    }

    private void LayOut(VehicleRiderInformation layout, bool changePosition, bool keepMomentum)
    {
        // Limbs that the layout does not list are left as they are.
        foreach (var entry in layout.bodyParts)
        {
            var limb = GetBodyPart(entry.bodyPart);
            limb.Setup(entry, changePosition, keepMomentum);
            limb.UpdateColliderCollisions();
        }
    }

    private void MirrorAbout(Transform pivot)
    {
        var turn = pivot.Rotation;
        // Flips the part of the offset along the pivot's right axis. With an unturned pivot at
        // (10, 5), a rider at (9, 6) has the offset (-1, 1), which becomes (1, 1) and puts it at
        // (11, 6).
        var offset = Vector3.Reflect(Transform.Position - pivot.Position, pivot.Right);
        // For turns about the z axis this gives twice the pivot's angle less the rider's: a pivot
        // at 10 degrees and a rider at 30 give -10.
        Transform.SetPose(pivot.Position + offset, turn * Quaternion.Conjugate(Transform.Rotation) * turn);
        Transform.LocalScale *= new Vector3(-1, 1, 1);
    }
}
