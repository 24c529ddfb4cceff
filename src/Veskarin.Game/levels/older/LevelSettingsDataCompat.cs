namespace Tovrin.Sandbox;

/// <summary>An older level's name, styles, kind, grade, budget and limits.</summary>
public sealed class LevelSettingsDataCompat
{
    public string? levelName;

    /// <summary>Levels no longer have a budget of their own; it is dropped.</summary>
    public int budget;

    public string? meshSettingsString;
    public string? styleSettingsString;
    public LevelType type;
    public LevelDifficulty difficulty;
    public List<ResourceMaxPair>? maxResources = [];
    public List<MapItemResourcePair>? maxMapItemResources = [];
}
