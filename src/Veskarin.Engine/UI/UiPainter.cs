using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>Paints every enabled canvas.</summary>
public static class UiPainter
{
    /// <summary>Paints onto a surface of the screen's size: canvases in the world, then those on the screen.</summary>
    /// <param name="target">The surface's canvas.</param>
    /// <param name="gpu">The graphics card's context that the surface belongs to, if it is not in memory.</param>
    public static void Paint(SKCanvas target, GRContext? gpu = null)
    {
        var system = UiSystem.Current;
        var brush = Boot.Local<Brush>();
        Boot.Local<PixelAtlas>().PaintWith(gpu);
        system.Build(forPainting: true);

        // Each item's whole matrix is set at once; a save is made only where a clip or the graphic needs one.
        var start = target.TotalMatrix;
        var screen = Times(start, Rows(new Matrix3x2(1, 0, 0, -1, 0, UiSystem.ScreenSize.Y)));
        foreach (var item in system.Items)
        {
            var sheet = Times(screen, system.Sheets[item.Sheet].Matrix);
            var clipped = item.Clip != Bounding.Everything;
            var saved = clipped || !item.Graphic.LeavesCanvasAsItWas;
            if (saved)
                target.Save();
            if (clipped)
            {
                target.SetMatrix(sheet);
                target.ClipRect(SKRect.Create(item.Clip.Min.X, item.Clip.Min.Y, item.Clip.Size.X, item.Clip.Size.Y));
            }

            // Graphics draw from their top left with y down, as text and vector paths expect.
            target.SetMatrix(Times(sheet, Rows(new Matrix3x2(1, 0, 0, -1, 0, item.Size.Y) * item.Matrix)));
            item.Graphic.Paint(target, brush, item.Size, item.Alpha);
            if (saved)
                target.Restore();
        }

        target.SetMatrix(start);
    }

    /// <summary>The graphics that would be painted now, back to front.</summary>
    public static List<Graphic> InSight()
    {
        UiSystem.Current.Build();
        return UiSystem.Current.Items.ConvertAll(item => item.Graphic);
    }

    private static SKMatrix Rows(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The matrix that maps a point through <paramref name="b"/>, then through <paramref name="a"/>, summed in the
    /// order that the canvas's own concatenation sums, so that a glyph falls on the same fraction of a pixel.
    /// </summary>
    private static SKMatrix Times(in SKMatrix a, in SKMatrix b) => new(
        a.ScaleX * b.ScaleX + (a.SkewX * b.SkewY + a.TransX * b.Persp0),
        a.ScaleX * b.SkewX + (a.SkewX * b.ScaleY + a.TransX * b.Persp1),
        a.ScaleX * b.TransX + (a.SkewX * b.TransY + a.TransX * b.Persp2),
        a.SkewY * b.ScaleX + (a.ScaleY * b.SkewY + a.TransY * b.Persp0),
        a.SkewY * b.SkewX + (a.ScaleY * b.ScaleY + a.TransY * b.Persp1),
        a.SkewY * b.TransX + (a.ScaleY * b.TransY + a.TransY * b.Persp2),
        a.Persp0 * b.ScaleX + (a.Persp1 * b.SkewY + a.Persp2 * b.Persp0),
        a.Persp0 * b.SkewX + (a.Persp1 * b.ScaleY + a.Persp2 * b.Persp1),
        a.Persp0 * b.TransX + (a.Persp1 * b.TransY + a.Persp2 * b.Persp2));
}
