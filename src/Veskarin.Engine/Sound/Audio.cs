namespace Veskarin.Engine.Sound;

/// <summary>Named sound events and parameters, on this boot's mixer. All of it works with no sound device.</summary>
public static class Audio
{
    /// <summary>Told of every event that is posted.</summary>
    public static event Action<string, SceneObject?> Posted
    {
        add => Shared.Posted += value;
        remove => Shared.Posted -= value;
    }

    /// <summary>None until a bank is loaded.</summary>
    public static Mixer? Mixer => Shared.Mixer;

    private static State Shared => Boot.Local<State>();

    public static void Load(SoundBank bank) =>
        Boot.Host.Sound = Shared.Mixer = new Mixer(bank) { WaitsForClips = Boot.Host.IsStepped };

    /// <inheritdoc cref="Mixer.IsReady"/>
    public static bool IsReady(string eventName) => Mixer?.IsReady(eventName) ?? false;

    /// <summary>Answers a handle, or 0 if the event did not start.</summary>
    public static uint Post(string eventName, SceneObject? source = null)
    {
        Shared.Posted?.Invoke(eventName, source);
        var handle = Mixer?.Post(eventName, source);
        if (handle == 0)
            Log.Warning($"There is no sound event {eventName}");
        return handle ?? 0;
    }

    /// <summary>
    /// Carries out only the stops of an event, if it has any: a loop that a silenced game kept going would never end.
    /// </summary>
    public static void PostStops(string eventName, SceneObject? source = null)
    {
        if (Mixer is not { } mixer || !mixer.Stops(eventName))
            return;
        Shared.Posted?.Invoke(eventName, source);
        mixer.Post(eventName, source, onlyStops: true);
    }

    /// <inheritdoc cref="Mixer.SetParameter"/>
    public static void SetParameter(string name, float value, SceneObject? source = null) =>
        Mixer?.SetParameter(name, value, source);

    /// <summary>Ends the loops that play on the object.</summary>
    public static void Forget(SceneObject source) => Mixer?.Stop(source);

    private sealed class State
    {
        public Action<string, SceneObject?>? Posted;
        public Mixer? Mixer;
    }
}
