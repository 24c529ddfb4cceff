using System.Diagnostics;

namespace KestrovaVideoRecorder;

/// <summary>
/// Times the game's frames while an export runs beside it, so that the log tells how much the export slowed the
/// game: its longest and its usual frame, against the usual frame of the seconds before.
/// </summary>
/// <remarks>
/// Its medians are picked by its own code, not by a library's sort over floats, which the runtime would compile in
/// the frame of the save's click: 3 ms of that frame on a busy machine.
/// </remarks>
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
        var kept = Math.Min(beforeCount, Before);
        beforeMedian = kept == 0 ? 0 : Middle(before, kept);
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
        var longest = 0f;
        for (var i = 0; i < count; i++)
            longest = MathF.Max(longest, times[i]);
        return (longest, Middle(times, count), beforeMedian);
    }

    /// <summary>
    /// The value that would stand at <paramref name="count"/> / 2 if the first <paramref name="count"/> were
    /// sorted; they are reordered on the way.
    /// </summary>
    internal static float Middle(float[] values, int count)
    {
        var (low, high, wanted) = (0, count - 1, count / 2);
        while (low < high)
        {
            var pivot = values[(low + high) / 2];
            var (i, j) = (low, high);
            while (i <= j)
            {
                while (values[i] < pivot)
                    i++;
                while (values[j] > pivot)
                    j--;
                if (i <= j)
                    (values[i], values[j], i, j) = (values[j], values[i], i + 1, j - 1);
            }

            if (wanted <= j)
                high = j;
            else if (wanted >= i)
                low = i;
            else
                break;
        }

        return values[wanted];
    }
}
