namespace Tovrin.Builder;

/// <summary>The material that a part shows while its stress lies between two limits.</summary>
public sealed record GraphStressColourBand(float lowerLimit, float upperLimit, Material material);
