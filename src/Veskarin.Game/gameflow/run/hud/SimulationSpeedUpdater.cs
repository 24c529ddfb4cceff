/*
 * Listens only while enabled, so OnEnable refreshes at once to catch a change made in the
 * meantime; a speed of 2 reads "2x".
 */
namespace Tovrin.Simulation;

/// <summary>Shows the selected speed step.</summary>
public sealed class SimulationSpeedUpdater : Component
{
    public Label text = null!;

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvent.SimulationSpeedChanged, refresh);
        refresh();
    }

    protected override void OnDisable() => EventManager.StopListening(GameEvent.SimulationSpeedChanged, refresh);

    private void refresh() => LanguageManager.SetText(text, "{0}x", TimeManager.speed);
}
