namespace Tovrin.Environment;

/// <summary>A shape that a level can choose for its mountain and for the range behind it.</summary>
public sealed class SceneMeshSettings : Asset
{
    public LanguageKey label = null!;
    public PlayTerrainPlugIn foreground = new();
    public MountainMeshSettings background = new();
}
