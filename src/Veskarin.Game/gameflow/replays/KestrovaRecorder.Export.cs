namespace KestrovaVideoRecorder;

// Accepting an export, and hearing back from its worker.
public sealed partial class KestrovaRecorder
{
    public const int ExportWidth = 1280;

    /// <summary>Told on the export's thread: the result's path, each line of the encoder, its start and its end.</summary>
    public Action<string>? filesCreated;
    public Action<string>? saveProgress;
    public Action? beginSaving;
    public Action? finishSaving;

    /// <summary>Told on the export's thread when an export has failed, with the reason.</summary>
    public Action<string>? saveFailed;

    private readonly Lock reportLock = new();
    private readonly List<string> m_createdFiles = [];
    private readonly List<string> failures = [];
    private readonly HashSet<CompressedFrame> exportHeld = [];
    private readonly ExportFrameWatch exportFrames = new();
    private ExportThread? exportThread;
    private bool m_canWriteFrames = true;
    private int m_numPendingFiles;
    private bool exportEnded;

    public event Action<string>? OnKestrovaFileCreated;

    /// <summary>The one output form that the game saves; the others are kept switched off.</summary>
    public bool SaveMP4 { get; set; } = true;

    public bool SaveGIF { get; set; }

    public bool SaveOGG { get; set; }

    public bool SaveWebm { get; set; }

    public bool IsExporting
    {
        get
        {
            lock (reportLock)
                return !m_canWriteFrames;
        }
    }

    public int GetNumberOfPendingFiles()
    {
        lock (reportLock)
            return m_numPendingFiles;
    }

    public bool CanSaveCapturedFrames(IReadOnlyList<ReplayPlace>? frames, int start, int end)
    {
        lock (reportLock)
            return frames != null && start >= 0 && start < end && end <= frames.Count && m_canWriteFrames;
    }

    /// <summary>Saves frames <paramref name="start"/> to <paramref name="end"/> - 1 under the level's name.</summary>
    public bool SaveCapturedFrames(
        IReadOnlyList<ReplayPlace> frames, int start, int end, StringEvent completeCallback,
        FloatEvent progressCallback)
    {
        if (m_queue.Count > 0)
            ClearStoredFrames();
        return SaveCapturedFrames(
            ReplayNames.ForLevel(MapEditor.currentMapSave, DateTime.Now), frames, start, end, completeCallback,
            progressCallback);
    }

    public bool SaveCapturedFrames(
        string name, IReadOnlyList<ReplayPlace> frames, int start, int end, StringEvent completeCallback,
        FloatEvent progressCallback)
    {
        var screen = Boot.Host.Display.Size;
        SetResolutionByValue((int)(ExportWidth / (screen.X / screen.Y)), ExportWidth);
        lock (reportLock)
        {
            if (!(start >= 0 && start < end && end <= frames.Count && m_canWriteFrames))
                return false;
            m_canWriteFrames = false;
            m_numPendingFiles = 1;
            exportEnded = false;
        }

        exportFrames.Begin();
        WriteFilesToDisk(name, frames, start, end, completeCallback, progressCallback);
        return true;
    }

    /// <summary>Called by an export's worker, on its thread, for the file that it made.</summary>
    public bool OnFileCreated(string path)
    {
        lock (reportLock)
        {
            m_numPendingFiles--;
            m_createdFiles.Add(path);
            if (m_numPendingFiles <= 0)
                endExport();
        }

        return true;
    }

    /// <summary>Called by an export's worker, on its thread, when it gave up: the recorder is free again.</summary>
    public void OnExportFailed(string reason)
    {
        lock (reportLock)
        {
            failures.Add(reason);
            m_numPendingFiles = 0;
            endExport();
        }
    }

    internal bool IsHeldByExport(CompressedFrame frame) => exportHeld.Contains(frame);

    /// <summary>Where exports run: made with the recorder, and ended with the boot.</summary>
    internal ExportThread Exports => exportThread ??= Boot.EndWithBoot(new ExportThread());

    /// <summary>The game's thread: only what the settings and the ring hold is read here.</summary>
    /// <remarks>
    /// The folder, the name and the watermark are left to the export's thread (<see cref="VideoCaptureWorker"/>):
    /// looking at folders and painting took the save's frame 5 ms and more on a busy machine.
    /// </remarks>
    private void WriteFilesToDisk(
        string name, IReadOnlyList<ReplayPlace> frames, int start, int end, StringEvent complete,
        FloatEvent progress)
    {
        var wanted = new ReplayPlace[end - start];
        for (var i = 0; i < wanted.Length; i++)
        {
            wanted[i] = frames[start + i];
            exportHeld.Add(wanted[i].Frame);
        }

        var job = new ReplayJob(
            wanted, m_CaptureAudio ? Stored.Audio : [], name, GameSettings.GetString(FolderSetting, ""),
            PlatformManager.GetDataPath(), m_InputWidth, m_InputHeight, m_outputWidth, m_outputHeight, m_FrameRate,
            [.. m_watermarks]);
        var holder = new SceneObject("Replay export");
        holder.SetParent(Owner);
        holder.Add(new KestrovaProcessor()).Begin(this, job, complete, progress);
    }

    /// <summary>The folder and name for a video that no other file or folder has taken; on any thread.</summary>
    internal static string FreeBasePath(string folder, string name)
    {
        var basePath = folder + ReplayNames.Sanitize(name, DateTime.Now);
        for (var n = 0; taken(basePath); n++)
            basePath = folder + ReplayNames.Sanitize(name, DateTime.Now) + "_" + n;
        return basePath;
    }

    private static bool taken(string basePath) =>
        Directory.Exists(basePath) || Directory.Exists(basePath + "~") || File.Exists(basePath + ".mp4");

    private void endExport()
    {
        m_canWriteFrames = true;
        exportEnded = true;
        m_timeSinceLastCapture = 0;
    }

    /// <summary>Each frame: tells of the files and failures that exports reported since.</summary>
    private void announceFiles()
    {
        string[] created, failed;
        bool ended;
        lock (reportLock)
        {
            if (m_createdFiles.Count == 0 && failures.Count == 0 && !exportEnded)
                return;
            (created, failed, ended) = ([.. m_createdFiles], [.. failures], exportEnded);
            m_createdFiles.Clear();
            failures.Clear();
            exportEnded = false;
        }

        if (ended)
        {
            exportHeld.Clear();
            if (exportFrames.End() is var (longest, median, before))
            {
                Log.Info($"While the replay was saved, the longest frame took {longest:0.0} ms and the median one "
                    + $"{median:0.0} ms, against {before:0.0} ms before");
            }
        }

        foreach (var reason in failed)
            Log.Warning($"A replay could not be saved: {reason}");
        foreach (var path in created)
            OnKestrovaFileCreated?.Invoke(path);
        if (created.Length > 0)
            m_canStartToggle = true;
    }
}
