/*
 * Follows the vehicle from frame to frame through checkForFlips, which either adds to the current
 * flight or ends it. Turns are summed in the air, judged on landing and awarded only after the
 * rider has ridden on for a while; distances and flips on a chair are awarded in flight. Person
 * creates a new tracker whenever its settings are applied, which clears all of this state.
 */
namespace Tovrin.Riders;

/// <summary>Measures one rider's jumps and flips during a run and awards their achievements.</summary>
internal sealed class StuntTracker(Person rider)
{
    /// <summary>Below this height a rider has left the mountain: falling there is no jump.</summary>
    private const float LowestJump = 8;
    private const float DegreesForAFlip = 220;
    private const float SecondsToRideAway = 1;

    private static readonly (float Distance, string Achievement)[] Milestones =
        [(100, "Jump100"), (75, "Jump75"), (50, "Jump50"), (25, "Jump25")];

    private readonly HashSet<string> awarded = [];
    private float mJumpStartedAt;
    private float mPrevRotation;
    private float mLandTime;
    private bool mBackFlipped;
    private bool mFrontFlipped;

    public bool IsJumping { get; private set; }

    public float JumpDistance { get; private set; }

    /// <summary>Degrees turned counter-clockwise since taking off or boarding.</summary>
    public float AirRotation { get; private set; }

    /// <summary>
    /// Multiplying by the direction makes backwards positive either way: +230 degrees facing right
    /// and -230 facing left both give 230, which is over 220.
    /// </summary>
    private bool HasFlippedBackwards => AirRotation * rider.CurrentDirection > DegreesForAFlip;

    private bool HasFlippedForwards => AirRotation * rider.CurrentDirection < -DegreesForAFlip;

    public void checkForFlips(Vehicle vehicle)
    {
        var aliveOnTheMountain = !rider.isDead && vehicle.Transform.Position.Y > LowestJump;
        if (aliveOnTheMountain && !vehicle.GetIsTouchingFloor())
        {
            Fly(vehicle);
        }
        else
        {
            // A jump that ends by death or by falling too low skips Land, so its turns earn
            // nothing.
            if (IsJumping && aliveOnTheMountain)
                Land();
            IsJumping = false;
        }

        // Another landing within the second restarts the wait, and flips already noted stay
        // pending.
        if (!rider.isComplete && Clock.RealTime - mLandTime > SecondsToRideAway)
            AwardLandedFlips();
    }

    public void StartCountingTurns(Vehicle vehicle)
    {
        // Both are set together, so that the first difference is measured from now and not from
        // the angle at the end of an earlier flight.
        AirRotation = 0;
        mPrevRotation = vehicle.Transform.Euler.Z;
    }

    private void Fly(Vehicle vehicle)
    {
        var x = vehicle.Transform.Position.X;
        // True only in the first frame of a jump. Leaving a chair in mid-air counts as a take-off
        // too, since IsJumping is false on a lift.
        if (!IsJumping && rider.currentLift is null)
        {
            mJumpStartedAt = x;
            StartCountingTurns(vehicle);
        }
        IsJumping = rider.currentLift is null;

        var rotation = vehicle.Transform.Euler.Z;
        // Summing small differences carries the count past a full turn: going from 350 to 10
        // degrees adds 20 instead of taking away 340.
        AirRotation += Maths.DeltaAngle(mPrevRotation, rotation);
        mPrevRotation = rotation;

        if (rider.isComplete)
            return;
        if (rider.currentLift is ChairController)
            AwardChairFlips();
        if (IsJumping)
            AwardDistance(MathF.Abs(x - mJumpStartedAt));
    }

    private void Land()
    {
        // |= keeps a flip from an earlier landing that is still waiting for its award.
        mBackFlipped |= HasFlippedBackwards;
        mFrontFlipped |= HasFlippedForwards;
        mLandTime = Clock.RealTime;
    }

    private void AwardChairFlips()
    {
        if (HasFlippedBackwards)
            AwardOnce("InChairBackflip");
        if (HasFlippedForwards)
            AwardOnce("InChairFrontflip");
    }

    private void AwardDistance(float distance)
    {
        JumpDistance = distance;
        // Runs from the longest down and stops at the first new award, so each frame gives at most
        // one. A jump first measured at 60 gets Jump50, and Jump25 in the next frame if that is
        // still open.
        foreach (var (needed, achievement) in Milestones)
        {
            if (distance >= needed && AwardOnce(achievement))
                return;
        }
    }

    private void AwardLandedFlips()
    {
        if (mBackFlipped)
            rider.getAchievement("JumpBackflip");
        if (mFrontFlipped)
            rider.getAchievement("JumpFrontflip");
        mBackFlipped = mFrontFlipped = false;
    }

    private bool AwardOnce(string achievement)
    {
        if (!awarded.Add(achievement))
            return false;
        rider.getAchievement(achievement);
        return true;
    }
}
