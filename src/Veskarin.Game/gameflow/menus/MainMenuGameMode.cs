namespace Tovrin;

/// <summary>The main menu, over one of the home-screen levels with its lifts running.</summary>
public sealed class MainMenuGameMode : GameMode
{
    private bool firstLoad = true;

    private static HomeScreenLevel? backdrop => CurrentLevel.record as HomeScreenLevel;

    private static EnvironmentSettings weather =>
        CurrentLevel.environment;

    /// <summary>Deletes the progress of every campaign level, and nothing else.</summary>
    public static void ClearSaveDataStatic()
    {
        GameModeManager.ToMainMenu();

        // The level that is being left would be saved again as the backdrop replaces it.
        if (CurrentLevel.record is CampaignLevel current)
            current.keepsOffItsFile = true;

        List<MorlFile> files = [];
        PlatformManager.GetSubFiles(new MorlFile($"{PlatformManager.GetDataPath()}/saves/campaign/"), "$*.vrx", files);
        foreach (var file in files.Where(file => file.Type == FileType.File))
            file.Delete(ignoreIfMissing: true);
        UIManager.GetUI<ChapterSelect>().Init();
        EventManager.TriggerEvent(GameEvent.DataCleared);
    }

    public override IEnumerator<Wait> FirstInit()
    {
        firstLoad = true;
        yield break;
    }

    /// <summary>Puts up the backdrop's own build, and sets it running.</summary>
    public void OnLoaded()
    {
        TimeManager.ResetSpeed();
        if (backdrop is not { } level)
            return;

        // Nothing that happens on it is the player's doing, so it has no progress to keep.
        level.keepsOffItsFile = true;
        Graph.Load(level.homeScreenLevelSave.graphSave);
        LiftManager.LoadRopeSaves(level.homeScreenLevelSave.ropeSaves);
        weather.PlaySFX();
        StartRoutine(startRunning());
    }

    public static void PlaceCameraAutomatic(float timeTaken)
    {
        if (backdrop?.cameraInfo is not { } view)
            return;
        OrthoBlocker.SetState(false);
        CameraControllerNew.LoadCameraInformation(
            CameraControllerNew.mainCamera, CameraManager.FieldOfView3D, view, timeTaken);
    }

    protected override IEnumerator<Wait> init()
    {
        EventManager.TriggerEvent(GameEvent.MapUnloaded);
        CameraControllerNew.SetCameraMode(CameraGameMode.none);
        if (!firstLoad)
        {
            StartRoutine(CurrentLevel.EnterMainMenu(instant: false));
            yield break;
        }

        yield return Wait.For(CurrentLevel.EnterMainMenu(instant: true));
        OnLoaded();
        PlaceCameraAutomatic(0);
        firstLoad = false;
    }

    protected override void doUpdate()
    {
    }

    protected override void finish()
    {
        StopRoutines();
        weather.StopSFX();
        EventManager.TriggerEvent(GameEvent.MainMenuExiting);
    }

    /// <summary>The parts and ropes need their first frames to settle before they can be simulated.</summary>
    private static IEnumerator<Wait> startRunning()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        EventManager.TriggerEvent(GameEvent.MainMenuEntering);
    }
}
