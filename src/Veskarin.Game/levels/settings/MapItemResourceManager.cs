namespace Tovrin.Sandbox;

/// <summary>The current level's stocks of the map items that the player may place in build mode.</summary>
public static class MapItemResourceManager
{
    public static List<MapItemResourcePair> maxResources => Shared.limits;

    /// <summary>The templates of the limited kinds, in the order of <see cref="maxResources"/>.</summary>
    public static List<MapItem> limitedResourceItems => Shared.templates;

    private static Stocks Shared => Boot.Local<Stocks>();

    public static IEnumerator<Wait> Init() => AssetBundleManager.LoadAllFromBundle<MapItem>("mapitems", _ => { }, all =>
    {
        Shared.templates = all.FindAll(item => item.limitedResource);
        Shared.limits = limitedResourceItems.ConvertAll(item => new MapItemResourcePair(item.type, 0));
        ResetResources();
    });

    public static MapItem? GetMapItem(MapItemType type) => IndexOf(type) is { } i ? limitedResourceItems[i] : null;

    /// <summary>How many items of a kind the level allows; negative means any number.</summary>
    public static int GetResourceAmount(MapItemType type) => IndexOf(type) is { } i ? maxResources[i].amount : 0;

    public static void SetResourceAmount(MapItemType type, int amount)
    {
        if (IndexOf(type) is not { } i)
            return;

        maxResources[i].amount = amount;
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    public static void ResetResources()
    {
        foreach (var limit in maxResources)
            limit.amount = limit.type == MapItemType.foundation02 ? Limit.Unlimited : 0;
    }

    public static List<MapItemResourcePair> Save() =>
        maxResources.ConvertAll(limit => new MapItemResourcePair(limit.type, limit.amount));

    /// <summary>Takes over a level's stocks. A kind that the level does not list keeps the stock it has.</summary>
    public static void Load(List<MapItemResourcePair>? stored)
    {
        if (stored is null)
        {
            ResetResources();
            return;
        }

        foreach (var limit in maxResources)
            limit.amount = stored.FindLast(pair => pair.type == limit.type)?.amount ?? limit.amount;
    }

    private static int? IndexOf(MapItemType type)
    {
        var limits = maxResources;
        for (var i = 0; i < limits.Count; i++)
        {
            if (limits[i].type == type)
                return i;
        }

        Log.Warning($"There is no map item resource of this type! ({type})");
        return null;
    }

    private sealed class Stocks
    {
        public List<MapItemResourcePair> limits = [];
        public List<MapItem> templates = [];
    }
}
