namespace Tovrin.Builder;

/// <summary>
/// Lets one act of building sound once. Putting a node down finishes every part on it, and each would otherwise
/// sound its own placing in the same frame; within an act only the first part's sound is kept, and the click that
/// acknowledges the press only where no part had a sound to offer.
/// </summary>
internal sealed class PlacementSound
{
    private int depth;
    private string? sound;
    private SceneObject? source;
    private string? fallback;
    private SceneObject? fallbackSource;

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
            if (--shared.depth == 0 && (shared.sound ?? shared.fallback) is { } chosen)
            {
                var from = shared.sound is null ? shared.fallbackSource : shared.source;
                (shared.sound, shared.source, shared.fallback, shared.fallbackSource) = (null, null, null, null);
                SoundEngineManager.PostEvent(chosen, from);
            }
        }
    }

    public static void During(Action act) => During(() =>
    {
        act();
        return 0;
    });

    /// <summary>Posts at once outside an act; within one, only the first offer is heard.</summary>
    /// <param name="overOthers">Heard in place of whatever was offered in the act before.</param>
    public static void Offer(string? eventName, SceneObject source, bool overOthers = false)
    {
        var shared = Shared;
        if (shared.depth == 0)
            SoundEngineManager.PostEvent(eventName, source);
        else if ((overOthers || shared.sound is null) && !string.IsNullOrEmpty(eventName))
            (shared.sound, shared.source) = (eventName, source);
    }

    /// <summary>Posts at once outside an act; within one, only if no part offers a sound of its own.</summary>
    public static void OfferUnlessAnother(string eventName, SceneObject source)
    {
        var shared = Shared;
        if (shared.depth == 0)
            SoundEngineManager.PostEvent(eventName, source);
        else
            (shared.fallback, shared.fallbackSource) = (shared.fallback ?? eventName, shared.fallbackSource ?? source);
    }
}
