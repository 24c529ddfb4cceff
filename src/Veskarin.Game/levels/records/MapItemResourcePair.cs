namespace Tovrin.Sandbox;

/// <summary>How many map items of one kind the player may place in build mode; negative means any number.</summary>
public sealed class MapItemResourcePair(MapItemType type, int amount)
{
    public MapItemType type = type;
    public int amount = amount;

    public MapItemResourcePair() : this(MapItemType.none, 0)
    {
    }
}
