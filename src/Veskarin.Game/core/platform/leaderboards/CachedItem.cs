namespace Morlund.Platforms.Leaderboards;

/// <summary>
/// An answer of the service kept for five minutes of real time, which pausing or speeding up the run does not stretch.
/// </summary>
public abstract class CachedItem
{
    public const float CACHETIMEOUT = 300;

    public readonly float mTimeCreated = Clock.RealTime;

    public bool Expired => Clock.RealTime - mTimeCreated > CACHETIMEOUT;
}

/// <summary>The player's own entry.</summary>
public sealed class UserCache(Entry userEntry) : CachedItem
{
    public readonly Entry userEntry = userEntry;
}

/// <summary>A board's histogram.</summary>
public sealed class BarChartCache(BarChartData barChartData) : CachedItem
{
    public readonly BarChartData barChartData = barChartData;
}
