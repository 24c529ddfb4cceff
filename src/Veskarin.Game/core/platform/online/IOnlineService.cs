namespace Morlund.Platforms;

/// <summary>The little that the backend needs of an online service. Answers come later, on the game's thread.</summary>
public interface IOnlineService
{
    bool IsReady { get; }

    /// <summary>What a store's launcher passed on the command line.</summary>
    LauncherLogin Launcher { get; }

    void LogIn(Credentials credentials, Action<ServiceAnswer> answer);

    void QueryDisplayName(string accountId, Action<ServiceAnswer> answer);

    void CreateDeviceId(string deviceModel, Action<ServiceAnswer> answer);

    /// <summary>Finds the product user of an account or, with none, of this device.</summary>
    void Connect(string? accountId, string displayName, Action<ServiceAnswer> answer);

    void CreateUser(string continuanceToken, Action<ServiceAnswer> answer);

    void Unlock(string userId, IReadOnlyList<string> achievements, Action<ServiceAnswer> answer);

    void Ingest(string userId, IReadOnlyDictionary<string, int> stats, Action<ServiceAnswer> answer);

    void QueryDefinitions(string userId, Action<ServiceAnswer> answer);

    AchievementDefinition? FindDefinition(string achievementId);

    /// <summary>Reports each unlock until the registration is disposed.</summary>
    IDisposable WatchUnlocks(Action<string> unlocked);

    /// <summary>None when the service keeps no leaderboards.</summary>
    ILeaderboardService? Leaderboards => null;
}
