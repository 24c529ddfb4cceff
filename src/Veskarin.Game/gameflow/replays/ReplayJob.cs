namespace KestrovaVideoRecorder;

/// <summary>What one export saves: its own frames and sound, which outlive whatever the recorder does meanwhile.</summary>
public sealed record ReplayJob(
    ReplayPlace[] Frames,
    AudioBlock[] Audio,
    string BasePath,
    int OutputWidth,
    int OutputHeight,
    int FrameRate,
    Watermark[] Watermarks)
{
    public string ScratchFolder => BasePath + "~";

    public string ResultPath => BasePath + ".mp4";

    /// <summary>The sound under the chosen frames: from the first one, as long as they last.</summary>
    public (long From, long Length) AudioRange =>
        (Frames[0].AudioPosition, (long)Frames.Length * ISoundSource.SampleRate / FrameRate);
}
