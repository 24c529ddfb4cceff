/*
 * Carries placed items from a start method, through Update in each frame, to finish or cancel. The
 * start saves the build and each item's offset, and follow adds those offsets to the pointer's
 * world position. Depending on byGrabRing, Update hangs the items on the pointer or works through
 * one ring that they share. A finish places the items, or undoes the move if one collides, while
 * cancel restores the saved build.
 */
namespace Tovrin.Builder;

/// <summary>
/// Placed items on their way to another spot, as one undo step. They either hang on the pointer until the button is
/// released, or stay lifted between drags of their grab rings until a tap elsewhere gives up.
/// </summary>
internal sealed class ItemMove
{
    private readonly List<(MapItem Item, Vector3 Offset)> mMoving = [];
    private readonly GrabRing mRing = new();
    private Vector2? mTapAway;

    public bool active => mMoving.Count > 0;

    /// <summary>The item being moved when it is the only one.</summary>
    public MapItem? lone => mMoving.Count == 1 ? mMoving[0].Item : null;

    public UCCSave? buildBefore { get; private set; }

    public bool byGrabRing { get; private set; }

    public bool isHeld => mRing.isHeld;

    private bool collides => mMoving.Exists(static moving => GrabRing.Collides(moving.Item));

    public void StartAtPointer(List<MapItem> items)
    {
        PointerSurface.GetPoint(out Vector3 ground);
        start(items, item => item.isFloating ? InputManager.worldPosition : ground);
    }

    public bool StartAroundCentre(List<MapItem> items, bool withGrabRing)
    {
        // An empty list is turned away by start before this centre is used.
        Vector3 centre = items.Aggregate(Vector3.Zero, (sum, item) => sum + item.position) / items.Count;
        if (!start(items, _ => centre))
            return false;

        byGrabRing = withGrabRing;
        return true;
    }

    public void Update()
    {
        if (!active)
            return;

        if (BuildInput.TakeAnywhere(InputControl.CancelCurrentOperation))
            cancel();
        else if (!byGrabRing)
            hangOnPointer();
        else if (mRing.isHeld)
            dragRing();
        else
            offerRings();

        foreach ((MapItem item, _) in mMoving)
            GrabRing.ShowFit(item);
    }

    public void End()
    {
        if (byGrabRing)
            cancel();
        else if (active)
            finish();
    }

    /// <summary>Lets go of items that are about to be destroyed.</summary>
    public void Forget()
    {
        mMoving.Clear();
        mRing.LetGo();
        (byGrabRing, mTapAway, buildBefore) = (false, null, null);
    }

    private bool start(List<MapItem> items, Func<MapItem, Vector3> heldAt)
    {
        if (active || items.Count == 0)
            return false;

        // Saved before ReplaceNode alters anything, so that undoing or cancelling takes that back
        // too.
        buildBefore = UCCSave.SaveNew();
        foreach (MapItem item in items)
        {
            (item as FoundationItem)?.ReplaceNode();
            SelectionBox.Select(item.objectInteraction);
            // With items at x 2 and 6 around a centre of 4 the offsets are -2 and 2, so a pointer
            // at 10 puts them at 8 and 12.
            mMoving.Add((item, item.position - heldAt(item)));
        }

        return true;
    }

    private void follow()
    {
        foreach ((MapItem item, Vector3 offset) in mMoving)
            item.SetPosition(InputManager.worldPosition + offset);
    }

    private void hangOnPointer()
    {
        CursorManager.AddCursor(CursorType.CAMERA_closedhand);
        follow();
        bool released = InputManager.WasReleased(InputControl.DrawAndBuild)
            || InputManager.WasReleased(InputControl.MoveExistingNode);

        // Parts that were picked up as well have to find their place first.
        if (released && !InGameEditor.isCutting)
            finish();
    }

    private void dragRing()
    {
        mRing.Hold();
        if (!mRing.isDragged)
            return;

        follow();
        // Let go where something collides, the items stay lifted and can be grabbed again.
        if (!mRing.isHeld && !collides)
            finish();
    }

    private void offerRings()
    {
        // The rings come first, because Offer takes a press that lands on one, and only a press
        // elsewhere may count as a tap.
        foreach ((MapItem item, _) in mMoving)
            mRing.Offer(item);

        if (InputManager.GetInput(InputControl.DrawAndBuild))
        {
            mTapAway = InputManager.screenPosition;
        }
        else if (mTapAway is { } tap && BuildInput.DragEnded)
        {
            mTapAway = null;
            // A release 24 pixels from the press gives up the move; at 25 or more the items stay
            // lifted.
            if (Vector2.Distance(tap, InputManager.screenPosition) < GrabRing.DragThresholdPixels)
                cancel();
        }
    }

    private void finish()
    {
        (bool fits, UCCSave before) = (!collides, buildBefore!);
        List<MapItem> moved = mMoving.ConvertAll(moving => moving.Item);
        // Everything needed is read by now, since Forget clears buildBefore and empties mMoving,
        // on which collides would be false.
        Forget();
        SelectionBox.Deselect(true);
        foreach (MapItem item in moved)
        {
            item.objectInteraction.ResetColours();
            if (fits)
                item.OnBeingPlaced(false);
        }

        // Placing comes first, so that its changes fall into the same undo step. A move that does
        // not fit is undone only if something was recorded, or Undo would take back an earlier
        // step.
        bool changed = UndoManager.RecordSince(before);
        if (fits)
            SelectionBox.Select(moved.Select(item => item.objectInteraction));
        else if (changed)
            UndoManager.Undo();
    }

    // Restoring the whole build also gives a foundation back the parts that it let go of.
    private void cancel()
    {
        UCCSave before = buildBefore!;
        // Items are found again by their place in the list, not by reference. A place of -1, or
        // one past the end after PutBack, yields null, which OfType drops.
        List<int> places = mMoving.ConvertAll(moving => InGameMapItemEditor.MapItems.ToList().IndexOf(moving.Item));
        UndoManager.PutBack(before);
        SelectionBox.Select(places.Select(InGameMapItemEditor.MapItems.ElementAtOrDefault).OfType<MapItem>()
            .Select(item => item.objectInteraction));
    }
}
