namespace Tovrin.Builder;

// Hands each frame's input to the operation that it starts or continues.
public sealed partial class InGameEditor
{
    private readonly PartFocus mFocus = new();
    private readonly SceneryFader mScenery = new();
    private readonly NodeDrag mDrag = new();
    private readonly GroupMove mGroupMove = new();

    /// <summary>Whether an edit is in progress: a copy being placed, a group of nodes or a node being moved.</summary>
    public static bool isEditing => isCopying || instance.mGroupMove.active || instance.mDrag.active;

    public static GraphItem? CurrentGraphItemUnderMouse => instance.mFocus.item;

    /// <summary>Whether a part is under the pointer.</summary>
    public static bool ItemUnderMouse => CurrentGraphItemUnderMouse != null;

    /// <summary>The cost of parts that the drag in progress will add when it ends.</summary>
    public static int previewCost => instance.mDrag.previewCost;

    private bool holdsPointer => InGameMapItemEditor.IsDraggingGhost
        || (InGameMapItemEditor.IsTouchMoving
            ? InGameMapItemEditor.IsDraggingTouchMove
            : InGameMapItemEditor.isMovingItems)
        || isCopying || mDrag.active || mGroupMove.active
        || RopeHandle.AnyDragging || SelectionBox.SelectionBoxStarted;

    /// <summary>Deletes the selected parts and items, or else the part under the pointer, as one undo step.</summary>
    public void Delete()
    {
        CommitOperation();
        UndoManager.StartRecording();
        var items = InGameMapItemEditor.selectedMapItems;
        deleteSelected(deleteUnderMouse: items.Count == 0);
        items.ForEach(InGameMapItemEditor.instance.DeleteItem);
        UndoManager.StopRecording();
    }

    private void deleteSelected(bool deleteUnderMouse)
    {
        var selected = SelectionBox.GetSelectedObjects<GraphItem>();
        if (selected.Count > 0)
            PartDeleter.DeleteList(selected);
        else if (deleteUnderMouse && mFocus.item is { } item)
            PartDeleter.DeleteOne(item);
    }

    private void inputControls()
    {
        if (CameraControllerNew.inTransition)
            return;
        ResetEnlargedMeshes();
        SurfaceBuilder.instance.mUpdate();

        if (InputManager.GetInput(InputControl.Undo, ignoreModifiers: true))
            Undo();
        if (InputManager.GetInput(InputControl.Redo, ignoreModifiers: true))
            Redo();

        if (CurrentLevel.record is not CampaignLevel && InputManager.Take(InputControl.BuilderToSandbox))
            GameModeManager.ToMapEditor();
        else
            pcInputs();
    }

    private void pcInputs()
    {
        TouchInput.BlockOneFingerCameraPan = holdsPointer;
        if (InGameMapItemEditor.IsTouchMoving || InGameMapItemEditor.isGhost)
            return;

        var editing = isEditing;
        keepSelectionAway(editing);
        mFocus.Update(editing);
        if (ItemUnderMouse)
            SelectionBox.ObjectsCanBeSelected = false;
        mScenery.Update();

        // The rope's drag has an undo step open, which another edit would take over.
        if (RopeHandle.AnyDragging)
            return;
        if (mCopy is { } copy)
        {
            copyFrame(copy);
            return;
        }

        if (!isEditing)
            copyControls();
        if (VirtualCursor.currentMode == VirtualCursorMode.Virtual)
            controllerInputs();
        if (!isEditing && InputManager.Take(InputControl.Multibuild))
            touchscreenTools.multiBuild.Toggle();
        if (!isEditing && InputManager.GetInput(InputControl.Delete, ignoreModifiers: true))
            Delete();

        if (Fingers.Count >= 2)
            cancelCurrentOperation();
        else if (!isEditing && !InGameMapItemEditor.isMovingItems && InputManager.GetInput(InputControl.DrawAndBuild))
            UseTool();
        else if (mGroupMove.active)
            mGroupMove.Update();
        else if (mDrag.active)
            mDrag.Update();
    }

    /// <summary>
    /// Before the selection hears this frame's input: while an edit runs, an open box closes and nothing can be
    /// selected.
    /// </summary>
    private static void keepSelectionAway(bool editing)
    {
        SelectionBox.CanSelect = !editing;
        if (editing)
            SelectionBox.ObjectsCanBeSelected = false;
    }

    private void UseTool()
    {
        switch (touchscreenTools.selectedTool)
        {
            case TouchscreenTools.Tools.Delete:
                Delete();
                break;
            case TouchscreenTools.Tools.Move:
                if (mFocus.item is { } item)
                    PlacementSound.During(() => PartPickup.Start(item, mDrag, mGroupMove));
                break;
            default:
                if (ResourceManager.currentItemType != GraphItemType.None && !SelectionBox.SelectionTool)
                    PlacementSound.During(() => PartStarter.Start(mFocus, mDrag, touchscreenTools.multiBuild.isActive));
                break;
        }
    }

    private void cancelCurrentOperation()
    {
        if (BuildGate.Current.IsGuided)
            return;
        mDrag.Cancel();
        mGroupMove.Cancel();
    }

    /// <summary>Ends a drag as if the player had let go, and gives up a floating copy.</summary>
    private void CommitOperation()
    {
        ClearCopiedItems();
        InGameMapItemEditor.EndMove();
        endDeleteHold();
        mGroupMove.Finish();
        mDrag.Finish();
        if (RopeHandle.AnyDragging)
            UndoManager.StopRecording();
    }

    private void ResetEnlargedMeshes()
    {
        selectedStickyItem?.gi.OrNull()?.SetMeshScale(false);
        mFocus.item?.SetMeshScale(false);
    }
}
