/*
 * Turns held pedals and lean keys into wheel drive, spray, engine sounds and rider poses. Input
 * handlers clear motorIsOff or neutralPose during the frame; OnLateFrame then applies neutral
 * drive or the resting pose for whichever flag is still set, and sets both again. The handlers
 * must therefore run before OnLateFrame. The forward, backward and neutral methods choose speed
 * and torque, and subclasses apply them to their wheels in Drive.
 */
namespace Tovrin;

/// <summary>A vehicle with an engine, which drops to neutral in every frame that no pedal is held.</summary>
public abstract class MotorVehicle : SitOnVehicle
{
    /// <summary>The share of a motor's or brake's torque with which an idle engine holds its wheels.</summary>
    protected const float EngineBraking = 0.3f;

    /// <summary>Degrees a second.</summary>
    public float motorSpeed;
    public float motorPower;
    public ParticleEmitter snowPS = null!;
    public Color groundColour;
    public Color snowColour;
    public SceneObject? centreOfMass;

    /// <summary>
    /// Set by the first OnSimEnter and not cleared on exit; until then OnLateFrame does nothing.
    /// </summary>
    private bool mReady;
    private bool motorIsOff = true;
    private bool neutralPose = true;
    private bool snowOn;
    private bool accelerating;

    public override bool canAccelerate => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (centreOfMass is not null)
            bodyRB.CentreOfMass = centreOfMass.Transform.LocalPosition.XY;
    }

    protected override void OnDestroy()
    {
        stopAll();
        Audio.Forget(Owner);
    }

    protected override void OnLateFrame()
    {
        if (!mReady)
            return;
        if (neutralPose)
            SetPose(RiderPose.resting);
        if (motorIsOff)
            neutral();
        motorIsOff = neutralPose = true;
    }

    public override void OnSimEnter()
    {
        mReady = true;
        snowPS.Color = AppliedWeather.snowLayer ? snowColour : groundColour;
        neutral();
    }

    public override void OnSimExit()
    {
        base.OnSimExit();
        SetSpray(false);
        stopAll();
    }

    public override bool CanConnectToLift(RopeItem? item) => false;

    public override void Die()
    {
        base.Die();
        AccelerateUp();
        SoundEngineManager.PostEvent("Stop_Snowmobile_Idle", Owner);
    }

    /// <summary>
    /// These replace the base poses: with no lean held, OnLateFrame chooses resting.
    /// </summary>
    public override void NothingPressed() { }
    public override void UpInputDown() { }
    public override void UpInputHold() { }
    public override void DownInputHold() { }

    public override void LeftInputHold()
    {
        neutralPose = false;
        base.LeftInputHold();
    }

    public override void RightInputHold()
    {
        neutralPose = false;
        base.RightInputHold();
    }

    public override void AccelerateDown()
    {
        // The forward method calls this in every held frame, so the flag keeps the sound to one
        // post per press.
        if (!accelerating)
            SoundEngineManager.PostEvent("Play_Snowmobile_Accelerate", Owner);
        accelerating = true;
    }

    public override void AccelerateHold()
    {
        motorIsOff = false;
        forward();
    }

    public override void AccelerateUp()
    {
        accelerating = false;
        SoundEngineManager.PostEvent("Play_Snowmobile_Decelerate", Owner);
    }

    public override void BrakeHold()
    {
        motorIsOff = false;
        backward();
    }

    public void playIdleSound() => SoundEngineManager.PostEvent("Play_Snowmobile_Idle", Owner);

    protected virtual void forward()
    {
        AccelerateDown();
        SetSpray(GetIsTouchingFloor());
        Drive(motorSpeed, motorPower);
    }

    /// <summary>
    /// Handles the spray alone; a subclass that brakes or reverses adds its torque after calling
    /// this.
    /// </summary>
    protected virtual void backward() => SetSpray(false);

    protected virtual void neutral()
    {
        SetSpray(false);
        // A motor power of 1000 holds the wheels at zero speed with a torque of up to 300.
        Drive(0, EngineBraking * motorPower);
    }

    /// <summary>Turns the driven wheels; a positive speed rolls the way the vehicle faces.</summary>
    protected abstract void Drive(float speed, float maxTorque);

    private void SetSpray(bool on)
    {
        // Acts only on a change, since callers repeat their request each frame and would otherwise
        // call Play again while the spray runs.
        if (on && !snowOn)
            snowPS.Play();
        else if (!on && snowOn)
            snowPS.Stop();
        snowOn = on;
    }

    private void stopAll()
    {
        // Cleared so that the next press posts the accelerate sound again.
        accelerating = false;
        SoundEngineManager.PostEvent("Stop_Snowmobile_All", Owner);
    }
}
