namespace Tovrin.Riders;

/// <summary>A pedalled bike. On a chairlift it hangs from the chair while the rider takes the seat.</summary>
public sealed class MountainBike : SitOnVehicle
{
    private const float LeastCrankTorque = 300;
    private const float GreatestCrankTorque = 600;

    /// <summary>The drive torque at a standstill; it fades to nothing at <see cref="maxWheelSpeed"/>.</summary>
    public float wheelPower = 1;

    /// <summary>Degrees a second.</summary>
    public float maxWheelSpeed;
    public float pedalPower = 1;

    /// <summary>The rear brake's torque. The front brake has twice as much.</summary>
    public float breakingPower;
    public HingeJoint reerWheel = null!;
    public HingeJoint pedals = null!;
    public HingeJoint seatBodySpring = null!;
    public HingeJoint chairConnection = null!;

    /// <summary>Where the bike hangs, from the origin of a chair that faces right.</summary>
    public Vector3 chairPosition;

    private Body reerWheelRB = null!;
    private Body pedalsRB = null!;
    private WheelJoint frontWheel = null!;
    private bool pedal;
    private bool brake;
    private bool bikePedalSound_isReady;

    /// <summary>The freewheel's tick belongs to the run: it ends with the run's result, as with the rider.</summary>
    private readonly Listeners mRunEnd = new();

    public override bool canAccelerate => true;

    public override bool ChangeBodyPositionOnDisconnect => true;

    private float SpeedFraction => MathF.Min(MathF.Abs(reerWheelRB.AngularVelocity) / maxWheelSpeed, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        reerWheelRB = reerWheel.Owner.Get<Body>();
        pedalsRB = pedals.Owner.Get<Body>();
        frontWheel = Owner.Get<WheelJoint>();
        Join(seatBodySpring, null);
        Join(chairConnection, null);
    }

    protected override void OnDestroy()
    {
        stopSpinSound();
        Audio.Forget(Owner);
    }

    protected override void OnStep()
    {
        base.OnStep();
        pedalSounds();
        SetBrakes(brake);
        if (pedal)
            applyPower();
    }

    public override void OnSimEnter()
    {
        SoundEngineManager.PostEvent("Play_Bike_Spin_Loop", Owner);
        mRunEnd.Stop();
        mRunEnd.On(GameEvent.LevelComplete, stopSpinSound).On(GameEvent.levelFailed, stopSpinSound);
    }

    public override void OnSimExit()
    {
        base.OnSimExit();
        stopSpinSound();
        StopDriving();
        SetBrakes(false);
    }

    public override void Die()
    {
        base.Die();
        stopSpinSound();
    }

    public override void ConnectPerson(Person person)
    {
        base.ConnectPerson(person);
        Join(leftFoot, Limb(BodyPart.lower_left_leg));
        Join(rightFoot, Limb(BodyPart.lower_right_leg));
        Join(seatBodySpring, person.bodyRB);
    }

    public override void DisconnectPerson()
    {
        base.DisconnectPerson();
        if (currentPerson!.isDead)
            ignoreCollisionOfLegs(true);
        Join(seatBodySpring, null);
        StopDriving();
    }

    public override bool CanConnectToLift(RopeItem? item) => item is not DragController;

    public override void ConnectToLift(RopeItem item)
    {
        DisconnectPerson();
        ignoreCollisionWithPerson(true);
        foreach (var collider in item.Owner.FindAllInChildren<Collider>())
            IgnoreChair(collider);

        var chair = item.Owner.Get<Body>();
        var hook = chair.Position + new Vector2(chairPosition.X * CurrentDirection, chairPosition.Y);
        Transform.Position = new Vector3(hook, item.Transform.Position.Z + chairPosition.Z);
        Transform.Euler = new Vector3(0, 0, 90 * CurrentDirection);
        ResetVelocity();
        Join(chairConnection, chair);
    }

    public override void DisconnectFromLift(RopeItem? item)
    {
        var rider = currentPerson!;
        Join(chairConnection, null);
        Transform.Position = rider.GetBodyPart(BodyPart.upper_left_leg).Transform.Position;
        Transform.Rotation = rider.Transform.Rotation = Quaternion.Identity;
        ignoreCollisionWithPerson(false);
        ConnectPerson(rider);

        // The two come together astride the seat, and would stay hooked on the chair until they tore the rope.
        if (item.OrNull()?.Find<PolygonCollider>() is not { } seat)
            return;
        foreach (var limb in rider.bodyParts)
            limb.Collider.Ignore(seat);
    }

    /// <summary>Lets a chair that is about to pick the rider up pass through the bike.</summary>
    public void IgnoreChair(Collider chair) => IgnoreCollider(chair, true);

    public override void FlipAngles() => frontWheel.SuspensionAngle = 180 - frontWheel.SuspensionAngle;

    // Up and down share their keys with the pedals and the brakes, so the rider stays in the saddle.
    public override void UpInputHold() => NothingPressed();
    public override void DownInputHold() => NothingPressed();
    public override void AccelerateHold() => pedal = true;
    public override void BrakeHold() => brake = true;
    public override void BrakeUp() => brake = false;

    public override void AccelerateUp()
    {
        pedal = false;
        pedals.UseMotor = true;
    }

    protected override bool CollisionWithFloor() =>
        reerWheelRB.IsTouching(FloorLayers) || frontWheel.ConnectedBody!.IsTouching(FloorLayers)
        || base.CollisionWithFloor();

    protected override void ignoreCollisionOfLegs(bool ignore)
    {
        foreach (var collider in AllColliders)
            IgnoreLimbs(collider, Legs, ignore);
    }

    private void StopDriving()
    {
        AccelerateUp();
        BrakeUp();
    }

    private void applyPower()
    {
        var direction = CurrentDirection;
        var crankTorque = reerWheelRB.AngularVelocity * pedalPower * direction;
        pedals.UseMotor = false;
        pedalsRB.AddTorque(-direction * Math.Clamp(crankTorque, LeastCrankTorque, GreatestCrankTorque));
        reerWheelRB.AddTorque(-direction * wheelPower * (1 - SpeedFraction));
    }

    private void SetBrakes(bool on)
    {
        reerWheel.UseMotor = frontWheel.UseMotor = on;
        if (!on)
            return;
        reerWheel.MotorSpeed = frontWheel.MotorSpeed = 0;
        reerWheel.MaxMotorTorque = breakingPower;
        frontWheel.MaxMotorTorque = 2 * breakingPower;
    }

    private void pedalSounds()
    {
        Audio.SetParameter("bike_speed", SpeedFraction, Owner);
        var pastTheTop = MathF.Abs(pedalsRB.Angle % 180) > 90;
        if (bikePedalSound_isReady && !pastTheTop)
            SoundEngineManager.PostEvent("Play_Bike_Pedal", Owner);
        bikePedalSound_isReady = pastTheTop;
    }

    private void ignoreCollisionWithPerson(bool ignore)
    {
        foreach (var limb in currentPerson!.bodyParts)
            IgnoreCollider(limb.Collider, ignore);
    }

    private void stopSpinSound()
    {
        mRunEnd.Stop();
        SoundEngineManager.PostEvent("Stop_Bike_Spin_Loop", Owner);
    }
}
