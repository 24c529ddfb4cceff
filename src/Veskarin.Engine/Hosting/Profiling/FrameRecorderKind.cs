/*
 * Gives a FrameRecorder's unit; allocated bytes are a Count too.
 */
namespace Veskarin.Engine;

public enum FrameRecorderKind
{
    /// <summary>Nanoseconds.</summary>
    Time,
    Count,
}
