namespace Tovrin.Social;

/// <summary>An event whose listeners take a number: how far some work has come.</summary>
public sealed class FloatEvent
{
    private readonly List<Action<float>> listeners = [];

    public void AddListener(Action<float> listener) => listeners.Add(listener);

    public void RemoveListener(Action<float> listener) => listeners.Remove(listener);

    public void Invoke(float value)
    {
        foreach (var listener in listeners.ToArray())
            listener(value);
    }
}
