namespace KestrovaVideoRecorder;

/// <summary>One place of the replay: a picture, which the next place may share, and where its sound begins.</summary>
public readonly record struct ReplayPlace(CompressedFrame Frame, long AudioPosition);
