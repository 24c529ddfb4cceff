namespace Veskarin.Engine.Drawing;

/// <summary>
/// Writes kept frames as raw video: each frame's red, green and blue bytes in turn, three a pixel, top row first, with
/// no header.
/// </summary>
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
        byte[] rgb = [];
        for (var i = 0; i < frames.Count; i++)
        {
            cancel.ThrowIfCancellationRequested();
            var frame = frames[i];
            if (!SpinWait.SpinUntil(() => frame.IsReady, Patience))
                throw new TimeoutException($"Frame {i} was never finished.");
            buffer ??= new RgbFrame(frame.Width, frame.Height);
            if (rgb.Length == 0)
                rgb = new byte[frame.Width * frame.Height * 3];
            if (!FrameCodec.Decode(frame, buffer))
                throw new InvalidDataException($"Frame {i} of {frames.Count} cannot be decoded at {buffer.Width} x {buffer.Height}.");
            Narrow(buffer.Pixels, rgb);
            file.Write(rgb);
            written?.Invoke(i + 1);
        }
    }

    private static void Narrow(ReadOnlySpan<byte> rgba, Span<byte> rgb)
    {
        for (int i = 0, j = 0; j < rgb.Length; i += 4, j += 3)
            (rgb[j], rgb[j + 1], rgb[j + 2]) = (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
