namespace Veskarin.Engine.Drawing;

/// <summary>
/// A picture of red, green and blue bytes, each pixel followed by a byte that nothing reads, top row first: what a
/// capture fills. Four bytes a pixel are what a driver hands back fastest and what the JPEG encoder takes.
/// </summary>
/// <remarks>Made once and filled again and again, so that steady capture allocates nothing.</remarks>
public sealed class RgbFrame(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int RowBytes => Width * BytesPerPixel;

    /// <summary>Width x height x 4 bytes, with no padding between rows.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>The engine frame whose picture was last copied in, or -1 before the first copy.</summary>
    public int CapturedInFrame { get; set; } = -1;
}
