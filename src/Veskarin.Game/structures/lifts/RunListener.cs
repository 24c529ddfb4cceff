namespace Tovrin.Lifts;

/// <summary>A part of a lift that works during runs, and on the home screen, where the lifts run too.</summary>
public abstract class RunListener : Component
{
    /// <summary>A run is in progress.</summary>
    protected bool mReady { get; private set; }

    /// <summary>What the part listens to while it is enabled.</summary>
    protected Listeners Listening { get; } = new();

    protected override void OnEnable() => Listening
        .On(GameEvent.SimulationModeEntering, simModeEntering)
        .On(GameEvent.MainMenuEntering, simModeEntering)
        .On(GameEvent.SimulationModeExiting, simModeExiting)
        .On(GameEvent.MainMenuExiting, simModeExiting);

    protected override void OnDisable() => Listening.Stop();

    protected virtual void simModeEntering() => mReady = true;

    protected virtual void simModeExiting() => mReady = false;
}
