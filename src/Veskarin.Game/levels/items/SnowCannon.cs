/*
 * Pushes riders with a point effector whose power, aim and swing setting are kept between runs.
 * TakeSettings fills them from a SnowCannonData record, both on loading and when a ghost hands
 * over to the placed item. Outside a run the bodies are kinematic and setAngle poses the blower
 * directly. SimEnter starts the effects and gives the blower to the hinge motor, which Swing
 * reverses at the two limits; SimExit stops all this and restores the stored aim.
 */
namespace Tovrin.Sandbox;

/// <summary>A blower that throws passing riders, holding its aim or swinging to and fro.</summary>
public sealed class SnowCannon : MapItem
{
    /// <summary>The most that a cannon blows with; its particles fly fastest there.</summary>
    public const float MaxPower = 42000;

    private const string StopSound = "Stop_SnowBlower";

    // A swinging blower turns back at these angles, in degrees counter-clockwise from +x.
    public int lowerAngle = 10;
    public int upperAngle = 170;

    public float motorRotationSpeed = 25;
    public float power = 21000;
    public Transform blower = null!;
    public Spinner fanSpinAnim = null!;
    public PointEffector physics = null!;
    public ParticleEmitter summerParticles = null!;
    public ParticleEmitter winterParticles = null!;

    private HingeJoint mHinge = null!;

    public bool autoRotate { get; private set; }

    /// <summary>The blower's aim, in degrees clockwise from +x.</summary>
    public float angle { get; private set; }

    private ParticleEmitter particles => LevelSettingsEditorMode.snowLayer ? winterParticles : summerParticles;

    public void setPower(float power)
    {
        this.power = physics.Force = power;
        // The speed runs from 0.25 at no power to 1.5 at MaxPower, so the default 21000 gives 0.25
        // + 1.25 * 0.5 = 0.875. Only the current season's emitter gets it, so SimEnter calls this
        // again in case the season has changed.
        particles.SimulationSpeed = 0.25f + 1.25f * Math.Clamp(power / MaxPower, 0, 1);
    }

    public void setAngle(float angle)
    {
        this.angle = angle;
        blower.LocalRotation = Rotations.AboutZ(-angle);
    }

    public void setAutoRotate(bool autoRotate) => this.autoRotate = autoRotate;

    /// <summary>
    /// Ground that this accepts also stops counting as a collision in CheckCollisions.
    /// </summary>
    public override bool StackOn(MapItem item) => !item.ignoreRaycast && item is (FloatingBlock or RockItem);

    public override void ApplyGhostAttributes(MapItem mi)
    {
        base.ApplyGhostAttributes(mi);
        (mi as SnowCannon)?.TakeSettings(Save());
    }

    public override MapItemData Save() => new SnowCannonData(this);

    public override void Load(MapItemData save)
    {
        // The settings go in first because the base call ends in OnBeingPlaced, whose events
        // should find them already loaded.
        TakeSettings(save);
        base.Load(save);
    }

    public override void LoadBuilder(MapItemData save)
    {
        TakeSettings(save);
        base.LoadBuilder(save);
    }

    public override void OnBeingPlaced(bool loaded)
    {
        EventManager.TriggerEvent(GameEvent.EditedGraph);
        base.OnBeingPlaced(loaded);
    }

    public override void EnvironmentState()
    {
        base.EnvironmentState();
        winterParticles.Owner.SetActive(LevelSettingsEditorMode.snowLayer);
        summerParticles.Owner.SetActive(!LevelSettingsEditorMode.snowLayer);
    }

    public override void SimEnter()
    {
        base.SimEnter();
        if (GameModeManager.CurrentGameModeType != GameModeType.MainMenu)
            SoundEngineManager.PostEvent("Play_SnowBlower", Owner);
        // A cannon placed as scenery still shows its fan and particles but pushes nobody.
        physics.Enabled = !isScenery;
        setPower(power);
        particles.Play();
        fanSpinAnim.Enabled = true;

        // The blower is posed while still kinematic; once it is dynamic, the motor at speed 0
        // holds that aim until Swing sets another speed.
        setAngle(angle);
        SetBodiesAtRest(BodyKind.Dynamic);
        mHinge.UseMotor = true;
        mHinge.MotorSpeed = 0;
        if (autoRotate)
            StartRoutine(Swing());
    }

    public override void SimExit()
    {
        base.SimExit();
        SoundEngineManager.PostEvent(StopSound, Owner);
        StopRoutines();
        particles.Stop();
        fanSpinAnim.Enabled = false;
        physics.Enabled = false;

        mHinge.UseMotor = false;
        SetBodiesAtRest(BodyKind.Kinematic);
        // Swinging moves the blower but not the angle field, so this brings back the aim from
        // before the run.
        setAngle(angle);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mHinge = Owner.FindInChildren<HingeJoint>()!;
        setPower(power);
        // Turns the blower's counter-clockwise pose into a clockwise aim: 30 becomes 330, which
        // setAngle poses as -330, the same direction.
        setAngle(360 - blower.LocalRotation.ToEuler().Z);
        SetBodiesAtRest(BodyKind.Kinematic);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a cannon destroyed during a run, before SimExit could stop the sound.
        SoundEngineManager.PostEvent(StopSound, Owner);
    }

    private void TakeSettings(MapItemData save)
    {
        // A record of another type leaves the current settings alone.
        if (save is not SnowCannonData settings)
            return;

        setPower(settings.power);
        setAngle(settings.angle);
        autoRotate = settings.autoRotate;
    }

    private IEnumerator<Wait> Swing()
    {
        // A mirrored blower's own angle runs against the world's, and so against the motor's.
        var clockwise = motorRotationSpeed * MathF.Sign(localScale.X * localScale.Y);
        mHinge.MotorSpeed = clockwise;
        while (true)
        {
            // Between the limits the motor keeps its last direction. With the defaults the aim
            // falls at 25 degrees a second until it is below 10, then climbs until it passes 170.
            // The loop ends only through StopRoutines.
            var aim = blower.LocalRotation.ToEuler().Z;
            if (aim < lowerAngle)
                mHinge.MotorSpeed = -clockwise;
            else if (aim > upperAngle)
                mHinge.MotorSpeed = clockwise;
            yield return Wait.EndOfFrame;
        }
    }
}
