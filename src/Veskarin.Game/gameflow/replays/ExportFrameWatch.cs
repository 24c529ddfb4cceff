using System.Diagnostics;

namespace KestrovaVideoRecorder;

/// <summary>
/// Times the game's frames while an export runs beside it, so that the log tells how much the export slowed the
/// game: its longest and its usual frame, against the usual frame of the seconds before.
/// </summary>
internal sealed class ExportFrameWatch
{
    private const int Before = 120;

    private readonly float[] times = new float[4096];
    private readonly float[] before = new float[Before];
    private readonly Stopwatch sinceLast = new();
    private int count;
    private int beforeCount;
    private float beforeMedian;

    public bool IsWatching { get; private set; }

    /// <summary>From the frame under way, which is timed whole.</summary>
    public void Begin()
    {
        var kept = before.AsSpan(0, Math.Min(beforeCount, Before));
        kept.Sort();
        beforeMedian = kept.IsEmpty ? 0 : kept[kept.Length / 2];
        (count, beforeCount, IsWatching) = (0, 0, true);
    }

    /// <summary>Once a frame, at the same point of each.</summary>
    public void Frame()
    {
        var took = (float)sinceLast.Elapsed.TotalMilliseconds;
        sinceLast.Restart();
        if (!IsWatching)
            before[beforeCount++ % Before] = took;
        else if (count < times.Length)
            times[count++] = took;
    }

    /// <summary>
    /// Stops, and answers the longest frame and the median one in milliseconds, and the median of the frames before;
    /// none when no frame was timed.
    /// </summary>
    public (float Longest, float Median, float MedianBefore)? End()
    {
        IsWatching = false;
        if (count == 0)
            return null;
        var taken = times.AsSpan(0, count);
        taken.Sort();
        return (taken[^1], taken[count / 2], beforeMedian);
    }
}
