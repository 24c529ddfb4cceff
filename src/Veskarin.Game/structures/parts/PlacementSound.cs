namespace Tovrin.Builder;

/// <summary>
/// Lets one act of building sound once. Putting a node down finishes every part on it, and each would otherwise
/// sound its own placing in the same frame; within an act only the first part's sound is kept.
/// </summary>
internal sealed class PlacementSound
{
    private int depth;
    private string? sound;
    private SceneObject? source;

    private static PlacementSound Shared => Boot.Local<PlacementSound>();

    /// <summary>Runs the act, and posts the sound that its parts chose once it is over.</summary>
    public static T During<T>(Func<T> act)
    {
        var shared = Shared;
        shared.depth++;
        try
        {
            return act();
        }
        finally
        {
            if (--shared.depth == 0 && shared.sound is { } chosen)
            {
                var from = shared.source;
                (shared.sound, shared.source) = (null, null);
                SoundEngineManager.PostEvent(chosen, from);
            }
        }
    }

    /// <summary>Posts at once outside an act; within one, only the first offer is heard.</summary>
    public static void Offer(string? eventName, SceneObject source)
    {
        var shared = Shared;
        if (shared.depth == 0)
            SoundEngineManager.PostEvent(eventName, source);
        else if (shared.sound is null && !string.IsNullOrEmpty(eventName))
            (shared.sound, shared.source) = (eventName, source);
    }
}
