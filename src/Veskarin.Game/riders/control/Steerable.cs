namespace Tovrin.Riders;

/// <summary>What riders and vehicles share: a rig of jointed bodies that answers the rider controls.</summary>
public abstract class Steerable : Component
{
    public Slope currentSlope;
    public Body bodyRB = null!;

    protected readonly List<Body> mRBs = [];

    /// <summary>+1 when facing right, -1 when mirrored to face left.</summary>
    public int CurrentDirection => Transform.WorldScale.X > 0 ? 1 : -1;

    protected override void OnCreate() => mRBs.AddRange(Owner.FindAllInChildren<Body>(includeInactive: true));

    public void SetVelocityX(float multiplier)
    {
        foreach (var body in mRBs)
            body.Velocity *= new Vector2(multiplier, 1);
    }

    public void FlipAngularVelocity()
    {
        foreach (var body in mRBs)
            body.AngularVelocity = -body.AngularVelocity;
    }

    public void ResetVelocity()
    {
        foreach (var body in mRBs)
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
    }

    public void SetBodyKinematic(bool kinematic)
    {
        foreach (var body in mRBs)
            body.IsKinematic = kinematic;
    }

    /// <summary>Puts every body into the simulation, or takes it out.</summary>
    public void SetPhysics(bool simulated)
    {
        foreach (var body in mRBs)
            body.Simulated = simulated;
    }

    /// <summary>Turns the whole rig about its main body.</summary>
    public void ApplyTurningForce(float force)
    {
        foreach (var body in mRBs)
        {
            if (body == bodyRB)
                continue;
            var arm = bodyRB.Position - body.Position;
            body.AddForce(new Vector2(arm.Y, -arm.X) * force);
        }
        bodyRB.AddTorque(force);
    }

    // Each control reports the frame it goes down, every frame it is held, and the frame it comes up.
    // Left and right are directions in the world, whichever way the rig faces.
    public virtual void LeftInputDown() { }
    public virtual void LeftInputHold() { }
    public virtual void LeftInputUp() { }
    public virtual void RightInputDown() { }
    public virtual void RightInputHold() { }
    public virtual void RightInputUp() { }
    public virtual void UpInputDown() { }
    public virtual void UpInputHold() { }
    public virtual void UpInputUp() { }
    public virtual void DownInputDown() { }
    public virtual void DownInputHold() { }
    public virtual void DownInputUp() { }
    public virtual void JumpInputDown() { }
    public virtual void JumpInputHold() { }
    public virtual void JumpInputUp() { }
    public virtual void AccelerateDown() { }
    public virtual void AccelerateHold() { }
    public virtual void AccelerateUp() { }
    public virtual void BrakeDown() { }
    public virtual void BrakeHold() { }
    public virtual void BrakeUp() { }
    public virtual void Dismount() { }
    public virtual void NothingPressed() { }

    /// <summary>The pose that leans towards a direction in the world: +1 right, -1 left.</summary>
    protected RiderPose LeanTowards(int direction) =>
        direction == CurrentDirection ? RiderPose.leanForwards : RiderPose.leanBackwards;
}
