namespace Veskarin.Engine.Drawing;

/// <summary>Writes kept frames as raw video: each frame's RGB bytes in turn, top row first, with no header.</summary>
public static class RawVideo
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Decodes the frames one at a time into a single buffer and streams them to the file, so that no second copy
    /// of the replay is made. Calls <paramref name="written"/> after each frame with the number written so far.
    /// A frame that a compressor still works on is waited for. Meant for a worker thread; throws when a frame
    /// cannot be decoded or the file cannot be written.
    /// </summary>
    public static void Write(
        IReadOnlyList<CompressedFrame> frames, string path, Action<int>? written = null,
        CancellationToken cancel = default)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
        RgbFrame? buffer = null;
        for (var i = 0; i < frames.Count; i++)
        {
            cancel.ThrowIfCancellationRequested();
            var frame = frames[i];
            if (!SpinWait.SpinUntil(() => frame.IsReady, Patience))
                throw new TimeoutException($"Frame {i} was never finished.");
            buffer ??= new RgbFrame(frame.Width, frame.Height);
            if (!FrameCodec.Decode(frame, buffer))
                throw new InvalidDataException($"Frame {i} of {frames.Count} cannot be decoded at {buffer.Width} x {buffer.Height}.");
            file.Write(buffer.Pixels);
            written?.Invoke(i + 1);
        }
    }
}
