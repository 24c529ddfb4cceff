namespace Veskarin.Engine;

/// <summary>A host without a window, on a stepped clock: what tests and benchmarks run the game on.</summary>
public sealed class WindowlessHost : IHost, IDisposable
{
    private readonly Boot boot;
    private readonly bool ownsDataFolder;
    private readonly DataFolderLock? folderLock;
    private readonly float[] soundBlock = new float[512 * ISoundSource.Channels];
    private readonly Action draw;
    private double soundOwed;

    /// <summary>
    /// Boots on the calling thread. Without a data folder it uses, and later removes, one of its own. The folder is
    /// held until the boot ends, as a window's is until its process ends; one that another game holds is not.
    /// </summary>
    public WindowlessHost(string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("veskarin-").FullName;
        folderLock = DataFolderLock.TryTake(DataFolder);
        boot = new Boot(this);
        draw = Draw;
    }

    public string DataFolder { get; }

    public bool HoldsDataFolder => folderLock is not null;

    public HostSystem System { get; set; } = HostSystem.Linux;

    public string ProgramFolder { get; set; } = AppContext.BaseDirectory;

    public bool IsDebugBuild { get; set; }

    /// <summary>The renderer's name that the game is told, as a window's driver would name it.</summary>
    public string GraphicsDevice { get; set; } = "None";

    public string LanguageTag { get; set; } = "en";

    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>How far each reading moves the stopwatch. At 0, work sliced by time ends in one slice.</summary>
    public double MillisecondsPerReading { get; set; }

    public double StopwatchMilliseconds => field += MillisecondsPerReading;

    public int RandomSeed { get; set; } = 1;

    public WindowlessDisplay Display { get; } = new();

    IDisplay IHost.Display => Display;

    public bool IsStepped => true;

    public ISoundSource? Sound { get; set; }

    /// <summary>
    /// Whether each frame pulls its length of sound from <see cref="Sound"/>, as a silent machine's window does.
    /// Off, tests pull it themselves.
    /// </summary>
    public bool PullsSound { get; set; }

    /// <summary>
    /// Whether each frame fills the copies asked of the main camera's picture with a plain colour that tells the
    /// frame's number (see <see cref="SoftwarePicture"/>); off, the picture counts as not drawn.
    /// </summary>
    public bool DrawsPictures { get; set; } = true;

    /// <summary>Draws each frame in place of the plain picture, as a window's renderer would; null leaves that.</summary>
    public Action? Renderer { get; set; }

    public float FramesPerSecond { get; set; } = 50;

    /// <summary>
    /// Off, the stepped clock runs at full speed and the recorder skips the pictures that its compressor cannot
    /// keep up with, as on a slow machine; on, every picture is kept, at the compressor's pace.
    /// </summary>
    public bool WaitsForCompressor { get; set; }

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> Errors =>
        Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>The addresses and folders that the game asked to have opened.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Whether the machine has an opener for addresses and folders, as a desktop may not.</summary>
    public bool CanOpen { get; set; } = true;

    public bool OpenUrl(string url)
    {
        Opened.Add(url);
        return CanOpen;
    }

    public bool OpenFolder(string path)
    {
        Opened.Add(path);
        return CanOpen;
    }

    public void WriteLog(LogLevel level, string message) => Logged.Add((level, message));

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Now = Now.AddSeconds(1.0 / FramesPerSecond);
            FrameLoop.Run(1 / FramesPerSecond, draw);
            PullSound(1 / FramesPerSecond);
        }
    }

    /// <summary>Runs for a span of real time.</summary>
    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Runs until the condition holds; false if it does not within that many real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float within)
    {
        for (var left = within * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            RunFrames();
        }

        return true;
    }

    private void Draw()
    {
        if (Renderer is { } render)
        {
            render();
            return;
        }

        if (!DrawsPictures || Camera.Main is not { } camera)
            return;
        while (camera.TakeCopy(out var frame, out var whenRead))
        {
            SoftwarePicture.Fill(frame, Clock.FrameCount);
            whenRead(frame);
        }
    }

    private void PullSound(float seconds)
    {
        if (!PullsSound || Sound is not { } source)
            return;
        soundOwed += seconds * ISoundSource.SampleRate;
        var pairs = soundBlock.Length / ISoundSource.Channels;
        for (; soundOwed >= pairs; soundOwed -= pairs)
            source.Fill(soundBlock);
    }

    /// <summary>Ends the boot as a power cut would. Call <see cref="Lifecycle.Quit"/> first for a clean exit.</summary>
    public void Dispose()
    {
        boot.Dispose();
        folderLock?.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
