namespace Tovrin.Builder;

/// <summary>The anchor of a foundation that the player placed, which takes its map item with it.</summary>
public sealed class FoundationInGame : Foundation
{
    public override void ForceDelete()
    {
        base.ForceDelete();
        InGameMapItemEditor.instance.RemoveItem(foundationItem);
        foundationItem.OverlappingFoundationDelete();
        Graph.ChangeToMode(GraphType.Tower);
    }
}
