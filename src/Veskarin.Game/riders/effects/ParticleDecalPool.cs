/*
 * Stores decals in an array of fixed size and hands that whole array to a particle emitter.
 * SetParticleData changes only the array, so DisplayParticles must follow before a new mark shows.
 */
namespace Tovrin;

/// <summary>A ring of decals drawn as resting particles; the newest overwrites the oldest.</summary>
public sealed class ParticleDecalPool : Component
{
    private const float LiftOffSurface = 0.01f;

    public int maxDecals;
    public float decalSizeMin;
    public float decalSizeMax;
    public ParticleEmitter decalParticleSystem = null!;

    private Particle[] particles = [];
    private int particleDecalDataIndex;

    /// <summary>
    /// The size is read once, here, and must be at least 1; the index below wraps by the same
    /// field, so it must not change afterwards.
    /// </summary>
    protected override void OnCreate() => particles = new Particle[maxDecals];

    public void SetParticleData(ParticleHit hit, Gradient colours)
    {
        var dice = Rng.Shared;
        particles[particleDecalDataIndex] = new Particle
        {
            Position = hit.Point + LiftOffSurface * hit.Normal,
            EulerAngles = Rotations.Look(hit.Normal).ToEuler().WithZ(dice.Range(0, 360)),
            Size = dice.Range(decalSizeMin, decalSizeMax),
            Color = colours.Evaluate(dice.Value()),
        };
        // With 3 decals the slots run 0, 1, 2, 0.
        particleDecalDataIndex = (particleDecalDataIndex + 1) % maxDecals;
    }

    public void DisplayParticles() => decalParticleSystem.SetParticles(particles);

    public void Clear()
    {
        Array.Clear(particles);
        decalParticleSystem.Clear();
    }
}
