namespace Tovrin.Sandbox;

/// <summary>The editor's items tab: the catalogue of map items, and the owner of those placed in the level.</summary>
public sealed class BuildEditMode : MapEditorMode
{
    /// <summary>The depth at which game items stand: just in front of the structure.</summary>
    public const float GAME_ITEM_Z = -0.9f;

    /// <summary>Loading yields a frame whenever it would otherwise fall below this rate.</summary>
    public float minLoadFps = 15;

    /// <summary>One scale command multiplies the size by 2 to this power.</summary>
    public float scaleAmount;

    /// <summary>The degrees of one rotate command.</summary>
    public float rotateAmount;

    /// <summary>How far scenery keeps from the play plane.</summary>
    public float paddingAroundZZero;

    public SceneObject gameItemParent = null!;
    public SceneObject sceneryItemParent = null!;
    public LanguageKey clearSceneryItemsAreYouSureString = null!;
    public LanguageKey clearGameItemsAreYouSureString = null!;

    private readonly Dictionary<MapItemType, MapItem> mMapItemLookup = [];

    public BuildEditMode() =>
        (placer, mover, selection, scatter) =
        (new ItemPlacer(this), new ItemMover(this), new SelectedItems(this), new RandomScenery(this));

    /// <summary>Raised when the palette should offer something else, as it does in the festive season.</summary>
    public event Action? CatalogueChanged;

    public ItemPlacer placer { get; }

    public ItemMover mover { get; }

    public SelectedItems selection { get; }

    public RandomScenery scatter { get; }

    /// <summary>The level's own items, in the order they were placed.</summary>
    public List<MapItem> mMapItems { get; } = [];

    public List<MapItem> templates { get; private set; } = [];

    public List<MapItemCategory> categories { get; private set; } = [];

    public bool hasGhost => placer.ghost is not null;

    public ObjectInteraction? currentGhost => placer.ghost?.objectInteraction;

    /// <summary>An item is following the pointer, so the terrain must leave the pointer alone.</summary>
    public bool editing => hasGhost || mover.isMoving;

    public override IEnumerator<Wait> FirstInit()
    {
        yield return Wait.For(AssetBundleManager.LoadAllFromBundle<MapItem>(
            "mapitems", _ => { }, all => templates = all));
        yield return Wait.For(AssetBundleManager.LoadAllFromBundle<MapItemCategory>(
            "mapitems", _ => { }, all => categories = [.. all.OrderBy(category => category.order)]));
        foreach (var template in templates)
            mMapItemLookup.Add(template.type, template);
        ReloadItemsTab();
        ChristmasTime.instance.SeasonChanged += ReloadItemsTab;
        loaded = true;
    }

    public void ReloadItemsTab() => CatalogueChanged?.Invoke();

    /// <summary>The template of a kind, if the game has one.</summary>
    public MapItem? GetMapItem(MapItemType type) => mMapItemLookup.GetValueOrDefault(type);

    public List<MapItem> GetMapItemsOfType(MapItemCategory category) =>
        templates.FindAll(template => template.category == category);

    /// <summary>Adds a new item to the level. Answers none when it cannot stand there.</summary>
    public MapItem? PlaceItem(
        MapItem? template,
        Quaternion rotation,
        Vector3 scale,
        Vector3 surfacePosition,
        Vector3 worldPosition,
        MapItemPlaceType placementMode)
    {
        if (template?.Spawn(gameItemParent) is not { } item)
            return null;

        item.SetPlacementType(placementMode);
        if (!item.SetPosition(surfacePosition, worldPosition, scale.Z))
        {
            Log.Info($"Placing {template} Failed FYI, Destroying it");
            item.Owner.Destroy();
            return null;
        }

        // One that leans with the ground has just found its rotation, and would find it again on the next load.
        item.SetScale(scale);
        item.SetRotation(item.autoPlaceRotate && rotation.IsIdentity ? item.rotation : rotation);
        item.OnBeingPlaced(false);
        mMapItems.Add(item);
        placer.selectItem(null);
        return item;
    }

    public void UnPlace(MapItem? item)
    {
        if (item is not null && item.CanUnPlace() && mMapItems.Remove(item) && !item.IsDestroyed)
            item.Delete();
    }

    /// <summary>Whether an item of this half depth reaches into the play plane.</summary>
    public bool IsInBlockZone(Vector3 position, float itemHalfDepth)
    {
        var band = paddingAroundZZero / 2 + itemHalfDepth;
        return -band < position.Z && position.Z <= band;
    }

    public void AddToMovingItems(List<MapItem> items) => mover.PickUp(items);

    public void AddToMovingItems(MapItem item) => mover.PickUp([item]);

    /// <summary>Puts back what is being moved, or else stops placing.</summary>
    public void CancelOperation()
    {
        if (mover.isMoving)
            mover.Cancel();
        else if (placer.chosen is not null)
            placer.selectItem(null);
        else
            return;

        InputManager.UseControl(InputControl.CancelCurrentOperation);
    }

    /// <summary>Removes the item that a controller points at, as one undo step. Answers whether it was one.</summary>
    public bool ConsoleDelete(ObjectInteraction? pointedAt)
    {
        if (pointedAt?.mi is not { } item)
            return false;

        UndoManager.AddUndoPoint();
        UnPlace(item);
        return true;
    }

    /// <summary>Swaps the hut that a controller points at for its other kind.</summary>
    public void ChangeHutButton()
    {
        if (SandboxConsoleInput.currentItem is not HutInteraction { mi: HutItem old } pointedAt
            || GetMapItem(old.otherHut)?.Spawn(gameItemParent) is not { } hut)
        {
            return;
        }

        (hut.position, hut.rotation, hut.localScale) = (old.position, old.rotation, old.localScale);
        hut.placementType = old.placementType;
        ConsoleDelete(pointedAt);
        mMapItems.Add(hut);
        hut.OnBeingPlaced(false);
        SandboxConsoleInput.currentItem = hut.objectInteraction;
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    public void ClearSceneryItems() => AskToClear(clearSceneryItemsAreYouSureString, scenery: true);

    public void ClearGameItems() => AskToClear(clearGameItemsAreYouSureString, scenery: false);

    public void Save(MapItemsData data)
    {
        data.Clear();
        foreach (var item in mMapItems.Where(item => !item.IsDestroyed))
            item.Save(data);
    }

    /// <summary>Replaces the level's items by those of the records, over several frames if there are many.</summary>
    public IEnumerator<Wait> Load(MapItemsData? items) => new ItemLoader(this).Load(items);

    public override void Clear()
    {
        foreach (var item in Enumerable.Reverse(mMapItems))
            UnPlace(item);
        mMapItems.Clear();
    }

    public override void Finish()
    {
        base.Finish();
        mover.finishMovingItems();
        placer.selectItem(null);
        TouchInput.BlockOneFingerCameraPan = false;
        foreach (var item in mMapItems.Where(item => !item.IsDestroyed && !item.isScenery))
            item.objectInteraction.ResetColours();
    }

    protected override void inputHandler()
    {
        TouchInput.BlockOneFingerCameraPan = placer.ContinuesStroke()
            || mover.isMoving
            || RuntimeTransformTool.IsDragging
            || TerrainEditMode.AnyNodeDragging;

        if (mover.isMoving)
            mover.updateMovingItems();
        else
            placer.FollowPointer();
        ItemControls.Poll(this);
    }

    protected override void terrainChanged()
    {
        foreach (var item in mMapItems)
        {
            if (!item.isFloating)
                item.UpdatePositionNextFixedUpate();
        }
    }

    protected override void cam2D() => SelectionBox.Deselect(true);

    protected override void cam3D()
    {
        SelectionBox.Deselect(true);
        if (placer.chosen is { lockZZero: true })
            placer.selectItem(null);
    }

    private void AskToClear(LanguageKey question, bool scenery) => UIManager.GetUI<YesNoDialog>().Show(
        question.Get(),
        () =>
        {
            var doomed = mMapItems.FindAll(item => item.isScenery == scenery);
            if (doomed.Count > 0)
                UndoManager.AddUndoPoint();
            doomed.ForEach(UnPlace);
        },
        null);
}
