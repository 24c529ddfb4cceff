using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Veskarin.Engine.Physics;

/// <summary>One side of a joint in the solver's terms: a body, or the world.</summary>
internal readonly struct JointEnd(SolverBody? body, Dynamics.Body world, Transform? space)
{
    public Dynamics.Body Native => body?.Native ?? world;

    public bool IsMirrored => body?.IsMirrored ?? false;

    /// <summary>
    /// Takes an anchor, given in its object's own space or else in the world's, into the solver's frame.
    /// </summary>
    public Vector2 Place(Vector2 anchor)
    {
        if (space is null || body?.Transform == space)
            return body?.FromLocal(anchor) ?? anchor;
        var inWorld = Vector2.Transform(anchor, Plane2D.Flatten(space.WorldMatrix));
        return Native.GetLocalPoint(inWorld.ToSolver()).ToEngine();
    }
}
