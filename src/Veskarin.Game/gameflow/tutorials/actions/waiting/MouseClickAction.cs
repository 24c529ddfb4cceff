namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for any key or button to go down, and may hold a run still until then.</summary>
public sealed class MouseClickAction : BlockingAction
{
    /// <summary>Pauses a run that is under way when the step starts, and resumes it when the step ends.</summary>
    public bool pauseSimulationMode;

    private bool mSimulationRunning;

    public override void StartAction()
    {
        base.StartAction();
        // The same action may run again, on a replay of the lesson: nothing of the last run counts.
        mSimulationRunning = pauseSimulationMode && GameModeManager.CurrentGameModeType == GameModeType.Simulation;
        if (mSimulationRunning)
            TimeManager.Pause();
        TutorialManager.SetNextExpectedAction(TutorialAction.Wait);
        InputManager.Subscribe(listen, ActionPriority.High);
    }

    public override void EndAction()
    {
        if (mSimulationRunning)
            TimeManager.UnPause();
        mSimulationRunning = false;
        InputManager.UnSubscribe(listen, ActionPriority.High);
        base.EndAction();
    }

    private void listen()
    {
        if (InputManager.InputDownThisFrame)
            clearToProceed();
    }
}
