namespace Tovrin.Sandbox;

/// <summary>The older records of a set of placed map items.</summary>
public sealed class MapItemsDataOnDisk
{
    public List<MapItemSave.MapItemSaveOnDisk?>? mapItems = [];

    /// <summary>Each item as the record of its own kind.</summary>
    public MapItemsData ToItems() => new(records().Select(record => record.ToData()));

    /// <summary>Each item as a plain record, whatever its kind: what a build keeps of the items placed in it.</summary>
    public MapItemsData ToPlainItems() => new(records().Select(record => record.ToPlainData()));

    private IEnumerable<MapItemSave.MapItemSaveOnDisk> records() =>
        (mapItems ?? []).OfType<MapItemSave.MapItemSaveOnDisk>();
}
