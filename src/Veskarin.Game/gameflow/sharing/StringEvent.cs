namespace Tovrin.Social;

/// <summary>An event whose listeners take a text: a finished upload's address, or a saved file's path.</summary>
public sealed class StringEvent
{
    private readonly List<Action<string>> listeners = [];

    public void AddListener(Action<string> listener) => listeners.Add(listener);

    public void RemoveListener(Action<string> listener) => listeners.Remove(listener);

    /// <summary>A listener may leave while it is told.</summary>
    public void Invoke(string value)
    {
        foreach (var listener in listeners.ToArray())
            listener(value);
    }
}
