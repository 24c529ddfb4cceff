/*
 * Answers each request at once, inside the call itself, with one shared NoConnection answer, so a
 * caller's callback has already run when the method returns. The arguments are ignored and no
 * state is kept, so calls may come in any order.
 */
namespace Morlund.Platforms;

/// <summary>
/// The service that ships with the game: it never becomes ready, so progress rests in the pending queue.
/// </summary>
public sealed class OfflineService : IOnlineService
{
    /// <summary>
    /// Its Value stays null, so a callback must look at the result before it uses the id or name.
    /// </summary>
    private static readonly ServiceAnswer Offline = new(ServiceResult.NoConnection);

    public bool IsReady => false;

    public LauncherLogin Launcher => default;

    public void LogIn(Credentials credentials, Action<ServiceAnswer> answer) => answer(Offline);

    public void QueryDisplayName(string accountId, Action<ServiceAnswer> answer) => answer(Offline);

    public void CreateDeviceId(string deviceModel, Action<ServiceAnswer> answer) => answer(Offline);

    public void Connect(string? accountId, string displayName, Action<ServiceAnswer> answer) => answer(Offline);

    public void CreateUser(string continuanceToken, Action<ServiceAnswer> answer) => answer(Offline);

    public void Unlock(string userId, IReadOnlyList<string> achievements, Action<ServiceAnswer> answer) =>
        answer(Offline);

    public void Ingest(string userId, IReadOnlyDictionary<string, int> stats, Action<ServiceAnswer> answer) =>
        answer(Offline);

    public void QueryDefinitions(string userId, Action<ServiceAnswer> answer) => answer(Offline);

    /// <summary>
    /// Null tells the caller that there is no text or icon to show.
    /// </summary>
    public AchievementDefinition? FindDefinition(string achievementId) => null;

    /// <summary>
    /// The callback is dropped, and disposing the null stream does nothing, so callers can dispose
    /// the registration as usual.
    /// </summary>
    public IDisposable WatchUnlocks(Action<string> unlocked) => Stream.Null;
}
