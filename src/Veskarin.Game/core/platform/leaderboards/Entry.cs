namespace Morlund.Platforms.Leaderboards;

/// <summary>One player's row of a board.</summary>
public sealed record Entry(string name, string id, int score, int[] subScores, int globalRank)
{
    public const int kInvalidScore = -1;

    public static Entry None { get; } = new(kInvalidScore, -1);

    public Entry(int score, int globalRank) : this("", "", score, [], globalRank)
    {
    }

    /// <summary>Whether the run that made this entry earned the level's trophy.</summary>
    public bool WonTrophy => subScores is [1, ..];
}
