using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veskarin.Engine.Drawing;

/// <summary>A picture in memory. Pixel and texture coordinates start at the bottom left, and textures repeat.</summary>
public sealed class Texture(int width, int height)
{
    private SKImage? image;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// Red, green, blue and straight alpha, top row first. Call <see cref="MarkChanged"/> after writing.
    /// </summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Rises with every change, so that whoever keeps a copy can tell that it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The picture as the UI paints it.</summary>
    public SKImage Image => image ??= SKImage.FromPixelCopy(Layout, Pixels);

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }

        set
        {
            MemoryMarshal.Write(PixelAt(x, y), Pack(value.ToVector()));
            MarkChanged();
        }
    }

    /// <summary>Makes a picture by asking for the colour at each x and y.</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt(x, y);
        }

        return texture;
    }

    /// <summary>Makes a picture by painting on a clear canvas, whose origin is at the top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        using var painted = surface.Snapshot();
        return From(painted);
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var decoded = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        return decoded is null ? null : From(decoded);
    }

    /// <summary>Red, green, blue and alpha as four bytes in that order.</summary>
    public static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }

    public byte[] EncodePng()
    {
        using var file = Image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public void MarkChanged()
    {
        image = null;
        Version++;
    }

    private static Texture From(SKImage source)
    {
        var texture = new Texture(source.Width, source.Height);
        var pin = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        source.ReadPixels(texture.Layout, pin.AddrOfPinnedObject());
        pin.Free();
        return texture;
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan(((Height - 1 - y) * Width + x) * 4, 4);
}
