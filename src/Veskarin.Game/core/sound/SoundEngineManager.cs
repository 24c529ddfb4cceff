namespace Tovrin.SFX;

/// <summary>The one way in which the game posts a sound event.</summary>
public sealed class SoundEngineManager : SingletonA<SoundEngineManager>
{
    public bool DebugMe;

    /// <summary>Silences the game's events, for example while undo rebuilds everything.</summary>
    public static bool block_events
    {
        get => Shared.Blocked;
        set => Shared.Blocked = value;
    }

    public static bool ALLOW_VIBRATIONS
    {
        get => Shared.AllowVibrations;
        set => Shared.AllowVibrations = value;
    }

    private static State Shared => Boot.Local<State>();

    /// <summary>
    /// What an event stops is never blocked, whatever the event is called: a loop that a block kept going would
    /// never end.
    /// </summary>
    public static void PostEvent(string? eventName, SceneObject? source)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        if (block_events)
        {
            Audio.PostStops(eventName, source);
            return;
        }

        if (known is { DebugMe: true })
            Log.Info($"Posting event {eventName}");
        Audio.Post(eventName, source);
    }

    private sealed class State
    {
        public bool Blocked;
        public bool AllowVibrations;
    }
}
