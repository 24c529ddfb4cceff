namespace Tovrin.TerrainGeneration;

/// <summary>A bell-shaped rise of the background range, measured in fractions of the range's size.</summary>
/// <param name="Width">The spread along x: three standard deviations.</param>
/// <param name="Depth">The spread along z.</param>
public readonly record struct MountainPeak(float X, float Z, float Width, float Depth, float GaussianHeight)
{
    public float HeightAt(float x, float z)
    {
        var deviations = 3 * new Vector2((x - X) / Width, (z - Z) / Depth);
        return GaussianHeight * MathF.Exp(-deviations.LengthSquared() / 2);
    }
}
