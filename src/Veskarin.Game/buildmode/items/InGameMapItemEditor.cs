namespace Tovrin.Builder;

/// <summary>Owns the map items that the player has placed in build mode, out of the level's stock.</summary>
public sealed partial class InGameMapItemEditor : SingletonB<InGameMapItemEditor>, IBuiltItems
{
    private const int UnlimitedStock = 1000;

    private readonly List<MapItem> mapItems = [];

    /// <summary>In the order in which they were placed or loaded.</summary>
    public static IReadOnlyList<MapItem> MapItems => instance.mapItems;

    public static int UsedCount(MapItem item) => instance.mapItems.Count(placed => placed.type == item.type);

    /// <summary>How many more of the item's kind may be placed.</summary>
    public static int MapItemAmount(MapItem item) =>
        MapItemResourceManager.GetResourceAmount(item.type) is var amount and >= 0
            ? amount - UsedCount(item)
            : UnlimitedStock;

    /// <summary>The stock left of a group of limited kinds.</summary>
    public static int MapItemAmountValue(List<MapItem> items) =>
        items.Sum(item => MapItemResourceManager.GetResourceAmount(item.type) - UsedCount(item));

    public static MapItemsData Save() => new(instance.mapItems.Select(item => item.Save()));

    public static void Load(Level? level)
    {
        if (level?.LevelSave.inGameMapItemSave is { } records)
            Load(records);
    }

    /// <summary>Replaces every item by those of the records.</summary>
    public static void Load(MapItemsData? records)
    {
        Clear();
        foreach (var record in records ?? [])
            LoadOnItsOwn(record);

        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }

    public static void Clear()
    {
        instance.mMove.Forget();
        while (instance.mapItems is [.., var last])
        {
            instance.RemoveItem(last);
            last.Delete();
        }

        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    /// <summary>Deletes an item; the caller opens the undo step.</summary>
    public void DeleteItem(MapItem item)
    {
        RemoveItem(item);
        item.Delete();
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    public void RemoveItem(MapItem item) => mapItems.Remove(item);

    IReadOnlyList<MapItem> IBuiltItems.Items => mapItems;

    MapItemsData IBuiltItems.Save() => new(mapItems.Select(item => item.Save()));

    void IBuiltItems.Clear() => Clear();

    void IBuiltItems.Delete(MapItem item) => DeleteItem(item);

    void IBuiltItems.Remove(MapItem item) => RemoveItem(item);

    // The level asks after the placed items as it loads and saves, so their owner makes itself known.
    protected override void singletonInit() => BuiltItems.owner = this;

    protected override void OnCreate()
    {
        if (known is null || known == this)
            BuiltItems.owner = this;
    }

    protected override void OnDestroy() => BuiltItems.Forget(this);

    internal static MapItem Spawn(MapItem template)
    {
        MapItem item = template.Spawn(instance.Owner);
        item.placementType = MapItemPlaceType.gameItem;
        item.createdInBuilder = true;
        item.objectInteraction.creationType = GameModeType.Builder;
        return item;
    }

    // Listed before it is told of its placing, at which a foundation may delete itself again.
    internal static MapItem Enlist(MapItem item)
    {
        instance.mapItems.Add(item);
        return item;
    }

    /// <summary>A record that cannot be read is left out, and the rest still load.</summary>
    private static void LoadOnItsOwn(MapItemData? record)
    {
        if (record is null)
            LeftOut.Record(LeftOutKind.BuiltItem, "Skipping an empty built item record");
        else if (!record.HasSoundPose())
            LeftOut.Record(LeftOutKind.BuiltItem, $"Skipping a damaged built item: {record}");
        else if (MapItemResourceManager.GetMapItem(record.type) is not { } template)
            LeftOut.Record(LeftOutKind.BuiltItem, $"Skipping a built item of the unknown kind {record.type}");
        else
            LoadFrom(template, record);
    }

    private static void LoadFrom(MapItem template, MapItemData record)
    {
        var item = Enlist(Spawn(template));
        try
        {
            item.LoadBuilder(record);
        }
        catch (Exception error)
        {
            instance.RemoveItem(item);
            if (!item.IsDestroyed)
                item.Delete();
            LeftOut.Record(LeftOutKind.BuiltItem, $"Skipping a built item that would not load: {record}\n{error}");
        }
    }
}
