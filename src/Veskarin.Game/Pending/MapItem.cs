/*
 * Holds a map item's kind, placement and camera flags; underMouse reads false for all items.
 */
namespace Tovrin;

public class MapItem : Component { public MapItemType type; public MapItemPlaceType placementType; public bool usedByCameraForCentring2d, usedByCameraForCentring3d; public static bool underMouse => false; }
