namespace Veskarin.Engine.Drawing;

/// <summary>Encodes captured pictures compactly and decodes them again, at a quality that video hides.</summary>
public static class FrameCodec
{
    /// <summary>High enough that a replay looks like the live picture, at a tenth of the memory.</summary>
    public const int DefaultQuality = 90;

    /// <summary>Encodes the frame into <paramref name="into"/>, which is ready when this returns.</summary>
    /// <remarks>Slow enough to belong on a worker thread: see <see cref="FrameCompressor"/>.</remarks>
    public static void Compress(RgbFrame frame, CompressedFrame into, int quality = DefaultQuality) =>
        throw new NotImplementedException();

    /// <summary>Decodes into a frame of the same size; false when the bytes are no picture of that size.</summary>
    public static bool Decode(CompressedFrame frame, RgbFrame into) => throw new NotImplementedException();

    /// <summary>Decodes into a texture of the same size, for the screen; false when that cannot be done.</summary>
    public static bool Decode(CompressedFrame frame, Texture into) => throw new NotImplementedException();
}
