namespace Tovrin;

/// <summary>A tracked sled, which reverses at half its speed.</summary>
public sealed class Snowmobile : MotorVehicle
{
    public List<WheelJoint> motors = [];
    public SnowmobileTrack anim = null!;

    protected override void forward()
    {
        anim.State = TrackState.forwards;
        base.forward();
    }

    protected override void backward()
    {
        anim.State = TrackState.backwards;
        base.backward();
        Drive(-motorSpeed / 2, motorPower);
    }

    protected override void neutral()
    {
        anim.State = TrackState.neutral;
        base.neutral();
    }

    // The joints belong to the hull, so a negative speed turns the wheels clockwise.
    protected override void Drive(float speed, float maxTorque)
    {
        foreach (var motor in motors)
        {
            motor.UseMotor = true;
            motor.MotorSpeed = -speed * CurrentDirection;
            motor.MaxMotorTorque = maxTorque;
        }
    }

    protected override void ignoreCollisionOfLegs(bool ignore)
    {
        base.ignoreCollisionOfLegs(ignore);
        foreach (var motor in motors)
            IgnoreLimbs(motor.ConnectedBody!.Owner.Get<Collider>(), Legs, ignore);
    }
}
