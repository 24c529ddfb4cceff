namespace Tovrin.Environment;

/// <summary>A look that a level can choose: what covers the mountain, how it grips, and the weather over it.</summary>
public sealed class StyleSettings : Asset
{
    public LanguageKey label = null!;
    public bool enabled = true;
    public MountainStyleSettings styleSettings = new();
    public EnvironmentSettings environmentStyle = new();
    public PhysicsMaterial? physicsMaterial;

    public bool available => enabled;

    /// <summary>Changes the weather at once, and the level's ground and mountains from their next rebuild.</summary>
    public void Apply(PlayTerrainBlock ground, MountainGenerator mountains)
    {
        ground.styleSettings = mountains.styleSettings = styleSettings;
        ground.physicsMaterial = physicsMaterial;
        environmentStyle.Apply();
    }
}
