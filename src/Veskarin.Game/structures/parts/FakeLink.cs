namespace Tovrin.Builder;

/// <summary>A half-width picture of a link that would be built if the player let go now.</summary>
public sealed class FakeLink : Component
{
    private GraphItemType type;
    private GraphType graphType;
    private GraphItemProperties properties = null!;

    public int cost { get; private set; }

    /// <summary>A hidden preview of a kind of link.</summary>
    public static FakeLink Of(GraphItemType type, GraphType graphType)
    {
        var picture = ResourceManager.GetResource<Link>(type, graphType);
        var preview = picture.Owner.Add(
            new FakeLink { type = type, graphType = graphType, properties = picture.properties });
        picture.SetAsGhost();
        Graph.SetParent(preview.Owner);
        preview.Owner.SetActive(false);
        return preview;
    }

    /// <summary>Lays the preview between two nodes, or hides it when there is no first one.</summary>
    public void Draw(Node? node1, Node node2)
    {
        Owner.SetActive(node1 != null);
        cost = node1 == null ? 0 : properties.CostOf(Link.Lay(Transform, node1, node2, properties.width / 2));
    }

    public void ReplaceWithRealLink(Node node1, Node node2)
    {
        var link = ResourceManager.GetResource<Link>(type, graphType);
        (link.node1, link.node2) = (node1, node2);
        Graph.AddGraphItem(link);
        link.FinishMove();
    }
}
