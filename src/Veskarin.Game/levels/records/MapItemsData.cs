namespace Tovrin.Sandbox;

/// <summary>The records of a set of placed map items, in the order they were saved.</summary>
public sealed class MapItemsData : List<MapItemData>
{
    public MapItemsData()
    {
    }

    public MapItemsData(IEnumerable<MapItemData> records) : base(records)
    {
    }
}
