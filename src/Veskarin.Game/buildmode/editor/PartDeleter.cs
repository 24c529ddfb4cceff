namespace Tovrin.Builder;

/// <summary>
/// Deletes parts for the player, as far as a running tutorial allows. The caller opens the undo step.
/// </summary>
internal static class PartDeleter
{
    public static void DeleteOne(GraphItem item)
    {
        if (BuildGate.Current.BlockDelete(item.position))
            return;
        BuildGate.Current.ActionPassed(TutorialAction.Delete);
        item.Delete();
        Announce();
    }

    /// <summary>Nodes are left alone: each goes by itself with the last of its parts.</summary>
    public static void DeleteList(List<GraphItem> items)
    {
        if (BuildGate.Current.BlockAction(TutorialAction.Delete))
            return;
        SelectionBox.StopBox();

        var refused = false;
        foreach (var item in items)
        {
            if (BuildGate.Current.BlockDelete(item.position, silent: true))
            {
                refused = true;
                continue;
            }
            BuildGate.Current.ActionPassed(TutorialAction.Delete);
            if (item is not Node && !item.isDeleted)
                item.Delete();
        }

        SelectionBox.Deselect(true);
        Announce();
        if (refused)
            BuildGate.Current.PlayBlockSoundAndShowMessage();
    }

    private static void Announce()
    {
        InputManager.UseControl();
        PlacementSound.Offer("Play_Delete", InGameEditor.instance.Owner);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }
}
