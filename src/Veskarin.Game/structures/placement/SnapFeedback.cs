/*
 * Compares, on each update of a drag, the dragged node's neighbour with the one it started on and
 * the one it last arrived at. Arriving at a new neighbour clicks, and the bolts turn green from
 * the following update. Moving clear of all neighbours restores the colours.
 */
namespace Tovrin.Builder;

/// <summary>The clicks and green bolts that tell the player a dragged node is on, or off, another one.</summary>
internal sealed class SnapFeedback
{
    private Node? startingNode;
    private Node? overlappingNode;

    public bool firstFrame { get; private set; } = true;

    public void Update(Node node)
    {
        var other = node.NeighbourAt(node.position);
        // The first update only records the neighbour, so picking up a node that already overlaps
        // another makes no click.
        if (firstFrame)
            (firstFrame, startingNode, overlappingNode) = (false, other, other);
        else if (other == null)
            Leave(node);
        else if (other == startingNode)
            other.ResetColour();
        else if (other != overlappingNode)
            Arrive(node, other);
        else
            ShowJoined(node, other);
    }

    private static void ShowJoined(Node node, Node other)
    {
        node.SetBoltColour(Color.Green);
        other.SetBoltColour(Color.Green);
    }

    private void Arrive(Node node, Node other)
    {
        overlappingNode = other;
        SoundEngineManager.PostEvent("Play_Node_Snap_Foundation", node.Owner);
    }

    private void Leave(Node node)
    {
        if (overlappingNode == null)
            return;
        // Leaving the starting neighbour is silent, as no arrival was sounded for it.
        if (overlappingNode != startingNode)
            SoundEngineManager.PostEvent("Play_Node_Snap_Normal", node.Owner);
        node.ResetColour();
        overlappingNode.wheel?.ResetColour();
        overlappingNode = null;
    }
}
