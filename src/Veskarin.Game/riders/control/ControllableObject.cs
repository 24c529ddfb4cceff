namespace Tovrin;

/// <summary>Something the player can follow and steer during a run.</summary>
public abstract class ControllableObject : Steerable
{
    private const float SecondsBetweenFlips = 0.2f;

    public ObjectInteraction? objectInteraction;
    public bool onLift;

    private float timeSinceLastFlip = float.NegativeInfinity;
    private SkierSpawner? spawnedBy;
    private float lifeLeft;

    public abstract bool isControllable { get; }

    public virtual Transform cameraFollowTransform => Transform;

    public abstract void Die();

    public abstract bool canConnectToLift();

    public abstract bool canDismount();

    public abstract bool canJump();

    public abstract bool canFlip();

    /// <summary>Decides whether a flip may happen now. The kinds do the turning.</summary>
    public virtual bool FlipDirection(bool superOverride)
    {
        if (!superOverride && (!canFlip() || Clock.GameTime - timeSinceLastFlip <= SecondsBetweenFlips))
            return false;
        timeSinceLastFlip = Clock.GameTime;
        return true;
    }

    /// <summary>Brings the simulated bodies to where their objects are shown.</summary>
    public void ResetRBPositions()
    {
        foreach (var body in mRBs)
            body.Position = body.Transform.Position.XY;
    }

    public void Delete()
    {
        ControllableObjectManager.RemoveObject(this, finishingSimulation: false);
        Owner.Destroy();
    }

    /// <summary>Hands this object back to its spawner after <paramref name="time"/> seconds of physics.</summary>
    public void ApplyLifeTime(float time, SkierSpawner spawner)
    {
        (lifeLeft, spawnedBy) = (time, spawner);
        Age(0);
    }

    // Counted here because a routine would end for good when a gondola's queue hides the rider.
    protected override void OnStep() => Age(Clock.StepDelta);

    private void Age(float seconds)
    {
        if (spawnedBy is not null && (lifeLeft -= seconds) <= 0)
            spawnedBy.RemoveSkier(this);
    }
}
