namespace Veskarin.Desktop;

/// <summary>Keeps the device's copies of things, and lets go of those that have not been drawn for a while.</summary>
internal sealed class IdleCache<TKey, TCopy>(Func<TCopy> make)
    where TKey : class
    where TCopy : IDisposable
{
    private const float SecondsKept = 5;

    private readonly Dictionary<TKey, (TCopy Copy, int Round)> entries = [];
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
