namespace Tovrin.Builder;

/// <summary>The stand-in that the player drags onto the slope to place one map item.</summary>
internal sealed class ItemGhost
{
    private const float SpawnReach = 100;
    private const float DragReach = 20;
    private const float DegreesBetweenRays = 20;

    private readonly GrabRing mRing = new();
    private ItemButtonInGame? mButton;

    public MapItem? item { get; private set; }

    /// <summary>The kind last chosen in the material bar; it can outlast its ghost.</summary>
    public MapItem? template { get; private set; }

    public bool isHeld => mRing.isHeld;

    public void Offer(MapItem kind, ItemButtonInGame? button)
    {
        Remove(forget: false);
        (template, mButton) = (kind, button);

        item = InGameMapItemEditor.Spawn(kind);
        item.Owner.Name = "ghost";
        item.isGhost = true;
        item.objectInteraction.canBeSelected = false;
        item.EnvironmentState();

        // With the slope out of view it waits in the air, where the player can get at it.
        Vector3 centre = InputManager.CentreOfScreenToWorld();
        standNear(item, centre, SpawnReach);
        if (!ScreenUtility.Shows(Rect.Between(Vector2.Zero, Boot.Host.Display.Size), item.position))
            stand(item, centre, Quaternion.Identity);
    }

    public void OfferAgain()
    {
        if (template is not null)
            Offer(template, mButton);
    }

    public void Remove(bool forget)
    {
        if (forget)
            (template, mButton) = (null, null);
        item?.Owner.Destroy();
        item = null;
        mRing.LetGo();
    }

    /// <summary>Gives up the placement, and hands the material bar back to the parts.</summary>
    public void Cancel()
    {
        ItemButtonInGame? button = item is null ? null : mButton;
        Remove(forget: true);
        button?.SelectFirstItem();
    }

    public void Update()
    {
        if (item is not { } ghost)
            return;

        CursorManager.AddCursor(CursorType.BUILDER_default);
        if (mRing.isHeld)
            drag(ghost);
        else
            mRing.Offer(ghost);

        if (item is not null)
            GrabRing.ShowFit(ghost);
    }

    private static void standNear(MapItem ghost, Vector3 point, float reach)
    {
        bool found = TerrainUtility.GetPointOnSlope2D(
            point, out Vector3 position, out Quaternion rotation, reach, Layers.Map, DegreesBetweenRays);
        stand(ghost, found ? position : point, found ? rotation : Quaternion.Identity);
    }

    private static void stand(MapItem ghost, Vector3 position, Quaternion rotation)
    {
        // An item let go anywhere on a lesson's ghost counts as on it: half its smaller side, on the screen.
        var size = ghost.objectInteraction.GetScreenRect().Size;
        var snapped = BuildGate.Current.RoundPosition(position, MathF.Min(size.X, size.Y) / 2);
        // Snapped, it sits as it would where it was let go right on the spot, square to the slope there.
        if (snapped != position && TerrainUtility.GetPointOnSlope2D(
                snapped, out Vector3 onSlope, out Quaternion there, DragReach, Layers.Map, DegreesBetweenRays)
            && onSlope.XY.Approx(snapped.XY, 0.01f))
        {
            rotation = there;
        }

        ghost.SetBuilderPositionAndRotation(snapped, rotation);
        ghost.SetRotation(rotation);
    }

    /// <summary>
    /// With the pointer anywhere on a lesson's ghost, the item goes onto it, though the slope point nearest the pointer
    /// may lie beside it. The ghost is the item's own picture, so the pointer is on it where it is within the item's
    /// box moved onto the ghost's spot.
    /// </summary>
    private static void onTheGhostUnderThePointer(MapItem ghost)
    {
        var box = ghost.objectInteraction.GetScreenRect();
        var middle = box.Centre - InputManager.WorldToScreen(ghost.position);
        var aimed = InputManager.ScreenToWorld(InputManager.screenPosition - middle, ghost.position, inlineWithCamera: false);
        var spot = BuildGate.Current.RoundPosition(aimed, box.Size.Length() / 2);
        var off = Vector2.Abs(InputManager.screenPosition - middle - InputManager.WorldToScreen(spot));
        if (spot != aimed && off.X <= box.Size.X / 2 && off.Y <= box.Size.Y / 2)
            stand(ghost, spot, ghost.rotation);
    }

    private void drag(MapItem ghost)
    {
        // A lesson judges every drag, however short, so that a nudge onto its ghost is never silently lost.
        mRing.Hold(BuildGate.Current.IsGuided ? 0 : GrabRing.DragThresholdPixels);
        if (!mRing.isDragged)
            return;

        standNear(ghost, InputManager.worldPosition, DragReach);
        onTheGhostUnderThePointer(ghost);
        if (!mRing.isHeld && !GrabRing.Collides(ghost) && !BuildGate.Current.BlockMapItem(ghost.type, ghost.position))
            place(template!, ghost.position, ghost.rotation);
    }

    private void place(MapItem kind, Vector3 position, Quaternion rotation)
    {
        InputManager.UseControl(InputControl.DrawAndBuild);
        if (InGameMapItemEditor.MapItemAmount(kind) <= 0)
        {
            EventManager.TriggerEvent(GameEvent.OutOfResource);
            return;
        }

        ItemButtonInGame? button = mButton;
        Remove(forget: true);

        UndoManager.StartRecording();
        MapItem placed = InGameMapItemEditor.Spawn(kind);
        placed.SetBuilderPositionAndRotation(position, rotation);
        InGameMapItemEditor.Enlist(placed).OnBeingPlaced(false);
        UndoManager.StopRecording();

        BuildGate.Current.ActionPassed(TutorialAction.BuildMapItem);
        button?.SelectFirstItem();
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }
}
