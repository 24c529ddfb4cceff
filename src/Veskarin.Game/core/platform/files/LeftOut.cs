namespace Tovrin.Sandbox;

/// <summary>
/// Where a load reports a record that it cannot read and so leaves out. Whatever tells the player listens here, so
/// that the loaders of every kind of record need not know it.
/// </summary>
public static class LeftOut
{
    /// <param name="at">Where the record stood, if it says: what started there goes with it.</param>
    public static void Record(LeftOutKind kind, string why, Vector2? at = null)
    {
        var holder = Boot.Local<Holder>();
        if (at is { } place)
            holder.places.Add(place);
        if (holder.listener is { } listener)
            listener(kind, why);
        else
            Log.Warning(why);
    }

    /// <summary>Whether a record left out since the level began to load stood so near the place.</summary>
    public static bool WasNear(Vector2 place, float distance) =>
        Boot.Local<Holder>().places.Exists(left => Vector2.Distance(left, place) < distance);

    /// <summary>A new level begins to load.</summary>
    public static void Forget() => Boot.Local<Holder>().places.Clear();

    public static void Listen(Action<LeftOutKind, string> listener) => Boot.Local<Holder>().listener = listener;

    public static void StopListening(Action<LeftOutKind, string> listener)
    {
        var holder = Boot.Local<Holder>();
        if (holder.listener == listener)
            holder.listener = null;
    }

    private sealed class Holder
    {
        public readonly List<Vector2> places = [];
        public Action<LeftOutKind, string>? listener;
    }
}
