namespace Veskarin.Engine;

/// <summary>Everything the game learns from, or asks of, the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The per-user folder for saves, settings and the log.</summary>
    string DataFolder { get; }

    /// <summary>
    /// Whether this game holds its data folder (<see cref="DataFolderLock"/>). One that does not, because another game
    /// holds it, writes nothing there: it only says so.
    /// </summary>
    bool HoldsDataFolder => true;

    HostSystem System { get; }

    /// <summary>The read-only folder that the program was installed in, with the files shipped beside it.</summary>
    string ProgramFolder => AppContext.BaseDirectory;

    bool IsPhone => System is HostSystem.Android or HostSystem.IOS;

    bool IsDebugBuild { get; }

    /// <summary>What draws the pictures, for the developer's logs.</summary>
    string GraphicsDevice => "None";

    /// <summary>The user's language as a tag such as "en" or "pt-BR".</summary>
    string LanguageTag { get; }

    /// <summary>The date and time, with the local offset.</summary>
    DateTimeOffset Now { get; }

    /// <summary>A fine clock that runs during a frame, for work that is sliced by a time budget.</summary>
    double StopwatchMilliseconds { get; }

    int RandomSeed { get; }

    IDisplay Display { get; }

    /// <summary>
    /// Whether the clock is stepped, far from real time, as a test's is. Work that takes real time is then waited for,
    /// such as the making of the clips that sound, so that every run meets the same at the same game time.
    /// </summary>
    bool IsStepped => false;

    /// <summary>
    /// Whether a capture that finds the compressor behind waits for it rather than skipping the picture: for a
    /// stepped clock that outruns the compressor where every picture is wanted. A window never waits.
    /// </summary>
    bool WaitsForCompressor => false;

    /// <summary>What the speakers play, if there are any.</summary>
    ISoundSource? Sound { get; set; }

    /// <summary>Hands an address to the system's opener; false when there is none that would take it.</summary>
    bool OpenUrl(string url);

    /// <summary>Shows a folder in the system's file browser; false when there is none that would show it.</summary>
    bool OpenFolder(string path);

    void WriteLog(LogLevel level, string message);

    /// <summary>
    /// Hands the system back what the program holds freed, once a level has been loaded and the last one's meshes,
    /// pictures and buffers have gone; a host whose memory is its own to manage does nothing.
    /// </summary>
    void ReleaseFreedMemory()
    {
    }
}
