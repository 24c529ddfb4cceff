namespace Tovrin;

/// <summary>
/// The one broadcast channel between the game's parts. Events carry nothing and are delivered at once.
/// </summary>
public sealed class EventManager : SingletonA<EventManager>
{
    public bool debugPrint;

    // An array is replaced, never changed, so that a delivery runs over a snapshot without copying one.
    private readonly Dictionary<GameEvent, Action[]> eventDictionary = [];

    public static void StartListening(GameEvent gameEvent, Action listener)
    {
        if (instanceOrNull is { eventDictionary: var listeners })
            listeners[gameEvent] = [.. listeners.GetValueOrDefault(gameEvent, []), listener];
    }

    /// <summary>Removes every registration of the listener. False if the event never had a listener.</summary>
    public static bool StopListening(GameEvent gameEvent, Action listener)
    {
        if (known is not { } bus || !bus.eventDictionary.TryGetValue(gameEvent, out var listeners))
            return false;
        if (Array.IndexOf(listeners, listener) >= 0)
            bus.eventDictionary[gameEvent] = Array.FindAll(listeners, other => other != listener);
        return true;
    }

    public static void TriggerEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.None || instanceOrNull is not { } bus)
            return;
        if (bus.debugPrint)
            Log.Info($"Firing {gameEvent}");

        foreach (var listener in bus.eventDictionary.GetValueOrDefault(gameEvent, []))
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                Log.Error($"A listener of {gameEvent} failed: {error}");
            }
        }
    }

    public static bool HasListeners(GameEvent gameEvent) => CountListeners(gameEvent) > 0;

    public static int CountListeners(GameEvent gameEvent) =>
        known?.eventDictionary.GetValueOrDefault(gameEvent)?.Length ?? 0;

    protected override void OnStart() => StayForTheRun();
}
