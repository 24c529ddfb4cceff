/*
 * Holds a list of map items per instance and reports editing as false.
 */
namespace Tovrin;

public sealed class BuildEditMode
{
    public List<MapItem> mMapItems = [];
    public bool editing => false;
    public void ReloadItemsTab() { }
}
