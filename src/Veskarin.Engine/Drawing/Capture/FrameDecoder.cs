namespace Veskarin.Engine.Drawing;

/// <summary>
/// Decodes kept frames for the screen on a thread of its own, so that showing one costs the game's thread a copy
/// into a <see cref="RefillablePicture"/> and allocates nothing. Of several frames asked for before it gets to
/// them, it decodes only the last.
/// </summary>
public sealed class FrameDecoder : IDisposable
{
    private readonly object gate = new();
    private Thread? thread;
    private CompressedFrame? wanted;
    private CompressedFrame? ready;
    private byte[] readyPixels = [];
    private byte[] spare = [];
    private bool stopping;

    /// <summary>Decodes the frame soon; the game's thread.</summary>
    public void Ask(CompressedFrame frame)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            wanted = frame;
            thread ??= WorkerThread.Start("Frame decoder", work, _ => { }, ThreadPriority.BelowNormal);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>
    /// Copies the frame decoded last into <paramref name="into"/> and answers it; null when none has been decoded
    /// since, or when it is of another size than the picture.
    /// </summary>
    public CompressedFrame? TryShow(RefillablePicture into)
    {
        lock (gate)
        {
            if (ready is not { } frame)
                return null;
            ready = null;
            if ((frame.Width, frame.Height) != (into.Width, into.Height))
                return null;
            into.Refill(readyPixels.AsSpan(0, into.Pixels.Length));
            return frame;
        }
    }

    /// <summary>Waits until the last frame asked for is decoded, or could not be.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (wanted != null && thread is { IsAlive: true })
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

        thread?.Join();
    }

    private void work()
    {
        while (true)
        {
            CompressedFrame frame;
            lock (gate)
            {
                while (wanted == null && !stopping)
                    Monitor.Wait(gate);
                if (stopping)
                    return;
                frame = wanted!;
            }

            var length = frame.Width * frame.Height * 4;
            if (spare.Length < length)
                spare = new byte[length];
            var decoded = decode(frame, spare);
            lock (gate)
            {
                if (decoded)
                    (ready, readyPixels, spare) = (frame, spare, readyPixels);
                if (wanted == frame)
                    wanted = null;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>A frame that cannot be decoded, or that a compressor still works on, is not shown.</summary>
    private static bool decode(CompressedFrame frame, byte[] into)
    {
        try
        {
            return FrameCodec.DecodeRgba(frame, frame.Width, frame.Height, into);
        }
        catch (Exception)
        {
            return false;
        }
    }
}
