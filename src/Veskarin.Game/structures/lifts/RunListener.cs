namespace Tovrin.Lifts;

/// <summary>A part of a lift that works during runs, and on the home screen, where the lifts run too.</summary>
public abstract class RunListener : Component
{
    /// <summary>A run is in progress.</summary>
    protected bool mReady { get; private set; }

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvent.SimulationModeEntering, simModeEntering);
        EventManager.StartListening(GameEvent.MainMenuEntering, simModeEntering);
        EventManager.StartListening(GameEvent.SimulationModeExiting, simModeExiting);
        EventManager.StartListening(GameEvent.MainMenuExiting, simModeExiting);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvent.SimulationModeEntering, simModeEntering);
        EventManager.StopListening(GameEvent.MainMenuEntering, simModeEntering);
        EventManager.StopListening(GameEvent.SimulationModeExiting, simModeExiting);
        EventManager.StopListening(GameEvent.MainMenuExiting, simModeExiting);
    }

    protected virtual void simModeEntering() => mReady = true;

    protected virtual void simModeExiting() => mReady = false;
}
