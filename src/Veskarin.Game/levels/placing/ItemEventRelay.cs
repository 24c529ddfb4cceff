/*
 * Subscribes to game events while enabled and calls the matching method on each map item that
 * still exists. OnEnable registers the handlers through Relay, and OnDisable stops them through
 * the listeners they share.
 */
namespace Tovrin.Sandbox;

/// <summary>Passes mode, camera and weather events to every map item, so that none has to listen for itself.</summary>
public sealed class ItemEventRelay : Component
{
    private readonly Listeners mListeners = new();

    protected override void OnEnable()
    {
        Relay(GameEvent.Camera2D, item => item.onCam2D());
        Relay(GameEvent.Camera3D, item => item.onCam3D());
        Relay(GameEvent.EnvironmentStateChanged, item => item.environmentStateChanged());
        Relay(GameEvent.MapEditorEntering, item => item.OnSandboxEnter());
        Relay(GameEvent.SimulationModeEntering, item => item.SimEnter());
        Relay(GameEvent.SimulationModeExiting, item => item.SimExit());
        // Items get the same calls for the main menu as for the simulation.
        Relay(GameEvent.MainMenuEntering, item => item.SimEnter());
        Relay(GameEvent.MainMenuExiting, item => item.SimExit());
    }

    protected override void OnDisable() => mListeners.Stop();

    private void Relay(GameEvent heard, Action<MapItem> news) => mListeners.On(heard, () =>
    {
        // Gathered afresh into a new list at each event, so a handler may add or remove items
        // without breaking the loop.
        List<MapItem> everyone = [.. Get<BuildEditMode>().mMapItems, .. BuiltItems.Items];
        // The filter is evaluated lazily, so an item destroyed by an earlier item's handler is
        // skipped when its turn comes.
        foreach (var item in everyone.Where(item => !item.IsDestroyed))
            news(item);
    });
}
