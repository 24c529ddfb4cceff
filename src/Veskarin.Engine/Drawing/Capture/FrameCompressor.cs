namespace Veskarin.Engine.Drawing;

/// <summary>
/// Compresses captured frames on a thread of its own, and lends out the frames that captures are read into.
/// </summary>
public sealed class FrameCompressor : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<(RgbFrame Source, CompressedFrame Into)> waiting = new();
    private readonly Stack<RgbFrame> spare = new();
    private readonly Thread thread;
    private readonly int quality;
    private bool busy;
    private bool stopping;

    public FrameCompressor(int quality = FrameCodec.DefaultQuality)
    {
        this.quality = quality;
        thread = new Thread(Work) { IsBackground = true, Name = "Frame compressor" };
        thread.Start();
    }

    /// <summary>
    /// A frame of that size to capture into: a returned one when there is one, otherwise a new one. Game's thread.
    /// </summary>
    public RgbFrame Rent(int width, int height)
    {
        lock (gate)
        {
            while (spare.TryPop(out var frame))
            {
                if ((frame.Width, frame.Height) == (width, height))
                    return frame;
            }
        }

        return new RgbFrame(width, height);
    }

    /// <summary>Gives back a frame that is not to be compressed after all.</summary>
    public void Return(RgbFrame frame)
    {
        lock (gate)
            spare.Push(frame);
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
            Monitor.Pulse(gate);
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
        while (true)
        {
            (RgbFrame Source, CompressedFrame Into) job;
            lock (gate)
            {
                busy = false;
                Monitor.PulseAll(gate);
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

            Return(job.Source);
        }
    }
}
