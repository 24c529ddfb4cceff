namespace Tovrin.UI;

/// <summary>The button that starts and stops a run, with the clock's controls beside it while one is on.</summary>
public sealed class BuilderSimulationToolbar : MultiStateUI
{
    public SceneObject playButton = null!;

    /// <summary>The stop button and the clock's controls.</summary>
    public SceneObject runControls = null!;

    public SceneObject toSandbox = null!;

    public Image? pauseImage;
    public UIColour? pauseActiveColour;
    public UIColour? pauseInactiveColour;
    public Label? simSpeedText;

    public enum Mode
    {
        builder,
        simulation,
    }

    private bool inRun => mCurrentMode is Mode.simulation;

    public static void Show(Mode mode)
    {
        var toolbar = UIManager.GetUI<BuilderSimulationToolbar>();
        toolbar.toSandbox.SetActive(CurrentLevel.record is not CampaignLevel);
        toolbar.setState(UIState.show, mode);
    }

    public void PlayStop()
    {
        if (inRun)
            SimulationMode.StopSimulation();
        else
            GameModeManager.ToSimulation();
    }

    /// <summary>Opens the review of the run's last seconds.</summary>
    public static void Recorder() => UIManager.ShowPanel<ReplayUIPanel>();

    public override void OnShow()
    {
        base.OnShow();
        playButton.SetActive(!inRun);
        runControls.SetActive(inRun);
        InputManager.UnSubscribe(clockKeys, ActionPriority.High);
        if (inRun)
            InputManager.Subscribe(clockKeys, ActionPriority.High);
    }

    /// <summary>Behind a menu, or outside the level, the pause key must not set time running.</summary>
    public override void OnHide()
    {
        base.OnHide();
        InputManager.UnSubscribe(clockKeys, ActionPriority.High);
    }

    // Hidden too, so that it shows the right step when it appears.
    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.StartListening(GameEvent.SimulationSpeedChanged, refreshClock);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.StopListening(GameEvent.SimulationSpeedChanged, refreshClock);
    }

    protected override void inputEvents()
    {
        if (InputManager.Take(InputControl.StartStopSimulation, ignoreUI: true))
            PlayStop();
        if (inRun && InputManager.Take(InputControl.GIFRecorder, ignoreUI: true))
            Recorder();
    }

    /// <summary>The pause and speed keys, at a priority of their own, while the clock's controls show.</summary>
    private static void clockKeys()
    {
        if (InputManager.Take(InputControl.Pause))
            TimeManager.TogglePause();
        if (InputManager.Take(InputControl.IncreaseSimSpeed))
            TimeManager.IncreaseSpeed();
        if (InputManager.Take(InputControl.DecreaseSimSpeed))
            TimeManager.DecreaseSpeed();
    }

    private void refreshClock()
    {
        var (speed, paused) = (TimeManager.speed, TimeManager.paused);
        if (simSpeedText is not null)
            LanguageManager.SetText(simSpeedText, Numbers.Of(speed, "0.#"));
        if (pauseImage is not null && (paused || speed == 0 ? pauseActiveColour : pauseInactiveColour) is { } colour)
            pauseImage.Color = colour;
    }
}
