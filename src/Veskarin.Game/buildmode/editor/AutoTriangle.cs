namespace Tovrin.Builder;

/// <summary>Offers the brace that closes a triangle with the link being drawn, and builds it with the link.</summary>
internal sealed class AutoTriangle(Link drawn)
{
    private readonly FakeLink mPreview = FakeLink.Of(drawn.graphItemType, drawn.graphType);
    private Vector2? mPreviewedAt;

    public int cost => mPreview.cost;

    public void Update()
    {
        var end = drawn.node2!;
        if (end.position != mPreviewedAt)
            mPreview.Draw(ThirdCorner(drawn.node1!, end), end);
        mPreviewedAt = end.position;
    }

    /// <param name="end">The node that the drawn link ended on, if it was kept.</param>
    public void Finish(Node? end)
    {
        if (end != null && !drawn.isDeleted && ThirdCorner(drawn.GetOtherNode(end), end) is { } corner)
            mPreview.ReplaceWithRealLink(corner, end);
        mPreview.Owner.Destroy();
    }

    /// <summary>The nearest node within reach that is tied to the start, by a link or by both being anchors.</summary>
    private Node? ThirdCorner(Node start, Node end)
    {
        ResourceManager.EnoughResources(drawn.graphItemType, out var noneLeft, multi: true);
        if (noneLeft)
            return null;

        var landing = end.NeighbourAt(end.position) ?? end;
        return Graph.nodes
            .Where(node => node != start && node != end && node != landing && node.graphType == end.graphType)
            .Where(node => Graph.GetLinkBetween(node, start) != null || (IsAnchor(node) && IsAnchor(start)))
            .Where(node => MathUtility.IsPointInsideCircle(end.position, drawn.properties.maxLength, node.position))
            .Where(node => Graph.GetLinkBetween(node, landing) == null && !InLine(start, end, node))
            .MinBy(node => Vector2.DistanceSquared(node.position, end.position));
    }

    private static bool IsAnchor(Node node) => node is Foundation || node.isFixed;

    /// <summary>Three nodes nearly in a row make no triangle worth having.</summary>
    private static bool InLine(Node start, Node end, Node corner) => MathF.Abs(
        MathUtility.FindAngleBetweenThreePoints(start.position, end.position, corner.position)) is < 10 or > 170;
}
