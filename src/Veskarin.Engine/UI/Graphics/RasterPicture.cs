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
    /// neither, when the file declares a side longer than <see cref="LargestSide"/>, which is refused before
    /// anything is decoded, or when its pixels cannot all be read. Safe on any thread: the pictures of the world
    /// outside are decoded aside.
    /// </summary>
    public static RasterPicture? Decode(ReadOnlySpan<byte> file, Vector2 fit) => Decode(file, fit, out _);

    /// <summary>As <see cref="Decode(ReadOnlySpan{byte}, Vector2)"/>, saying why no picture was made.</summary>
    public static RasterPicture? Decode(ReadOnlySpan<byte> file, Vector2 fit, out string refusal)
    {
        refusal = "the file is empty";
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = Open(data, out refusal);
        if (codec is null || !Declares(codec.Info, out var declared, out refusal))
            return null;

        // A file cut short would show its first rows over a blank: it is as unreadable as any other.
        using var full = new SKBitmap(declared);
        var read = codec.GetPixels(declared, full.GetPixels());
        if (read != SKCodecResult.Success)
        {
            refusal = read == SKCodecResult.IncompleteInput
                ? "the file is cut short"
                : $"its pixels cannot be read ({read})";
            return null;
        }

        var size = FitSize(codec.Info.Width, codec.Info.Height, fit);
        if (size == (full.Width, full.Height))
            return new RasterPicture(SKImage.FromBitmap(full));

        using var scaled = new SKBitmap(declared.WithSize(size.Width, size.Height));
        if (full.ScalePixels(scaled, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
            return new RasterPicture(SKImage.FromBitmap(scaled));
        refusal = "it could not be scaled";
        return null;
    }

    /// <summary>
    /// The most bytes that decoding the file takes, from its header alone: its own bytes, the declared picture and
    /// the picture made. Nothing for a file that would be refused before any decoding.
    /// </summary>
    public static long DecodingBytes(byte[] file, Vector2 fit)
    {
        // Read in place: the header is all that is needed, and a copy of every file asking would cost what is counted.
        using var stream = new MemoryStream(file, writable: false);
        using var codec = file.Length == 0 ? null : SKCodec.Create(stream);
        if (codec is null || !Declares(codec.Info, out var declared, out _))
            return 0;
        var (width, height) = FitSize(declared.Width, declared.Height, fit);
        return 2L * file.Length + declared.BytesSize64 + 4L * width * height;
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

    private static SKCodec? Open(SKData data, out string refusal)
    {
        var codec = SKCodec.Create(data);
        refusal = codec is null ? "it is no PNG or JPEG file" : "";
        return codec;
    }

    /// <summary>Whether the declared size may be decoded, and as what: one layout for every file, grey or not.</summary>
    private static bool Declares(SKImageInfo info, out SKImageInfo decoded, out string refusal)
    {
        decoded = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var allowed = info.Width is > 0 and <= LargestSide && info.Height is > 0 and <= LargestSide;
        refusal = allowed ? "" : $"it claims to be {info.Width} x {info.Height} pixels";
        return allowed;
    }
}
