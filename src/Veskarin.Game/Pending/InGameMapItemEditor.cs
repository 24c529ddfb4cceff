/*
 * Answers questions about placed map items as for an empty map: no items, no ghost, nothing moving
 * and counts of 0. Loading, clearing and the calls on single items keep nothing, so no answer
 * depends on the order of calls.
 */
namespace Tovrin;

public sealed class InGameMapItemEditor
{
    public static InGameMapItemEditor instance => new();
    /// <summary>
    /// Each read gives a new empty list, so an item added to one is not in the next.
    /// </summary>
    public static List<MapItem> MapItems => [];
    public static void Clear() { }
    public static bool isGhost => false;
    public static bool IsDraggingGhost => false;
    public static bool IsTouchMoving => false;
    public static bool IsDraggingTouchMove => false;
    public static bool isMovingItems => false;
    public static void Load(Level level) { }
    public static void Load(MapItemsData items) { }
    public static void DeleteGhost(bool forget) { }
    public static void AddToMovingItems(MapItem item) { }
    public static void CreateNewItem(MapItem item, ItemButtonInGame button) { }
    public static int MapItemAmount(MapItem item) => 0;
    public static int UsedCount(MapItem item) => 0;
    public static int MapItemAmountValue(List<MapItem> items) => 0;
    public static MapItemsData Save() => [];
    public void DeleteItem(MapItem item) { }
    public void RemoveItem(MapItem item) { }
}
