/*
 * Adds a second hinge and a second muscle to the base body part, so that one body is held at two
 * points. Strength and angle are stored here and written through to the second muscle, and each
 * reset, loss or gain of power runs the base first and then acts on the second joints.
 */
namespace Tovrin.Riders;

/// <summary>A board held by both feet: two hinges and two muscles on one body.</summary>
public sealed class SnowboardBodyPart : BodyPartController
{
    private float mJointStrength1;
    private float mJointAngle1;

    /// <summary>
    /// Looked up on first read and kept; while the result is null, each read searches again.
    /// </summary>
    public HingeJoint? mHingeJoint1 => field ??= secondOf<HingeJoint>();

    public RelativeJoint? mRelativeJoint1 => field ??= secondOf<RelativeJoint>();

    public float jointStrength1
    {
        get => mJointStrength1;
        set
        {
            mJointStrength1 = value;
            mRelativeJoint1?.MaxTorque = value;
        }
    }

    public float jointAngle1
    {
        get => mJointAngle1;
        set
        {
            mJointAngle1 = value;
            mRelativeJoint1?.AngularOffset = value;
        }
    }

    public float correctionScale1
    {
        set => mRelativeJoint1?.Correction = value;
    }

    public override void ResetBodyPart()
    {
        base.ResetBodyPart();
        mRelativeJoint1?.Enabled = true;
        mHingeJoint1?.Enabled = true;
    }

    public override void losePower()
    {
        base.losePower();
        mRelativeJoint1?.Enabled = false;
    }

    public override void loseLimb()
    {
        base.loseLimb();
        mHingeJoint1?.Enabled = false;
        mRelativeJoint1?.Enabled = false;
    }

    public override void gainPower()
    {
        base.gainPower();
        if (mRelativeJoint1 is not { } muscle)
            return;
        muscle.Enabled = true;
        // The stored angle is written again, so the muscle resumes its last requested pose.
        muscle.AngularOffset = mJointAngle1;
    }

    public void UpdateJointStrength1() => updateStrength(mRelativeJoint1, mJointStrength1, mJointAngle1);

    /// <summary>
    /// Inactive joints count too, and fewer than two matches give null.
    /// </summary>
    private T? secondOf<T>() where T : Component =>
        Owner.FindAllInChildren<T>(includeInactive: true).Skip(1).FirstOrDefault();
}
