using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Engine.Physics;

/// <summary>
/// Carries the connected body as a sprung, driven wheel. A positive speed turns it counter-clockwise.
/// </summary>
public sealed class WheelJoint : AnchoredJoint
{
    /// <summary>
    /// The direction of travel of the spring, in degrees on the joint's own body; scale does not mirror it.
    /// </summary>
    public float SuspensionAngle { get; set => Retune(ref field, value); } = 90;

    /// <summary>The spring's stiffness, in swings a second of the two bodies alone.</summary>
    public float Frequency { get; set => Retune(ref field, value); } = 2;

    public float DampingRatio { get; set => Retune(ref field, value); } = 0.7f;

    public bool UseMotor { get; set => Retune(ref field, value); }

    /// <summary>Degrees a second. Zero makes the motor a brake.</summary>
    public float MotorSpeed { get; set => Retune(ref field, value); }

    public float MaxMotorTorque { get; set => Retune(ref field, value); } = 10_000;

    private protected override Joints.Joint Create(JointEnd a, JointEnd b, SolverVector onA, SolverVector onB) =>
        new Joints.WheelJoint(a.Native, b.Native, onB, Vector2.UnitY.ToSolver())
        {
            LocalAnchorA = onA,
            LocalAnchorB = onB,
        };

    private protected override void Tune()
    {
        var wheel = (Joints.WheelJoint)Native!;
        wheel.Axis = Plane2D.Direction(wheel.BodyA.Rotation + float.DegreesToRadians(SuspensionAngle)).ToSolver();
        wheel.Frequency = Frequency;
        wheel.DampingRatio = DampingRatio;
        wheel.MotorEnabled = UseMotor;
        wheel.MotorSpeed = float.DegreesToRadians(MotorSpeed);
        wheel.MaxMotorTorque = MaxMotorTorque;
    }
}
