/*
 * Drives the haul rope by setting speed and force on the motors of two huts. StartMotors and
 * StopMotors choose a target, and a stepwise routine moves the current setting towards it and
 * hands each value to the huts. Meanwhile ManualUpdate adds and removes segments so that the
 * chain's ends stay near their motors, and updateSettings connects the motors to the present end
 * segments. A break ramps the motors down, while ClearRope stops them at once and lets go of the
 * segments.
 */
namespace Tovrin.Builder;

/// <summary>
/// A lift's haul rope: the end hut pulls against the start hut's brake, and the chain flows through both.
/// </summary>
public sealed class MotorRope : Rope
{
    /// <summary>A segment is added when the chain's end is this many spacings short of its motor.</summary>
    public float mLinkGenerateDistance = 2.4f;

    /// <summary>A segment is removed when it is this many spacings past its motor.</summary>
    public float mLinkDeleteDistance = 0.4f;

    public MotorRopeSettings MotorSettings = null!;
    public bool attachedToMotor;
    public StartHut mStartHut = null!;
    public EndHut? mEndHut;

    /// <summary>
    /// The setting last handed to the huts, or about to be, from which the next ramp sets out.
    /// </summary>
    private Drive drive;
    /// <summary>
    /// True from the start of a ramp towards movement until a ramp to rest has finished.
    /// </summary>
    private bool mGenerateNewLinks;

    public float speed => MotorSettings.SpeedFor(LinkCount);

    public float pullingMotorPower => MotorSettings.PullFor(LinkCount);

    public float resistingMotorPower => MotorSettings.ResistanceFor(LinkCount);

    public void StartMotors(bool instant)
    {
        // Starts from rest with both motors holding at the resisting force. A positive speed then
        // has the end hut pull while the start hut brakes at zero speed; a negative one swaps the
        // roles.
        drive = new Drive(0, 0, resistingMotorPower, resistingMotorPower);
        RampTo(
            speed > 0
                ? new Drive(0, speed, resistingMotorPower, pullingMotorPower)
                : new Drive(speed, 0, pullingMotorPower, resistingMotorPower),
            instant);
    }

    public void StopMotors(bool instant) => RampTo(new Drive(0, 0, pullingMotorPower, pullingMotorPower), instant);

    /// <summary>Sets the upper segments moving, which takes up the slack that the chain was laid with.</summary>
    public void onSimEnter()
    {
        if (!attachedToMotor)
            return;
        for (var i = 0; i < LinkCount; i++)
        {
            var along = Vectors.Direction(Links[i].mRB.Angle) * mStartHut.motorDirection;
            // Speed grows with the index: of 10 segments the first stands still and the one at
            // index 5 gets half of baseSpeed.
            Links[i].mRB.Velocity = along * (MotorSettings.baseSpeed * i / LinkCount);
        }
    }

    public override void ManualUpdate()
    {
        base.ManualUpdate();
        if (!attachedToMotor || !mGenerateNewLinks || Snapped || mEndHut is null || LinkCount < 3)
            return;

        // With a spacing of 0.5 and the default distances, a segment is added beyond 1.2 and
        // removed beyond 0.2 on the other side; between those limits the chain is left alone.
        var (growAt, shrinkAt) =
            (mLinkGenerateDistance * ropeSettings.linkSpacing, mLinkDeleteDistance * ropeSettings.linkSpacing);
        var leftStart = DistancePast(mStartHut, mFirstLink);
        if (leftStart > growAt)
            createNewLinkAtStart(mStartHut.motorDirection);
        else if (leftStart < -shrinkAt)
            deleteLinkAtStart();

        // The signs are reversed from the start hut's, because here a positive distance means the
        // chain has run past its motor.
        var passedEnd = DistancePast(mEndHut, mLastLink);
        if (passedEnd > shrinkAt)
            deleteLinkAtEnd();
        else if (passedEnd < -growAt)
            createNewLinkAtEnd(mEndHut.motorDirection);
    }

    /// <summary>Also frees both motors: their segments go back to the pool, and on into other ropes.</summary>
    public override void ClearRope()
    {
        base.ClearRope();
        // The ramp has to stop first, or its next step would overwrite the resting setting made
        // below.
        StopRoutines();
        (drive, mGenerateNewLinks) = (new Drive(0, 0, pullingMotorPower, pullingMotorPower), false);
        setPowersAndSpeeds();
        mStartHut.motor.ConnectedBody = null;
        mEndHut?.motor.ConnectedBody = null;
    }

    public override void RopeLinkBrokenDueToTension()
    {
        base.RopeLinkBrokenDueToTension();
        StopMotors(instant: false);
    }

    public override void RopeLinkBrokenDueToContact()
    {
        base.RopeLinkBrokenDueToContact();
        StopMotors(instant: false);
    }

    protected override void updateSettings()
    {
        mStartHut.motor.ConnectedBody = mFirstLink.mRB;
        if (attachedToMotor)
            mEndHut?.motor.ConnectedBody = mLastLink.mRB;
    }

    private static float DistancePast(Hut hut, RopeLink link)
    {
        var offset = link.mRB.Position - hut.motor.Transform.Position2D;
        // The size is the full distance, but the side comes from X alone: an offset of (-3, 4)
        // with motorDirection 1 gives -5.
        return offset.Length() * Maths.Sign(offset.X) * hut.motorDirection;
    }

    private void RampTo(Drive target, bool instant)
    {
        // Only one ramp may write the drive at a time; the new one carries on from wherever the
        // old one had got to.
        StopRoutines();
        StartRoutine(Ramp(drive, target, instant ? 0 : MotorSettings.accelerationSteps));
    }

    private IEnumerator<Wait> Ramp(Drive from, Drive to, int steps)
    {
        // Only ever switches segment making on here, so a rope that is slowing down still gets and
        // loses segments until it has stopped.
        mGenerateNewLinks |= to.IsMoving;
        for (var step = 1; step <= steps; step++)
        {
            // With 4 steps the drive goes a quarter of the way on the first and all of it on the
            // fourth; with 0 steps the loop is skipped and the target applies directly.
            drive = from.Towards(to, (float)step / steps);
            setPowersAndSpeeds();
            yield return Wait.Step;
        }

        (drive, mGenerateNewLinks) = (to, to.IsMoving);
        setPowersAndSpeeds();
    }

    private void setPowersAndSpeeds()
    {
        mStartHut.Drive(drive.StartSpeed, drive.StartForce);
        mEndHut?.Drive(drive.EndSpeed, drive.EndForce);
    }

    /// <summary>What the two huts' motors are set to.</summary>
    private readonly record struct Drive(float StartSpeed, float EndSpeed, float StartForce, float EndForce)
    {
        public bool IsMoving => StartSpeed != 0 || EndSpeed != 0;

        public Drive Towards(Drive other, float t) => new(
            Maths.Lerp(StartSpeed, other.StartSpeed, t),
            Maths.Lerp(EndSpeed, other.EndSpeed, t),
            Maths.Lerp(StartForce, other.StartForce, t),
            Maths.Lerp(EndForce, other.EndForce, t));
    }
}
