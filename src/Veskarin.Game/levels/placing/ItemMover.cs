/*
 * Moves a group of map items by holding each at a fixed offset from a point that follows the
 * pointer. PickUp, Gather and initCopy start a move through Begin, which adds the undo point, and
 * Carry, which fills mCarried. While that list has entries a move is under way, and
 * updateMovingItems repositions them until the button comes up. Finishing and cancelling both
 * empty the list through LetGo.
 */
namespace Tovrin.Sandbox;

/// <summary>Carries placed items, or fresh copies of them, with the pointer until it is released.</summary>
public sealed class ItemMover(BuildEditMode tab)
{
    /// <summary>
    /// The offset is fixed at the start: an item at x 5 held at x 3 keeps 2, so a target of 10 puts
    /// it at 12.
    /// </summary>
    private readonly List<(MapItem item, Vector3 offset)> mCarried = [];

    public bool isMoving => mCarried.Count > 0;

    /// <summary>Starts a drag, in which each item keeps its place relative to the pointer.</summary>
    public void PickUp(List<MapItem> items)
    {
        if (!Begin(items))
            return;

        PointerSurface.GetPoint(out var surface);
        Carry(items, item => Target(item, surface));
    }

    /// <summary>Starts a move in which the items gather round the pointer. Answers whether there were any.</summary>
    public bool Gather(List<MapItem> items)
    {
        if (Begin(items))
            CarryByCentre(items);
        // Also true when Begin refused because another move is still running.
        return items.Count > 0;
    }

    public void initCopy(List<MapItem> items)
    {
        if (!Begin(items))
            return;

        // PlaceItem may yield null; such copies are dropped here.
        var copies = items.Select(MakeCopy).OfType<MapItem>().ToList();
        if (copies.Count == 0)
            return;

        // Carry selects what it takes, so the sources are deselected first to leave just the
        // copies selected.
        SelectionBox.Deselect(true);
        RuntimeTransformTool.Disable();
        CarryByCentre(copies);
    }

    public void updateMovingItems()
    {
        CursorManager.AddCursor(CursorType.UI_closedhand);
        PointerSurface.GetPoint(out var surface);
        foreach (var (item, offset) in mCarried)
            item.SetPosition(Target(item, surface) + offset);

        if (InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.UP, true, true))
            finishMovingItems();
    }

    /// <summary>Puts the items down where they are, and leaves them selected.</summary>
    public void finishMovingItems()
    {
        if (!isMoving)
            return;

        // Taken before LetGo, which clears mCarried.
        var items = mCarried.ConvertAll(carried => carried.item);
        LetGo();
        items.ForEach(item => item.OnBeingPlaced(false));
        SelectionBox.Deselect(true);
        items.ForEach(item => SelectionBox.Select(item.objectInteraction));
    }

    public void Cancel()
    {
        // Undo returns to the point Begin added, so this belongs only to a running move.
        LetGo();
        UndoManager.Undo();
    }

    /// <summary>Ends the move without putting anything down.</summary>
    public void LetGo()
    {
        mCarried.ForEach(carried => carried.item.isEditing = false);
        mCarried.Clear();
        RuntimeTransformTool.Enable();
    }

    private static Vector3 Target(MapItem item, Vector3 surface) =>
        item.isFloating ? InputManager.worldPosition : surface;

    private bool Begin(List<MapItem> items)
    {
        if (isMoving || items.Count == 0)
            return false;

        UndoManager.AddUndoPoint();
        return true;
    }

    private MapItem? MakeCopy(MapItem source)
    {
        var above = source.position + Vector3.UnitY;
        var template = tab.GetMapItem(source.type);
        var copy = tab.PlaceItem(template, source.rotation, source.localScale, above, above, source.placementType);
        copy?.CopyItem(source);
        copy?.isGhost = true;
        return copy;
    }

    private void CarryByCentre(List<MapItem> items)
    {
        // Items at x 2 and 6 give centre 4 and offsets -2 and 2. The list must not be empty, which
        // both callers ensure.
        var centre = items.Aggregate(Vector3.Zero, (sum, item) => sum + item.position) / items.Count;
        Carry(items, _ => centre);
    }

    private void Carry(List<MapItem> items, Func<MapItem, Vector3> heldAt)
    {
        foreach (var item in items)
        {
            SelectionBox.Select(item.objectInteraction);
            mCarried.Add((item, item.position - heldAt(item)));
            item.isEditing = true;
        }
    }
}
