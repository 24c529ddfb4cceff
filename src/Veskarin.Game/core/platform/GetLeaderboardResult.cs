namespace Morlund.Platforms;

/// <summary>How a request for a leaderboard stands.</summary>
public enum GetLeaderboardResult
{
    Error,
    ErrorFakeLoad,
    Disabled,
    Cached,
    NotCached,
    Success,
}
