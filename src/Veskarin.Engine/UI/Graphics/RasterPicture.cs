using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>A picture made of pixels.</summary>
public sealed class RasterPicture : Picture
{
    private readonly SKImage image;

    private RasterPicture(SKImage image) : base(new Vector2(image.Width, image.Height)) => this.image = image;

    /// <summary>From four bytes a pixel (red, green, blue, alpha), top row first.</summary>
    public static RasterPicture FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        new(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));

    /// <summary>From the bytes of a PNG or JPEG file; null when they are neither.</summary>
    public static RasterPicture? Decode(ReadOnlySpan<byte> file) =>
        !file.IsEmpty && SKImage.FromEncodedData(file)?.ToRasterImage(ensurePixelData: true) is { } image
            ? new RasterPicture(image)
            : null;

    internal override float AlphaAt(Vector2 point)
    {
        if (point.X < 0 || point.Y < 0 || point.X >= Size.X || point.Y >= Size.Y)
            return 0;
        using var pixels = image.PeekPixels();
        return pixels.GetPixelAlpha((int)point.X, (int)point.Y);
    }

    private protected override void Paint(SKCanvas target, Brush brush, Color tint) =>
        target.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), brush.Fill(tint));
}
