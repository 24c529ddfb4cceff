namespace Tovrin.Builder;

/// <summary>The record of a part that hangs on one node.</summary>
public class EntitySave : GraphItemSave
{
    public NodeSave? node;
}
