namespace Tovrin.Sandbox;

/// <summary>A strip of ground that nobody rides on, shaped by noise.</summary>
public class MountainBlock : TerrainBlock
{
    private const int SeedRange = 100000;

    public float height;
    public bool addAdditionalHeightOnWidth;
    public float heightToWidthRatio;

    /// <summary>The frequency of the noise.</summary>
    public float density;

    /// <summary>The limits of the noise, as fractions of the height.</summary>
    public float minHeight;
    public float maxHeight = 1;

    public float xSeed;
    public float zSeed;

    public void RandomSeed()
    {
        xSeed = Rng.Shared.Range(-SeedRange, SeedRange);
        zSeed = Rng.Shared.Range(-SeedRange, SeedRange);
    }

    public override float GetHeight(float x, float z)
    {
        var noise = MathF.Max(minHeight, MathF.Min(maxHeight, Noise.Perlin(density * x + xSeed, density * z + zSeed)));
        return applyRoughSurface(x, z, applyBorder(x, z, fullHeight(x, z) * noise));
    }

    /// <summary>The height that the noise takes its fraction of.</summary>
    protected virtual float fullHeight(float x, float z) =>
        height + (addAdditionalHeightOnWidth ? heightToWidthRatio * Tent.Width : 0);

    protected override Vector3 getVertex(int x, int z)
    {
        var place = new Vector2(Tent.StartX + x * pointSpacing, rowZ(z)) + jitter(x, z);
        return new Vector3(place.X, GetHeight(place.X, place.Y), place.Y);
    }
}
