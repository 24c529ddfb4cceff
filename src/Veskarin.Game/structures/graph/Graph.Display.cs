namespace Tovrin.Builder;

// How the structure looks while it is edited.
public sealed partial class Graph
{
    private const float FadedPart = 0.3f;
    private const float FadedNode = 0.2f;

    public Color inRangeBuildPointColour;

    /// <summary>The structure whose nodes get their own colours back on the next frame.</summary>
    public static GraphType graphNeedsColourUpdate
    {
        get => Shared.graphNeedsColourUpdate;
        set => Shared.graphNeedsColourUpdate = value;
    }

    private static IEnumerable<GraphItem> LinksAndEntities => links.Concat<GraphItem>(entities);

    /// <summary>
    /// Offers one structure for editing and fades the other; with none, only the level's anchors stay.
    /// </summary>
    public static void ChangeToMode(GraphType graphType)
    {
        SelectionBox.Deselect(true);
        foreach (var item in LinksAndEntities)
            Offer(item, item.graphType == graphType, FadedPart);
        foreach (var node in nodes)
        {
            var anchorInEditor = graphType == GraphType.None && node is Foundation { isFixed: true };
            Offer(node, anchorInEditor || node.graphType == graphType, FadedNode);
        }
    }

    /// <summary>Fades all but the wheels, and lets nothing be selected.</summary>
    public static void HighlightWheels()
    {
        links.ForEach(link => Offer(link, false, FadedPart));
        entities.ForEach(entity => Offer(entity, false, faded: 1));
        nodes.ForEach(node => Offer(node, false, FadedNode));
    }

    public static void SetItemTransparency(GraphItem gi) =>
        gi.SetTransparency(gi.graphType == ResourceManager.currentGraphType ? 1 : FadedNode);

    /// <summary>Hides what the player built and leaves the level's own anchors.</summary>
    public static void HideItems()
    {
        var built = nodes.Where(node => node.objectInteraction.creationType == GameModeType.Builder);
        foreach (var item in LinksAndEntities.Concat(built))
            item.objectInteraction.Hide();
    }

    public static void ShowItems()
    {
        foreach (var item in LinksAndEntities.Concat(nodes).Where(item => item is Entity || !item.isBroken))
            item.objectInteraction.Show();
    }

    /// <summary>Marks the nodes that a part started at this one could reach.</summary>
    public static void HighlightInRangeBuildPoints(Node currentNode)
    {
        var reach = ResourceManager.GetResourceProperties(ResourceManager.currentItemType).maxLength;
        foreach (var node in nodes)
        {
            if (node == currentNode || node.graphType != currentNode.graphType)
                continue;
            if (!MathUtility.IsPointInsideCircle(currentNode.position, reach, node.position))
                node.ResetColour();
            else if (!node.SameAsOtherItem(currentNode, true))
                node.SetBoltColour(instance.inRangeBuildPointColour);
        }
    }

    protected override void OnFrame()
    {
        if (graphNeedsColourUpdate == GraphType.None)
            return;
        foreach (var node in nodes)
        {
            if (node.graphType == graphNeedsColourUpdate)
                node.ResetColour();
        }
        graphNeedsColourUpdate = GraphType.None;
    }

    private static void Offer(GraphItem item, bool offered, float faded)
    {
        item.SetTransparency(offered ? 1 : faded);
        item.HighlightSetActive(offered);
    }
}
