using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Engine.Physics;

/// <summary>
/// A rail on the joint's own body that the connected body slides along, keeping the angle it came with.
/// </summary>
public sealed class SliderJoint : AnchoredJoint
{
    /// <summary>
    /// The rail's direction in degrees. It turns with the joint's own body, but scale does not mirror it.
    /// </summary>
    public float Angle { get; set => Retune(ref field, value); }

    public bool UseLimits { get; set => Retune(ref field, value); }

    public float MinTranslation { get; set => Retune(ref field, value); }

    public float MaxTranslation { get; set => Retune(ref field, value); }

    public bool UseMotor { get; set => Retune(ref field, value); }

    /// <summary>Positive moves the connected body along the rail's direction. Zero makes the motor a brake.</summary>
    public float MotorSpeed { get; set => Retune(ref field, value); }

    public float MaxMotorForce { get; set => Retune(ref field, value); } = 10_000;

    /// <summary>How far along the rail the connected anchor is; 0 while the joint is not holding.</summary>
    public float Translation => (Native as Joints.PrismaticJoint)?.JointTranslation ?? 0;

    private protected override Joints.Joint Create(JointEnd a, JointEnd b, SolverVector onA, SolverVector onB) =>
        new Joints.PrismaticJoint(a.Native, b.Native, onA, onB, Vector2.UnitX.ToSolver())
        {
            ReferenceAngle = b.Native.Rotation - a.Native.Rotation,
        };

    private protected override bool Renew(
        Joints.Joint joint, JointEnd a, JointEnd b, SolverVector onA, SolverVector onB)
    {
        if (joint is not Joints.PrismaticJoint slider)
            return false;
        SolverInternals.Retie(slider, a.Native, b.Native);
        (slider.LocalAnchorA, slider.LocalAnchorB, slider.Axis) = (onA, onB, Vector2.UnitX.ToSolver());
        slider.ReferenceAngle = b.Native.Rotation - a.Native.Rotation;
        SolverInternals.Forget(slider);
        return true;
    }

    private protected override void Tune()
    {
        var slider = (Joints.PrismaticJoint)Native!;
        slider.Axis = Plane2D.Direction(slider.BodyA.Rotation + float.DegreesToRadians(Angle)).ToSolver();
        slider.SetLimits(MathF.Min(MinTranslation, MaxTranslation), MathF.Max(MinTranslation, MaxTranslation));
        slider.LimitEnabled = UseLimits;
        slider.MotorEnabled = UseMotor;
        slider.MotorSpeed = MotorSpeed;
        slider.MaxMotorForce = MaxMotorForce;
    }
}
