namespace Tovrin.Builder;

/// <summary>The anchor of a foundation that the player placed, which takes its map item with it.</summary>
public sealed class FoundationInGame : Foundation
{
    public override void ForceDelete()
    {
        base.ForceDelete();
        foundationItem.LeaveBuild();
        Graph.ChangeToMode(GraphType.Tower);
    }
}
