namespace Tovrin.Builder;

/// <summary>How many parts of one kind a level allows; -1 is no limit.</summary>
public sealed class ResourceMaxPair(GraphItemType type, int amount)
{
    public GraphItemType type = type;
    public int amount = amount;

    public ResourceMaxPair() : this(GraphItemType.None, 0)
    {
    }
}
