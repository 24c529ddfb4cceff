using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Veskarin.Engine.Physics;

/// <summary>What one of the solver's convex pieces stands for.</summary>
internal sealed record FixtureTag(Collider Collider, SurfaceEdge? Edge = null)
{
    public static FixtureTag Of(Dynamics.Fixture fixture) => (FixtureTag)fixture.Tag;
}
