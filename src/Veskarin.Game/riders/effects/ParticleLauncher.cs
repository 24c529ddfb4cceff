/*
 * Gives the emitter a raycast as its obstacle test, and passes the collisions it reports to the
 * decal pools together with this component's gradient.
 */
namespace Tovrin;

/// <summary>Leaves a decal wherever a particle of the injury effect strikes the ground.</summary>
public sealed class ParticleLauncher : Component
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Map, Layers.DownSlope);

    public ParticleEmitter particleLauncher = null!;
    public Gradient particleColorGradient = null!;

    protected override void OnCreate()
    {
        particleLauncher.Obstacle = GroundBetween;
        particleLauncher.Collided += hit => ParticleDecalPools.ParticleHit(hit, particleColorGradient);
    }

    /// <summary>
    /// The ray ends at the second point, so ground beyond it does not count.
    /// </summary>
    private static ParticleHit? GroundBetween(Vector3 from, Vector3 to) =>
        Physics3D.Raycast(new Ray(from, (to - from).Normalized()), Vector3.Distance(from, to), Ground) is { } hit
            ? new ParticleHit(hit.Point, hit.Normal)
            : null;
}
