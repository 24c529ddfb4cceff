namespace Tovrin.UI;

/// <summary>The button that starts and stops a run, with the clock's controls beside it while one is on.</summary>
public sealed class BuilderSimulationToolbar : MultiStateUI
{
    public SceneObject playButton = null!;

    /// <summary>The stop button and the clock's controls.</summary>
    public SceneObject runControls = null!;

    public SceneObject toSandbox = null!;

    public enum Mode
    {
        builder,
        simulation,
    }

    private bool inRun => mCurrentMode is Mode.simulation;

    public static void Show(Mode mode)
    {
        var toolbar = UIManager.GetUI<BuilderSimulationToolbar>();
        toolbar.toSandbox.SetActive(MapEditor.currentMapSave is not CampaignLevel);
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
        TimeManager.instance.Disable();
        if (inRun)
            TimeManager.instance.Enable();
    }

    /// <summary>Behind a menu, or outside the level, the pause key must not set time running.</summary>
    public override void OnHide()
    {
        base.OnHide();
        TimeManager.instance.Disable();
    }

    protected override void inputEvents()
    {
        if (InputManager.Take(InputControl.StartStopSimulation, ignoreUI: true))
            PlayStop();
        if (inRun && InputManager.Take(InputControl.GIFRecorder, ignoreUI: true))
            Recorder();
    }
}
