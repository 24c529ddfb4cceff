namespace Tovrin.Sandbox;

/// <summary>
/// The level that is open, in every mode: its record, entering another, writing it back, and its live settings,
/// terrain and map items. The editor is one mode that edits it; build mode and the run read it through here.
/// </summary>
public static class CurrentLevel
{
    /// <summary>The open level's record; an empty level until one is entered.</summary>
    public static Level record
    {
        get => State.level ??= new Level();
        set => State.level = value;
    }

    /// <summary>The settings that the level plays with now: limits, style and weather.</summary>
    public static LevelSettingsEditorMode settings => MapEditor.GetMode<LevelSettingsEditorMode>();

    public static TerrainEditMode terrain => MapEditor.GetMode<TerrainEditMode>();

    /// <summary>The level's map items as they stand in the scene.</summary>
    public static BuildEditMode items => MapEditor.GetMode<BuildEditMode>();

    /// <summary>The weather, light and sounds that the level is played in.</summary>
    public static EnvironmentSettings environment => settings.styleSettings.environmentStyle;

    public static PlayTerrainBlock foreground => Editor.foreground;

    public static MountainGenerator backgroundMountains => Editor.backgroundMountains;

    public static LevelSaver saver => Editor.saver;

    /// <summary>Asks before a level with unsaved edits is left.</summary>
    public static DiscardGuard guard => Editor.guard;

    private static MapEditor Editor => MapEditor.instance;

    private static Holder State => Boot.Local<Holder>();

    /// <summary>Enters a level. Unless it is instant, that happens behind a fade and ends in the given mode.</summary>
    public static void Enter(Level level, GameModeType gameModeType, bool editLock = false, bool instant = false) =>
        Editor.StartRoutine(EnterCR(level, gameModeType, editLock, instant));

    public static IEnumerator<Wait> EnterCR(Level level, GameModeType gameModeType, bool editLock, bool instant) =>
        Editor.loader.Enter(level, gameModeType, editLock, instant);

    /// <summary>Enters one of the levels that stand behind the main menu.</summary>
    public static IEnumerator<Wait> EnterMainMenu(bool instant) =>
        Editor.loader.EnterBackdrop(Editor.GetMainMenuMap(), instant);

    /// <summary>Writes what the scene shows of the level into a record. No file is written.</summary>
    public static void TempSave(Level saveTo)
    {
        terrain.Save(saveTo.terrain);
        items.Save(saveTo.items);
        saveTo.meta = settings.Save();
    }

    /// <summary>For an edit that records no undo point, so that no step back reaches the saved state again.</summary>
    public static void MarkUnsaved()
    {
        settings.NewSaveReady();
        record.ChangedByPlayer();
        UndoManager.ForgetSaved();
    }

    /// <summary>
    /// Saves the open level, if one has been entered, as it is held in memory. A failure is told, as a failed save
    /// command is, and leaves the level unsaved, so that leaving it asks first. Answers whether it worked.
    /// </summary>
    public static bool AutoSave(Action? afterTelling = null)
    {
        if (State.level is not { } level || LevelSaver.AutoSave(level))
            return true;
        SaveFailed(afterTelling);
        return false;
    }

    /// <summary>Marks the level unsaved and tells the player that writing it failed.</summary>
    public static void SaveFailed(Action? afterTelling = null)
    {
        MarkUnsaved();
        saver.TellSaveFailed(afterTelling);
    }

    /// <summary>Nobody is left to tell: closing the window has asked already, after a write of its own.</summary>
    public static void SaveAtQuit()
    {
        if (State.level is { } level)
            LevelSaver.AutoSave(level);
    }

    /// <summary>Makes a new empty level the open one and writes what the scene shows into it.</summary>
    public static Level StartAfresh()
    {
        var level = State.level = new Level();
        TempSave(level);
        return level;
    }

    private sealed class Holder
    {
        public Level? level;
    }
}
