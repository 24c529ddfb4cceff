namespace Tovrin.Builder;

// What changes when a stick drives the pointer.
public sealed partial class InGameEditor
{
    private const float AnyDistance = 10_000;

    public FloorSearching floorSearching = null!;

    private UCCSave? mBeforeDeleteHold;

    /// <summary>Makes the nearest item the sticky one, or offers the free cursor if there is none.</summary>
    public void SetStickyGraphItemToClosestItem(List<ObjectInteraction>? ignored, float maxRange)
    {
        if (VirtualCursor.currentSwitchMode == SwitchMode.Touchscreen)
            return;

        InGameMapItemEditor.DeleteGhost(forget: false);
        selectedStickyItem = ObjectInteraction.findNeighbour(BuildInput.Pointer, ignored, maxRange);
        if (selectedStickyItem is not null)
            ActivateFloorSearching(false, default);
        else if (!floorSearching.active)
            ActivateFloorSearching(true, InputManager.CentreOfScreenToWorld().XY);
    }

    public void ActivateFloorSearching(bool value, Vector2 position)
    {
        if (!value)
        {
            floorSearching.DeActivate();
        }
        else if (VirtualCursor.currentSwitchMode != SwitchMode.Touchscreen
            && VirtualCursor.currentMode != VirtualCursorMode.Virtual)
        {
            InGameMapItemEditor.DeleteGhost(forget: false);
            floorSearching.Activate(position);
        }
    }

    private void controllerInputs()
    {
        // A controller has no way to pick a rope's handle, so that material is of no use to it.
        if (ResourceManager.currentItemType == GraphItemType.Manual_Rope)
            buildingMaterialButtons.SelectFirstAvailable();

        if (!isEditing && InputManager.GetInput(InputControl.Delete, InputEventType.HOLDPAUSE, ignoreModifiers: true))
            deleteWhileHeld();
        else if (!InputManager.GetInput(InputControl.Delete, InputEventType.HOLD, true, superOverride: true))
            endDeleteHold();
    }

    /// <summary>Deletes whatever the pointer sweeps over, all as one undo step.</summary>
    private void deleteWhileHeld()
    {
        if (mBeforeDeleteHold is not null && mFocus.item is null)
        {
            var anchors = Graph.GetFixedFoundations().ConvertAll(anchor => anchor.objectInteraction);
            SetStickyGraphItemToClosestItem(anchors, AnyDistance);
        }

        mBeforeDeleteHold ??= UCCSave.SaveNew();
        InputManager.UseControl(InputControl.Delete);
        deleteSelected(deleteUnderMouse: true);
    }

    private void endDeleteHold()
    {
        if (mBeforeDeleteHold is { } before)
            UndoManager.RecordSince(before);
        mBeforeDeleteHold = null;
    }
}
