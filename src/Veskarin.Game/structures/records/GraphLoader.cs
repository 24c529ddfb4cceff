namespace Tovrin.Builder;

/// <summary>Turns a structure record back into parts.</summary>
internal static class GraphLoader
{
    public static void Load(GraphSave? save)
    {
        Graph.isLoading = true;
        try
        {
            // Nodes go back exactly where they were, whether or not that is a grid point.
            using var unsnapped = Grid.Suspend();
            Graph.Clear();
            Graph.FindFoundationNodes();
            if (save != null)
                Rebuild(save);
        }
        finally
        {
            Graph.isLoading = false;
        }
    }

    /// <summary>
    /// The registered node at a recorded place, made when there is none; null when it cannot stand there.
    /// </summary>
    public static Node? FindOrMakeNode(NodeSave save, float radius, GraphType structure, GraphItemType kind)
    {
        if (save.LacksPosition || !WorldExtent.Contains(save.position))
            throw new InvalidDataException($"A node cannot stand at {save.position}.");

        if (NodeAt(save.position, radius, structure) is { } found)
            return found;

        var node = ResourceManager.GetResource<Node>(kind, structure);
        node.position = save.position;
        Graph.AddGraphItem(node);
        return node.FinishMove();
    }

    /// <summary>The node whose centre lies within the radius of a place, as a loaded end finds it.</summary>
    public static Node? NodeAt(Vector2 position, float radius, GraphType structure) =>
        // By centres: a circle that only touched a node would join nodes that the player had kept apart.
        Graph.GetNodeAtArea(position, radius, structure) is { } found && found.position.Approx(position, radius)
            ? found
            : null;

    private static void Rebuild(GraphSave save)
    {
        foreach (var link in save.links ?? [])
            LoadPart<Link>(link, LeftOutKind.Part, error => $"something went wrong when loading links {error.Message}");
        foreach (var wheel in save.wheels ?? [])
            LoadPart<Entity>(wheel, LeftOutKind.Wheel, _ => "something went wrong when loading wheels");
        foreach (var node in Graph.nodes.ToArray())
            node.DeleteIfNothingConnected();

        EventManager.TriggerEvent(GameEvent.EditedGraph);
        EventManager.TriggerEvent(GameEvent.BuildModeDirty);
        Graph.ChangeToMode(ResourceManager.currentGraphType);
    }

    /// <summary>Each record on its own: one that cannot be read is left out, and the rest still load.</summary>
    private static void LoadPart<T>(GraphItemSave? save, LeftOutKind kind, Func<Exception, string> complaint)
        where T : GraphItem
    {
        if (save is null)
        {
            LeftOut.Record(kind, $"Skipping an empty {kind} record");
            return;
        }

        // A kind from a newer version, say, or one that the other structure has.
        if (!ResourceManager.HasResource<T>(save.graphItemType, save.graphType))
        {
            LeftOut.Record(kind, $"Skipping a {kind} of the unknown kind {save.graphItemType} in {save.graphType}");
            return;
        }

        var part = ResourceManager.GetResource<T>(save.graphItemType, save.graphType);
        try
        {
            // Ends on one node, or a node that cannot stand where it was: the part is gone as surely as unread.
            if (part.FromLoad(save))
                Graph.AddGraphItem(part);
            else
                LeftOut.Record(kind, $"Skipping a {kind} that cannot stand as recorded: {save.graphItemType}");
        }
        catch (Exception error)
        {
            part.Delete();
            LeftOut.Record(kind, complaint(error));
        }
    }
}
