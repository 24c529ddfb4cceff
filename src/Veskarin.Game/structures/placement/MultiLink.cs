namespace Tovrin.Builder;

/// <summary>Builds a triangle on a link: two new links from its ends that meet in one dragged node.</summary>
public static class MultiLink
{
    /// <summary>Answers the node to drag, or null when the kind is no link or two of it could never meet.</summary>
    public static Node? Init(Link startingLink, GraphItemType graphItemType, GraphType graphType)
    {
        if (!GraphItem.CheckType(graphItemType, GraphItemType.Link)
            || 2 * ResourceManager.GetResourceProperties(graphItemType).maxLength <= startingLink.mSize)
            return null;

        var first = ResourceManager.GetResource<Link>(graphItemType, graphType);
        var second = ResourceManager.GetResource<Link>(graphItemType, graphType);
        var apex = first.Init(startingLink.node1!);
        second.Init(startingLink.node2!);
        first.isPartOfMulti = second.isPartOfMulti = true;
        second.node2 = apex;
        Boot.Local<Triangle>().Sides = [first, second];
        return apex;
    }

    /// <summary>Takes back the latest triangle.</summary>
    public static void DeleteLast()
    {
        foreach (var side in Boot.Local<Triangle>().Sides.Where(side => !side.isDeleted))
            side.Delete();
    }

    private sealed class Triangle
    {
        public Link[] Sides = [];
    }
}
