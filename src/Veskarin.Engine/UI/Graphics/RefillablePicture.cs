using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>
/// A picture of pixels that is written again in place, for one that changes while it is shown, as a replay does
/// when it plays. A refill costs a copy of its pixels and allocates nothing.
/// </summary>
public sealed class RefillablePicture : Picture
{
    private readonly SKBitmap bitmap = new();
    private readonly SKImage image;

    public RefillablePicture(int width, int height) : base(new Vector2(width, height))
    {
        (Width, Height) = (width, height);
        Pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (!bitmap.InstallPixels(layout, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0), width * 4))
            throw new InvalidOperationException($"No picture of {width} x {height} can be made.");

        // Skia copies a bitmap that may change into every image made of it. Marked as fixed, the image shares these
        // pixels instead, and a change told to the bitmap gives them a new generation, under which the graphics
        // card makes its copy of them anew.
        bitmap.SetImmutable();
        image = SKImage.FromBitmap(bitmap) ?? throw new InvalidOperationException("The picture has no image.");
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Copies in a whole picture of the same size, four bytes a pixel, top row first.</summary>
    public void Refill(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != Pixels.Length)
            throw new ArgumentException($"A picture of {Width} x {Height} takes {Pixels.Length} bytes, not {rgba.Length}.");
        rgba.CopyTo(Pixels);
        MarkChanged();
    }

    public void MarkChanged()
    {
        bitmap.NotifyPixelsChanged();
        Version++;
    }

    internal override float AlphaAt(Vector2 point) =>
        point.X < 0 || point.Y < 0 || point.X >= Width || point.Y >= Height
            ? 0
            : Pixels[((int)point.Y * Width + (int)point.X) * 4 + 3] / 255f;

    private protected override void Paint(SKCanvas target, Brush brush, Color tint) =>
        target.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), brush.Fill(tint));
}
