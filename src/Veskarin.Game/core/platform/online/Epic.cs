/*
 * Connects achievements, statistics and leaderboards to an online service, the first two through a
 * queue that is kept on disk. Init loads the queue; unlocks and stats go into it, and flush hands
 * batches to the service once EpicLogin has a ProductUserId. A batch that fails is put back for a
 * later flush. Update drives the login on every call but flushes and saves on an interval, and
 * Finish does both a last time.
 */
namespace Morlund.Platforms;

/// <summary>
/// The game's backend: queues achievements and statistics, and sends them once the player is logged in.
/// </summary>
public sealed class Epic : Platform
{
    /// <summary>The file in the data folder that keeps what the service has not had yet.</summary>
    public const string PendingFile = PendingQueue.FileName;

    private const float FLUSH_INTERVAL = 10;

    private readonly IOnlineService service;
    private readonly EpicLogin login;
    private readonly PendingQueue queue = new();
    private AchievementToast? mToast;
    private IDisposable? mUnlockNotifications;
    private float mNextFlush;
    /// <summary>
    /// True from sendStats until the service answers, so that flush starts no second ingest
    /// meanwhile.
    /// </summary>
    private bool mIngestInFlight;
    private bool mToldLeaderboardsOff;

    public Epic(IOnlineService service, bool debug) : base(debug)
    {
        this.service = service;
        login = new EpicLogin(service, onLoggedIn);
    }

    /// <summary>
    /// Turns "level-1 time" into "level_1_time"; the stat methods below queue under this form.
    /// </summary>
    public static string EpicStatName(string name) => name.Replace('-', '_').Replace(' ', '_');

    public override bool Init(PlatformManager manager)
    {
        queue.Load();
        mToast = AchievementToast.Create(manager.Owner);
        return true;
    }

    public override void Update()
    {
        login.Update();
        if (Clock.RealTime < mNextFlush)
            return;
        // Counted from now and not from the time that was due, so a long stall leads to one flush
        // and not a burst.
        mNextFlush = Clock.RealTime + FLUSH_INTERVAL;
        flush();
        // Changes gather between flushes, so the file is written at most once per interval here.
        if (queue.Dirty)
            queue.Save();
    }

    public override void Finish()
    {
        flush();
        queue.SaveAndWait();
        mUnlockNotifications?.Dispose();
        mUnlockNotifications = null;
    }

    public override void AchievementUnlock(string name)
    {
        // Sent at once only if AddAchievement returns true and the player is logged in; without a
        // login the name waits in the queue for the flush in onLoggedIn.
        if (queue.AddAchievement(name) && login.ProductUserId is { } user)
            sendAchievements(user);
    }

    public override void StatAdd(string name)
    {
        if (!string.IsNullOrEmpty(name))
            queue.AddToStat(EpicStatName(name), 1);
    }

    public override void StatSet(string name, int value)
    {
        if (!string.IsNullOrEmpty(name))
            queue.RaiseStat(EpicStatName(name), value);
    }

    /// <summary>Sent in hundredths. The nudge keeps 0.53, which is stored a little low, from becoming 52.</summary>
    public override void StatSet(string name, float value) => StatSet(name, Maths.FloorToInt(value * 100 + 0.001f));

    /// <summary>Without a service that keeps boards there are none, and nothing is asked of anyone.</summary>
    public override GetLeaderboardResult GetOrCreateLeaderboard(
        LBDescriptor descriptor, Action<Leaderboard> success, Action failure)
    {
        if (service.Leaderboards is not { } boards)
        {
            if (!mToldLeaderboardsOff)
                Log.Info("No online service is configured: leaderboards are off");
            mToldLeaderboardsOff = true;
            return GetLeaderboardResult.Disabled;
        }

        var answer = base.GetOrCreateLeaderboard(descriptor, success, failure);
        if (answer == GetLeaderboardResult.NotCached)
        {
            // The user is passed as a function, so a board made before the login picks up the id
            // once there is one.
            var board = new ServiceLeaderboard(descriptor, boards, () => login.ProductUserId);
            CacheLeaderboard(board);
            success(board);
        }

        // This is still NotCached when a board was just made, though success has already been
        // called with it.
        return answer;
    }

    public override string GetUserName() => login.Tag;

    public override string GetUserId() => login.ProductUserId ?? login.Tag;

    private void onLoggedIn()
    {
        // EpicLogin can report a login twice, as when the device fallback succeeds and the account
        // portal finishes later; this check keeps it to one subscription.
        if (mUnlockNotifications is null)
        {
            service.QueryDefinitions(login.ProductUserId!, answer =>
            {
                if (!answer.Succeeded)
                    Log.Warning($"[Epic] Couldn't load achievement definitions for toasts: {answer.Result}");
            });
            mUnlockNotifications = service.WatchUnlocks(showToast);
        }

        flush();
    }

    private void showToast(string id)
    {
        var definition = service.FindDefinition(id);
        if (definition is null)
            Log.Warning($"[Epic] No definition cached for {id}, toast shows its id");
        mToast?.Show(definition?.Title ?? id, definition?.Description ?? "", definition?.IconUrl);
    }

    private void flush()
    {
        if (login.ProductUserId is not { } user)
            return;
        if (queue.HasAchievements)
            sendAchievements(user);
        if (queue.HasStats && !mIngestInFlight)
            sendStats(user);
    }

    private void sendAchievements(string user)
    {
        var batch = queue.TakeAchievements();
        service.Unlock(user, batch, answer =>
        {
            if (answer.Succeeded)
            {
                Log.Info($"[Epic] Unlocked {string.Join(", ", batch)}");
                return;
            }

            Log.Warning($"[Epic] Unlock failed ({answer.Result}), will retry: {string.Join(", ", batch)}");
            // Back in the queue, the names go out with a later flush, which Update reaches about
            // every ten seconds.
            queue.PutBack(batch);
        });
    }

    private void sendStats(string user)
    {
        var batch = queue.TakeStats();
        if (Boot.Host.IsDebugBuild)
            Log.Info($"[Epic] Sending stats: {string.Join(", ", batch.Select(stat => $"{stat.Key}={stat.Value}"))}");

        // Set before the call, because an answer given within Ingest itself would otherwise clear
        // the flag first and leave it set for good.
        mIngestInFlight = true;
        service.Ingest(user, batch, answer =>
        {
            mIngestInFlight = false;
            if (answer.Succeeded)
                return;
            Log.Warning($"[Epic] Stat ingest failed ({answer.Result}), will retry");
            queue.PutBack(batch);
        });
    }
}
