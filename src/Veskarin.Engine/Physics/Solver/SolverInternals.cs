using System.Runtime.CompilerServices;
using Dynamics = nkast.Aether.Physics2D.Dynamics;
using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Veskarin.Engine.Physics;

/// <summary>The few members of the physics library that we need and it does not publish.</summary>
internal static class SolverInternals
{
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_CorrectionFactor")]
    public static extern void SetCorrection(Joints.MotorJoint joint, float factor);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void Refilter(Dynamics.Fixture fixture);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void FindNewContacts(Dynamics.ContactManager contacts);
}
