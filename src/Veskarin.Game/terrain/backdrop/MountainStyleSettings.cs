namespace Tovrin.TerrainGeneration;

/// <summary>What covers the ground at each steepness, from level to overhanging.</summary>
public sealed class MountainStyleSettings
{
    /// <summary>The steepest face of each band, in degrees from level, ascending.</summary>
    public List<float> steepnessThresholds = [];

    public List<Material> steepnessMaterials = [];
}
