/*
 * Turns control input into poses and torque, and impacts into lost health and death. Input methods
 * call GotoPose, which records a pose; on each step the muscles call back into GetForceMultiplier,
 * which reads that pose's force curve to set their torque. Limbs report impacts to
 * ReportBodyPartCollision, which drains health and calls die when none is left.
 * SimulationRiderBegin has to run before a run, since it takes the facing from the scale and fills
 * in masses, strengths and health from the settings.
 */
namespace Tovrin.Riders;

/// <summary>
/// The earlier skier: a limb group to each body part, health that impacts drain, and poses that are only recorded.
/// Its death fails no level. Scene content that carries one drives it; no code of the game makes one.
/// </summary>
public class RiderController : ControllableObject, ITriggerListener
{
    private const int JumpSteps = 6;

    public RiderSettings settings = null!;
    public bool canConnect = true;
    public bool canChangePose = true;
    public bool connected;
    public bool onChair;
    public bool canDisconnect = true;
    public bool chairInRange;
    public VehicleController? vehicle;
    public RopeItem? ropeItem;
    public BodyPartController head = null!;
    public BodyPartController upperArms = null!;
    public BodyPartController lowerArms = null!;
    public BodyPartController upperLegs = null!;
    public BodyPartController lowerLegs = null!;
    public BodyPartController skis = null!;
    public bool isDead;
    public bool isComplete;
    public bool isDragging;
    public SceneObject? centreOfMass;
    public PoseVehicle person = PoseVehicle.skier;
    public RiderPose restingPose;
    public int mHealth;
    public ParticleEmitter? mParticles1;
    public ParticleEmitter? mParticles2;
    public bool isJumping;
    public float torque = 1000;
    public float angularLimit = 300;

    /// <summary>
    /// Starts at a value that no input asks for, so the first request counts as a change.
    /// </summary>
    private RiderPose mCurrentPose = RiderPose.nothing;
    /// <summary>
    /// The hinge limits as they stood before the first mirroring; null until then.
    /// </summary>
    private List<(HingeJoint hinge, float min, float max)>? startingAngleLimits;

    public enum FacingDirection
    {
        /// <summary>
        /// The values double as signs: they multiply scales and angle limits, and negating one
        /// turns the rider round.
        /// </summary>
        Forward = 1,
        Backward = -1,
    }

    /// <summary>Unlike other rigs, the older rider keeps the way it faces apart from its scale.</summary>
    public new FacingDirection CurrentDirection { get; private set; } = FacingDirection.Forward;

    public bool IsJumping => isJumping;

    public RiderPose CurrentPose => mCurrentPose;

    public override bool isControllable => !onChair;

    public event Action? RiderDied;

    /// <summary>The limb groups, in the order the older rig lists them.</summary>
    protected virtual IEnumerable<BodyPartController> Limbs => [head, upperArms, lowerArms, upperLegs, lowerLegs, skis];

    /// <summary>The limbs whose muscles hold the rider up.</summary>
    protected virtual IEnumerable<BodyPartController> Muscles => [upperLegs, lowerLegs, skis];

    private int facing => (int)CurrentDirection;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The first emitter found is the one die moves to the struck limb, the second plays where
        // it is. Either may be missing.
        var sprays = Owner.FindAllInChildren<ParticleEmitter>(includeInactive: true);
        (mParticles1, mParticles2) = (sprays.ElementAtOrDefault(0), sprays.ElementAtOrDefault(1));
        var own = Find<Collider>();
        foreach (var arm in new[] { lowerArms, upperArms })
        {
            // The arms pass through the body, legs, skis and head, but the two arm groups are not
            // made to ignore each other.
            Collider?[] others = [own, lowerLegs.mCollider, upperLegs.mCollider, skis.mCollider, head.mCollider];
            foreach (var other in others)
            {
                if (other is not null)
                    arm.mCollider?.Ignore(other);
            }
        }
        setFriction();
    }

    protected override void OnStep()
    {
        base.OnStep();
        // Renewed on every step, because the pull depends on the limb's present angle as well as
        // on the pose.
        foreach (var muscle in Muscles)
            muscle.UpdateJointStrength();
    }

    // One pose change a frame: a pose asked for twice in a frame is taken once.
    protected override void OnLateFrame() => canChangePose = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!connected && canConnect && other.Owner.Tag == "ropeItem")
            chairInRange = true;
    }

    public override void UpInputHold() => GotoPose(RiderPose.standing);

    public override void DownInputHold() => GotoPose(RiderPose.crouching);

    public override void JumpInputHold() => GotoPose(RiderPose.crouching);

    public override void JumpInputUp() => jumpForXFrames(JumpSteps);

    public override void NothingPressed() => GotoPose(RiderPose.resting);

    public override void LeftInputHold()
    {
        // The sign is turned round in applyTorque, so the body receives a positive torque here.
        applyTorque(-torque);
        // Left is backwards for a rider facing forward and forwards for one facing backward.
        GotoPose(facing > 0 ? RiderPose.leanBackwards : RiderPose.leanForwards);
    }

    public override void RightInputHold()
    {
        applyTorque(torque);
        GotoPose(facing > 0 ? RiderPose.leanForwards : RiderPose.leanBackwards);
    }

    // This rider has no throttle or brake: the controls that have them on vehicles do nothing here.
    public override void AccelerateDown() { }
    public override void AccelerateHold() { }
    public override void AccelerateUp() { }
    public override void BrakeDown() { }
    public override void BrakeHold() { }
    public override void BrakeUp() { }

    public override void Die() { }

    public override bool canConnectToLift() => true;

    public override bool canDismount() => connected;

    public override bool canJump() => !connected;

    public override bool canFlip() => !connected;

    public override void Dismount()
    {
        base.Dismount();
        ropeItem?.DetachRider();
    }

    public override bool FlipDirection(bool superOverride)
    {
        // A dead rider does not turn, and if the base class refuses the flip, neither facing nor
        // limits change.
        if (isDead || !base.FlipDirection(superOverride))
            return false;
        CurrentDirection = (FacingDirection)(-facing);
        var scale = Transform.LocalScale;
        // Facing has already been reversed. Taking the absolute value first sets the sign whatever
        // it was before: a scale of -2 becomes 2 when facing forward.
        Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * facing };
        mirrorAngleLimits();
        resetPose();
        return true;
    }

    /// <summary>Faces the given way, mirroring the rig only when asked.</summary>
    public void SetDirection(FacingDirection direction, bool scale)
    {
        // Without scale, only the facing and the pose change; the rig's scale and its hinge limits
        // stay as they are.
        CurrentDirection = direction;
        if (scale)
        {
            Transform.LocalScale = Transform.LocalScale with { X = MathF.Abs(Transform.LocalScale.X) * facing };
            mirrorAngleLimits();
        }
        resetPose();
    }

    public void FlipFacingDirection()
    {
        // Turns the facing alone, without mirroring the rig or its hinge limits.
        CurrentDirection = (FacingDirection)(-facing);
        resetPose();
    }

    public void SimulationRiderBegin()
    {
        // World scale is used, so a mirrored parent turns the rider as well.
        CurrentDirection = Transform.WorldScale.X < 0 ? FacingDirection.Backward : FacingDirection.Forward;
        SetBodyKinematic(false);
        applySettings();
        setCurrentPose(PoseVehicle.skier);
    }

    public void SimulationRiderEnd() => InputManager.UnSubscribe(InputEvents, ActionPriority.Medium);

    /// <summary>
    /// Hides the base method instead of overriding it, so a call through a base-class reference
    /// does not come here and skips the unsubscribing.
    /// </summary>
    public new void Delete()
    {
        SimulationRiderEnd();
        base.Delete();
    }

    public virtual void applySettings()
    {
        SetBodyPartMasses(settings.totalMass);
        upperLegs.jointStrength = settings.waistStrength;
        lowerLegs.jointStrength = settings.kneeStrength;
        skis.jointStrength = settings.footStrength;
        mHealth = settings.health;
    }

    public virtual void SetBodyPartMasses(float mass)
    {
        // The settings give each part's mass as a share of totalPercentageMass, which must not be
        // zero. With a mass of 80, a total of 100 and a bodyMass of 40, the body weighs 32. The
        // parts add up to the given mass only if their shares add up to that total.
        var share = mass / settings.totalPercentageMass;
        bodyRB.Mass = share * settings.bodyMass;
        head.mRB.Mass = share * settings.headMass;
        lowerArms.mRB.Mass = share * settings.lowerArmsMass;
        upperArms.mRB.Mass = share * settings.upperArmsMass;
        upperLegs.mRB.Mass = share * settings.upperLegsMass;
        lowerLegs.mRB.Mass = share * settings.lowerLegsMass;
        skis.mRB.Mass = share * settings.feetMass;
    }

    /// <summary>
    /// Only the legs and skis go limp here; the head and arms are not among the muscles.
    /// </summary>
    public virtual void LosePower()
    {
        foreach (var muscle in Muscles)
            muscle.losePower();
    }

    // Striking a pose is only recorded in this family; the muscles follow the pose's force curve alone.
    public virtual void GainPower() => PoseController.GetPose(mCurrentPose, person);

    public virtual void setFriction()
    {
        skis.mCollider?.Material = new PhysicsMaterial { Friction = settings.skisFriction };
        // The arms are not in this list and keep the material they have.
        foreach (var collider in new[] { Find<Collider>(), head.mCollider, upperLegs.mCollider, lowerLegs.mCollider })
            collider?.Material = new PhysicsMaterial { Friction = settings.bodyPartFriction };
    }

    public virtual void setCurrentPose(PoseVehicle family) => PoseController.GetPose(mCurrentPose, family);

    /// <summary>The one road by which every pose change goes, so that at most one happens in a frame.</summary>
    public void GotoPose(RiderPose target) => GotoPose(target, person);

    public void GotoPose(RiderPose target, PoseVehicle family)
    {
        // Repeating the current pose still uses up this frame's change, so a later request in the
        // same frame cannot replace a pose that is being held.
        if (target == mCurrentPose)
        {
            canChangePose = false;
            return;
        }
        // With a rope item in range the pose is frozen.
        if (!canChangePose || chairInRange)
            return;
        canChangePose = false;
        mCurrentPose = target;
        setCurrentPose(family);
    }

    public void RestingPose() => GotoPose(restingPose);

    /// <summary>How hard a muscle pulls towards its target, from the pose's curve or else the rider's.</summary>
    public float GetForceMultiplier(float target, float current)
    {
        // The pose's own curve counts only if the pose both asks to override and has one.
        var pose = PoseController.GetPose(mCurrentPose, person);
        var curve = pose is { overrideMainSettings: true, forceMultiplier: { } own }
            ? own
            : settings.forceMultiplier;
        // Brings an angle of 0 to 360 into the range -180 to 180, so that 350 counts as -10.
        var signed = current > 180 ? current - 360 : current;
        // The curve is read from 0, on target, to 1, at 50 degrees off or more. A target of 15 and
        // a current angle of 350 differ by 25, which reads the curve at 0.5.
        return curve.Evaluate(MathF.Min(MathF.Abs(target - signed) / 50, 1));
    }

    public void applyTorque(float turn)
    {
        // Beyond the limit no torque is added, so input cannot spin the rider ever faster.
        if (isDead || MathF.Abs(bodyRB.AngularVelocity) > angularLimit)
            return;
        bodyRB.AddTorque(-turn);
    }

    public void jumpForXFrames(int steps) => StartRoutine(jumping(steps));

    public void ReportBodyPartCollision(float force, BodyPartController part)
    {
        // A blow to any part but the skis ends the jump, even when it is too weak to hurt.
        if (part != skis)
            isJumping = false;
        if (isDead || isDragging)
            return;
        // Tested before the impact threshold, so a blow too light to cost health can still shake
        // the rider off a rope item if disconnectForce is the lower of the two.
        if (force > settings.disconnectForce && ropeItem is { } item)
            item.DetachRider();
        if (force < settings.impactForceThreshold)
            return;

        // The cast drops the fraction: a force of 12.9 takes health from 20 to 8.
        mHealth -= (int)force;
        if (mHealth > 0)
        {
            SoundEngineManager.PostEvent("Play_NPC_Impact", Owner);
            return;
        }
        mHealth = 0;
        die(part);
    }

    public void die(BodyPartController part)
    {
        if (isComplete || isDead)
            return;
        // Set before the calls below, so that another impact or a second call during them returns
        // early.
        isDead = true;
        vehicle?.DisconnectRiderOnDeath();
        PlatformManager.StatAdd("RiderKillCount");
        LosePower();
        // Low and High both spray. With gore off, or with no emitter, the rider's
        // objectInteraction is voided instead.
        if (Gore.shown != GoreSettings.None && mParticles1 is { } blood)
        {
            blood.Transform.Position = part.Transform.Position;
            blood.Play();
            mParticles2?.Play();
        }
        else
        {
            objectInteraction?.ItemVoid();
        }
        SoundEngineManager.PostEvent("Play_NPC_Death", Owner);
        // Raised last, so that listeners find the rider already marked dead and without muscle
        // power.
        RiderDied?.Invoke();
    }

    public void ConnectToRopeItem(RopeItem? item)
    {
        if (item is null)
            return;
        (ropeItem, connected, isJumping) = (item, true, false);
        // The buttons are checked after the state is set, because canDismount, canJump and canFlip
        // all answer from connected.
        ControllableObjectManager.CheckButtons();
    }

    public void DisconnectFromRopeItem(RopeItem item)
    {
        // A call from an item other than the recorded one must not release the rider.
        if (item != ropeItem)
            return;
        StartReconnectTimer();
        (connected, isJumping) = (false, false);
        ControllableObjectManager.CheckButtons();
    }

    /// <summary>
    /// Keeps canConnect false for the set time; until it ends, OnTriggerEnter does not mark a rope
    /// item as in range.
    /// </summary>
    public void StartReconnectTimer() =>
        StartRoutine(holdOff(settings.timeToReconnect, value => canConnect = value));

    public void StartDisconnectTimer() =>
        StartRoutine(holdOff(settings.timeToDisconnectAfterConnecting, value => canDisconnect = value));

    /// <summary>
    /// The limbs are objects of their own, so the whole rig changes layer only if each is set.
    /// </summary>
    public void SetLayer(int layer)
    {
        Owner.Layer = layer;
        foreach (var limb in Limbs)
            limb.Owner.Layer = layer;
    }

    public void loseLimb(BodyPartController part) => part.loseLimb();

    public void loseAllLimbs()
    {
        foreach (var limb in Limbs)
            limb.loseLimb();
    }

    public void RemoveSkis() => skis.Owner.SetActive(false);

    public void setCentreOfMass()
    {
        // Without a marker object the body keeps the centre of mass it has.
        if (centreOfMass is not null)
            bodyRB.CentreOfMass = centreOfMass.Transform.LocalPosition.XY;
    }

    /// <summary>Reads the rider controls for this rider alone. Nothing in the game subscribes it.</summary>
    public void InputEvents()
    {
        // The first match wins, in the order stand, sit, lean forward, lean backward, jump. The
        // release of jump is therefore missed if one of the earlier controls is held in that
        // frame.
        if (InputManager.GetInput(InputControl.RiderStand, InputEventType.HOLD))
        {
            GotoPose(RiderPose.standing);
        }
        else if (InputManager.GetInput(InputControl.RiderSit, InputEventType.HOLD))
        {
            GotoPose(RiderPose.crouching);
        }
        else if (InputManager.GetInput(InputControl.RiderLeanForward, InputEventType.HOLD))
        {
            applyTorque(torque);
            GotoPose(facing > 0 ? RiderPose.leanForwards : RiderPose.leanBackwards);
        }
        else if (InputManager.GetInput(InputControl.RiderLeanBackward, InputEventType.HOLD))
        {
            applyTorque(-torque);
            GotoPose(facing > 0 ? RiderPose.leanBackwards : RiderPose.leanForwards);
        }
        else if (InputManager.GetInput(InputControl.RiderJump, InputEventType.HOLD))
        {
            GotoPose(RiderPose.crouching);
        }
        else if (InputManager.GetInput(InputControl.RiderJump, InputEventType.UP))
        {
            jumpForXFrames(JumpSteps);
        }
        else
        {
            // Falls back to the restingPose field, whereas NothingPressed asks for the fixed
            // resting pose.
            RestingPose();
        }
    }

    private void resetPose()
    {
        setCurrentPose(PoseVehicle.skier);
        // Forgets the pose, so that the next request counts as a change even if it names the pose
        // held before the turn.
        mCurrentPose = RiderPose.nothing;
    }

    private void mirrorAngleLimits()
    {
        // Read only once, because later calls must multiply the first limits and not ones already
        // mirrored. Limits of -10 and 45 become 10 and -45 when facing backward, and -10 and 45
        // again when facing forward.
        startingAngleLimits ??= [.. new[] { upperLegs, lowerLegs, skis, upperArms, lowerArms }
            .Select(part => part.mHingeJoint).OfType<HingeJoint>()
            .Select(hinge => (hinge, hinge.MinAngle, hinge.MaxAngle))];
        foreach (var (hinge, min, max) in startingAngleLimits)
            (hinge.MinAngle, hinge.MaxAngle) = (min * facing, max * facing);
    }

    private IEnumerator<Wait> jumping(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            // Standing is asked for anew on each step, since a request is lost when another pose
            // has already used up the frame's change.
            UpInputHold();
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// The caller passes a setter, which lets this one routine serve both the connect and the
    /// disconnect flag.
    /// </summary>
    private static IEnumerator<Wait> holdOff(float seconds, Action<bool> allowed)
    {
        allowed(false);
        yield return Wait.Seconds(seconds);
        allowed(true);
    }
}
