using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>An immutable drawing for an <see cref="Image"/> or a line of text: an icon, a logo or pixels.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The extent of the picture's own coordinates, which run from the top left.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>
    /// Four bytes a pixel (red, green, blue, alpha), top row first. On any thread: it paints with a brush of its own,
    /// as games side by side paint the same pictures.
    /// </summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new Brush();
        canvas.Clear();
        Paint(canvas, brush, SKRect.Create(width, height), Color.White);
        return bitmap.Bytes;
    }

    internal void Paint(SKCanvas target, Brush brush, SKRect area, Color tint)
    {
        target.Save();
        target.Translate(area.Left, area.Top);
        target.Scale(area.Width / Size.X, area.Height / Size.Y);
        Paint(target, brush, tint);
        target.Restore();
    }

    internal abstract float AlphaAt(Vector2 point);

    private protected abstract void Paint(SKCanvas target, Brush brush, Color tint);
}
