namespace Tovrin.Sandbox;

/// <summary>The map items that the player has placed in build mode, as the level and its items ask after them.</summary>
public interface IBuiltItems
{
    /// <summary>In the order in which they were placed or loaded.</summary>
    IReadOnlyList<MapItem> Items { get; }

    MapItemsData Save();

    /// <summary>Deletes every one of them.</summary>
    void Clear();

    /// <summary>Deletes an item; the caller opens the undo step.</summary>
    void Delete(MapItem item);

    /// <summary>Lets go of an item without deleting it.</summary>
    void Remove(MapItem item);
}
