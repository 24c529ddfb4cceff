namespace Tovrin.Social;

/// <summary>An event whose listeners take nothing: that some work has failed.</summary>
public sealed class PlainEvent
{
    private readonly List<Action> listeners = [];

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
            listener();
    }
}
