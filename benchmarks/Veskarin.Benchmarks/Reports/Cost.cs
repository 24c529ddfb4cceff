using System.Diagnostics;

namespace Veskarin.Benchmarks;

/// <summary>What one frame took, in milliseconds, and the bytes that its thread allocated.</summary>
/// <param name="Game">Everything but drawing, the physics library included.</param>
/// <param name="Preparing">Culling, batching, and laying out and recording the UI.</param>
internal readonly record struct Cost(double Whole, double Game, double Library, double Preparing, long Bytes)
{
    public double Own => Game - Library + Preparing;

    /// <summary>The game's hooks and routines, the UI's layout and the engine's work around the library.</summary>
    public double Running => Game - Library;

    public static Cost OfFrame(float seconds, MeasuredWindow? window = null)
    {
        var (library, preparing) = (Physics2D.TimeInLibrary, window?.Preparing ?? default);
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        FrameLoop.Run(seconds, window?.Draw);
        var whole = Stopwatch.GetElapsedTime(start);
        return new Cost(
            whole.TotalMilliseconds,
            (whole - (window?.LastDrawing ?? default)).TotalMilliseconds,
            (Physics2D.TimeInLibrary - library).TotalMilliseconds,
            ((window?.Preparing ?? default) - preparing).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
