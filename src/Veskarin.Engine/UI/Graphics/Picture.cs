using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>An immutable drawing for an <see cref="Image"/> or a line of text: an icon, a logo or pixels.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The extent of the picture's own coordinates, which run from the top left.</summary>
    public Vector2 Size { get; } = size;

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
