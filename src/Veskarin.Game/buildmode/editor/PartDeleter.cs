namespace Tovrin.Builder;

/// <summary>
/// Deletes parts for the player, as far as a running tutorial allows. The caller opens the undo step.
/// </summary>
internal static class PartDeleter
{
    public static void DeleteOne(GraphItem item)
    {
        if (TutorialManager.BlockDelete(item.position))
            return;
        TutorialManager.ActionPassed(TutorialAction.Delete);
        item.Delete();
        Announce();
    }

    /// <summary>Nodes are left alone: each goes by itself with the last of its parts.</summary>
    public static void DeleteList(List<GraphItem> items)
    {
        if (TutorialManager.BlockAction(TutorialAction.Delete))
            return;
        SelectionBox.StopBox();

        var refused = false;
        foreach (var item in items)
        {
            if (TutorialManager.BlockDelete(item.position, silent: true))
            {
                refused = true;
                continue;
            }
            TutorialManager.ActionPassed(TutorialAction.Delete);
            if (item is not Node && !item.isDeleted)
                item.Delete();
        }

        SelectionBox.Deselect(true);
        Announce();
        if (refused)
            TutorialManager.PlayBlockSoundAndShowMessage();
    }

    private static void Announce()
    {
        InputManager.UseControl();
        SoundEngineManager.PostEvent("Play_Delete", InGameEditor.instance.Owner);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }
}
