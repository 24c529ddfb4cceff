/*
 * Answers each request of an online service by calling the caller's callback before the method
 * returns, so a test needs neither a network nor a wait. The test sets the results first, lets the
 * game make its calls, then reads Logins and Received.
 */
namespace Veskarin.Tests.Core;

/// <summary>An online service that answers at once, as the test tells it to, and remembers what it was sent.</summary>
internal sealed class ScriptedService : IOnlineService
{
    private Action<string>? unlocked;

    public bool IsReady { get; set; }

    public LauncherLogin Launcher { get; set; }

    public ServiceResult LoginResult { get; set; }

    public ServiceResult SendResult { get; set; }

    public List<CredentialType> Logins { get; } = [];

    public List<string> Received { get; } = [];

    public ILeaderboardService? Leaderboards { get; set; }

    public void LogIn(Credentials credentials, Action<ServiceAnswer> answer)
    {
        Logins.Add(credentials.Type);
        answer(new ServiceAnswer(LoginResult, "account"));
    }

    public void QueryDisplayName(string accountId, Action<ServiceAnswer> answer) => answer(Success("Heidi"));

    public void CreateDeviceId(string deviceModel, Action<ServiceAnswer> answer) => answer(Success());

    /// <summary>
    /// Connect answers InvalidUser even for a known account, with the account id, or "device" when
    /// that is null, as its value. Handed on to CreateUser, that value shows in the user id: "user
    /// of device".
    /// </summary>
    public void Connect(string? accountId, string displayName, Action<ServiceAnswer> answer) =>
        answer(new ServiceAnswer(ServiceResult.InvalidUser, accountId ?? "device"));

    public void CreateUser(string continuanceToken, Action<ServiceAnswer> answer) =>
        answer(Success($"user of {continuanceToken}"));

    public void Unlock(string userId, IReadOnlyList<string> achievements, Action<ServiceAnswer> answer)
    {
        // Any result but Success loops over an empty list, so nothing is recorded or announced,
        // yet the caller still gets its answer.
        foreach (var achievement in SendResult == ServiceResult.Success ? achievements : [])
        {
            Received.Add(achievement);
            unlocked?.Invoke(achievement);
        }

        answer(new ServiceAnswer(SendResult));
    }

    public void Ingest(string userId, IReadOnlyDictionary<string, int> stats, Action<ServiceAnswer> answer)
    {
        if (SendResult == ServiceResult.Success)
            Received.AddRange(stats.Select(stat => $"{stat.Key}={stat.Value}"));
        answer(new ServiceAnswer(SendResult));
    }

    public void QueryDefinitions(string userId, Action<ServiceAnswer> answer) => answer(Success());

    public AchievementDefinition FindDefinition(string achievementId) =>
        new($"Earned {achievementId}", "Well done", null);

    /// <summary>
    /// Keeps one listener, so a later call replaces the earlier one. Disposing Stream.Null does
    /// nothing, and the listener stays.
    /// </summary>
    public IDisposable WatchUnlocks(Action<string> listener)
    {
        unlocked = listener;
        return Stream.Null;
    }

    private static ServiceAnswer Success(string? value = null) => new(ServiceResult.Success, value);
}
