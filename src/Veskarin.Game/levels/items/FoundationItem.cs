namespace Tovrin.Sandbox;

/// <summary>Anchors the player's structure to the mountain. The structure outlives its removal.</summary>
public sealed class FoundationItem : MapItem, IFoundationItem
{
    private Foundation? mFoundation;

    private bool carriesParts => mFoundation?.connectedItems.Count > 0;

    public override bool StackOn(MapItem item) => !item.ignoreRaycast && item is (FloatingBlock or RockItem);

    public override bool IgnoreMouseRaycastTransparency() => true;

    public override void OnBeingPlaced(bool loaded)
    {
        if (mFoundation is not { } node)
            return;

        node.Owner.Get<CircleCollider>().Enabled = true;
        Graph.AddGraphItem(node, false);
        if (type == MapItemType.foundation02)
        {
            // Finishing on top of another foundation removes the node.
            node.FinishMove();
            if (!Graph.nodes.Contains(node))
            {
                mFoundation = null;
                BuiltItems.Delete(this);
                return;
            }
        }

        EventManager.TriggerEvent(GameEvent.EditedGraph);
        base.OnBeingPlaced(loaded);
    }

    public override void Delete()
    {
        var node = mFoundation;
        try
        {
            HandStructureOver();
            mFoundation = null;
            node?.ForceDelete();
        }
        catch (Exception)
        {
            // Whatever became of the structure, the item goes.
        }

        base.Delete();
    }

    /// <summary>Removes the item alone, for a node that has already removed itself.</summary>
    public void OverlappingFoundationDelete() => base.Delete();

    public void DeleteFromBuild() => BuiltItems.Delete(this);

    public void LeaveBuild()
    {
        BuiltItems.Remove(this);
        OverlappingFoundationDelete();
    }

    /// <summary>Lets go of the structure, which stays where it is, so that the foundation can be moved.</summary>
    public void ReplaceNode()
    {
        if (HandStructureOver() is not { } bolt)
            return;

        bolt.connectedItems.ForEach(Graph.SetItemTransparency);
        Graph.SetItemTransparency(bolt);
    }

    public override void FlipX()
    {
        if (!carriesParts)
            base.FlipX();
    }

    public override void FlipY()
    {
        if (!carriesParts)
            base.FlipY();
    }

    public override void Rotate(float amount, Vector3 axis)
    {
        if (!carriesParts)
            base.Rotate(amount, axis);
    }

    /// <summary>A foundation may overlap the structure and what it stands on, and nothing else.</summary>
    public override bool CheckCollisions(LayerMask layerMask)
    {
        var box = objectInteraction.boxCollider;
        foreach (var other in SurfaceSearch.Overlapping(box, layerMask))
        {
            var bearsIt = other.Owner.FindInParents<MapItem>() is { } item && StackOn(item);
            if (other != box && !bearsIt && other.Owner.Find<GraphInteraction>() is null)
                return true;
        }

        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mFoundation = Owner.FindInChildren<Foundation>();
    }

    /// <summary>Moves every attached part to a plain bolt in the anchor's place; no parts, no bolt.</summary>
    private Node? HandStructureOver()
    {
        if (mFoundation is not { connectedItems.Count: > 0 } anchor)
            return null;

        var bolt = ResourceManager.GetResource<Node>(GraphItemType.Bolt, GraphType.Tower);
        bolt.Transform.Position = new Vector3(anchor.position, 0);
        foreach (var part in anchor.connectedItems.ToArray())
            part.ReplaceNode(anchor, bolt);
        Graph.AddGraphItem(bolt, true);
        return bolt;
    }
}
