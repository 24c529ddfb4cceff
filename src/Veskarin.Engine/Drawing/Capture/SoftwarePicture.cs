namespace Veskarin.Engine.Drawing;

/// <summary>
/// What a host without a renderer copies for a camera: a picture whose red and green tell the frame it was drawn in,
/// and whose blue runs from 0 in the top row to 255 in the bottom one, so that a copy shows which frame it holds and
/// which way up.
/// </summary>
public static class SoftwarePicture
{
    /// <summary>Reads the frame number back from a copy.</summary>
    public static int FrameOf(RgbFrame copy) => copy.Pixels[0] | copy.Pixels[1] << 8;

    /// <summary>Fills <paramref name="frame"/> as engine frame <paramref name="engineFrame"/>'s picture.</summary>
    public static void Fill(RgbFrame frame, int engineFrame)
    {
        var pixels = frame.Pixels.AsSpan();
        for (var y = 0; y < frame.Height; y++)
        {
            var row = pixels.Slice(y * frame.RowBytes, frame.RowBytes);
            var blue = (byte)(frame.Height > 1 ? y * 255 / (frame.Height - 1) : 0);
            for (var x = 0; x < row.Length; x += RgbFrame.BytesPerPixel)
                (row[x], row[x + 1], row[x + 2], row[x + 3]) = ((byte)engineFrame, (byte)(engineFrame >> 8), blue, 255);
        }

        frame.CapturedInFrame = engineFrame;
    }
}
