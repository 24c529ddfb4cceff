namespace Veskarin.Tests.Support;

/// <summary>
/// The real game and content, booted without a window in a temporary data folder. Disposing it fails the test if an
/// error was logged that the test did not expect.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly Action<WindowlessHost>? configure;
    private readonly GameModeType startMode;
    private readonly bool records;
    private readonly List<string> expectedErrors = [];
    private readonly List<string> earlierErrors = [];
    private readonly bool ownsDataFolder;

    private TestGame(
        Action<WindowlessHost>? configure, GameModeType startMode, bool records, string? dataFolder = null)
    {
        (this.configure, this.startMode, this.records) = (configure, startMode, records);
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("veskarin-").FullName;
        Host = BootUp();
    }

    public WindowlessHost Host { get; private set; }

    public string DataFolder { get; }

    /// <summary>What came out of the mixer since boot, where the host pulls sound.</summary>
    public Listening? Heard { get; private set; }

    /// <summary>Every sound event posted so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every game event fired so far.</summary>
    public List<GameEvent> Events { get; } = [];

    /// <summary>
    /// Boots the main scene in no mode and with no level. The host can be prepared first. The replay recorder is off
    /// unless the game <paramref name="records"/>: only the replay's own tests need the pictures that it keeps.
    /// </summary>
    public static TestGame Start(Action<WindowlessHost>? configure = null, bool records = false) =>
        new TestGame(configure, GameModeType.None, records).AwaitStartUp();

    /// <summary>Boots to the main menu and its backdrop, as a player does once past the logos; as <see cref="Start"/>.</summary>
    public static TestGame AtMainMenu(Action<WindowlessHost>? configure = null, bool records = false) =>
        new TestGame(configure, GameModeType.MainMenu, records).AwaitStartUp();

    /// <summary>
    /// Boots on a data folder that another game may hold, and runs its first frames; the folder is left to its owner.
    /// </summary>
    public static TestGame On(string dataFolder) => new TestGame(null, GameModeType.MainMenu, false, dataFolder).RunFrames(3);

    /// <summary>Quits cleanly and starts again on the same data folder.</summary>
    public TestGame Restart()
    {
        Lifecycle.Quit();
        earlierErrors.AddRange(Host.Errors);
        Host.Dispose();
        Host = BootUp();
        return AwaitStartUp();
    }

    public string PathOf(string relative) => Path.Combine(DataFolder, relative);

    public TestGame RunFrames(int count = 1)
    {
        Host.RunFrames(count);
        return this;
    }

    /// <summary>Runs for a span of real time.</summary>
    public TestGame RunSeconds(float seconds)
    {
        Host.RunSeconds(seconds);
        return this;
    }

    /// <summary>Runs until the condition holds, and fails if that takes more real seconds than given.</summary>
    public TestGame RunUntil(
        Func<bool> condition,
        float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!Host.RunUntil(condition, within))
            Assert.Fail($"Not within {within} s: {awaited}\n{UnexpectedErrors()}");
        return this;
    }

    /// <summary>
    /// Runs until the condition holds, and fails if that takes more wall-clock seconds than given. For answers from
    /// another thread, such as a server on this machine: the game's own seconds run far ahead of the wall clock here,
    /// and a busy test run can keep such an answer waiting for longer than any count of frames would allow.
    /// </summary>
    public TestGame RunUntilAnswered(
        Func<bool> condition,
        float wallSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > wallSeconds)
                Assert.Fail($"Not within {wallSeconds} wall-clock s: {awaited}\n{UnexpectedErrors()}");
            Host.RunFrames();
            Thread.Sleep(1);
        }

        return this;
    }

    /// <summary>Runs until the event next fires.</summary>
    public TestGame RunUntil(GameEvent gameEvent, float within = 10)
    {
        var from = Events.Count;
        return RunUntil(() => Events.IndexOf(gameEvent, from) >= 0, within, gameEvent.ToString());
    }

    public int Count(GameEvent gameEvent) => Events.Count(fired => fired == gameEvent);

    public int Count(string sound) => Sounds.Count(posted => posted == sound);

    /// <summary>Allows errors that contain the text.</summary>
    public TestGame ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    /// <summary>
    /// A background writer, such as an export's last clean-up, may still be finishing as the game ends: try again
    /// for a moment before giving up on the folder.
    /// </summary>
    private void DeleteDataFolder()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(100);
            }
        }
    }

    public void Dispose()
    {
        var errors = UnexpectedErrors();
        Host.Dispose();
        if (ownsDataFolder)
            DeleteDataFolder();
        Assert.True(errors == "", $"The game logged errors:\n{errors}");
    }

    private WindowlessHost BootUp()
    {
        var host = new WindowlessHost(DataFolder);
        configure?.Invoke(host);
        Audio.Posted += (name, _) => Sounds.Add(name);
        GameStart.BeginWithoutLogos(startMode);
        Heard = host.PullsSound && Audio.Mixer is { } mixer ? new Listening(mixer) : null;
        // A game that another holds the folder of has no events.
        foreach (var gameEvent in Enum.GetValues<GameEvent>().Distinct().Where(_ => host.HoldsDataFolder))
            EventManager.StartListening(gameEvent, () => Events.Add(gameEvent));
        return host;
    }

    private TestGame AwaitStartUp()
    {
        RunFrames().RunUntil(() => GameModeManager.instance.ready, within: 30);
        Scene.Find<KestrovaRecorder>()!.Enabled = records;
        return this;
    }

    private string UnexpectedErrors() => string.Join('\n', earlierErrors.Concat(Host.Errors)
        .Where(error => !expectedErrors.Exists(error.Contains)).Distinct().Take(5));
}
