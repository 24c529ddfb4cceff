namespace Veskarin.Engine.Drawing;

/// <summary>A picture of tightly packed red, green and blue bytes, top row first: what a capture fills.</summary>
/// <remarks>Made once and filled again and again, so that steady capture allocates nothing.</remarks>
public sealed class RgbFrame(int width, int height)
{
    public const int BytesPerPixel = 3;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int RowBytes => Width * BytesPerPixel;

    /// <summary>Width x height x 3 bytes, with no padding between rows.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>The engine frame whose picture was last copied in, or -1 before the first copy.</summary>
    public int CapturedInFrame { get; set; } = -1;
}
