namespace Morlund.Platforms.Leaderboards;

/// <summary>
/// One board of the online service. It answers from its caches what it can; a backend's board fetches the rest, fills
/// the caches, and answers every request that it takes, once.
/// </summary>
public abstract class Leaderboard(LBDescriptor descriptor) : IDisposable
{
    public readonly LBDescriptor mDescriptor = descriptor;
    public readonly LBCache mRangeCache = new();
    public UserCache? mUserCache;
    public BarChartCache? mBarChartCache;

    /// <summary>How many entries the board has, as the service last said.</summary>
    public int totalEntryCount;

    /// <summary>Answers from the cache and returns false, or returns true: the board must fetch the ranks.</summary>
    public virtual bool QueryRange(int start, int end, Mode mode, Action<List<Entry>> success, Action failure)
    {
        if (mRangeCache.GetCacheBlock(start, end, mode) is not { } block)
            return true;
        var entries = new List<Entry>();
        block.FillWithCache(start, end, entries);
        success(entries);
        return false;
    }

    /// <summary>Answers from the cache and returns false, or returns true: the board must fetch the entry.</summary>
    public virtual bool QueryMe(Action<Entry> success, Action failure)
    {
        if (mUserCache is not { Expired: false } cached)
            return true;
        success(cached.userEntry);
        return false;
    }

    /// <summary>Answers from the cache and returns false, or returns true: the board must fetch the bins.</summary>
    public virtual bool GetBarChartData(int max, Action<BarChartData> success, Action failure)
    {
        if (mBarChartCache is not { Expired: false } cached)
            return true;
        success(cached.barChartData);
        return false;
    }

    public abstract void Submit(int score, int[] subScores, bool onlyIfBetter, Action success, Action failure);

    /// <summary>
    /// Sends a score to each board, and answers once, when every board has answered: success only if all did.
    /// </summary>
    public virtual void SubmitMultiple(
        IReadOnlyList<Leaderboard> boards, IReadOnlyList<int> scores, IReadOnlyList<int[]> subScores,
        bool onlyIfBetter, Action success, Action failure)
    {
        if (boards.Count != scores.Count || boards.Count != subScores.Count)
            throw new ArgumentException("Lists must have the same dimensions");

        var waiting = boards.Count;
        var failed = false;
        if (waiting == 0)
            success();
        for (var index = 0; index < boards.Count; index++)
            boards[index].Submit(scores[index], subScores[index], onlyIfBetter, answered, failedOne);

        void failedOne()
        {
            failed = true;
            answered();
        }

        void answered()
        {
            if (--waiting > 0)
                return;
            if (failed)
                failure();
            else
                success();
        }
    }

    /// <summary>Asks for a range and the player's own entry, and answers once both have answered.</summary>
    public void QueryRangeAndMe(
        int start, int end, Mode mode, Action<List<Entry>, Entry> success, Action failure)
    {
        List<Entry>? range = null;
        var me = Entry.None;
        bool rangeDone = false, meDone = false, failed = false;

        QueryRange(start, end, mode, entries => rangeAnswered(entries), () => rangeAnswered(null));
        QueryMe(entry => meAnswered(entry), () => meAnswered(null));

        void rangeAnswered(List<Entry>? entries)
        {
            (range, rangeDone, failed) = (entries, true, failed || entries is null);
            if (meDone)
                finish();
        }

        void meAnswered(Entry? entry)
        {
            (me, meDone, failed) = (entry ?? Entry.None, true, failed || entry is null);
            if (rangeDone)
                finish();
        }

        void finish()
        {
            if (failed)
                failure();
            else
                success(range!, me);
        }
    }

    public void CacheRangeResults(IEnumerable<Entry> entries, int start, int end, Mode mode) =>
        mRangeCache.AddCacheBlock(new LBCacheBlock(entries, start, end, mode));

    public void CacheMe(Entry entry) => mUserCache = new UserCache(entry);

    public void CacheBarChartData(BarChartData data) => mBarChartCache = new BarChartCache(data);

    public void InvalidateCaches()
    {
        mRangeCache.ClearCache();
        (mUserCache, mBarChartCache) = (null, null);
    }

    public void SetTotalResults(int count) => totalEntryCount = count;

    public abstract void Dispose();
}
