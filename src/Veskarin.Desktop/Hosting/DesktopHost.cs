using System.Diagnostics;
using System.Runtime;

namespace Veskarin.Desktop;

/// <summary>The real machine, as the game sees it.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private readonly DataFolderLock? folderLock;
    private readonly LogFile log;
    private readonly Speakers speakers;

    public DesktopHost(IDisplay display)
    {
        Display = display;

        // Before the log, which would otherwise move the other game's aside.
        try
        {
            folderLock = DataFolderLock.TryTake(DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"its data folder {DataFolder} cannot be written ({error.Message})");
        }

        log = new LogFile(HoldsDataFolder ? DataFolder : null);
        speakers = new Speakers(log.Write);
    }

    public string DataFolder { get; } = MakeDataFolder();

    public bool HoldsDataFolder => folderLock is not null;

    public HostSystem System =>
        OperatingSystem.IsWindows() ? HostSystem.Windows
        : OperatingSystem.IsMacOS() ? HostSystem.MacOS
        : HostSystem.Linux;

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    public string GraphicsDevice => Display is GlWindow window ? window.Renderer : "OpenGL";

    public string LanguageTag { get; } = PreferredLanguage();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public double StopwatchMilliseconds => stopwatch.Elapsed.TotalMilliseconds;

    public int RandomSeed { get; } = Random.Shared.Next();

    public IDisplay Display { get; }

    public ISoundSource? Sound
    {
        get => speakers.Source;
        set => speakers.Source = value;
    }

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        WriteLog(LogLevel.Warning, $"Could not open {url}: {SDL_GetError()}");
        return false;
    }

    public bool OpenFolder(string path) => OpenUrl(new Uri(Path.GetFullPath(path)).AbsoluteUri);

    public void WriteLog(LogLevel level, string message) => log.Write(level, message);

    /// <remarks>
    /// The collector leaves holes among large objects that only a compaction closes, and the C library's heaps keep
    /// what the driver freed; together some 60 MB at 1920 x 1080 after a few levels.
    /// </remarks>
    public void ReleaseFreedMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.ReleaseFreed();
    }

    public void Dispose()
    {
        speakers.Dispose();
        log.Dispose();
        folderLock?.Dispose();
    }

    private static string MakeDataFolder()
    {
        var usersFolder = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Environment.GetEnvironmentVariable("VESKARIN_DATA") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(usersFolder, "Veskarin");
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"its data folder {folder} cannot be made ({error.Message})");
        }
    }

    private static unsafe string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return country is null ? $"{language}" : $"{language}-{country}";
    }
}
