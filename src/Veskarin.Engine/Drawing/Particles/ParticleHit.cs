namespace Veskarin.Engine.Drawing;

/// <summary>Where a particle struck something.</summary>
public readonly record struct ParticleHit(Vector3 Point, Vector3 Normal);
