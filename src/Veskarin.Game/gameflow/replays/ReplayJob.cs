namespace KestrovaVideoRecorder;

/// <summary>What one export saves: its own frames and sound, which outlive whatever the recorder does meanwhile.</summary>
/// <param name="Name">The video's name before it is made safe for a file.</param>
/// <param name="ChosenFolder">The player's setting for the videos' folder, which the export's thread looks at.</param>
/// <param name="DataFolder">The player's data folder, under which the folder lies and the watermark is written.</param>
/// <param name="CaptureWidth">The size that the recorder captured at, which the watermark is painted for.</param>
public sealed record ReplayJob(
    ReplayPlace[] Frames,
    AudioBlock[] Audio,
    string Name,
    string ChosenFolder,
    string DataFolder,
    int CaptureWidth,
    int CaptureHeight,
    int OutputWidth,
    int OutputHeight,
    int FrameRate,
    Watermark[] Watermarks)
{
    /// <summary>The video's folder and name without extension, chosen on the export's thread.</summary>
    public string BasePath { get; init; } = "";

    public string ScratchFolder => BasePath + "~";

    public string ResultPath => BasePath + ".mp4";

    /// <summary>The sound under the chosen frames: from the first one, as long as they last.</summary>
    public (long From, long Length) AudioRange =>
        (Frames[0].AudioPosition, (long)Frames.Length * ISoundSource.SampleRate / FrameRate);
}
