using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veskarin.Engine.Drawing;

/// <summary>Encodes captured pictures compactly and decodes them again, at a quality that video hides.</summary>
/// <remarks>JPEG: a replay of 225 pictures of 800 x 450 takes about 15 MB in place of 240.</remarks>
public static class FrameCodec
{
    /// <summary>High enough that a replay looks like the live picture, at a tenth of the memory.</summary>
    public const int DefaultQuality = 90;

    /// <summary>Encodes the frame into <paramref name="into"/>, which is ready when this returns.</summary>
    /// <remarks>Slow enough to belong on a worker thread: see <see cref="FrameCompressor"/>.</remarks>
    public static void Compress(RgbFrame frame, CompressedFrame into, int quality = DefaultQuality)
    {
        using var encoded = Encode(frame.Pixels, frame.Width, frame.Height, quality);
        var bytes = encoded.AsSpan();
        if (into.Data.Length < bytes.Length)
            into.Data = new byte[bytes.Length + bytes.Length / 4];
        bytes.CopyTo(into.Data);
        (into.Width, into.Height, into.Length, into.IsReady) = (frame.Width, frame.Height, bytes.Length, true);
    }

    /// <summary>Decodes into a frame of the same size; false when the bytes are no picture of that size.</summary>
    public static bool Decode(CompressedFrame frame, RgbFrame into) =>
        DecodeRgba(frame, into.Width, into.Height, into.Pixels);

    private static SKData Encode(byte[] rgba, int width, int height, int quality)
    {
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), width * 4);
            var options = new SKJpegEncoderOptions(
                Math.Clamp(quality, 1, 100), SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore);
            return pixmap.Encode(options) ?? throw new InvalidOperationException("The picture could not be encoded.");
        }
        finally
        {
            pin.Free();
        }
    }

    internal static bool DecodeRgba(CompressedFrame frame, int width, int height, byte[] rgba)
    {
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            return DecodeRgba(frame, width, height, pin.AddrOfPinnedObject());
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>Decodes into <paramref name="rgba"/>, which holds width x height x 4 bytes.</summary>
    internal static bool DecodeRgba(CompressedFrame frame, int width, int height, nint rgba)
    {
        if (!frame.IsReady || (frame.Width, frame.Height) != (width, height) || frame.Length == 0)
            return false;
        using var data = SKData.CreateCopy(frame.Bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width != width || codec.Info.Height != height)
            return false;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(info, rgba) is SKCodecResult.Success;
    }
}
