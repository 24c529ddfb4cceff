namespace Tovrin.TerrainGeneration;

/// <summary>The shape of the background range: noise under an envelope of five peaks.</summary>
public sealed class MountainMeshSettings
{
    public int width = 100;
    public int depth = 100;
    public int height = 100;
    public Vector3 topNearLeftPosition;
    public float pointSpacing = 10;

    /// <summary>How far grid points stray, as a fraction of the spacing.</summary>
    public float distortion = 0.2f;

    /// <summary>The frequency of the main noise, and its limits as fractions of the height.</summary>
    public float density = 0.01f;
    public float minHeight;
    public float maxHeight = 1;

    public float roughSurfaceDensity;
    public float roughSurfaceHeight;

    public MountainPeak frontMountain = new(0.5f, 0.8f, 1, 0.2f, 1);
    public MountainPeak backMountain1 = new(0.5f, 0.8f, 1, 0.2f, 1);
    public MountainPeak backMountain2 = new(0.5f, 0.8f, 1, 0.2f, 1);
    public MountainPeak leftMountain = new(0.1f, 0.5f, 0.1f, 1, 1);
    public MountainPeak rightMountain = new(0.9f, 0.5f, 0.1f, 1, 1);

    /// <summary>The world point of the range above a place measured from its near left corner.</summary>
    public Vector3 PointAt(Vector2 place, Vector2 seeds)
    {
        var (main, rough) = (seeds + place * density, seeds + place * roughSurfaceDensity);
        var noise = Noise.Perlin(main.X, main.Y)
            + (Noise.Perlin(rough.X, rough.Y) - 0.5f) * roughSurfaceHeight / height;
        noise = MathF.Max(minHeight, MathF.Min(maxHeight, noise));

        var (x, z) = (place.X / width, place.Y / depth);
        var envelope = frontMountain.HeightAt(x, z) + backMountain1.HeightAt(x, z) + backMountain2.HeightAt(x, z)
            + leftMountain.HeightAt(x, z) + rightMountain.HeightAt(x, z);
        return topNearLeftPosition + new Vector3(place.X, noise * envelope * height, place.Y);
    }
}
