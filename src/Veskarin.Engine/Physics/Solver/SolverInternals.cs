/*
 * Reaches members that the physics library keeps to itself: the runtime binds each extern method
 * to the member named by its attribute, on the type of the first parameter. This happens at run
 * time, so a renamed library member still compiles and fails only when its accessor is called. For
 * a joint used again, Retie sets the two bodies and the Forget overload for its type clears the
 * impulses left in it.
 */
using System.Runtime.CompilerServices;
using Dynamics = nkast.Aether.Physics2D.Dynamics;
using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector2 = nkast.Aether.Physics2D.Common.Vector2;
using SolverVector3 = nkast.Aether.Physics2D.Common.Vector3;

namespace Veskarin.Engine.Physics;

/// <summary>The few members of the physics library that we need and it does not publish.</summary>
internal static class SolverInternals
{
    /// <summary>
    /// A property's setter is a method with the prefix set_, so the name has to be spelled out.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_CorrectionFactor")]
    public static extern void SetCorrection(Joints.MotorJoint joint, float factor);

    /// <summary>
    /// With no Name given, this method's own name is the one looked up, so renaming it breaks the
    /// binding.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void Refilter(Dynamics.Fixture fixture);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    public static extern void FindNewContacts(Dynamics.ContactManager contacts);

    /// <summary>Ties a joint that the library has let go to other bodies.</summary>
    public static void Retie(Joints.Joint joint, Dynamics.Body a, Dynamics.Body b)
    {
        SetBodyA(joint, a);
        SetBodyB(joint, b);
    }

    /// <summary>Clears what a retied hinge remembers of its last hold, as a new one has nothing to start from.</summary>
    public static void Forget(Joints.RevoluteJoint hinge)
    {
        // The accessor returns a ref to the joint's own field, so assigning here writes into the
        // library's object. With warm starting, a step begins from the last step's impulses, which
        // would otherwise push the new bodies.
        Impulse(hinge) = default;
        MotorImpulse(hinge) = 0;
        Limit(hinge) = Joints.LimitState.Inactive;
    }

    /// <summary>The same for a slider.</summary>
    public static void Forget(Joints.PrismaticJoint slider)
    {
        Impulse(slider) = default;
        // This setter is within reach, so it needs no accessor.
        slider.MotorImpulse = 0;
        Limit(slider) = Joints.LimitState.Inactive;
    }

    /// <summary>The same for a muscle.</summary>
    public static void Forget(Joints.MotorJoint motor)
    {
        LinearImpulse(motor) = default;
        AngularImpulse(motor) = 0;
    }

    /// <summary>The same for a weld.</summary>
    public static void Forget(Joints.WeldJoint weld) => Impulse(weld) = default;

    /// <summary>
    /// The parameter is the base Joint because the lookup doesn't walk the type hierarchy: it has
    /// to name the type that declares the setter.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_BodyA")]
    private static extern void SetBodyA(Joints.Joint joint, Dynamics.Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_BodyB")]
    private static extern void SetBodyB(Joints.Joint joint, Dynamics.Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref SolverVector3 Impulse(Joints.RevoluteJoint hinge);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_motorImpulse")]
    private static extern ref float MotorImpulse(Joints.RevoluteJoint hinge);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_limitState")]
    private static extern ref Joints.LimitState Limit(Joints.RevoluteJoint hinge);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref SolverVector3 Impulse(Joints.PrismaticJoint slider);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_limitState")]
    private static extern ref Joints.LimitState Limit(Joints.PrismaticJoint slider);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_linearImpulse")]
    private static extern ref SolverVector2 LinearImpulse(Joints.MotorJoint motor);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_angularImpulse")]
    private static extern ref float AngularImpulse(Joints.MotorJoint motor);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref SolverVector3 Impulse(Joints.WeldJoint weld);
}
