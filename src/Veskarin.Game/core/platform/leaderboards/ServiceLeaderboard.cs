/*
 * Puts the online service behind the base class's caches. Each query first lets the base answer;
 * only on a miss does it ask the service, store the answer in the matching cache and then call
 * success. Ranges, the player's own entry and submitted scores need a player and fail at once
 * without one, while the histogram is asked for without. A score that is taken, or disposal,
 * empties the caches.
 */
namespace Morlund.Platforms.Leaderboards;

/// <summary>A board that fetches what its caches cannot answer from the online service, as the given player.</summary>
public sealed class ServiceLeaderboard(LBDescriptor descriptor, ILeaderboardService service, Func<string?> user)
    : Leaderboard(descriptor)
{
    public override bool QueryRange(int start, int end, Mode mode, Action<List<Entry>> success, Action failure)
    {
        if (!base.QueryRange(start, end, mode, success, failure))
            return false;
        // The player is read anew for each request, so a login made after the board was created
        // counts.
        if (user() is not { } player)
        {
            failure();
            // failure has already been called, so true says only that the cache did not answer.
            return true;
        }

        service.QueryRange(player, mDescriptor, start, end, mode, (entries, total) =>
        {
            SetTotalResults(total);
            CacheRangeResults(entries, start, end, mode);
            // The caller gets a list of its own, so changing it leaves the cached block alone.
            success([.. entries]);
        }, failure);
        return true;
    }

    public override bool QueryMe(Action<Entry> success, Action failure)
    {
        if (!base.QueryMe(success, failure))
            return false;
        if (user() is not { } player)
        {
            failure();
            return true;
        }

        service.QueryMe(player, mDescriptor, entry =>
        {
            CacheMe(entry);
            success(entry);
        }, failure);
        return true;
    }

    public override bool GetBarChartData(int max, Action<BarChartData> success, Action failure)
    {
        if (!base.GetBarChartData(max, success, failure))
            return false;
        service.QueryHistogram(mDescriptor, max, data =>
        {
            CacheBarChartData(data);
            success(data);
        }, failure);
        return true;
    }

    /// <summary>A score that is taken changes the ranks, so what was kept of them is forgotten.</summary>
    public override void Submit(int score, int[] subScores, bool onlyIfBetter, Action success, Action failure)
    {
        if (user() is not { } player)
        {
            failure();
            return;
        }

        service.Submit(player, mDescriptor, score, subScores, onlyIfBetter, () =>
        {
            // Cleared before success, so a query made from that callback does not get the old
            // ranks.
            InvalidateCaches();
            success();
        }, failure);
    }

    public override void Dispose() => InvalidateCaches();
}
