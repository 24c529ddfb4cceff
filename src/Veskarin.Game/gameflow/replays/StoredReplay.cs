namespace KestrovaVideoRecorder;

/// <summary>The frames that a run left for review and export, with the sound that they were taken under.</summary>
public sealed class StoredReplay
{
    public List<ReplayPlace> Frames { get; } = [];

    public AudioBlock[] Audio { get; set; } = [];

    public void Clear()
    {
        Frames.Clear();
        Audio = [];
    }
}
