using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Veskarin.Engine.Physics;

/// <summary>
/// Steers the connected body towards a pose relative to our own with limited strength, as a muscle does.
/// </summary>
public sealed class RelativeJoint : Joint
{
    /// <summary>The wanted angle of the connected body less our own, in degrees; reached the short way round.</summary>
    public float AngularOffset { get; set => Retune(ref field, value); }

    /// <summary>The wanted place of the connected body, in our own body's unscaled frame.</summary>
    public Vector2 LinearOffset { get; set => Retune(ref field, value); }

    public float MaxForce { get; set => Retune(ref field, value); }

    public float MaxTorque { get; set => Retune(ref field, value); } = 10_000;

    /// <summary>The share of the error that the joint tries to close in a step, from 0 to 1.</summary>
    public float Correction { get; set => Retune(ref field, value); } = 0.3f;

    private protected override Joints.Joint Create(JointEnd a, JointEnd b) => new Joints.MotorJoint(a.Native, b.Native);

    // Every setting is handed over again when the joint is tuned, as it is after being made.
    private protected override bool Renew(Joints.Joint joint, JointEnd a, JointEnd b)
    {
        if (joint is not Joints.MotorJoint motor)
            return false;
        SolverInternals.Retie(motor, a.Native, b.Native);
        SolverInternals.Forget(motor);
        return true;
    }

    private protected override void Tune()
    {
        var motor = (Joints.MotorJoint)Native!;
        var wanted = float.DegreesToRadians(AngularOffset);
        motor.AngularOffset = wanted + Plane2D.WholeTurns(motor.BodyB.Rotation - motor.BodyA.Rotation - wanted);
        motor.LinearOffset = LinearOffset.ToSolver();
        motor.MaxForce = MathF.Max(MaxForce, 0);
        motor.MaxTorque = MathF.Max(MaxTorque, 0);
        SolverInternals.SetCorrection(motor, Math.Clamp(Correction, 0, 1) / PhysicsWorld.SubSteps);
    }
}
