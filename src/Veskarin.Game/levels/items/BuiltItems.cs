namespace Tovrin.Sandbox;

/// <summary>The items that the player has placed: none until build mode's owner of them makes itself known.</summary>
public static class BuiltItems
{
    public static IBuiltItems? owner
    {
        get => Boot.Local<Slot>().owner;
        set => Boot.Local<Slot>().owner = value;
    }

    public static IReadOnlyList<MapItem> Items => owner?.Items ?? [];

    public static MapItemsData Save() => owner?.Save() ?? [];

    public static void Clear() => owner?.Clear();

    public static void Delete(MapItem item) => owner?.Delete(item);

    public static void Remove(MapItem item) => owner?.Remove(item);

    /// <summary>Forgets the owner, if it is still the one that is known.</summary>
    public static void Forget(IBuiltItems gone)
    {
        if (owner == gone)
            owner = null;
    }

    private sealed class Slot
    {
        public IBuiltItems? owner;
    }
}
