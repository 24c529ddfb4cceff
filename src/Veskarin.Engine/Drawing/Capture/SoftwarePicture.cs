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

    public TimeSpan CopyTime => TimeSpan.Zero;

    /// <summary>The engine frame that it tells.</summary>
    public int Frame { get; set; }

    /// <summary>Reads the frame number back from a copy.</summary>
    public static int FrameOf(RgbFrame copy) => copy.Pixels[0] | copy.Pixels[1] << 8;

    public void CopyTo(RgbFrame frame, Action<RgbFrame> whenRead)
    {
        var pixels = frame.Pixels.AsSpan();
        for (var y = 0; y < frame.Height; y++)
        {
            var row = pixels.Slice(y * frame.RowBytes, frame.RowBytes);
            var blue = (byte)(frame.Height > 1 ? y * 255 / (frame.Height - 1) : 0);
            for (var x = 0; x < row.Length; x += RgbFrame.BytesPerPixel)
                (row[x], row[x + 1], row[x + 2], row[x + 3]) = ((byte)Frame, (byte)(Frame >> 8), blue, 255);
        }

        frame.CapturedInFrame = Frame;
        whenRead(frame);
    }
}
