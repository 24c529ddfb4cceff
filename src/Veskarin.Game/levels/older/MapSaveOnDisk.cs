namespace Tovrin.Sandbox;

/// <summary>A level or progress file as earlier releases wrote it, in JSON text.</summary>
public sealed class MapSaveOnDisk
{
    public LevelSettingsDataCompat? levelSettings = new();
    public TerrainDataCompat? terrainData = new();
    public MapItemsDataOnDisk? mapItems = new();
    public ObjectiveSave? objectives = new();
    public UCCSaveCompat? levelSave = new();
    public List<UCCSaveCompat?>? snapshots = [];
    public List<UCCSaveCompat?>? snapshotsAutoSave = [];
    public bool tutorialDone;
    public bool completed;
    public bool completedAllObjectivesAtOnce;
}
