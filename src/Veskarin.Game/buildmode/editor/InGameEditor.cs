namespace Tovrin.Builder;

/// <summary>Build mode: the player edits the level's structure, places items and routes the lifts' ropes.</summary>
public sealed partial class InGameEditor : GameMode, IBuildPointer
{
    private const string AutoloadSetting = "other_autoload";

    public TouchscreenTools touchscreenTools = null!;
    public BuildingMaterialToggleGroup buildingMaterialButtons = null!;

    /// <summary>What shows beside the panel whenever it comes up: the run's toolbar and the level's header.</summary>
    public Action besideThePanel = () => { };

    private ObjectInteraction? mSelectedStickItem;

    public static InGameEditor instance => Shared.inGameEditor ??= Scene.Find<InGameEditor>()
        ?? throw new InvalidOperationException("inGameEditor script not attached to any gameobject");

    /// <summary>What controller editing and the context toolboxes act on.</summary>
    public static ObjectInteraction? selectedStickyItem
    {
        get => instance.mSelectedStickItem.OrNull();
        set => instance.mSelectedStickItem = value;
    }

    private static State Shared => Boot.Local<State>();

    private static bool isCurrent => GameModeManager.CurrentGameModeType == GameModeType.Builder;

    /// <summary>
    /// Not on the way back from a run, whose build is still in the scene. A campaign level starts empty while its
    /// tutorial is still to do, or when the player wants it so.
    /// </summary>
    private bool shouldWeLoad => !sceneKept && (CurrentLevel.record is not CampaignLevel level
        || ((!level.isTutorial || level.tutorialDone) && GameSettings.GetBool(AutoloadSetting, true)));

    public static void DeselectBuildItem()
    {
        if (isCurrent)
            instance.buildingMaterialButtons.DeselectAll();
    }

    public static void InitUI()
    {
        UIManager.ShowPanel<BuilderUI>();
        instance.besideThePanel();
    }

    public static void UseSelectionTool() => SelectionBox.ToggleHighPriorityInput();

    /// <summary>Lets go of a drag of the view, so that a look-at point set from elsewhere is not dragged away at once.</summary>
    public static void UnlockCamera() => CameraControllerNew.CurrentMode?.LoseControl();

    public void SelectedNewBuildingMaterial()
    {
        touchscreenTools.ShowBuilding();
        SelectionBox.DeactivateSelectionTool();
        ResetEnlargedMeshes();
        selectedStickyItem = null;
    }

    public void ClearItems()
    {
        if (BuildGate.Current.BlockAction(TutorialAction.ClearAll))
            return;
        CommitOperation();
        UndoManager.StartRecording();
        Graph.Clear();
        InGameMapItemEditor.Clear();
        LiftManager.ResetManualRopes();
        UndoManager.StopRecording();
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }

    public void Undo() => StepHistory(TutorialAction.Undo, UndoManager.Undo, GameEvent.UndoButtonPressed, "Play_Undo");

    public void Redo() => StepHistory(TutorialAction.Redo, UndoManager.Redo, GameEvent.RedoButtonPressed, "Play_Redo");

    public override IEnumerator<Wait> FirstInit()
    {
        yield break;
    }

    protected override IEnumerator<Wait> init()
    {
        TimeManager.instance.SetSpeed(1);
        if (shouldWeLoad)
            LoadBuild(CurrentLevel.record!);
        CameraControllerNew.SetCameraMode(CameraGameMode.twod);

        SelectionBox.AddSelectionTypeAndAction(typeof(GraphItem), checkForSingleNode);
        Graph.ChangeToMode(ResourceManager.currentGraphType);
        InputManager.Subscribe(inputControls, ActionPriority.MediumHigh);
        EventManager.StartListening(GameEvent.TouchscreenModeOn, touchscreenModeOn);
        EventManager.TriggerEvent(GameEvent.BuildModeEntering);

        GraphItem.firstLinkToBreak.OrNull()?.SetColour(Color.Red);
        GraphItem.firstLinkToBreak = null;
        InitUI();
        yield break;
    }

    protected override void doUpdate()
    {
    }

    protected override void finish()
    {
        TouchInput.BlockOneFingerCameraPan = false;
        CommitOperation();
        ResetEnlargedMeshes();
        mScenery.Restore();
        floorSearching.Hide();

        InputManager.UnSubscribe(inputControls, ActionPriority.MediumHigh);
        SelectionBox.RemoveSelectionTypeAndAction(typeof(GraphItem), checkForSingleNode);
        WriteBuildBack();
        EventManager.TriggerEvent(GameEvent.BuildModeExiting);
        EventManager.StopListening(GameEvent.TouchscreenModeOn, touchscreenModeOn);
    }

    bool IBuildPointer.Editing => isEditing;

    bool IBuildPointer.PartUnderPointer => ItemUnderMouse;

    bool IBuildPointer.PlacingWheel => ResourceManager.currentItemType == GraphItemType.Wheel;

    void IBuildPointer.YieldToSelection()
    {
        if (isCurrent)
            touchscreenTools?.DeselectAllTools();
        DeselectBuildItem();
    }

    protected override void OnCreate()
    {
        SelectionBox.buildMode = this;
        EventManager.StartListening(GameEvent.MapLoaded, mapLoaded);
        // Joins before the map editor's first set-up does, so the build is in the level when that saves it.
        PlatformManager.closeEvent += KeepBuild;
    }

    protected override void OnDestroy()
    {
        if (SelectionBox.buildMode == this)
            SelectionBox.buildMode = null;
        EventManager.StopListening(GameEvent.MapLoaded, mapLoaded);
        PlatformManager.closeEvent -= KeepBuild;
    }

    private static void LoadBuild(Level level)
    {
        InGameMapItemEditor.Load(level);
        Graph.Load(level.LevelSave.graphSave);
        LiftManager.LoadRopeSaves(level.LevelSave.ropeSaves);
    }

    private static void WriteBuildBack() => CurrentLevel.record.LevelSave.TakeFromScene();

    /// <summary>A lone node cannot be copied or deleted, so selecting one selects the parts on it.</summary>
    private static void checkForSingleNode()
    {
        foreach (var anchor in SelectionBox.GetSelectedObjects<Foundation>().Where(anchor => anchor.isFixed))
            SelectionBox.Deselect(anchor.objectInteraction);
        if (!SelectionBox.SelectionBoxStarted && SelectionBox.GetSelectedObjects<GraphItem>() is [Node node])
            SelectionBox.Select(node.connectedItems.Select(item => item.Owner), false);
    }

    /// <summary>Puts the build on screen into the level, as leaving build mode would, while staying in it.</summary>
    public void KeepBuild()
    {
        if (!isCurrent)
            return;
        CommitOperation();
        WriteBuildBack();
    }

    public override void KeepWork() => KeepBuild();

    private void mapLoaded()
    {
        floorSearching.DeActivate();
        UndoManager.Clear();
    }

    private void touchscreenModeOn()
    {
        selectedStickyItem = null;
        floorSearching.DeActivate();
    }

    private void StepHistory(TutorialAction action, Action step, GameEvent pressed, string sound)
    {
        if (mDrag.active || mGroupMove.active || isCutting || InGameMapItemEditor.isMovingItems
            || RopeHandle.AnyDragging || BuildGate.Current.BlockAction(action))
            return;
        BuildGate.Current.ActionPassed(action);
        step();
        EventManager.TriggerEvent(pressed);
        SoundEngineManager.PostEvent(sound, Owner);
    }

    private sealed class State
    {
        public InGameEditor? inGameEditor;
    }
}
