namespace Tovrin;

public sealed class InGameMapItemEditor
{
    public static InGameMapItemEditor instance => new();
    public static List<MapItem> MapItems => [];
    public static void Clear() { }
    public static MapItemsData Save() => [];
    public void DeleteItem(MapItem item) { }
    public void RemoveItem(MapItem item) { }
}
