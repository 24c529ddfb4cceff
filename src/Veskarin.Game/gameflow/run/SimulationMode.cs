/*
 * Drives a run from start to finish. init clears the flags, announces the run, picks a camera and
 * connects the listeners; doUpdate then checks for falls and inputEvents reads the keys, until
 * finish takes the setup down again. The complete and failed events reach onLevelComplete and
 * onLevelFailed, which both test isDecided, so the first of them settles the result. The speed
 * and, in some lift levels, the camera mode carry over to the next run, until a map load resets
 * them.
 */
namespace Tovrin.Simulation;

/// <summary>
/// A run: announces it to everything that takes part, and ends it in the first of completion and failure.
/// </summary>
public sealed class SimulationMode : GameMode
{
    public FollowSkierCamToggle riderFollowToggle = null!;

    /// <summary>Switched on for each run, which is what resets it.</summary>
    public SceneObject stressGauge = null!;

    /// <summary>Game seconds for which the player watches a failure before being told of it.</summary>
    public float levelFailureWaitTime = 0.5f;

    /// <summary>How far below the terrain a falling rider dies.</summary>
    public float outOfBoundsFallDistance = 20;

    private readonly Listeners mRunListeners = new();
    private CameraGameMode? lastCameraMode;
    /// <summary>
    /// The speed that finish saves and the next init restores.
    /// </summary>
    private float mPreviousTime = 1;
    /// <summary>
    /// Null when the terrain has no bounds. The test in doUpdate is then false for any height, so
    /// no rider dies of falling.
    /// </summary>
    private float? mKillY;
    private bool mLevelOver;
    private bool mLevelFailed;

    public static SimulationMode instance => (SingletonSlot<SimulationMode>.Instance ??= Scene.Find<SimulationMode>())
        ?? throw new InvalidOperationException("SimulationMode script not attached to any gameobject");

    /// <summary>
    /// Stays true after a failed run has ended, until init clears it for the next one.
    /// </summary>
    public static bool levelFailed => instance.mLevelFailed;

    private static EnvironmentSettings environment =>
        CurrentLevel.environment;

    private bool isDecided => mLevelOver || mLevelFailed;

    /// <summary>Returns to build mode with the build that is in the scene, not the saved one.</summary>
    public static void StopSimulation() => GameModeManager.BackToBuilder();

    public static void SetSkierFollow(SimulationCamera mode) => instance.riderFollowToggle.FollowRider(mode);

    /// <summary>
    /// An iterator, so the listener is added only when the caller steps it. It is kept apart from
    /// mRunListeners because it must outlast single runs.
    /// </summary>
    public override IEnumerator<Wait> FirstInit()
    {
        EventManager.StartListening(GameEvent.MapLoaded, onMapLoaded);
        yield break;
    }

    protected override IEnumerator<Wait> init()
    {
        mLevelOver = false;
        SelectionBox.CanSelect = false;
        InputManager.Subscribe(inputEvents, ActionPriority.Medium);
        stressGauge.SetActive(true);
        EventManager.TriggerEvent(GameEvent.SimulationModeEntering);

        // The selection comes before the camera, because the follow cameras read the current rider
        // as they begin, and TargetFollow and FirstPersonFollow give way to threeD without one.
        ControllableObjectManager.SelecFirstObject();
        chooseCamera();
        environment.PlaySFX();
        showPanels();

        // Connected for this run only: finish stops them, so pausing or a late result event does
        // nothing in build mode.
        mRunListeners
            .On(GameEvent.LevelComplete, onLevelComplete)
            .On(GameEvent.levelFailed, onLevelFailed)
            .On(GameEvent.Resumed, environment.PlaySFX)
            .On(GameEvent.Paused, environment.StopSFX);
        mLevelFailed = false;
        TimeManager.instance.SetSpeed(mPreviousTime);

        var terrain = PlayTerrainBlock.GetBounds();
        // With the lowest terrain at -5 and a fall distance of 20, riders die below -25.
        mKillY = terrain.IsEmpty ? null : terrain.Min.Y - outOfBoundsFallDistance;
        yield break;
    }

    protected override void doUpdate()
    {
        var riders = ControllableObjectManager.AllControllableObjects;
        // Goes backwards, so that a rider who leaves the list on dying does not make the loop skip
        // another. isDecided is read again on each pass, so a death that settles the run spares
        // the riders not yet checked.
        for (var i = riders.Count - 1; i >= 0 && !isDecided; i--)
        {
            if (riders[i].Transform.Position.Y < mKillY)
                riders[i].Die();
        }
    }

    protected override void finish()
    {
        // Cancels a failure notice that still waits in showFailureSoon; otherwise the result could
        // open after the run has been left.
        StopRoutines();
        InputManager.UnSubscribe(inputEvents, ActionPriority.Medium);
        SelectionBox.CanSelect = true;
        UIManager.GetUI<LevelOver>().Hide();
        rememberCamera();

        EventManager.TriggerEvent(GameEvent.SimulationModeExiting);
        stressGauge.SetActive(false);
        environment.StopSFX();
        mPreviousTime = TimeManager.speed;
        mRunListeners.Stop();
    }

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.MapLoaded, onMapLoaded);

    private static void showPanels()
    {
        UIManager.ShowPanel<SimulationUI>();
        BuilderSimulationToolbar.Show(BuilderSimulationToolbar.Mode.simulation);
        MenuLevelName.Show(withObjectives: true);
        if (ControllableObjectManager.ControllableObjectCount > 0)
            UIManager.GetUI<RiderControlPanel>().Show();
    }

    private static void showResult(LevelOver.Type type)
    {
        // The state is set first, so that the panel opens with the right result.
        UIManager.GetUI<LevelOver>().SetState(type, LevelOver.Mode.small);
        UIManager.ShowPanel<LevelOver>();
    }

    private void chooseCamera()
    {
        if (lastCameraMode is { } last)
            CameraControllerNew.SetCameraMode(last);
        else
            SetSkierFollow(SimulationCamera.follow);
    }

    /// <summary>Someone who stopped a lift to mend it wants the same view of the next try.</summary>
    private void rememberCamera()
    {
        var isLiftLevel = CurrentLevel.record?.type is LevelType.chair or LevelType.drag or LevelType.gondola;
        // UseFollowCam must be read here, before it is cleared below. Stopping an undecided
        // chairlift run in a free view keeps that view; a completed or failed run stores null, and
        // chooseCamera then starts the next one with the follow camera.
        var keepsView = isLiftLevel && !isDecided && !ControllableObjectManager.UseFollowCam;
        lastCameraMode = keepsView ? CameraControllerNew.CurrentMode?.gameMode : null;
        ControllableObjectManager.UseFollowCam = false;
    }

    private void inputEvents()
    {
        if (InputManager.GetInput(InputControl.ToggleFollowCamera))
            riderFollowToggle.CycleFollow();
        if (InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.CLICK))
            SelectionBox.Deselect(true);
        if (InputManager.GetInput(InputControl.ToggleStress))
            Graph.ForceIndicatorToggle();
        if (InputManager.GetInput(InputControl.SimulationToBuilder))
            StopSimulation();
        // Called on every pass, whichever keys are pressed.
        environment.RotateSkyBox();
    }

    private void onMapLoaded()
    {
        mPreviousTime = 1;
        lastCameraMode = null;
        TimeManager.ResetSpeed();
    }

    private void onLevelComplete()
    {
        // Drops a completion that arrives during the wait after a failure, and a repeated one, so
        // a run is recorded and submitted at most once.
        if (isDecided)
            return;
        mLevelOver = true;
        // Without a record there is nothing to save or submit, but the result still shows.
        if (CurrentLevel.record is { } level)
        {
            level.LevelComplete(BudgetController.spent, UCCSave.SaveNew);
            LeaderboardManager.SubmitScore(level, static () => { }, static () => { });
        }

        showResult(LevelOver.Type.complete);
    }

    private void onLevelFailed()
    {
        if (isDecided)
            return;
        // Set before the wait, so that the outcome is fixed at once and only the window comes
        // later.
        mLevelFailed = true;
        StartRoutine(showFailureSoon());
    }

    private IEnumerator<Wait> showFailureSoon()
    {
        yield return Wait.Seconds(levelFailureWaitTime);
        showResult(LevelOver.Type.failure);
    }
}
