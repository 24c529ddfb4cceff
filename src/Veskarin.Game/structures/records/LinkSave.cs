namespace Tovrin.Builder;

/// <summary>The record of a link, with both its ends.</summary>
public class LinkSave : GraphItemSave
{
    public NodeSave? node1;
    public NodeSave? node2;
}
