/*
 * Gives leaderboard tests predictable answers without a network. Each request is noted first, then
 * exactly one of its callbacks runs before the method returns, with Fails choosing which. Entries
 * are worked out from their rank when asked for, so a submitted score is recorded but changes no
 * rank.
 */
namespace Veskarin.Tests.GameFlow.Leaderboards;

/// <summary>
/// Boards of a thousand runs, answered at once, on which the player holds one rank. It notes every fetch and every
/// score sent.
/// </summary>
internal sealed class FakeBoards : ILeaderboardService
{
    public const int Total = 1000;

    public int OwnRank { get; set; } = 57;

    public bool Fails { get; set; }

    public BarChartData Histogram { get; set; } = new()
    {
        binCount = 4,
        maxCount = 40,
        minScore = 0,
        maxScore = 1000,
        data = [new(0, 250, 10), new(250, 500, 40), new(500, 750, 20), new(750, 1000, 5)],
    };

    public List<string> Fetched { get; } = [];

    public List<string> Submitted { get; } = [];

    /// <summary>
    /// Scores fall as ranks rise: rank 1 has 999, rank 57 has 943 and rank 1000 has 0, all within
    /// the histogram's range.
    /// </summary>
    public static int ScoreOf(int rank) => Total - rank;

    public void QueryRange(
        string userId, LBDescriptor board, int start, int end, Mode mode, Action<IReadOnlyList<Entry>, int> success,
        Action failure)
    {
        Fetched.Add($"{board.Name} {mode} {start}-{end}");
        if (Fails)
        {
            failure();
            return;
        }

        // Around the player, the page is centred on the player's rank.
        var first = mode == Mode.GlobalAroundUser ? Math.Max(1, OwnRank - (end - start) / 2) : start;
        // The end is exclusive, so 1 to 11 gives ranks 1 to 10, and the cap of 1001 still lets in
        // rank 1000. Around rank 57 a span of ten starts at 57 - 5 = 52 and ends with 61.
        var last = Math.Min(first + end - start, Total + 1);
        success([.. Enumerable.Range(first, last - first).Select(rank => EntryAt(rank, userId))], Total);
    }

    public void QueryMe(string userId, LBDescriptor board, Action<Entry> success, Action failure)
    {
        Fetched.Add("me");
        if (Fails)
            failure();
        else
            success(EntryAt(OwnRank, userId));
    }

    public void QueryHistogram(LBDescriptor board, int max, Action<BarChartData> success, Action failure)
    {
        Fetched.Add($"histogram {max}");
        if (Fails)
            failure();
        else
            success(Histogram);
    }

    public void Submit(
        string userId, LBDescriptor board, int score, int[] subScores, bool onlyIfBetter, Action success,
        Action failure)
    {
        // The board is written in full here, name and number, while fetches note its name alone.
        Submitted.Add($"{board} {score} [{string.Join(',', subScores)}] {(onlyIfBetter ? "if better" : "always")}");
        if (Fails)
            failure();
        else
            success();
    }

    /// <summary>
    /// Only the player's entry carries the caller's user id. The others alternate their sub-score,
    /// 1 for odd ranks and 0 for even.
    /// </summary>
    private Entry EntryAt(int rank, string userId) => rank == OwnRank
        ? new Entry("Heidi", userId, ScoreOf(rank), [0], rank)
        : new Entry($"Rider {rank}", $"id {rank}", ScoreOf(rank), [rank % 2], rank);
}
