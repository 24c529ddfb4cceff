using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>A picture made of pixels. Disposing it lets its pixels go at once, rather than when it is collected.</summary>
public sealed class RasterPicture : Picture, IDisposable
{
    /// <summary>
    /// The longest side that a file may declare. A file of a few kilobytes can claim any size, and it is the
    /// claimed size that decoding allocates: 12000 x 12000 pixels are over half a gigabyte.
    /// </summary>
    public const int LargestSide = 2048;

    private readonly SKImage image;

    private RasterPicture(SKImage image) : base(new Vector2(image.Width, image.Height)) => this.image = image;

    /// <summary>From four bytes a pixel (red, green, blue, alpha), top row first.</summary>
    public static RasterPicture FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        new(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));

    /// <summary>
    /// From the bytes of a PNG or JPEG file, made no larger than <paramref name="fit"/> needs; null when they are
    /// neither, or when the file declares a side longer than <see cref="LargestSide"/>, which is refused before
    /// anything is decoded. Safe on any thread: the pictures of the world outside are decoded aside.
    /// </summary>
    public static RasterPicture? Decode(ReadOnlySpan<byte> file, Vector2 fit)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || !Declares(codec.Info, out var declared))
            return null;

        using var full = SKBitmap.Decode(codec, declared);
        if (full is null)
            return null;
        var size = FitSize(codec.Info.Width, codec.Info.Height, fit);
        if (size == (full.Width, full.Height))
            return new RasterPicture(SKImage.FromBitmap(full));

        using var scaled = new SKBitmap(declared.WithSize(size.Width, size.Height));
        return full.ScalePixels(scaled, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
            ? new RasterPicture(SKImage.FromBitmap(scaled))
            : null;
    }

    /// <summary>The largest size of the same shape within the fit and the file's own size, at least a pixel a side.</summary>
    public static (int Width, int Height) FitSize(int width, int height, Vector2 fit)
    {
        var scale = MathF.Min(1, MathF.Min(fit.X / width, fit.Y / height));
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    public void Dispose() => image.Dispose();

    internal override float AlphaAt(Vector2 point)
    {
        if (point.X < 0 || point.Y < 0 || point.X >= Size.X || point.Y >= Size.Y)
            return 0;
        using var pixels = image.PeekPixels();
        return pixels.GetPixelAlpha((int)point.X, (int)point.Y);
    }

    private protected override void Paint(SKCanvas target, Brush brush, Color tint) =>
        target.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), brush.Fill(tint));

    /// <summary>Whether the declared size may be decoded, and as what: one layout for every file, grey or not.</summary>
    private static bool Declares(SKImageInfo info, out SKImageInfo decoded)
    {
        decoded = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return info.Width is > 0 and <= LargestSide && info.Height is > 0 and <= LargestSide;
    }
}
