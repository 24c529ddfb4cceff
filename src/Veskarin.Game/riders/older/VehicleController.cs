/*
 * Drives hinge motors from held input and passes control between a rider and the vehicle.
 * onSimEnter must run before a trigger contact can seat a rider; AddPassenger then puts the
 * vehicle in the rider's place as the controlled object, and RemovePassenger or
 * DisconnectRiderOnDeath hands control back. Holds clear motorIsOff or neutralPose, and
 * OnLateFrame falls back to neutral motors or a sitting pose for whichever flag is still set, then
 * sets both for the next frame.
 */
namespace Tovrin.Riders;

/// <summary>
/// The earlier motor vehicle. It takes an older rider as passenger and, while one rides, is itself what the player
/// steers: stand and sit are throttle and reverse. Scene content that carries one readies it with
/// <see cref="onSimEnter"/>; no code of the game makes one.
/// </summary>
public class VehicleController : ControllableObject, ITriggerListener
{
    /// <summary>
    /// Reverse runs at half speed the other way: motorSpeed 100 with direction 1 gives -50.
    /// </summary>
    private const float ReverseShare = -0.5f;
    /// <summary>
    /// Torque kept on the motors at zero speed, so neutral brakes gently: motorPower 50 gives 15.
    /// </summary>
    private const float IdleTorqueShare = 0.3f;

    public float turningPower;
    public List<HingeJoint> motors = [];
    public float motorSpeed;
    public float motorPower;
    public HingeJoint? handHandle;
    public HingeJoint? footHandle;
    public Vector2 riderPositionOffset;
    public PoseVehicle poseType = PoseVehicle.snowmobile;
    public ParticleEmitter? snowPS;
    public SceneObject? centreOfMass;
    public bool snowOn;
    public bool touchingFloor;
    public RiderController? passenger;
    public Body parentRB = null!;
    public Transform? disconnectTransform;
    public bool motorIsOff = true;
    public bool neutralPose = true;
    public bool accelerating;

    /// <summary>
    /// Until this is set, trigger contacts and the late-frame fallback do nothing.
    /// </summary>
    private bool mReady;
    /// <summary>
    /// Holds the models' own placement from mounting until resetMeshPositions puts it back.
    /// </summary>
    private (SceneObject mesh, Vector3 position, Quaternion rotation)[] savedMeshes = [];

    /// <summary>The fitted leg and foot models, and where each sits on the vehicle.</summary>
    private static readonly (Func<RiderController, SceneObject> mesh, Vector3 position, Vector3? angles)[] Fitted =
    [
        (rider => rider.upperLegs.Owner.Children[0], new(0, 0.878f, 0.4f), new(70, 0, 90)),
        (rider => rider.upperLegs.Owner.Children[1], new(0, 0.878f, -0.4f), new(110, 0, 90)),
        (rider => rider.lowerLegs.Owner.Children[0], new(-0.05f, 0.773f, 0.75f), null),
        (rider => rider.lowerLegs.Owner.Children[1], new(-0.05f, 0.773f, -0.75f), null),
        (rider => rider.skis.Owner.Children[0], new(-0.123f, 0.116f, 0.78f), new(60, -90, 0)),
        (rider => rider.skis.Owner.Children[1], new(-0.098f, 0.138f, -0.78f), new(60, -90, 0)),
    ];

    /// <summary>
    /// Facing is the sign of the world X scale, which FlipDirection negates, so motor speed and
    /// lean follow a flip without further state.
    /// </summary>
    public int direction => Transform.WorldScale.X > 0 ? 1 : -1;

    public bool isReady => mReady;

    public override bool isControllable => passenger is { isDead: false };

    private bool downslope => currentSlope == Slope.downslope;

    protected override void OnCreate()
    {
        base.OnCreate();
        objectInteraction = Owner.FindInChildren<ObjectInteraction>();
        parentRB = Get<Body>();
        bodyRB ??= parentRB;
        // The marker's local position is used, so it must be placed relative to the body's own
        // origin.
        if (centreOfMass is not null)
            parentRB.CentreOfMass = centreOfMass.Transform.LocalPosition.XY;
        SetBodyKinematic(true);
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvent.Paused, stopAllSounds);

    protected override void OnDisable() => EventManager.StopListening(GameEvent.Paused, stopAllSounds);

    protected override void OnDestroy()
    {
        // A failure while tidying up is logged and does not escape from the destruction.
        try
        {
            stopAllSounds();
            ControllableObjectManager.RemoveObject(this, finishingSimulation: false);
        }
        catch (Exception error)
        {
            Log.Warning($"An older vehicle went without tidying up: {error.Message}");
        }
    }

    protected override void OnStep()
    {
        base.OnStep();
        // The rider's foot part had its rotation frozen on mounting, so its angle has to be copied
        // from the vehicle each step.
        if (passenger is not null)
            passenger.skis.mRB.Angle = parentRB.Angle;
        // Only the layer of the current slope counts as floor; touching the other one leaves this
        // false.
        touchingFloor = parentRB.IsTouching(LayerMask.Of(downslope ? Layers.DownSlope : Layers.Map));
    }

    protected override void OnLateFrame()
    {
        if (!mReady)
            return;
        // A steering hold clears neutralPose, so sitting does not overwrite the lean it chose.
        if (neutralPose && passenger is not null)
            passenger.GotoPose(RiderPose.sitting, poseType);
        // Calling the virtual method also lets a subclass show its neutral state. The flags are
        // set again only after both checks, so a hold has to repeat each frame to keep its effect.
        if (motorIsOff)
            neutral();
        (motorIsOff, neutralPose) = (true, true);
    }

    /// <summary>Makes the vehicle take a rider that comes into its trigger.</summary>
    public void onSimEnter() => mReady = true;

    public void OnTriggerEnter(Collider other)
    {
        // Repeated contacts from one rider's colliders are harmless to the seating, as
        // AddPassenger refuses once the seat is taken.
        if (mReady && other.Owner.FindInParents<RiderController>() is { } rider)
            AddPassenger(rider);
    }

    public override void UpInputDown() => beginAccelerate();

    public override void UpInputUp() => stopAccelerate();

    /// <summary>
    /// The lean is chosen by facing: with direction 1, holding left gives leanBackwards, and with
    /// -1 it gives leanForwards.
    /// </summary>
    public override void LeftInputHold() =>
        steer(turningPower, direction <= 0 ? RiderPose.leanForwards : RiderPose.leanBackwards);

    public override void RightInputHold() =>
        steer(-turningPower, direction <= 0 ? RiderPose.leanBackwards : RiderPose.leanForwards);

    public override void UpInputHold()
    {
        motorIsOff = false;
        forward();
    }

    public override void DownInputHold()
    {
        motorIsOff = false;
        backward();
    }

    // Throttle and reverse are stand and sit on these vehicles: the newer controls do nothing here.
    public override void AccelerateDown() { }
    public override void AccelerateHold() { }
    public override void AccelerateUp() { }
    public override void BrakeDown() { }
    public override void BrakeHold() { }
    public override void BrakeUp() { }

    public override void Die() { }

    public override bool canConnectToLift() => false;

    public override bool canDismount() => passenger is not null;

    public override bool canJump() => false;

    public override bool canFlip() => passenger is not null;

    public override void Dismount() => RemovePassenger();

    public override bool FlipDirection(bool superOverride)
    {
        // The base flip is tried only with a passenger aboard, and its refusal stops everything
        // below.
        if (passenger is not { } rider || !base.FlipDirection(superOverride))
            return false;
        legsCollide(false);
        var formerParent = rider.Owner.Parent;
        // While the rider is a child of the vehicle, the one sign change on X mirrors both
        // together; its former parent is then restored.
        rider.Owner.SetParent(Owner);
        Transform.LocalScale = Transform.LocalScale with { X = -Transform.LocalScale.X };
        rider.Owner.SetParent(formerParent);
        rider.FlipDirection(false);
        return true;
    }

    /// <summary>
    /// Unlike FlipDirection, this does not consult the base flip; only an empty seat stops it.
    /// </summary>
    public virtual bool FlipDirectionAlongY()
    {
        if (passenger is not { } rider)
            return false;
        legsCollide(false);
        var formerParent = Owner.Parent;
        // The temporary pivot at the vehicle's position mirrors vehicle and rider as one. Both are
        // moved out of it before it is destroyed, so they do not go with it.
        var pivot = SceneObject.Create("Flip").At(Transform.Position);
        Owner.SetParent(pivot);
        rider.Owner.SetParent(pivot);
        pivot.Transform.LocalScale = new Vector3(-1, 1, 1);
        Owner.SetParent(formerParent);
        rider.Owner.SetParent(formerParent);
        pivot.Destroy();
        rider.FlipDirection(false);
        return true;
    }

    public virtual void playAccelerateSound() => SoundEngineManager.PostEvent("Play_Snowmobile_Accelerate", Owner);

    public virtual void stopAccelerateSound() => SoundEngineManager.PostEvent("Play_Snowmobile_Decelerate", Owner);

    /// <summary>
    /// Also ends the idle sound that AddPassenger started, which stopAccelerateSound leaves
    /// running.
    /// </summary>
    public virtual void killEngineSound()
    {
        SoundEngineManager.PostEvent("Play_Snowmobile_Decelerate", Owner);
        SoundEngineManager.PostEvent("Stop_Snowmobile_Idle", Owner);
    }

    public virtual void stopAllSounds() => SoundEngineManager.PostEvent("Stop_Snowmobile_All", Owner);

    public virtual void playIdleSound() => SoundEngineManager.PostEvent("Play_Snowmobile_Idle", Owner);

    public virtual void forward()
    {
        beginAccelerate();
        spray();
        // Multiplying by direction makes a flipped vehicle drive the way it faces: motorSpeed 100
        // becomes -100.
        apply(motorSpeed * direction, motorPower);
    }

    public virtual void backward()
    {
        sprayOff();
        apply(motorSpeed * ReverseShare * direction, motorPower);
    }

    public virtual void neutral()
    {
        apply(0, IdleTorqueShare * motorPower);
        sprayOff();
    }

    /// <summary>
    /// Refusal is silent when the seat is taken or the rider already has a vehicle, so an override
    /// must compare passenger before and after the call to learn the outcome.
    /// </summary>
    public virtual void AddPassenger(RiderController rider)
    {
        if (passenger is not null || rider.vehicle is not null)
            return;

        playIdleSound();
        (passenger, rider.vehicle) = (rider, this);
        SelectionBox.Deselect(deselectCallback: true);
        // The link to the rider is already set at this point, because isControllable is false
        // without a passenger.
        ControllableObjectManager.AddObject(this);
        ControllableObjectManager.RemoveObject(rider, finishingSimulation: false);
        ControllableObjectManager.SelectObject(this);

        rider.Transform.Rotation = Transform.Rotation;
        rider.ResetVelocity();
        var angle = Transform.Rotation.ToEulerZ();
        var position = Transform.Position;
        // X comes from the offset turned by angle times direction, Y from the offset turned by
        // angle alone. At angle 0, an offset of (0.5, 1) from (10, 5) seats the rider at (10.5,
        // 6).
        rider.Transform.Position = new Vector3(
            position.X + riderPositionOffset.Rotated(angle * direction).X,
            position.Y + riderPositionOffset.Rotated(angle).Y,
            position.Z);
        rider.ResetRBPositions();
        // RemovePassenger undoes this with -90, so the two values must stay opposite.
        turnHands(rider, 90);
        rider.skis.SetSki(false);
        (rider.skis.mRB.FreezeRotation, rider.skis.mRB.Angle) = (true, parentRB.Angle);
        legsCollide(false);
        // The hinges connect only after the rider has been moved into place; connected earlier,
        // they would pull on bodies still far away.
        hold(handHandle, rider.lowerArms.mRB);
        hold(footHandle, rider.skis.mRB);
        // Has to precede the fitting, or the fitted placement would be saved as the one to
        // restore.
        saveMeshPositions();
        changeMeshToFitVechicle();
    }

    public void RemovePassenger()
    {
        if (passenger is not { } rider)
            return;

        accelerating = false;
        killEngineSound();
        // Selection passes to the rider only if the vehicle held it, so a different current object
        // stays selected.
        if (ControllableObjectManager.CurrentObject == this)
            ControllableObjectManager.SelectObject(rider);
        resetMeshPositions();
        (passenger, rider.vehicle) = (null, null);
        ControllableObjectManager.AddObject(rider);
        ControllableObjectManager.RemoveObject(this, finishingSimulation: false);
        turnHands(rider, -90);
        rider.skis.SetSki(true);
        // Without a disconnectTransform the rider is released where it sat.
        if (disconnectTransform is not null)
        {
            rider.Transform.Position = disconnectTransform.Position;
            rider.ResetRBPositions();
        }
        // Each of the rider's bodies takes over the vehicle's velocity, so the rider keeps moving
        // with it instead of stopping dead.
        foreach (var body in rider.Owner.FindAllInChildren<Body>())
            body.Velocity = parentRB.Velocity;
        rider.skis.mRB.FreezeRotation = false;
        // passenger is already null here, so the rider is passed in; otherwise legsCollide would
        // return without doing anything.
        legsCollide(true, rider);
        letGo();
    }

    /// <summary>The dying passenger lets go where it is; it keeps its link to the vehicle.</summary>
    public void DisconnectRiderOnDeath()
    {
        if (passenger is not { } rider)
            return;
        accelerating = false;
        killEngineSound();
        letGo();
        ControllableObjectManager.AddObject(rider);
        if (ControllableObjectManager.CurrentObject == this)
            ControllableObjectManager.SelectObject(rider);
        ControllableObjectManager.RemoveObject(this, finishingSimulation: false);
        // Only this side of the link is cleared. As long as rider.vehicle stays set, AddPassenger
        // refuses that rider.
        passenger = null;
    }

    public void SetLayerRecursively(SceneObject node, int layer)
    {
        // Wheels ignore the requested layer and get one chosen by slope; their children are still
        // visited with the requested layer.
        node.Layer = node.Tag == "SMwheel" ? (downslope ? Layers.DownslopeObject2 : Layers.Rope) : layer;
        foreach (var child in node.Children)
            SetLayerRecursively(child, layer);
    }

    public void SetLayer(int layer) => SetLayerRecursively(Owner, layer);

    public virtual void changeMeshToFitVechicle()
    {
        if (passenger is not { } rider)
            return;
        foreach (var (mesh, position, angles) in Fitted)
        {
            // A rider may have fewer models than the table lists; such entries are skipped here
            // and when saving.
            if (!hasMesh(rider, mesh))
                continue;
            var fitted = mesh(rider).Transform;
            fitted.LocalPosition = position;
            if (angles is { } euler)
                fitted.LocalRotation = Rotations.FromEuler(euler);
        }
    }

    public void saveMeshPositions()
    {
        if (passenger is not { } rider)
            return;
        // The values are copied into an array at once; a lazy query would read them after the
        // fitting had changed them.
        savedMeshes = [.. Fitted.Where(fit => hasMesh(rider, fit.mesh)).Select(fit => fit.mesh(rider))
            .Select(mesh => (mesh, mesh.Transform.LocalPosition, mesh.Transform.LocalRotation))];
    }

    public void resetMeshPositions()
    {
        foreach (var (mesh, position, rotation) in savedMeshes)
            (mesh.Transform.LocalPosition, mesh.Transform.LocalRotation) = (position, rotation);
        // Once emptied, a second call changes nothing.
        savedMeshes = [];
    }

    public void turnOnLegColliders(float seconds, RiderController rider) => StartRoutine(legsBack(seconds, rider));

    protected void beginAccelerate()
    {
        // forward asks for this on each frame of a hold, so the flag keeps the sound to once until
        // something clears it.
        if (accelerating)
            return;
        accelerating = true;
        playAccelerateSound();
    }

    protected void stopAccelerate()
    {
        accelerating = false;
        stopAccelerateSound();
    }

    protected void killEngine()
    {
        accelerating = false;
        killEngineSound();
    }

    protected void stopAll()
    {
        accelerating = false;
        stopAllSounds();
    }

    /// <summary>
    /// Turns both the vehicle and its passenger with the same power, so that the rider's body
    /// follows the turn.
    /// </summary>
    private void steer(float power, RiderPose pose)
    {
        neutralPose = false;
        ApplyTurningForce(power);
        passenger?.ApplyTurningForce(power);
        passenger?.GotoPose(pose, poseType);
    }

    private void apply(float speed, float torque)
    {
        // The motors stay switched on even at speed 0, since the torque is what slows the wheels.
        foreach (var motor in motors)
            (motor.UseMotor, motor.MotorSpeed, motor.MaxMotorTorque) = (true, speed, torque);
    }

    private void spray()
    {
        if (snowPS is null)
            return;
        // Acts only when the two flags differ: snow on in the air stops it, snow off on the floor
        // starts it, and equal flags leave it running or stopped.
        if (snowOn && !touchingFloor)
            sprayOff();
        else if (!snowOn && touchingFloor)
            snowOn = playSpray();
    }

    private bool playSpray()
    {
        snowPS?.Play();
        return true;
    }

    private void sprayOff()
    {
        snowPS?.Stop();
        snowOn = false;
    }

    private void legsCollide(bool collide, RiderController? rider = null)
    {
        // An explicit rider wins over passenger, and with neither there is nothing to change.
        if ((rider ?? passenger) is not { } legs)
            return;
        // Collision is controlled by layer, not by switching colliders off: off the downslope,
        // false gives Rope and true gives Rider.
        var layer = (collide, downslope) switch
        {
            (true, true) => Layers.DownslopeObject1,
            (true, false) => Layers.Rider,
            (false, true) => Layers.DownslopeObject2,
            (false, false) => Layers.Rope,
        };
        (legs.upperLegs.Owner.Layer, legs.lowerLegs.Owner.Layer) = (layer, layer);
    }

    private void letGo()
    {
        foreach (var handle in new[] { handHandle, footHandle })
        {
            if (handle is null)
                continue;
            // Disabling comes before clearing the body, the reverse of hold, so the hinge is not
            // active without a connected body.
            handle.Enabled = false;
            handle.ConnectedBody = null;
        }
    }

    private static void hold(HingeJoint? handle, Body body)
    {
        if (handle is null)
            return;
        handle.ConnectedBody = body;
        handle.Enabled = true;
    }

    private static void turnHands(RiderController rider, float degrees)
    {
        // The turn is added to the present rotation, so calls accumulate: 90 followed by -90 ends
        // where it began. An arm with fewer than two children is accepted.
        foreach (var hand in rider.lowerArms.Owner.Children.Take(2))
            hand.Transform.LocalRotation *= Rotations.FromEuler(z: degrees);
    }

    private static bool hasMesh(RiderController rider, Func<RiderController, SceneObject> mesh)
    {
        try
        {
            // The lookup itself is the test, since an index past the last child throws; other
            // exceptions still reach the caller.
            mesh(rider);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    private static IEnumerator<Wait> legsBack(float seconds, RiderController rider)
    {
        // The colliders come back only after the wait, which gives the rider time to get clear of
        // the vehicle.
        yield return Wait.Seconds(seconds);
        rider.upperLegs.mCollider?.Enabled = true;
        rider.lowerLegs.mCollider?.Enabled = true;
    }
}
