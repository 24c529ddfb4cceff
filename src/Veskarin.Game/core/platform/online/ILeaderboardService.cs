namespace Morlund.Platforms;

/// <summary>The boards of an online service that has them. Every request is answered once, later or at once.</summary>
public interface ILeaderboardService
{
    /// <summary>Ranks start to end, end not included, and how many entries the board has.</summary>
    void QueryRange(
        string userId, LBDescriptor board, int start, int end, Mode mode, Action<IReadOnlyList<Entry>, int> success,
        Action failure);

    /// <summary>The player's entry, or <see cref="Entry.None"/> when the player has none.</summary>
    void QueryMe(string userId, LBDescriptor board, Action<Entry> success, Action failure);

    /// <summary>The board's scores in bins; max is the level's budget, the highest score that a run can have.</summary>
    void QueryHistogram(LBDescriptor board, int max, Action<BarChartData> success, Action failure);

    void Submit(
        string userId, LBDescriptor board, int score, int[] subScores, bool onlyIfBetter, Action success,
        Action failure);
}
