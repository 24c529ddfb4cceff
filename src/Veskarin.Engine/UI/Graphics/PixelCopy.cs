using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>
/// A vector picture as the pixels that it covered when an image last painted it, kept in the boot's
/// <see cref="PixelAtlas"/>. Skia works every outline out anew on each draw; while the picture keeps its size and its
/// place to the fraction of a pixel, drawing these pixels instead looks the same and costs a small part of that.
/// </summary>
internal sealed class PixelCopy
{
    /// <summary>Room for the edge's anti-aliasing, in pixels.</summary>
    private const float Fringe = 1;

    private Key copied;
    private Key lastAsked;
    private int generation = -1;
    private SKRect source;

    /// <summary>False where the picture is to be painted as it is: turned, in perspective, moving, too large.</summary>
    public bool TryPaint(SKCanvas target, Brush brush, VectorPicture picture, SKRect area, Color tint)
    {
        if (!picture.CanTake(tint, out var alphaOnly))
            return false;

        var m = target.TotalMatrix
            .PreConcat(SKMatrix.CreateTranslation(area.Left, area.Top))
            .PreConcat(SKMatrix.CreateScale(area.Width / picture.Size.X, area.Height / picture.Size.Y));
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1 || m.ScaleX <= 0
            || m.ScaleY <= 0)
        {
            return false;
        }

        var bounds = m.MapRect(picture.Bounds);
        bounds.Inflate(Fringe, Fringe);
        var (left, top) = (MathF.Floor(bounds.Left), MathF.Floor(bounds.Top));
        var key = new Key(
            picture, m.ScaleX, m.ScaleY, m.TransX - left, m.TransY - top,
            (int)MathF.Ceiling(bounds.Right - left), (int)MathF.Ceiling(bounds.Bottom - top), alphaOnly);
        var steady = key == lastAsked;
        lastAsked = key;

        var atlas = Boot.Local<PixelAtlas>();
        if (key != copied || generation != atlas.Generation)
        {
            // Something that moves or grows would be copied anew on every frame.
            if (!steady || !Copy(atlas, brush, key))
                return false;
        }

        target.Save();
        target.ResetMatrix();
        target.DrawImage(
            atlas.Image(alphaOnly), source, SKRect.Create(left, top, source.Width, source.Height), default,
            brush.Fill(tint));
        target.Restore();
        return true;
    }

    private bool Copy(PixelAtlas atlas, Brush brush, in Key key)
    {
        ArgumentNullException.ThrowIfNull(key.Picture);
        if (!atlas.TryPlace(key.Width, key.Height, key.AlphaOnly, out var place, out var canvas))
            return false;

        canvas.Save();
        canvas.ClipRect(place);
        canvas.SetMatrix(new SKMatrix(key.ScaleX, 0, place.Left + key.X, 0, key.ScaleY, place.Top + key.Y, 0, 0, 1));
        key.Picture.PaintShapes(canvas, brush, Color.White);
        canvas.Restore();
        (copied, generation, source) = (key, atlas.Generation, place);
        return true;
    }

    /// <summary>The picture, its scale, and its offset from the whole pixel where the copy starts.</summary>
    private readonly record struct Key(
        VectorPicture? Picture, float ScaleX, float ScaleY, float X, float Y, int Width, int Height, bool AlphaOnly);
}
