namespace Tovrin.Sandbox;

/// <summary>The one road by which every level is entered: save the old one, clear the scene, build the new.</summary>
public sealed class LevelLoader : Component
{
    public LanguageKey loadErrorString = null!;

    /// <summary>From the old level's save until the new one's objectives are in.</summary>
    public bool isLoading { get; private set; }

    public IEnumerator<Wait> Enter(Level level, GameModeType mode, bool editLock, bool instant)
    {
        // A load at once, as the editor's, goes on to no other mode, so a file that it refuses leaves all as it was.
        if (instant)
        {
            yield return Wait.For(Load(level, mode, refusalKeepsTheOpenLevel: true));
            yield break;
        }

        UIManager.LoadingNewLevel();
        var transition = new LevelTransition(Owner, WhilstDark(), () => GameModeManager.SetGameMode(mode));
        if (level is CampaignLevel { chapter: var chapter })
            transition.Begin(chapter?.map, level.levelNameTranslated, chapter?.label.Get() ?? "");
        else
            transition.Begin();

        IEnumerator<Wait> WhilstDark()
        {
            GameModeManager.FinishCurrentGameMode();
            yield return Wait.For(Load(level, mode));
            Grid.TemporaryDisable();
            level.editLock = editLock;
            CameraControllerNew.LoadCameraForLevel();
        }
    }

    /// <summary>Loads the level that stands behind the main menu, then shows the menu.</summary>
    public IEnumerator<Wait> EnterBackdrop(HomeScreenLevel level, bool instant)
    {
        if (instant)
        {
            yield return Wait.For(Load(level, GameModeType.MainMenu));
            EnvironmentManager.Smooth3D(0, Vector3.Zero, Vector3.Zero);
            UIManager.ShowPanel<MainMenuUI>();
            yield break;
        }

        var menu = GameModeManager.GetGameMode<MainMenuGameMode>(GameModeType.MainMenu);
        UIManager.CloseAll();
        UIManager.LoadingNewLevel();
        new LevelTransition(Owner, WhilstDark(), AfterDark).Begin();

        IEnumerator<Wait> WhilstDark()
        {
            yield return Wait.For(Load(level, GameModeType.MainMenu));
            Grid.TemporaryDisable();
            MainMenuGameMode.PlaceCameraAutomatic(0);
            EnvironmentManager.Smooth3D(0, Vector3.Zero, Vector3.Zero);
        }

        void AfterDark()
        {
            menu.OnLoaded();
            UIManager.ShowPanel<MainMenuUI>();
            EventManager.TriggerEvent(GameEvent.Camera3D);
        }
    }

    public void EnterSandbox()
    {
        var editor = MapEditor.instance;
        new LevelTransition(Owner, WhilstDark(), AfterDark).Begin();

        IEnumerator<Wait> WhilstDark()
        {
            GameModeManager.FinishCurrentGameMode();
            editor.NewMap();

            // The cameras frame the ground, which is rebuilt over several frames.
            yield return Wait.Until(() => !CurrentLevel.terrain.isRedrawing);
            CameraControllerNew.LoadCameraForLevel();
        }

        void AfterDark()
        {
            editor.StartRoutine(editor.Init());
            EventManager.TriggerEvent(GameEvent.MapLoaded);
            Boot.Host.ReleaseFreedMemory();
        }
    }

    private static void ClearTheOldLevel()
    {
        Graph.Clear();
        UndoManager.Clear();
        Builder.UndoManager.Clear();
        BuiltItems.Clear();
    }

    private IEnumerator<Wait> Load(Level level, GameModeType mode, bool refusalKeepsTheOpenLevel = false)
    {
        // An error inside the steps ends only them.
        isLoading = true;
        yield return Wait.For(LoadSteps(level, mode, refusalKeepsTheOpenLevel));
        isLoading = false;
    }

    private IEnumerator<Wait> LoadSteps(Level level, GameModeType mode, bool refusalKeepsTheOpenLevel)
    {
        CurrentLevel.AutoSave();
        LeftOut.Forget();
        var settings = CurrentLevel.settings;
        var terrain = CurrentLevel.terrain;

        // There the file is read before anything of the open level is touched; a file is read only once.
        if (refusalKeepsTheOpenLevel && !Guarded(() => readFile(level), keepsTheOpenLevel: true))
            yield break;

        var readable = Guarded(() =>
        {
            CurrentLevel.record = level;

            // The mark stays if anything below throws.
            level.keepsOffItsFile = true;
            readFile(level);
            ClearTheOldLevel();
            settings.Load(level.meta, level is CampaignLevel ? level.levelNameTranslated : "");
            settings.SaveComplete();
            terrain.Load(level.terrain, mode == GameModeType.MapEditor);
            level.keepsOffItsFile = false;
        });
        if (!readable)
            yield break;

        yield return Wait.For(terrain.RedrawAsync());
        yield return Wait.For(CurrentLevel.items.Load(level.items));
        Guarded(() =>
        {
            if (level.path != "")
                UnheldRoutes.Report(level);
            ObjectiveController.Load(level);
            EventManager.TriggerEvent(GameEvent.MapLoaded);
        });
        Boot.Host.ReleaseFreedMemory();
    }

    private static void readFile(Level level)
    {
        if (level.path != "")
            level.Load();
    }

    /// <param name="keepsTheOpenLevel">Nothing of the open level was changed yet, so that it can stay.</param>
    private bool Guarded(Action step, bool keepsTheOpenLevel = false)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Error encounted whilst loading level...{error.Message}\n{error.StackTrace}");
            StartRoutine(TellRefused(keepsTheOpenLevel ? null : MapEditor.instance.NewMap));
            return false;
        }
    }

    /// <param name="afterwards">What replaces a level that was left half loaded, or none to keep the open one.</param>
    private IEnumerator<Wait> TellRefused(Action? afterwards)
    {
        // The rest of the road still shows the new mode's panel, which would push a dialog aside.
        do
        {
            yield return Wait.Frame;
        }
        while (InputManager.ignoreInput);

        UIManager.GetUI<OkayDialog>().Show(loadErrorString.Get(), afterwards);
    }
}
