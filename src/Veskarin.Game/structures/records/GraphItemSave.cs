namespace Tovrin.Builder;

/// <summary>What every part's record holds.</summary>
[RecordKind]
public class GraphItemSave
{
    public GraphItemType graphItemType;
    public GraphType graphType;
}
