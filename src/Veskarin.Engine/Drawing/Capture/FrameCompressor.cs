namespace Veskarin.Engine.Drawing;

/// <summary>
/// Compresses captured frames on a thread of its own, and lends out the frames that captures are read into: a fixed
/// few, so that a compressor that falls behind makes its callers skip pictures rather than hoard them.
/// </summary>
public sealed class FrameCompressor : IDisposable
{
    /// <summary>Enough for a copy on its way back from the driver, one being compressed and one waiting.</summary>
    public const int DefaultFramesInFlight = 4;

    /// <summary>Below the game's: a compressor that falls behind costs a replay some pictures, never a frame.</summary>
    private const ThreadPriority Priority = ThreadPriority.BelowNormal;

    private readonly object gate = new();
    private readonly Queue<(RgbFrame Source, CompressedFrame Into)> waiting = new();
    private readonly Stack<RgbFrame> spare = new();
    private readonly Thread thread;
    private readonly int quality;
    private int lent;
    private int mostLent;
    private long lentBytes;
    private long spareBytes;
    private bool busy;
    private bool stopping;

    public FrameCompressor(int framesInFlight = DefaultFramesInFlight, int quality = FrameCodec.DefaultQuality)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesInFlight, 1);
        (FramesInFlight, this.quality) = (framesInFlight, quality);
        thread = new Thread(Work) { IsBackground = true, Name = "Frame compressor", Priority = Priority };
        thread.Start();
    }

    /// <summary>The most frames lent at once: those being captured, waiting and being compressed.</summary>
    public int FramesInFlight { get; }

    /// <summary>The most frames that were ever lent at once.</summary>
    public int MostLent
    {
        get
        {
            lock (gate)
                return mostLent;
        }
    }

    /// <summary>What the frames lent and kept to lend again take, in bytes.</summary>
    public long RawBytes
    {
        get
        {
            lock (gate)
                return lentBytes + spareBytes;
        }
    }

    /// <summary>
    /// Makes the frames of that size that may ever be lent at once, so that lending them never allocates; those of
    /// another size are let go. Game's thread.
    /// </summary>
    public void Reserve(int width, int height)
    {
        lock (gate)
        {
            var kept = spare.Where(frame => (frame.Width, frame.Height) == (width, height)).ToArray();
            spare.Clear();
            spareBytes = 0;
            foreach (var frame in kept.Concat(Enumerable.Range(0, Math.Max(0, FramesInFlight - lent - kept.Length))
                .Select(_ => new RgbFrame(width, height))))
            {
                spare.Push(frame);
                spareBytes += frame.Pixels.Length;
            }
        }
    }

    /// <summary>
    /// A frame of that size to capture into: a returned one when there is one, otherwise a new one; none while
    /// <see cref="FramesInFlight"/> are lent. Game's thread.
    /// </summary>
    public RgbFrame? TryRent(int width, int height)
    {
        lock (gate)
        {
            if (lent >= FramesInFlight)
                return null;
            var frame = takeSpare(width, height);
            lent++;
            mostLent = Math.Max(mostLent, lent);
            lentBytes += frame.Pixels.Length;
            return frame;
        }
    }

    /// <summary>
    /// As <see cref="TryRent"/>, but while every frame lent is with the compressor, waits for it to give one back;
    /// none when some are held elsewhere, as by a driver's read-back, which waiting here would never see end.
    /// </summary>
    public RgbFrame? RentWhenFree(int width, int height)
    {
        lock (gate)
        {
            while (lent >= FramesInFlight && lent == waiting.Count + (busy ? 1 : 0) && thread.IsAlive)
                Monitor.Wait(gate);
        }

        return TryRent(width, height);
    }

    /// <summary>Gives back a frame that is not to be compressed after all.</summary>
    public void Return(RgbFrame frame)
    {
        lock (gate)
            takeBack(frame);
    }

    /// <summary>A kept frame of that size; those of another size are let go, as after a change of settings.</summary>
    private RgbFrame takeSpare(int width, int height)
    {
        while (spare.TryPop(out var frame))
        {
            spareBytes -= frame.Pixels.Length;
            if ((frame.Width, frame.Height) == (width, height))
                return frame;
        }

        return new RgbFrame(width, height);
    }

    /// <summary>
    /// Compresses <paramref name="source"/> into <paramref name="into"/> soon, then takes the source back to lend
    /// again. <paramref name="into"/> is not ready until then, and must not be posted twice at once.
    /// </summary>
    public void Post(RgbFrame source, CompressedFrame into)
    {
        into.IsReady = false;
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            waiting.Enqueue((source, into));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything posted so far is compressed.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while ((waiting.Count > 0 || busy) && thread.IsAlive)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    private void Work()
    {
        ThreadNiceness.Apply(Priority);
        while (true)
        {
            (RgbFrame Source, CompressedFrame Into) job;
            lock (gate)
            {
                while (waiting.Count == 0 && !stopping)
                    Monitor.Wait(gate);
                if (!waiting.TryDequeue(out job))
                    return;
                busy = true;
            }

            try
            {
                FrameCodec.Compress(job.Source, job.Into, quality);
            }
            catch (Exception)
            {
                // A picture that cannot be encoded is kept as none, and shows as a gap; the game goes on.
                (job.Into.Length, job.Into.IsReady) = (0, true);
            }

            // With the frame given back at once, so that one who waits for a frame never counts it as still being
            // compressed.
            lock (gate)
            {
                busy = false;
                takeBack(job.Source);
            }
        }
    }

    private void takeBack(RgbFrame frame)
    {
        lent--;
        lentBytes -= frame.Pixels.Length;
        spare.Push(frame);
        spareBytes += frame.Pixels.Length;
        Monitor.PulseAll(gate);
    }
}
