namespace Morlund.Platforms.Leaderboards;

/// <summary>A board's scores counted into bins.</summary>
public sealed class BarChartData
{
    public int binCount;
    public int maxCount;
    public int minScore;
    public int maxScore;
    public List<BarData> data = [];
}

/// <summary>One bin: the scores from min to max, and how many entries have them.</summary>
public readonly record struct BarData(float min, float max, int count);
