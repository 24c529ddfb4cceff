namespace Morlund.Platforms.Leaderboards;

/// <summary>The entries of ranks start to end (end not included) that one range query answered.</summary>
public sealed class LBCacheBlock(IEnumerable<Entry> entries, int start, int end, Mode mode) : CachedItem
{
    public readonly List<Entry> mEntries = [.. entries];
    public readonly int start = start;
    public readonly int end = end;
    public readonly Mode mode = mode;

    public bool Covers(int from, int to, Mode wanted) => mode == wanted && start <= from && to <= end;

    /// <summary>The entries of the ranks asked for that the block holds; a short answer leaves out the rest.</summary>
    public void FillWithCache(int from, int to, List<Entry> entries)
    {
        entries.Clear();
        for (var rank = from; rank < to; rank++)
        {
            var index = rank - start;
            if (index >= 0 && index < mEntries.Count)
                entries.Add(mEntries[index]);
        }
    }
}
