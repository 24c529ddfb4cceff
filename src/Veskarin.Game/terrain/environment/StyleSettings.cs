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

    /// <summary>Changes the weather at once, and the ground from its next rebuild.</summary>
    public void Apply()
    {
        CurrentLevel.foreground.styleSettings = CurrentLevel.backgroundMountains.styleSettings = styleSettings;
        CurrentLevel.foreground.physicsMaterial = physicsMaterial;
        environmentStyle.Apply();
    }
}
