namespace Tovrin.Sandbox;

/// <summary>A level's name, styles, kind, grade and build limits.</summary>
public sealed class MetaData
{
    public int version;
    public string? title;
    public string? description;

    /// <summary>The name of the mountain's shape.</summary>
    public string? style;

    /// <summary>The name of the weather.</summary>
    public string? environment;

    public LevelType type;
    public LevelDifficulty difficulty;
    public List<ResourceMaxPair> maxResources = [];

    /// <summary>Missing from levels saved before map items had limits.</summary>
    public List<MapItemResourcePair>? maxMapItemResources = [];

    public SceneMeshSettings meshSettings => CurrentLevel.settings.GetMeshSettings(style);

    public StyleSettings styleSettings => CurrentLevel.settings.GetStyleSettings(environment);
}
