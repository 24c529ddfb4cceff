namespace Veskarin.Desktop;

/// <summary>Keeps the device's copies of things, and lets go of those that have not been drawn for a while.</summary>
internal sealed class IdleCache<TKey, TCopy>(Func<TCopy> make)
    where TKey : class
    where TCopy : IDisposable
{
    private const float SecondsKept = 5;

    private readonly Dictionary<TKey, (TCopy Copy, int Round)> entries = [];
    private (TKey? Key, TCopy? Copy)[] places = [];
    private int placesRound = -1;
    private int sweptIn;

    private static int Round => (int)(Clock.RealTime / SecondsKept);

    public TCopy For(TKey key)
    {
        var known = entries.TryGetValue(key, out var entry);
        if (!known || entry.Round != Round)
        {
            entries[key] = entry = (known ? entry.Copy : make(), Round);
        }

        return entry.Copy;
    }

    /// <summary>Begins a frame that asks for copies by place.</summary>
    /// <remarks>
    /// Places are forgotten when a new round begins, so that every copy answered by place in a round has been looked
    /// up in the table in that round, and counts as drawn in it.
    /// </remarks>
    public void BeginFrame()
    {
        var round = Round;
        if (placesRound != round)
        {
            placesRound = round;
            Array.Clear(places);
        }
    }

    /// <summary>
    /// As <see cref="For(TKey)"/>, for a caller that asks for much the same keys in the same order in every frame,
    /// as the walk over the renderers does, and begins each frame with <see cref="BeginFrame"/>: what was answered at
    /// that place in the order is answered again without looking in the table, until the round ends.
    /// </summary>
    public TCopy For(TKey key, int place)
    {
        if (place >= places.Length)
        {
            Array.Resize(ref places, Math.Max(2 * places.Length, place + 1));
        }

        ref var known = ref places[place];
        if (known.Key != key)
        {
            known = (key, For(key));
        }

        return known.Copy!;
    }

    /// <summary>What was answered at that place, as far as the frame before got, or nothing.</summary>
    public TCopy? At(int place) => place < places.Length ? places[place].Copy : default;

    public void EndFrame()
    {
        if (sweptIn == Round)
        {
            return;
        }

        sweptIn = Round;
        foreach (var (key, entry) in entries)
        {
            if (entry.Round < Round - 1)
            {
                entry.Copy.Dispose();
                entries.Remove(key);
            }
        }
    }
}
