using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Engine.Physics;

/// <summary>A pin that two bodies turn about. A positive motor speed turns the joint's own body clockwise.</summary>
public sealed class HingeJoint : AnchoredJoint
{
    public bool UseLimits { get; set => Retune(ref field, value); }

    /// <summary>Degrees. The two limits may be given in either order, and are not mirrored by scale.</summary>
    public float MinAngle { get; set => Retune(ref field, value); }

    public float MaxAngle { get; set => Retune(ref field, value); }

    public bool UseMotor { get; set => Retune(ref field, value); }

    /// <summary>Degrees a second. Zero makes the motor a brake.</summary>
    public float MotorSpeed { get; set => Retune(ref field, value); }

    public float MaxMotorTorque { get; set => Retune(ref field, value); } = 10_000;

    /// <summary>
    /// The connected body's angle less our own, in degrees, within half a turn of the limits' middle.
    /// </summary>
    public float JointAngle
    {
        get
        {
            var angle = (ConnectedBody?.Angle ?? 0) - float.RadiansToDegrees(Plane2D.Twist(Transform.Rotation));
            return angle - 360 * MathF.Round((angle - Middle) / 360);
        }
    }

    private float Middle => (MinAngle + MaxAngle) / 2;

    private protected override Joints.Joint Create(JointEnd a, JointEnd b, SolverVector onA, SolverVector onB) =>
        new Joints.RevoluteJoint(a.Native, b.Native, onA, onB);

    private protected override bool Renew(
        Joints.Joint joint, JointEnd a, JointEnd b, SolverVector onA, SolverVector onB)
    {
        if (joint is not Joints.RevoluteJoint hinge)
            return false;
        SolverInternals.Retie(hinge, a.Native, b.Native);
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (onA, onB);
        hinge.ReferenceAngle = b.Native.Rotation - a.Native.Rotation;
        SolverInternals.Forget(hinge);
        return true;
    }

    private protected override void Tune()
    {
        var hinge = (Joints.RevoluteJoint)Native!;

        // The solver counts whole turns, and a teleport or a spin leaves the two bodies with different counts.
        hinge.ReferenceAngle =
            Plane2D.WholeTurns(hinge.BodyB.Rotation - hinge.BodyA.Rotation - float.DegreesToRadians(Middle));
        hinge.SetLimits(
            float.DegreesToRadians(MathF.Min(MinAngle, MaxAngle)),
                float.DegreesToRadians(MathF.Max(MinAngle, MaxAngle)));
        hinge.LimitEnabled = UseLimits;
        hinge.MotorEnabled = UseMotor;
        hinge.MotorSpeed = float.DegreesToRadians(MotorSpeed);
        hinge.MaxMotorTorque = MaxMotorTorque;
    }
}
