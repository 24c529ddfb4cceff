namespace Tovrin.Riders;

/// <summary>The motorbike: a driven rear wheel, a braked front wheel and no reverse.</summary>
public sealed class Dirtbike : MotorVehicle
{
    public List<HingeJoint> motors = [];
    public WheelJoint frontWheel = null!;
    public float breakingPower;

    public override void OnSimExit()
    {
        base.OnSimExit();
        BrakeUp();
    }

    public override void BrakeUp() => frontWheel.UseMotor = false;

    public override void FlipAngles() => frontWheel.SuspensionAngle = 180 - frontWheel.SuspensionAngle;

    protected override void backward()
    {
        base.backward();
        frontWheel.UseMotor = true;
        frontWheel.MotorSpeed = 0;
        frontWheel.MaxMotorTorque = breakingPower;
        Drive(0, EngineBraking * breakingPower);
    }

    // The hinges belong to the wheels, so a positive speed turns them clockwise.
    protected override void Drive(float speed, float maxTorque)
    {
        foreach (var motor in motors)
        {
            motor.UseMotor = true;
            motor.MotorSpeed = speed * CurrentDirection;
            motor.MaxMotorTorque = maxTorque;
        }
    }
}
