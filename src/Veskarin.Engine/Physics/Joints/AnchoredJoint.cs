using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Engine.Physics;

/// <summary>
/// A joint that acts at a point of each body. Anchors follow their object's scale, mirroring included.
/// </summary>
public abstract class AnchoredJoint : Joint
{
    private protected AnchoredJoint()
    {
    }

    /// <summary>In the space of the joint's own object.</summary>
    public Vector2 Anchor { get; set => Rebuild(ref field, value); }

    /// <summary>In the connected body's own space, or in the world when there is none.</summary>
    public Vector2 ConnectedAnchor { get; set => Rebuild(ref field, value); }

    /// <summary>Joins the bodies as they stand when the joint takes hold, in place of the connected anchor.</summary>
    public bool AutoAnchor { get; set => Rebuild(ref field, value); }

    private protected sealed override Joints.Joint Create(JointEnd a, JointEnd b)
    {
        var (onA, onB) = Anchors(a, b);
        return Create(a, b, onA, onB);
    }

    private protected sealed override bool Renew(Joints.Joint joint, JointEnd a, JointEnd b)
    {
        var (onA, onB) = Anchors(a, b);
        return Renew(joint, a, b, onA, onB);
    }

    private protected abstract Joints.Joint Create(JointEnd a, JointEnd b, SolverVector onA, SolverVector onB);

    private protected virtual bool Renew(Joints.Joint joint, JointEnd a, JointEnd b, SolverVector onA, SolverVector onB) =>
        false;

    private (SolverVector OnA, SolverVector OnB) Anchors(JointEnd a, JointEnd b)
    {
        var onA = a.Place(Anchor).ToSolver();
        var onB = AutoAnchor ? b.Native.GetLocalPoint(a.Native.GetWorldPoint(onA)) : b.Place(ConnectedAnchor)
            .ToSolver();
        return (onA, onB);
    }
}
