namespace Veskarin.Engine.Drawing;

/// <summary>
/// Compresses captured frames on a thread of its own, and lends out the frames that captures are read into.
/// </summary>
public sealed class FrameCompressor : IDisposable
{
    public FrameCompressor(int quality = FrameCodec.DefaultQuality) => throw new NotImplementedException();

    /// <summary>
    /// A frame of that size to capture into: a returned one when there is one, otherwise a new one. Game's thread.
    /// </summary>
    public RgbFrame Rent(int width, int height) => throw new NotImplementedException();

    /// <summary>Gives back a frame that is not to be compressed after all.</summary>
    public void Return(RgbFrame frame) => throw new NotImplementedException();

    /// <summary>
    /// Compresses <paramref name="source"/> into <paramref name="into"/> soon, then takes the source back to lend
    /// again. <paramref name="into"/> is not ready until then, and must not be posted twice at once.
    /// </summary>
    public void Post(RgbFrame source, CompressedFrame into) => throw new NotImplementedException();

    /// <summary>Waits until everything posted so far is compressed.</summary>
    public void Flush() => throw new NotImplementedException();

    public void Dispose() => throw new NotImplementedException();
}
