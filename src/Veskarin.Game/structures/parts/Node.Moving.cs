namespace Tovrin.Builder;

// Being dragged or pasted, and merging with the node that it is put down on.
public partial class Node
{
    private readonly SnapFeedback mSnapFeedback = new();

    /// <summary>
    /// Validates the node and its parts, merges it with a node at the same place and answers the one left.
    /// </summary>
    public override Node? FinishMove() => PlacementSound.During(finishMove);

    private Node? finishMove()
    {
        base.FinishMove();
        if (!Graph.isLoading)
            Graph.graphNeedsColourUpdate = graphType;
        ForEachConnected(item => item.FinishMove());
        if (isDeleted)
            return null;
        if (NeighbourAt(position) is not { } other)
            return this;
        return this is Foundation ? Absorb(other) : other.Absorb(this);
    }

    public void SetTempPosition(Vector2 targetPosition) =>
        tempPosition = NeighbourAt(targetPosition)?.position ?? targetPosition;

    public virtual bool isTempPositionValid(List<Link>? linksToIgnore = null) => connectedItems.OfType<Link>()
        .Except(linksToIgnore ?? [])
        .All(link => MathUtility.IsPointInsideCircle(
            link.GetOtherNode(this).position, link.properties.maxLength, tempPosition));

    public bool IsMovePositionValid(List<Link> linksToIgnore) => isTempPositionValid(linksToIgnore);

    public bool IsPastePositionValid(out bool nodeAtPosition)
    {
        nodeAtPosition = NeighbourAt(tempPosition) != null;
        return isTempPositionValid() && !MapCollision(setColour: true);
    }

    public override void copyUpdate()
    {
        var colour = Color.Red;
        if (!MapCollision(setColour: false))
        {
            var neighbour = NeighbourAt(position);
            tempPosition = neighbour?.position ?? position;
            colour = neighbour != null ? Color.Green : new Color(1, 235 / 255f, 4 / 255f);
        }
        SetColour(colour);
        wheel?.SetBoltColour(colour);
    }

    /// <summary>Another node of the same structure that this one would overlap at a point.</summary>
    internal Node? NeighbourAt(Vector2 point) => Graph.GetNodeAtArea(point, mRadius, graphType, this);

    protected virtual void moveTo(Vector2 mousePosition)
    {
        var placement = new NodePlacement(this, mousePosition);
        ShowMapCollisions();
        PlaceAt(placement.ClearOfWheels(placement.OnOrClearOfNodes(placement.WithinReach(mousePosition))));
    }

    protected void ShowMapCollisions()
    {
        if (mSnapFeedback.firstFrame)
            return;
        MapCollision(setColour: true);
        foreach (var item in connectedItems)
            item.MapCollision(setColour: true);
    }

    protected void PlaceAt(Vector2 point)
    {
        base.position = tempPosition = point;
        updateColoursAndSFX();
    }

    protected virtual void updateColoursAndSFX() => mSnapFeedback.Update(this);

    private Node? Absorb(Node removed)
    {
        // Only the parts that change node are looked at again: those that stood here already are as they were, and
        // one that the level began with may touch the ground where the player could not have built it.
        var joining = removed.connectedItems.ToArray();
        foreach (var item in joining)
            item.ReplaceNode(removed, this);
        removed.DeleteIfNothingConnected();
        foreach (var item in joining)
        {
            if (!item.Valid() || Graph.GraphItemExists(item, includingSelf: false))
                item.Delete();
            else
                item.FinishMove();
        }
        return isDeleted ? null : this;
    }
}
