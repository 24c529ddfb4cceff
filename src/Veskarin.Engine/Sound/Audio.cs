namespace Veskarin.Engine.Sound;

/// <summary>Named sound events and parameters.</summary>
public static class Audio
{
    /// <summary>Told of every event that is posted.</summary>
    public static event Action<string, SceneObject?> Posted
    {
        add => Boot.Local<State>().Posted += value;
        remove => Boot.Local<State>().Posted -= value;
    }

    public static uint Post(string eventName, SceneObject? source = null)
    {
        Boot.Local<State>().Posted?.Invoke(eventName, source);
        return 1;
    }

    public static void SetParameter(string name, float value, SceneObject? source = null) { }

    public static void Forget(SceneObject source) { }

    private sealed class State
    {
        public Action<string, SceneObject?>? Posted;
    }
}
