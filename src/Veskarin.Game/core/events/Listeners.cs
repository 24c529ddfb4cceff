namespace Tovrin;

/// <summary>A component's registrations on the event bus, so that one call ends them all.</summary>
public sealed class Listeners
{
    private readonly List<(GameEvent Event, Action Listener)> registered = [];

    public Listeners On(GameEvent gameEvent, Action listener)
    {
        EventManager.StartListening(gameEvent, listener);
        registered.Add((gameEvent, listener));
        return this;
    }

    public void Stop()
    {
        foreach (var (gameEvent, listener) in registered)
            EventManager.StopListening(gameEvent, listener);
        registered.Clear();
    }
}
