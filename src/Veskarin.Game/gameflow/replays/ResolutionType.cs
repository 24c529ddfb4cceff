namespace KestrovaVideoRecorder;

/// <summary>How the size of an exported video is chosen.</summary>
public enum ResolutionType
{
    Native,
    Scale,
    Manual,
}
