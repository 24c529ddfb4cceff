using System.Runtime.InteropServices;

namespace Veskarin.Engine.Drawing;

/// <summary>
/// Writes kept frames as raw video: each frame's red, green and blue bytes in turn, three a pixel, top row first, with
/// no header.
/// </summary>
public static class RawVideo
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Within the collector's small objects, so that a save's buffers set off no full collection.</summary>
    private const int ChunkBytes = 64 * 1024;

    /// <summary>
    /// Decodes the frames one at a time into a single buffer and streams them to the file, so that no second copy
    /// of the replay is made. Calls <paramref name="written"/> after each frame with the number written so far.
    /// A frame that a compressor still works on is waited for. Meant for a worker thread; throws when a frame
    /// cannot be decoded or the file cannot be written.
    /// </summary>
    /// <remarks>
    /// The decoded picture lies outside the collector's heap and goes to the file a few rows at a time: a picture's
    /// worth of managed bytes would be a large object, and those a save made set off full collections that stopped
    /// the game's thread for a tenth of a second on a busy machine.
    /// </remarks>
    public static void Write(
        IReadOnlyList<CompressedFrame> frames, string path, Action<int>? written = null,
        CancellationToken cancel = default)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
        var (decoded, decodedBytes) = ((nint)0, 0);
        try
        {
            byte[] rgba = [], rgb = [];
            for (var i = 0; i < frames.Count; i++)
            {
                cancel.ThrowIfCancellationRequested();
                var frame = frames[i];
                if (!frame.IsReady && !SpinWait.SpinUntil(() => frame.IsReady, Patience))
                    throw new TimeoutException($"Frame {i} was never finished.");
                var rowBytes = frame.Width * RgbFrame.BytesPerPixel;
                if (decoded == 0)
                {
                    decodedBytes = rowBytes * frame.Height;
                    decoded = Marshal.AllocHGlobal(decodedBytes);
                    var rows = Math.Max(1, ChunkBytes / rowBytes);
                    (rgba, rgb) = (new byte[rows * rowBytes], new byte[rows * frame.Width * 3]);
                }

                if (rowBytes * frame.Height != decodedBytes
                    || !FrameCodec.DecodeRgba(frame, frame.Width, frame.Height, decoded))
                {
                    throw new InvalidDataException(
                        $"Frame {i} of {frames.Count} cannot be decoded at {frame.Width} x {frame.Height}.");
                }

                for (var done = 0; done < decodedBytes; done += rgba.Length)
                {
                    var length = Math.Min(rgba.Length, decodedBytes - done);
                    Marshal.Copy(decoded + done, rgba, 0, length);
                    file.Write(rgb, 0, Narrow(rgba.AsSpan(0, length), rgb));
                }

                written?.Invoke(i + 1);
            }
        }
        finally
        {
            if (decoded != 0)
                Marshal.FreeHGlobal(decoded);
        }
    }

    /// <summary>Answers the bytes written.</summary>
    private static int Narrow(ReadOnlySpan<byte> rgba, Span<byte> rgb)
    {
        var j = 0;
        for (var i = 0; i < rgba.Length; i += 4, j += 3)
            (rgb[j], rgb[j + 1], rgb[j + 2]) = (rgba[i], rgba[i + 1], rgba[i + 2]);
        return j;
    }
}
