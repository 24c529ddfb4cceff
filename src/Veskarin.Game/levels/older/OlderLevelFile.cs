using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovrin.Sandbox;

/// <summary>Reads the JSON text of an older level file and turns it into the parts of the current record.</summary>
public static class OlderLevelFile
{
    private static readonly JsonSerializerOptions Records = Options();

    private static readonly JsonSerializerOptions WithItems = Options(new OlderItemReader(Records));

    /// <exception cref="JsonException">The text is not an older level, or names a record type that is not known.
    /// </exception>
    public static MapSaveOnDisk Read(byte[] json) =>
        JsonSerializer.Deserialize<MapSaveOnDisk>(json, WithItems)
        ?? throw new JsonException("The older file holds no level");

    /// <summary>The old level's map, objectives and builds, in place of the level's own.</summary>
    public static void Into(Level level, MapSaveOnDisk old)
    {
        var settings = old.levelSettings ?? new LevelSettingsDataCompat();
        level.meta = new MetaData
        {
            title = settings.levelName,
            style = settings.meshSettingsString,
            environment = settings.styleSettingsString,
            type = settings.type,
            difficulty = settings.difficulty,
            maxResources = settings.maxResources ?? [],
            maxMapItemResources = settings.maxMapItemResources ?? [],
        };
        level.terrain = (old.terrainData ?? new TerrainDataCompat()).ToTerrain();
        level.objectives = old.objectives ?? new ObjectiveSave();
        level.items = old.mapItems?.ToItems() ?? [];
        level.LevelSave = old.levelSave?.ToSave() ?? new UCCSave();
        level.snapshots = [.. (old.snapshots ?? []).Select(snapshot => snapshot?.ToSave())];
    }

    private static JsonSerializerOptions Options(params JsonConverter[] converters)
    {
        // Older files wrote the engine's vectors with small letters.
        var options = new JsonSerializerOptions { IncludeFields = true, PropertyNameCaseInsensitive = true };
        foreach (var converter in converters)
            options.Converters.Add(converter);
        return options;
    }
}
