namespace Tovrin.Sandbox;

/// <summary>One build of the player's as an older file holds it.</summary>
public sealed class UCCSaveCompat
{
    public string? label;
    public GraphSave? graphSave = new();
    public MapItemsDataOnDisk? inGameMapItemSave = new();
    public List<ManualRopeSave?>? ropeSaves = [];

    /// <summary>A new build record, made now, with nothing spent.</summary>
    public UCCSave ToSave() => new()
    {
        label = label,
        graphSave = graphSave ?? new GraphSave(),
        inGameMapItemSave = inGameMapItemSave?.ToPlainItems() ?? [],
        ropeSaves = ropeSaves ?? [],
    };
}
