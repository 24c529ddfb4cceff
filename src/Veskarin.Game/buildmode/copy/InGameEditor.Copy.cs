namespace Tovrin.Builder;

// Copy, cut and paste.
public sealed partial class InGameEditor
{
    private FloatingCopy? mCopy;

    /// <summary>The build before a cut: the cut and its paste are one undo step, or else nothing at all.</summary>
    private UCCSave? mBeforeCut;

    public static bool isCopying => instance.mCopy is not null;

    public static bool isCutting => instance.mBeforeCut is not null;

    // A cut is pasted wherever the next click falls, so it shows there already under a hovering mouse.
    private static bool canRepositionCopy => Fingers.Count < 2 && !InputManager.cursorOverUI
        && (Mouse.IsHeld(PointerButton.Left) || (isCutting && !Fingers.InUse));

    public void Copy()
    {
        if (!BuildGate.Current.BlockAction(TutorialAction.Copy) && initCopy())
            SelectionBox.Deselect(true);
    }

    /// <summary>Picks up the selected parts: heard as a pick-up, not as the copy and removal it is made of.</summary>
    public void Cut() => PlacementSound.During(() =>
    {
        if (BuildGate.Current.BlockAction(TutorialAction.Cut) || isCopying)
            return;

        UCCSave before = InGameMapItemEditor.buildBeforeMove ?? UCCSave.SaveNew();
        if (!initCopy())
            return;

        mBeforeCut = before;
        deleteSelected(deleteUnderMouse: false);
        PlacementSound.Offer(BuildInput.PickUpSound, Owner, overOthers: true);
    });

    /// <summary>Pastes the floating copy, and puts it away if any of it fitted.</summary>
    public void PlaceAndFinishCopy()
    {
        if (mCopy is not { } copy)
            return;

        EventManager.TriggerEvent(GameEvent.ItemsPasted);
        UCCSave before = mBeforeCut ?? UCCSave.SaveNew();
        if (!copy.Paste())
            return;

        mBeforeCut = null;
        ClearCopiedItems();

        // Items that were picked up with a cut land next, and their move is the one undo step of both.
        if (before != InGameMapItemEditor.buildBeforeMove)
            UndoManager.RecordSince(before);
    }

    /// <summary>Drops the floating copy; what was cut goes back to where it stood.</summary>
    public void ClearCopiedItems()
    {
        if (mCopy is not { } copy)
            return;

        UCCSave? beforeCut = mBeforeCut;
        (mCopy, mBeforeCut) = (null, null);
        copy.Discard();
        if (beforeCut is not null)
            UndoManager.PutBack(beforeCut);

        SelectionBox.CanSelect = true;
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }

    public void Rotate(bool clockwise) => mCopy?.Rotate(clockwise ? -1 : 1);

    public void Flip(bool horizontal) => mCopy?.Flip(horizontal);

    private bool initCopy()
    {
        if (isCopying)
            return false;

        EventManager.TriggerEvent(GameEvent.ItemsCopied);
        SelectionBox.StopBox();
        List<GraphItem> parts = SelectionBox.GetSelectedObjects<GraphItem>().FindAll(part => part is not Node);
        if (parts.Count == 0)
            return false;

        SelectionBox.DeactivateSelectionTool();
        SelectionBox.CanSelect = false;
        PlacementSound.Offer("Play_Copy", Owner);
        mCopy = new FloatingCopy(parts, Owner);
        OutlineSystem.outlineColor = OutlineSystem.notConnected;
        return true;
    }

    private void copyControls()
    {
        if (InputManager.GetInput(InputControl.Copy, ignoreModifiers: true))
            Copy();

        // With map items selected, the same control moves those instead.
        if (InputManager.GetInput(InputControl.MapEditorMoveItem, ignoreModifiers: true)
            && InGameMapItemEditor.selectedMapItems.Count == 0)
        {
            InputManager.UseControl(InputControl.MapEditorMoveItem);
            Cut();
        }
    }

    private void copyFrame(FloatingCopy copy)
    {
        if (!TimeManager.paused)
            updateCopy(copy);

        if (InputManager.Take(InputControl.CancelCurrentOperation) || InputManager.Take(InputControl.SelectionBox))
            ClearCopiedItems();
        else if (isCutting && InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.CLICK))
            PlaceAndFinishCopy();
    }

    private void updateCopy(FloatingCopy copy)
    {
        if (InputManager.GetInput(InputControl.RotateItemPositiveZAxis, InputEventType.HOLDPAUSE))
            Rotate(clockwise: true);
        if (InputManager.GetInput(InputControl.RotateItemNegativeZAxis, InputEventType.HOLDPAUSE))
            Rotate(clockwise: false);
        if (InputManager.GetInput(InputControl.FlipItemXAxis))
            Flip(horizontal: false);
        if (InputManager.GetInput(InputControl.FlipItemYAxis))
            Flip(horizontal: true);

        if (canRepositionCopy)
            copy.MoveTo(BuildInput.Pointer);
        copy.ShowFit();
    }
}
