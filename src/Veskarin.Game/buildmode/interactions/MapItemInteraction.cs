namespace Tovrin.Builder;

/// <summary>Lets the map editor hover, select and pick up a map item, in the view that it belongs to.</summary>
public class MapItemInteraction : ObjectInteraction
{
    public override bool Selectable => base.Selectable && item.placementType switch
    {
        MapItemPlaceType.gameItem => CameraControllerNew.CurrentCameraMode == CameraGameMode.twod,
        MapItemPlaceType.scenery => CameraControllerNew.CurrentCameraMode == CameraGameMode.threed,
        _ => true,
    };

    protected static BuildEditMode itemsTab => CurrentLevel.items;

    protected static bool inMapEditor => GameModeManager.CurrentGameModeType == GameModeType.MapEditor;

    protected MapItem item => (MapItem)(belongingItem ??= Owner.FindInParents<MapItem>()!);

    /// <summary>What a press picks up: the whole selection if the item is in it, else the item alone.</summary>
    internal static List<MapItem> Grab(MapItem item)
    {
        List<MapItem> selected = SelectionBox.GetSelectedObjects<MapItem>();
        if (selected.Contains(item))
            return selected;

        SelectionBox.Deselect(true);
        return [item];
    }

    protected override void PointerOver()
    {
        if (!answersPointer || itemsTab.hasGhost)
            return;

        if (inMapEditor && !item.isEditing)
        {
            CursorManager.AddCursor(CursorType.SANDBOX_move);
            MapItem.underMouse = true;
        }

        glow();
    }

    protected override void PointerExit() => MapItem.underMouse = false;

    protected override void PointerDown()
    {
        if (inMapEditor && answersPointer && !itemsTab.hasGhost)
            DeferredPress.Claim(() => itemsTab.AddToMovingItems(Grab(item)));
    }

    protected override void OnCreate()
    {
        belongingItem = item;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (item.isScenery && CameraControllerNew.CurrentCameraMode == CameraGameMode.twod)
            item.onCam2D();
    }

    // A deleted item never hears the pointer leave.
    protected override void OnDestroy() => PointerExit();
}
