namespace Tovrin.Builder;

// What the player does to the items: placing, moving, turning, swapping and deleting.
public sealed partial class InGameMapItemEditor
{
    /// <summary>Degrees for each step of turning.</summary>
    public float rotateAmount = 5;

    private readonly ItemGhost mGhost = new();
    private readonly ItemMove mMove = new();
    private readonly Listeners mListeners = new();

    public static MapItem? CurrentGhost => instance.mGhost.item;

    public static bool isGhost => CurrentGhost is not null;

    public static bool IsDraggingGhost => instance.mGhost.isHeld;

    public static bool hasButtonSelected => instance.mGhost.template is not null;

    public static bool isMovingItems => instance.mMove.active;

    public static MapItem? LoneMovingItem => instance.mMove.lone;

    public static bool IsTouchMoving => instance.mMove.byGrabRing;

    public static bool IsDraggingTouchMove => instance.mMove.isHeld;

    internal static UCCSave? buildBeforeMove => instance.mMove.buildBefore;

    /// <summary>The selected items that are the player's own.</summary>
    public static List<MapItem> selectedMapItems =>
        SelectionBox.GetSelectedObjects<MapItem>().FindAll(instance.mapItems.Contains);

    /// <summary>Offers a ghost of the template in the middle of the view.</summary>
    public static void CreateNewItem(MapItem template, ItemButtonInGame? button)
    {
        EndMove();
        instance.mGhost.Offer(template, button);
    }

    /// <summary>Brings back the ghost of the kind that is still chosen.</summary>
    public static void SpawnCurrentGhost() => instance.mGhost.OfferAgain();

    public static void DeleteGhost(bool forget) => instance.mGhost.Remove(forget);

    /// <summary>Hangs the items on the pointer until the button is released.</summary>
    public static void AddToMovingItems(List<MapItem> items) => instance.mMove.StartAtPointer(items);

    public static void AddToMovingItems(MapItem item) => AddToMovingItems([item]);

    /// <summary>Drops what hangs on the pointer, and puts back what is held by its grab ring.</summary>
    public static void EndMove() => instance.mMove.End();

    public bool MoveSelectedItems() => mMove.StartAroundCentre(selectedMapItems, withGrabRing: false);

    /// <summary>Hangs a controller's sticky item on the pointer, if it is one of the player's map items.</summary>
    public bool ConsoleMoveSelectedItems() => InGameEditor.selectedStickyItem?.mi is { } item
        && mapItems.Contains(item) && mMove.StartAroundCentre([item], withGrabRing: false);

    /// <summary>Lifts the selected items, to be dragged by their grab rings.</summary>
    public bool TouchMoveSelectedItems()
    {
        SelectionBox.DeactivateSelectionTool();
        mGhost.Remove(forget: false);
        return mMove.StartAroundCentre(selectedMapItems, withGrabRing: true);
    }

    public void DeleteSelectedItems()
    {
        EndMove();
        if (selectedMapItems is not [_, ..] items)
            return;

        SelectionBox.StopBox();
        UndoManager.StartRecording();
        items.ForEach(DeleteItem);
        UndoManager.StopRecording();
    }

    public void SelectedObjectsFlipX() => selectedMapItems.ForEach(item => item.FlipX());

    public void SelectedObjectsFlipY() => selectedMapItems.ForEach(item => item.FlipY());

    public void SelectedObjectsRotatePositiveZ() => rotateSelected(rotateAmount);

    public void SelectedObjectsRotateNegativeZ() => rotateSelected(-rotateAmount);

    /// <summary>Mirrors the sticky item, if it is a map item.</summary>
    public void FlipSwitchButton() => InGameEditor.selectedStickyItem?.mi?.FlipX();

    /// <summary>Swaps the first selected hut for the one at the other end of its lift.</summary>
    public void SwitchHutsButton()
    {
        EndMove();
        if (selectedMapItems.OfType<HutItem>().FirstOrDefault() is not { } old
            || MapItemResourceManager.GetMapItem(old.otherHut) is not { } otherKind)
        {
            return;
        }

        MapItem hut = Spawn(otherKind);
        (hut.position, hut.rotation, hut.localScale) = (old.position, old.rotation, old.localScale);
        DeleteItem(old);
        Enlist(hut).OnBeingPlaced(false);
        SelectionBox.Select(hut.objectInteraction);
        InGameEditor.selectedStickyItem = hut.objectInteraction;
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    protected override void OnEnable() =>
        mListeners.On(GameEvent.BuildModeEntering, entering).On(GameEvent.BuildModeExiting, exiting);

    protected override void OnDisable() => mListeners.Stop();

    private static void selectionChanged()
    {
        if (InGameEditor.selectedStickyItem is HutInteraction swapped && !SelectionBox.IsSelected(swapped))
            InGameEditor.selectedStickyItem = null;
    }

    private static bool cancelPressed() =>
        InputManager.GetInput(InputControl.SelectionBox) || InputManager.Take(InputControl.CancelCurrentOperation);

    private void entering()
    {
        InputManager.Subscribe(input, ActionPriority.Medium);
        SelectionBox.AddSelectionTypeAndAction(typeof(MapItem), selectionChanged);
    }

    private void exiting()
    {
        InputManager.UnSubscribe(input, ActionPriority.Medium);
        mGhost.Cancel();
        SelectionBox.RemoveSelectionTypeAndAction(typeof(MapItem), selectionChanged);
    }

    private void input()
    {
        if (UIManager.GetCurrentUIPanel() is { overlay: true })
            return;

        mGhost.Update();
        mMove.Update();

        if (isGhost && cancelPressed())
            mGhost.Cancel();
        if (InputManager.GetInput(InputControl.Delete))
            DeleteSelectedItems();
        if (InputManager.GetInput(InputControl.MapEditorMoveItem) && MoveSelectedItems())
            InputManager.UseControl(InputControl.MapEditorMoveItem);

        // The controls are named for the axis that the item flips around.
        if (InputManager.GetInput(InputControl.FlipItemXAxis))
            SelectedObjectsFlipY();
        if (InputManager.GetInput(InputControl.FlipItemYAxis))
            SelectedObjectsFlipX();
        if (InputManager.GetInput(InputControl.RotateItemPositiveZAxis, InputEventType.HOLDPAUSE))
            SelectedObjectsRotatePositiveZ();
        if (InputManager.GetInput(InputControl.RotateItemNegativeZAxis, InputEventType.HOLDPAUSE))
            SelectedObjectsRotateNegativeZ();
    }

    private void rotateSelected(float degrees)
    {
        if (!isGhost)
            selectedMapItems.ForEach(item => item.Rotate(degrees, Vector3.UnitZ));
    }
}
