/*
 * Runs the editor as a game mode: it finds the tabs among its child objects, starts and stops them
 * with the mode, and passes undo, redo and style shortcuts on. FirstInit must have run before
 * GetMode can return a tab, and init and finish then pair up each time the mode is entered and
 * left. The level's data is not kept here: the static members forward to CurrentLevel, and the
 * tabs' contents are written into its record when the mode finishes or is asked to keep its work.
 * One tab at a time may hold the edit lock, which shuts the others out.
 */
namespace Tovrin.Sandbox;

/// <summary>The level editor's game mode. The level that it edits belongs to <see cref="CurrentLevel"/>.</summary>
public sealed class MapEditor : GameMode
{
    public PlayTerrainBlock foreground = null!;
    public MountainGenerator backgroundMountains = null!;

    /// <summary>The levels that can stand behind the main menu.</summary>
    public List<HomeScreenLevel> mainMenuMaps = [];

    /// <summary>What shows beside the editor's panel as the editor opens: the level's header.</summary>
    public Action besideThePanel = () => { };

    /// <summary>
    /// Keyed by the tab's concrete type, so there can be one tab of each type. FirstInit fills it.
    /// </summary>
    private readonly Dictionary<Type, MapEditorMode> mEditorModes = [];
    /// <summary>
    /// The type of the tab that holds the edit lock, or null while any tab may edit.
    /// </summary>
    private Type? mLockMode;

    /// <summary>
    /// Searches the scene on first use and keeps the result in the Boot-local cache. It throws when
    /// the scene has no editor, so callers need no null check.
    /// </summary>
    public static MapEditor instance => Boot.Local<Cache>().editor ??= Scene.Find<MapEditor>()
        ?? throw new InvalidOperationException("Map Editor script not attached to any gameobject");

    /// <summary>The open level's record, kept by <see cref="CurrentLevel"/>.</summary>
    public static Level currentMapSave
    {
        get => CurrentLevel.record;
        set => CurrentLevel.record = value;
    }

    public static LayerMask downslopeLayer => LayerMask.Of(Layers.DownSlope);

    public static LayerMask treeLayer => LayerMask.Of(Layers.GameCollisionItems);

    /// <summary>
    /// Looked up on first use and then kept, as are the saver and the guard below.
    /// </summary>
    public LevelLoader loader => field ??= Owner.Get<LevelLoader>();

    public LevelSaver saver => field ??= Owner.Get<LevelSaver>();

    public DiscardGuard guard => field ??= Owner.Get<DiscardGuard>();

    /// <summary>Enters a level, as <see cref="CurrentLevel.Enter"/> does.</summary>
    public static void Load(Level level, GameModeType gameModeType, bool editLock = false, bool instant = false) =>
        CurrentLevel.Enter(level, gameModeType, editLock, instant);

    public static IEnumerator<Wait> LoadCR(Level level, GameModeType gameModeType, bool editLock, bool instant) =>
        CurrentLevel.EnterCR(level, gameModeType, editLock, instant);

    /// <summary>Writes what the three tabs show into a level's record. No file is written.</summary>
    public static void TempSave(Level saveTo) => CurrentLevel.TempSave(saveTo);

    /// <summary>
    /// Both seeds are drawn before the one redraw, so mountains and terrain change together. No
    /// undo point is added here.
    /// </summary>
    public static void RandomSeed()
    {
        var terrainTab = GetMode<TerrainEditMode>();
        terrainTab.backgroundMountains.RandomSeed();
        terrainTab.terrain.RandomSeed();
        terrainTab.Redraw();
        CurrentLevel.MarkUnsaved();
    }

    /// <summary>The tab of exactly this type.</summary>
    public static T GetMode<T>() where T : MapEditorMode
    {
        // Only an exact match is found: asking for a base class fails. A missing tab is logged and
        // comes back as null despite the return type, so the caller's next use of it throws.
        if (!instance.mEditorModes.TryGetValue(typeof(T), out var tab))
            Log.Error($"Can't find a MapEditorMode with type {typeof(T)}");
        return (T)tab!;
    }

    /// <summary>Whether a tab may edit: no other has claimed the editor for an operation of its own.</summary>
    public static bool CanIDoStuff(MapEditorMode mode) =>
        instance.mLockMode is null || instance.mLockMode == mode.GetType();

    /// <summary>
    /// Takes the lock even from a tab that already holds it.
    /// </summary>
    public static void StealLock(MapEditorMode mode) => instance.mLockMode = mode.GetType();

    public static void UnlockMe(MapEditorMode mode)
    {
        // Only the holder can release. A tab that lost the lock to another cannot free it by
        // unlocking late.
        if (instance.mLockMode == mode.GetType())
            instance.mLockMode = null;
    }

    /// <summary>
    /// Needs at least one entry, since no index into an empty list is valid.
    /// </summary>
    public HomeScreenLevel GetMainMenuMap() => mainMenuMaps[Rng.Shared.Range(0, mainMenuMaps.Count)];

    /// <summary>Opens the editor on a new map, behind a fade.</summary>
    public void LoadSandbox() => loader.EnterSandbox();

    /// <summary>Replaces the current level, unsaved, by an empty one.</summary>
    public void NewMap()
    {
        // Tabs, graph, items and objectives are emptied first, and only then does CurrentLevel
        // start a fresh record, whose terrain is loaded back into the terrain tab.
        var terrainTab = GetMode<TerrainEditMode>();
        GetMode<LevelSettingsEditorMode>().Clear();
        foreground.RandomSeed();
        backgroundMountains.RandomSeed();
        GetMode<BuildEditMode>().Clear();
        terrainTab.Clear();
        Graph.Clear();
        BuiltItems.Clear();
        ObjectiveController.Clear();

        var level = CurrentLevel.StartAfresh();
        terrainTab.Load(level.terrain, true);
        terrainTab.Redraw();
        // Raised last, so that listeners find the new level already loaded and drawn.
        EventManager.TriggerEvent(GameEvent.MapLoaded);
    }

    /// <summary>
    /// A move in progress is finished first, so that the step does not swap the level's items while
    /// one is still being carried.
    /// </summary>
    public void Undo()
    {
        GetMode<BuildEditMode>().mover.finishMovingItems();
        UndoManager.Undo();
    }

    public void Redo()
    {
        GetMode<BuildEditMode>().mover.finishMovingItems();
        UndoManager.Redo();
    }

    public override void KeepWork() => KeepTabs();

    public override IEnumerator<Wait> FirstInit()
    {
        // Emptied first, because adding a type twice throws. Tabs that destroyed themselves on
        // creation, as the controller tab does, are left out.
        mEditorModes.Clear();
        foreach (var tab in Owner.FindAllInChildren<MapEditorMode>().Where(tab => !tab.IsDestroyed))
        {
            // Registered before its setup is awaited, so a tab can already be found through
            // GetMode while it, or a later one, sets up.
            mEditorModes.Add(tab.GetType(), tab);
            yield return Wait.For(tab.FirstInit());
        }

        PlatformManager.closeEvent += CurrentLevel.SaveAtQuit;
    }

    /// <summary>
    /// Whatever is subscribed here has to be released in finish with the same handler and priority.
    /// The tabs start after the panel is shown.
    /// </summary>
    protected override IEnumerator<Wait> init()
    {
        InputManager.Subscribe(controls, ActionPriority.Medium);
        SelectionBox.AddSelectionTypeAndAction(typeof(MapItem), GetMode<BuildEditMode>().selection.checkSelection);
        CameraControllerNew.SetCameraMode(CameraGameMode.twod);
        Graph.ChangeToMode(GraphType.None);
        EventManager.TriggerEvent(GameEvent.MapEditorEntering);
        UIManager.ShowPanel<SandboxUI>();
        besideThePanel();
        foreach (var tab in mEditorModes.Values)
            tab.Init();
        VirtualCursor.SetSwitchMode(SwitchMode.Controller);
        yield break;
    }

    /// <summary>
    /// Nothing to do per frame: the work arrives through the input handlers and events that init
    /// subscribes.
    /// </summary>
    protected override void doUpdate()
    {
    }

    protected override void finish()
    {
        InputManager.UnSubscribe(controls, ActionPriority.Medium);
        SelectionBox.RemoveSelectionTypeAndAction(typeof(MapItem), GetMode<BuildEditMode>().selection.checkSelection);
        // A failure to keep the tabs is caught so that the rest of the exit still runs. Otherwise
        // the tabs would stay subscribed to input and events after the editor has closed.
        try
        {
            KeepTabs();
        }
        catch (Exception error)
        {
            Log.Error($"Had problems saving!\n{error}");
            CurrentLevel.record.saveFailed = true;
            CurrentLevel.SaveFailed();
        }

        // Comes after KeepTabs, which reads what the tabs show.
        foreach (var tab in mEditorModes.Values)
            tab.Finish();
        RuntimeTransformTool.Hide();
        EventManager.TriggerEvent(GameEvent.MapEditorExiting);
    }

    /// <summary>
    /// Updates the record in memory only. Objectives are added separately because they do not
    /// belong to the three tabs that TempSave reads.
    /// </summary>
    private static void KeepTabs()
    {
        CurrentLevel.TempSave(CurrentLevel.record);
        ObjectiveController.Save(CurrentLevel.record);
    }

    private void controls()
    {
        if (InputManager.GetInput(InputControl.Undo))
            Undo();
        if (InputManager.GetInput(InputControl.Redo))
            Redo();
        if (InputManager.Take(InputControl.SandboxToBuilder))
            GameModeManager.ToBuilder();
        if (InputManager.Take(InputControl.CycleMountainStyles))
            GetMode<LevelSettingsEditorMode>().CycleMountainStyles();
        if (InputManager.Take(InputControl.CycleWeatherStyles))
            GetMode<LevelSettingsEditorMode>().CycleWeatherStyles();
    }

    private sealed class Cache
    {
        public MapEditor? editor;
    }
}
