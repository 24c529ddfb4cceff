namespace Tovrin.Highlighting;

/// <summary>Makes a world object pointable: it glows under the pointer and is outlined while selected.</summary>
public partial class ObjectInteraction : Component, IWorldPointerListener
{
    public static readonly Color selectionColour = Color.FromBytes(66, 86, 103);

    /// <summary>Renderers that never glow, fade or get an outline.</summary>
    public List<Renderer> ignoreRenderers = [];

    /// <summary>Shown while the object is selected.</summary>
    public SceneObject? canvas;

    public bool canBeSelected = true;

    /// <summary>The mode that made the object, which is the only one that may select it.</summary>
    public GameModeType creationType;

    private bool hoverring;
    private bool highlighted;
    private bool mSelected;

    // Pooled rope segments are switched off and on all through a run; only a level's own items listen.
    private Action? resetOnEditorExit;

    /// <summary>The structure part that this belongs to, if any; the structures read it as <c>gi</c>.</summary>
    protected internal Component? belongingPart { get; protected set; }

    /// <summary>The map item that this belongs to, if any; the levels read it as <c>mi</c>.</summary>
    protected internal IPlacedItem? belongingItem { get; protected set; }

    public virtual bool Selectable =>
        canBeSelected && creationType == GameModeManager.CurrentGameModeType && !CameraControllerNew.inTransition;

    /// <summary>Whether the pointer may act on this object now.</summary>
    protected bool answersPointer =>
        !InputManager.cursorOverUI && !InputManager.ignoreInput && Selectable && !buildModeHasPointer;

    private static bool buildModeHasPointer => GameModeManager.CurrentGameModeType == GameModeType.Builder
        && SelectionBox.buildMode is { } buildMode && (buildMode.PartUnderPointer || buildMode.Editing);

    public virtual void On()
    {
        if (Selectable)
        {
            UIOn();
            setOutlined(true);
        }
    }

    public virtual void Off()
    {
        UIOff();
        setOutlined(false);
    }

    public void UIOn() => canvas?.SetActive(true);

    public void UIOff() => canvas?.SetActive(false);

    /// <summary>Makes the object glow in this frame.</summary>
    public virtual void Highlight() => glow();

    public virtual bool CanBeUsedForStickyItem() => Selectable;

    /// <summary>A box selects a part of the structure by its centre, and anything else by its outline.</summary>
    public virtual bool SelectedByCentre => false;

    /// <summary>Gives the object the look of something dead.</summary>
    public virtual void ItemVoid()
    {
    }

    /// <summary>Takes the map item that this belongs to out of the level.</summary>
    public virtual void PointerDelete() => belongingItem?.UnPlace();

    /// <summary>Deletes what build mode placed; the caller opens the undo step.</summary>
    public virtual bool Delete() => true;

    /// <summary>Hangs what build mode placed on the pointer.</summary>
    public virtual void Move()
    {
    }

    void IWorldPointerListener.OnWorldPointerOver() => PointerOver();

    void IWorldPointerListener.OnWorldPointerExit() => PointerExit();

    void IWorldPointerListener.OnWorldPointerPress() => PointerDown();

    protected virtual void PointerOver()
    {
        if (answersPointer)
            glow();
    }

    protected virtual void PointerExit()
    {
    }

    protected virtual void PointerDown()
    {
    }

    protected virtual void ApplyGlow() => SetEmissionColour(selectionColour * SelectionBox.selectionMultiplyColour);

    protected void glow()
    {
        hoverring = true;
        Wake();
    }

    protected void setOutlined(bool outlined)
    {
        mSelected = outlined;
        foreach (Renderer renderer in getRenderers)
            renderer.Outlined = outlined;
    }

    protected override void OnCreate()
    {
        creationType = GameModeManager.CurrentGameModeType;
        Init();
    }

    protected override void OnEnable()
    {
        if (Owner.FindInParents<IPlacedItem>() is { IsGameItem: true })
            EventManager.StartListening(GameEvent.MapEditorExiting, resetOnEditorExit = ResetColours);
    }

    protected override void OnDisable()
    {
        if (resetOnEditorExit is not null)
            EventManager.StopListening(GameEvent.MapEditorExiting, resetOnEditorExit);
        resetOnEditorExit = null;
        if (IsDestroyed)
            SelectionBox.Forget(this);
    }

    protected override void OnFrame()
    {
        var litByOthers = setColourThisFrame;
        if (hoverring)
            ApplyGlow();
        else if (highlighted)
            ResetColours();

        highlighted = hoverring;
        hoverring = setColourThisFrame = false;

        // Most objects are neither pointed at nor lit; they wait outside the frame's hooks until they are. One that
        // something else colours stays, so that its next colour is not held back by this frame's.
        if (!highlighted && !litByOthers)
            Rest();
    }
}
