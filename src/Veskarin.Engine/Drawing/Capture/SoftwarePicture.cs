namespace Veskarin.Engine.Drawing;

/// <summary>
/// What a host without a renderer shows a camera's watchers: a picture whose red and green tell the frame it was
/// drawn in, and whose blue runs from 0 in the top row to 255 in the bottom one, so that a copy shows which frame
/// it holds and which way up.
/// </summary>
public sealed class SoftwarePicture : ICameraPicture
{
    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>The engine frame that it tells.</summary>
    public int Frame { get; set; }

    /// <summary>Reads the frame number back from a copy.</summary>
    public static int FrameOf(RgbFrame copy) => copy.Pixels[0] | copy.Pixels[1] << 8;

    public void CopyTo(RgbFrame frame, Action<RgbFrame> whenRead) => throw new NotImplementedException();
}
