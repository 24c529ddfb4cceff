/*
 * Reduces the press to a list of nodes and hands it on by its shape: a lone node goes to the
 * NodeDrag, several to the GroupMove, and a lone foundation with a map item to the map item
 * editor.
 */
namespace Tovrin.Builder;

/// <summary>
/// Picks up what the Move tool was pressed on: one node, a group of nodes, or the player's own anchor.
/// </summary>
internal static class PartPickup
{
    public static void Start(GraphItem pressed, NodeDrag drag, GroupMove group)
    {
        if (pressed is Foundation { isFixed: true } || BuildGate.Current.BlockAction(TutorialAction.MoveNode))
            return;
        BuildInput.Acknowledge();

        switch (NodesToMove(pressed))
        {
            case [Foundation { isFixed: true }]:
                break;
            case [Foundation { foundationItem: FoundationItem item }]:
                InGameMapItemEditor.AddToMovingItems(item);
                break;
            case [var node]:
                drag.Move(node);
                break;
            case var nodes when !BuildGate.Current.BlockAction(TutorialAction.MultiMoveNode):
                group.Start(nodes);
                break;
        }
    }

    private static List<Node> NodesToMove(GraphItem pressed)
    {
        var parts = SelectionBox.GetSelectedObjects<GraphItem>();
        // Pressing a selected part moves the whole selection; pressing any other part drops the
        // selection and moves that part alone.
        if (!parts.Contains(pressed))
        {
            SelectionBox.Deselect(true);
            parts = [pressed];
        }

        if (!parts.Exists(part => part is Node))
        {
            // Loops over a copy, since the call is handed the same list to add to. A selection
            // that already holds a node skips this, so its links and wheels then bring in no
            // further nodes.
            foreach (var part in parts.ToArray())
                part.AddMissingNodesToList(parts);
        }
        return [.. parts.OfType<Node>()];
    }
}
