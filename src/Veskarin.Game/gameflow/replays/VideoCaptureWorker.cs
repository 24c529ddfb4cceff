namespace KestrovaVideoRecorder;

/// <summary>
/// Writes one export on a thread of its own: the frames as raw video, the sound as a WAV file, then the encoder,
/// whose result is moved into place. Whatever goes wrong frees the recorder and leaves no scratch folder behind.
/// </summary>
public sealed class VideoCaptureWorker(ReplayJob asked, KestrovaRecorder recorder, KestrovaProcessor processor)
{
    public const string FFmpegWin = "ffmpegWin.exe";
    public const string FFmpegMac = "ffmpegMac";
    public const string FFmpegLinux = "ffmpegLinux";

    private readonly string program = EncoderProgram(Boot.Host.ProgramFolder);
    private readonly Action<string>? progress = recorder.saveProgress;
    private readonly Action? begin = recorder.beginSaving;
    private readonly Action<string>? created = recorder.filesCreated;
    private readonly Action? finish = recorder.finishSaving;
    private readonly Action<string>? failed = recorder.saveFailed;
    private readonly ExportThread thread = recorder.Exports;
    private ReplayJob job = asked;

    /// <summary>The encoder shipped for this system; empty where there is none.</summary>
    public static string EncoderProgram(string programFolder)
    {
        var name = OperatingSystem.IsWindows() ? FFmpegWin
            : OperatingSystem.IsMacOS() ? FFmpegMac
            : OperatingSystem.IsLinux() ? FFmpegLinux
            : "";
        return name.Length == 0 ? "" : Path.Combine(programFolder, "InstantReplay", name);
    }

    /// <summary>
    /// Everything that touches the disk, paints, decodes or encodes is left to the export's thread, so that a save
    /// never holds up a frame. The start is told at once: that thread gives way to the game's and to every other
    /// thread of normal priority, and may be seconds in coming on a busy machine.
    /// </summary>
    public void Start()
    {
        begin?.Invoke();
        thread.Post(run);
    }

    private void run()
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            fail(error);
        }
    }

    private void work()
    {
        var folder = KestrovaRecorder.FolderFor(job.ChosenFolder, job.DataFolder);
        job = job with { BasePath = KestrovaRecorder.FreeBasePath(folder, job.Name) };
        Directory.CreateDirectory(job.ScratchFolder);
        foreach (var mark in job.Watermarks)
            mark.CreatePathToImage(job.DataFolder, job.CaptureWidth, job.CaptureHeight);
        var scratch = job.ScratchFolder;
        var video = scratch + "/video.tmp";
        RawVideo.Write([.. job.Frames.Select(place => place.Frame)], video);

        var (from, length) = job.AudioRange;
        var audio = AudioCaptureWorker.WriteAudioToFile(job.BasePath, job.Audio, ISoundSource.SampleRate, from, length);
        var watermark = job.Watermarks.FirstOrDefault(mark => mark.GetImagePath() is { } path && File.Exists(path));
        var first = job.Frames[0].Frame;
        var encoded = scratch + "/temp.mp4";
        var arguments = EncoderArguments.Mp4(
            video, first.Width, first.Height, job.FrameRate, audio, job.OutputWidth, job.OutputHeight, encoded,
            watermark);

        if (program.Length == 0)
            throw new PlatformNotSupportedException("there is no encoder for this system");
        var result = ChildProcess.Run(program, arguments, line => progress?.Invoke(line));
        if (!result.Succeeded)
            throw new IOException($"the encoder {result.Failure ?? $"ended with code {result.ExitCode}"}");
        if (!File.Exists(encoded))
            throw new IOException("the encoder made no video");

        File.Move(encoded, job.ResultPath);
        deleteScratch();
        processor.OnFileCreated(job.ResultPath);
        created?.Invoke(job.ResultPath);
        finish?.Invoke();
        processor.OnAllFilesCreated();
    }

    /// <summary>Cleans up first, so that whoever is told finds nothing left over.</summary>
    private void fail(Exception error)
    {
        var reason = error.Message;
        try
        {
            deleteScratch();
        }
        catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
        {
            reason += $"; its scratch folder stays: {cleanup.Message}";
        }

        recorder.OnExportFailed(reason);
        failed?.Invoke(reason);
        processor.OnAllFilesCreated();
    }

    private void deleteScratch()
    {
        if (job.BasePath.Length > 0 && Directory.Exists(job.ScratchFolder))
            Directory.Delete(job.ScratchFolder, recursive: true);
    }
}
