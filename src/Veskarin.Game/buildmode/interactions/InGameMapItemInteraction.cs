/*
 * Routes a press on a placed map item by game mode and touchscreen tool. Outside builder mode the
 * base class handles it; inside, the Move and Delete tools hand a callback to DeferredPress, and
 * other tools may toggle the selection. InGameMapItemEditor owns the items and carries out the
 * moving and deleting.
 */
namespace Tovrin.Builder;

/// <summary>A map item that build mode can also place, and then move or delete with its tools.</summary>
public class InGameMapItemInteraction : MapItemInteraction
{
    /// <summary>Whether a plain click selects the item, to bring up its settings.</summary>
    protected virtual bool HasSettingsToolbox => false;

    public override void Highlight()
    {
        base.Highlight();
        // The ghost goes but its kind stays chosen, so SpawnCurrentGhost can bring it back.
        InGameMapItemEditor.DeleteGhost(forget: false);
    }

    public override bool Delete()
    {
        InGameMapItemEditor.instance.DeleteItem(item);
        return true;
    }

    public override void Move() => InGameMapItemEditor.AddToMovingItems(item);

    protected override void PointerDown()
    {
        if (GameModeManager.CurrentGameModeType != GameModeType.Builder)
        {
            base.PointerDown();
            return;
        }

        bool busy = SelectionBox.SelectionTool || InGameMapItemEditor.isGhost || InGameMapItemEditor.isMovingItems;
        if (busy || !answersPointer)
            return;

        switch (InGameEditor.instance.touchscreenTools.selectedTool)
        {
            case TouchscreenTools.Tools.Move:
                DeferredPress.Claim(() => InGameMapItemEditor.AddToMovingItems(Grab(item)));
                break;
            case TouchscreenTools.Tools.Delete:
                DeferredPress.Claim(deleteMapItem);
                break;
            default:
                if (HasSettingsToolbox && Fingers.Count <= 1)
                    toggleSelection();
                break;
        }
    }

    private void deleteMapItem()
    {
        // This runs from a deferred callback, so the item may have been destroyed since the press.
        if (IsDestroyed)
            return;

        // DeleteItem leaves the undo step to its caller.
        UndoManager.StartRecording();
        Delete();
        UndoManager.StopRecording();
    }

    private void toggleSelection()
    {
        InputManager.UseControl(InputControl.DrawAndBuild);
        // Read before Deselect clears the selection, or a click on a selected item would select it
        // again.
        bool wasSelected = SelectionBox.IsSelected(this);
        SelectionBox.Deselect(true);
        if (!wasSelected)
            SelectionBox.Select(this);
    }
}
