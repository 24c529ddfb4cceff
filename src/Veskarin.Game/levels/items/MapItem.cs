namespace Tovrin.Sandbox;

/// <summary>The root of every placeable map object: what it is, and its life from ghost to deletion.</summary>
public partial class MapItem : RuntimeTransformable, IPlacedItem
{
    /// <summary>The opacity of scenery while the view is 2D.</summary>
    private const float FadedAlpha = 0.3f;

    public MapItemType type;
    public MapItemCategory? category;
    public Picture? icon;
    public LanguageKey languageKey = null!;
    public bool hideInSidePanel;

    /// <summary>Build mode places it from a stock that the level sets.</summary>
    public bool limitedResource;

    public int cost;
    public GameEvent onBeingPlacedEvent = GameEvent.None;
    public string onPlaceSFXEvent = "";
    public bool usedByCameraForCentring2d;
    public bool usedByCameraForCentring3d;

    /// <summary>A panel on the item that shows only while editing.</summary>
    public SceneObject? builderCanvas;

    public SceneObject? snowLayer;
    public SceneObject? christmasLayer;

    /// <summary>What a level loads in this item's place during the festive season.</summary>
    public MapItemType christmasType = MapItemType.none;

    public bool isRandomScenery;

    /// <summary>The scale at which the scenery brush paints it.</summary>
    public float startSize;

    /// <summary>How likely the scenery brush is to keep it once drawn.</summary>
    public float chance = 0.5f;

    public MeshRenderer? ghostRenderer;
    public List<Material> ghostMaterials = [];

    public MapItemPlaceType placementType;
    public bool isGhost;
    public bool createdInBuilder;

    /// <summary>The item is following the pointer.</summary>
    public bool isEditing;

    private List<Collider>? mAllColliders;
    private List<Body>? mAllRBs;

    /// <summary>The pointer rests on an item that the editor could pick up.</summary>
    public static bool underMouse { get => Boot.Local<Hover>().any; set => Boot.Local<Hover>().any = value; }

    /// <summary>The layer of the level's ground and items, which items stand on.</summary>
    public static LayerMask mapLayer => LayerMask.Of(Layers.Map);

    /// <summary>Everything that an item may not overlap.</summary>
    public static LayerMask notMapLayer => ~mapLayer;

    public ObjectInteraction objectInteraction => field ??= Owner.FindInChildren<ObjectInteraction>()!;

    public string label => languageKey.Get();

    public bool isScenery => placementType == MapItemPlaceType.scenery;

    public List<Collider> all2DColliders => mAllColliders ??= [.. Owner.FindAllInChildren<Collider>()];

    public List<Body> allRBs => mAllRBs ??= [.. Owner.FindAllInChildren<Body>()];

    public Vector3 simEnterPosition { get; private set; }

    public Quaternion simEnterRotation { get; private set; }

    public Vector3 simEnterScale { get; private set; }

    protected static BuildEditMode ItemsTab => CurrentLevel.items;

    public virtual bool HideInSidePanel() => hideInSidePanel;

    public virtual bool CanUnPlace() => true;

    public virtual bool IgnoreMouseRaycastTransparency() => false;

    bool IPlacedItem.IsGameItem => placementType == MapItemPlaceType.gameItem;

    void IPlacedItem.UnPlace() => CurrentLevel.items.UnPlace(this);

    /// <summary>Takes its <see cref="christmasType"/> in season wherever it stands, as riders do; others only as scenery.</summary>
    public virtual bool DressesUpAnywhere() => false;

    /// <summary>A new item of this template's kind, not yet placed.</summary>
    public MapItem Spawn(SceneObject? parent) => Owner.Clone(parent).Get<MapItem>();

    public virtual void OnBeingPlaced(bool loaded)
    {
        EnvironmentState();
        physicsState();
        SetPlacementType(placementType);
        isEditing = isGhost = false;
        EventManager.TriggerEvent(onBeingPlacedEvent);
        if (!loaded && onPlaceSFXEvent != "")
            SoundEngineManager.PostEvent(onPlaceSFXEvent, Owner);
    }

    public virtual void Delete()
    {
        Owner.Destroy();
        if (!limitedResource)
            return;

        EventManager.TriggerEvent(GameEvent.EditedGraph);
        EventManager.TriggerEvent(GameEvent.MapEditorSettingsUpdated);
    }

    /// <summary>Called on a ghost, to hand its settings to the item that was placed from it.</summary>
    public virtual void ApplyGhostAttributes(MapItem mi)
    {
        if (Transform.LocalScale.X < 0)
            mi.FlipX();
    }

    /// <summary>Called on a fresh copy, to take over the settings of the item that it copies.</summary>
    public virtual void CopyItem(MapItem mi)
    {
    }

    /// <summary>Strips the object down to a see-through marker that can no longer be pointed at.</summary>
    public void SetAsGhost()
    {
        if (ghostRenderer is null)
        {
            Log.Error($"SetAsGhost(): No Ghost Renderer Set for {Owner.Name}");
        }
        else if (ghostMaterials.Count != ghostRenderer.SharedMaterials.Length)
        {
            Log.Error("Ghost Materials array needs to be the same size as renderer materials array");
        }
        else
        {
            ghostRenderer.SharedMaterials = [.. ghostMaterials];
            foreach (var volume in Owner.FindAllInChildren<Collider3D>())
                volume.Remove();
            objectInteraction.Remove();
            Remove();
        }
    }

    public virtual MapItemData Save() => new(this);

    public virtual void Save(MapItemsData save) => save.Add(Save());

    /// <summary>Takes on a record of the level's own, standing on whatever ground is there.</summary>
    public virtual void Load(MapItemData save)
    {
        SetPlacementType(save.placementType);
        SetPosition(save.position, save.scale.Z);
        UpdatePositionNextFixedUpate();
        FinishLoading(save);
    }

    /// <summary>Takes on a record of the player's build, exactly where it was.</summary>
    public virtual void LoadBuilder(MapItemData save)
    {
        SetPlacementType(save.placementType);
        SetBuilderPositionAndRotation(save.position, save.rotation);
        FinishLoading(save);
    }

    /// <summary>Dresses the item for the weather and the season.</summary>
    public virtual void EnvironmentState()
    {
        snowLayer?.SetActive(LevelSettingsEditorMode.snowLayer);
        christmasLayer?.SetActive(ChristmasTime.isChristmas);
    }

    public virtual void environmentStateChanged() => EnvironmentState();

    public virtual void onCam2D()
    {
        objectInteraction.ResetBeforeTransparencyChange();
        FadeIfScenery();
        SetSelectable(!isScenery);
    }

    public virtual void onCam3D()
    {
        objectInteraction.SetTransparency(1);
        SetSelectable(isScenery);
    }

    public virtual void OnSandboxEnter() => FadeIfScenery();

    public virtual void SimEnter()
    {
        (simEnterPosition, simEnterRotation, simEnterScale) = (position, rotation, localScale);
        builderCanvas?.SetActive(false);
    }

    public virtual void SimExit() => builderCanvas?.SetActive(true);

    /// <summary>Puts the item back, at rest, where it stood when the run began.</summary>
    public virtual void ResetValues()
    {
        (position, rotation) = (simEnterPosition, simEnterRotation);
        SetBodiesAtRest(BodyKind.Kinematic);
    }

    /// <summary>Takes scenery out of the physics.</summary>
    protected virtual void physicsState()
    {
        foreach (var collider in all2DColliders)
            collider.Enabled = !isScenery;
        if (isScenery)
            SetBodiesAtRest(BodyKind.Kinematic);
    }

    protected void SetBodiesAtRest(BodyKind kind)
    {
        foreach (var body in allRBs)
            (body.Velocity, body.AngularVelocity, body.Kind) = (Vector2.Zero, 0, kind);
    }

    /// <summary>For items whose children come and go.</summary>
    protected void ForgetColliders() => (mAllColliders, mAllRBs) = (null, null);

    protected override void OnCreate()
    {
        var mode = GameModeManager.CurrentGameModeType;
        builderCanvas?.SetActive(mode is not (GameModeType.MainMenu or GameModeType.Simulation));
        createdInBuilder = mode == GameModeType.Builder;
        halfDepth = objectInteraction.bounds.Extents.Z;
    }

    protected override void OnDestroy() => SelectionBox.Deselect(objectInteraction);

    private void FinishLoading(MapItemData save)
    {
        SetScale(save.scale);
        SetRotation(save.rotation);
        createdInBuilder = save.createdInBuilder;
        objectInteraction.creationType = createdInBuilder ? GameModeType.Builder : GameModeType.MapEditor;
        OnBeingPlaced(true);
    }

    private void FadeIfScenery() => objectInteraction.SetTransparency(isScenery ? FadedAlpha : 1);

    private void SetSelectable(bool selectable)
    {
        if (GameModeManager.CurrentGameModeType == GameModeType.Simulation)
            return;

        objectInteraction.canBeSelected = selectable;
        objectInteraction.SetBoxCollider(selectable);
    }

    private sealed class Hover
    {
        public bool any;
    }
}
