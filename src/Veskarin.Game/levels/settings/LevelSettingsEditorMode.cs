/*
 * Holds the current level's settings, fills them from a MetaData record and writes them back to
 * one. FirstInit has to finish first, because Load, Clear and the style lookups take entries from
 * the lists it fills. The player's changes of style, kind and grade add an undo point, set the
 * value and raise Changed for the listening panels, while part limits are announced by the
 * MapEditorSettingsUpdated event. Styles must also be applied to the scene, which updateMesh does.
 */
namespace Tovrin.Sandbox;

/// <summary>The editor's settings tab: the current level's name, kind, grade, styles and part limits.</summary>
public sealed class LevelSettingsEditorMode : MapEditorMode, IPartLimits
{
    /// <summary>
    /// Holds one entry for each limited kind. The set of kinds comes from initMaxResources; loading
    /// a level changes only the amounts.
    /// </summary>
    public List<ResourceMaxPair> maxResources = [];
    public List<SceneMeshSettings> allMeshSettings = [];
    public List<StyleSettings> allStyleSettings = [];

    /// <summary>Raised whenever anything that the tab's panel shows has changed.</summary>
    public event Action? Changed;

    // What the applied weather asks of everything that stands on the mountain, kept by the weather itself.
    public static bool snowLayer { get => AppliedWeather.snowLayer; set => AppliedWeather.snowLayer = value; }

    public static bool lightsOnHut { get => AppliedWeather.lightsOnHut; set => AppliedWeather.lightsOnHut = value; }

    public static bool night { get => AppliedWeather.night; set => AppliedWeather.night = value; }

    public static TreeMaterials? treeMaterials
    {
        get => AppliedWeather.treeMaterials;
        set => AppliedWeather.treeMaterials = value;
    }

    public static SceneObject? currentSun { get => AppliedWeather.sun; set => AppliedWeather.sun = value; }

    public static SceneObject? currentClouds { get => AppliedWeather.clouds; set => AppliedWeather.clouds = value; }

    public string levelName { get; private set; } = "";

    public SceneMeshSettings meshSettings { get; private set; } = null!;

    public StyleSettings styleSettings { get; private set; } = null!;

    public LevelType levelType { get; private set; }

    public LevelDifficulty levelDifficulty { get; private set; }

    public bool hasUnsavedChanges { get; private set; }


    /// <summary>
    /// Both bundles are awaited before the first shape and weather are picked as defaults, and
    /// loaded is set last, when the limits and map items are ready too.
    /// </summary>
    public override IEnumerator<Wait> FirstInit()
    {
        ResourceManager.limits = this;
        yield return Wait.For(AssetBundleManager.LoadAllFromBundle<SceneMeshSettings>(
            "meshsettings", _ => { }, shapes => allMeshSettings = shapes));
        // Weathers that are not available are dropped here, so a level that names one gets the
        // first of the list.
        yield return Wait.For(AssetBundleManager.LoadAllFromBundle<StyleSettings>(
            "stylesettings", _ => { }, styles => allStyleSettings = styles.FindAll(style => style.available)));
        (meshSettings, styleSettings) = (allMeshSettings[0], allStyleSettings[0]);
        initMaxResources();
        yield return Wait.For(MapItemResourceManager.Init());
        loaded = true;
    }

    /// <summary>
    /// The limits are copied into new pairs, so later edits in the tab do not reach into a saved
    /// record.
    /// </summary>
    public MetaData Save() => new()
    {
        title = levelName,
        style = meshSettings.Name,
        environment = styleSettings.Name,
        type = levelType,
        difficulty = levelDifficulty,
        maxResources = maxResources.ConvertAll(limit => new ResourceMaxPair(limit.type, limit.amount)),
        maxMapItemResources = MapItemResourceManager.Save(),
    };

    /// <summary>Takes over a level's settings. A campaign level goes by its translated name, not its title.</summary>
    public void Load(MetaData meta, string campaignLevelName = "")
    {
        levelName = campaignLevelName == "" ? meta.title ?? "" : campaignLevelName;
        meshSettings = GetMeshSettings(meta.style);
        styleSettings = GetStyleSettings(meta.environment);
        levelType = meta.type;
        levelDifficulty = meta.difficulty;
        // A limited kind that the record lacks gets 0, so none are allowed. If a kind is stored
        // twice, say with 5 and then 8, the last one counts and the limit is 8. Stored kinds that
        // are not limited here are ignored.
        foreach (var limit in maxResources)
            limit.amount = meta.maxResources.FindLast(stored => stored.type == limit.type)?.amount ?? 0;
        MapItemResourceManager.Load(meta.maxMapItemResources);
        updateMesh();
        Announce();
    }

    public override void Clear()
    {
        (levelName, levelType, levelDifficulty) = ("", LevelType.chair, LevelDifficulty.Green);
        // Set directly rather than through SaveComplete, so Changed is not raised until Announce,
        // when the new styles and limits are in place.
        hasUnsavedChanges = false;
        // Reseeds the shared generator, so later draws from it elsewhere follow from this seed
        // too.
        Rng.Shared.Reseed(Boot.Host.Now.Millisecond);
        meshSettings = allMeshSettings[Rng.Shared.Range(0, allMeshSettings.Count)];
        styleSettings = allStyleSettings[Rng.Shared.Range(0, allStyleSettings.Count)];
        initMaxResources();
        MapItemResourceManager.ResetResources();
        updateMesh();
        Announce();
    }

    /// <summary>
    /// A null or unknown name gives the first shape, so the list must not be empty.
    /// </summary>
    public SceneMeshSettings GetMeshSettings(string? name) =>
        allMeshSettings.Find(shape => shape.Name == name) ?? allMeshSettings[0];

    public StyleSettings GetStyleSettings(string? name) =>
        allStyleSettings.Find(style => style.Name == name) ?? allStyleSettings[0];

    public void Rename(string name)
    {
        levelName = name;
        // Saved after the name is set, so the level's record takes the new name along with all the
        // tab's other current settings. No undo point is added here.
        CurrentLevel.record.meta = Save();
        NewSaveReady();
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    public void SetStyles(SceneMeshSettings shape, StyleSettings weather)
    {
        // Added before the fields change, so that the undo point can hold the old styles.
        UndoManager.AddUndoPoint();
        (meshSettings, styleSettings) = (shape, weather);
        updateMesh();
        CurrentLevel.terrain.Redraw();
        Changed?.Invoke();
    }

    public void SetLevelType(LevelType type)
    {
        UndoManager.AddUndoPoint();
        levelType = type;
        Changed?.Invoke();
    }

    public void SetDifficulty(LevelDifficulty difficulty)
    {
        UndoManager.AddUndoPoint();
        levelDifficulty = difficulty;
        Changed?.Invoke();
    }

    public void CycleMountainStyles() => Cycle(Next(allMeshSettings, meshSettings), styleSettings);

    public void CycleWeatherStyles() => Cycle(meshSettings, Next(allStyleSettings, styleSettings));

    public void NewSaveReady() => MarkUnsaved(true);

    public void SaveComplete() => MarkUnsaved(false);

    /// <summary>How many parts of a kind the level allows; negative means any number, as for all nodes.</summary>
    public int GetResourceMax(GraphItemType type) =>
        (type & GraphItemType.Node) != 0 ? Limit.Unlimited : LimitOf(type)?.amount ?? 0;

    /// <summary>
    /// A kind without a limit of its own is ignored, and no event is sent. Marking the level
    /// unsaved is left to the caller, as LimitRow does.
    /// </summary>
    public void SetResourceMax(GraphItemType type, int count)
    {
        if (LimitOf(type) is not { } limit)
            return;

        limit.amount = count;
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    /// <summary>
    /// Wraps round at the end: of 3 entries, index 2 leads to (2 + 1) % 3 = 0. An entry not in the
    /// list has index -1 and so leads to the first.
    /// </summary>
    private static T Next<T>(List<T> all, T current) => all[(all.IndexOf(current) + 1) % all.Count];

    private void Cycle(SceneMeshSettings shape, StyleSettings weather)
    {
        // With a single style to choose from, Next returns the current one; stopping here avoids
        // an undo point for no change.
        if (shape != meshSettings || weather != styleSettings)
            SetStyles(shape, weather);
    }

    // Build mode asks every frame, so no closure here.
    private ResourceMaxPair? LimitOf(GraphItemType type)
    {
        foreach (var limit in maxResources)
        {
            if (limit.type == type)
                return limit;
        }

        // No entry means not limited by this list, which GetResourceMax turns into 0 for anything
        // but nodes.
        return null;
    }

    /// <summary>
    /// Starts each kind as unlimited, in new pairs that replace the old. Union keeps a kind found
    /// under both towers and jumps from getting two entries.
    /// </summary>
    private void initMaxResources()
    {
        var kinds = ResourceManager.limitedResourceTypeSprites;
        maxResources =
        [
            .. kinds[GraphType.Tower].Keys.Union(kinds[GraphType.Jump].Keys)
                .Select(kind => new ResourceMaxPair(kind, Limit.Unlimited)),
        ];
    }

    /// <summary>
    /// Reads the style properties, so callers set those first. It does not redraw the terrain;
    /// SetStyles does that itself afterwards.
    /// </summary>
    private void updateMesh()
    {
        var terrainTab = CurrentLevel.terrain;
        terrainTab.terrain.SetMeshSettings(meshSettings.foreground);
        terrainTab.backgroundMountains.meshSettings = meshSettings.background;
        styleSettings.Apply(CurrentLevel.foreground, CurrentLevel.backgroundMountains);
    }

    private void MarkUnsaved(bool unsaved)
    {
        hasUnsavedChanges = unsaved;
        Changed?.Invoke();
    }

    /// <summary>
    /// Both signals are needed: Changed refreshes the settings panel and the unsaved marker, the
    /// event refreshes the limit rows.
    /// </summary>
    private void Announce()
    {
        Changed?.Invoke();
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

}
