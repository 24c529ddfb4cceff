using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Engine.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : AnchoredJoint
{
    /// <summary>
    /// The angle held between the bodies, in degrees, mirrored with the rig. An automatic anchor overrides it.
    /// </summary>
    public float ReferenceAngle { get; set => Rebuild(ref field, value); }

    /// <summary>Above zero, the weld flexes like a spring of this many swings a second.</summary>
    public float Frequency { get; set => Retune(ref field, value); }

    public float DampingRatio { get; set => Retune(ref field, value); } = 1;

    private protected override Joints.Joint Create(JointEnd a, JointEnd b, SolverVector onA, SolverVector onB) =>
        new Joints.WeldJoint(a.Native, b.Native, onA, onB) { ReferenceAngle = HeldAngle(a, b) };

    private protected override bool Renew(
        Joints.Joint joint, JointEnd a, JointEnd b, SolverVector onA, SolverVector onB)
    {
        if (joint is not Joints.WeldJoint weld)
            return false;
        SolverInternals.Retie(weld, a.Native, b.Native);
        (weld.LocalAnchorA, weld.LocalAnchorB, weld.ReferenceAngle) = (onA, onB, HeldAngle(a, b));
        SolverInternals.Forget(weld);
        return true;
    }

    private float HeldAngle(JointEnd a, JointEnd b)
    {
        var now = b.Native.Rotation - a.Native.Rotation;
        var wanted = float.DegreesToRadians(a.IsMirrored ? -ReferenceAngle : ReferenceAngle);
        return AutoAnchor ? now : wanted + Plane2D.WholeTurns(now - wanted);
    }

    private protected override void Tune()
    {
        var weld = (Joints.WeldJoint)Native!;
        (weld.FrequencyHz, weld.DampingRatio) = (Frequency, DampingRatio);
    }
}
