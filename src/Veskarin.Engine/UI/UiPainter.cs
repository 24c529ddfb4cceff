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
        foreach (var item in system.Items)
        {
            target.Save();
            Concat(target, new Matrix3x2(1, 0, 0, -1, 0, UiSystem.ScreenSize.Y));
            target.Concat(system.Sheets[item.Sheet].Matrix);
            if (item.Clip != Bounding.Everything)
                target.ClipRect(SKRect.Create(item.Clip.Min.X, item.Clip.Min.Y, item.Clip.Size.X, item.Clip.Size.Y));

            // Graphics draw from their top left with y down, as text and vector paths expect.
            Concat(target, new Matrix3x2(1, 0, 0, -1, 0, item.Size.Y) * item.Matrix);
            item.Graphic.Paint(target, brush, item.Size, item.Alpha);
            target.Restore();
        }
    }

    /// <summary>The graphics that would be painted now, back to front.</summary>
    public static List<Graphic> InSight()
    {
        UiSystem.Current.Build();
        return UiSystem.Current.Items.ConvertAll(item => item.Graphic);
    }

    private static void Concat(SKCanvas target, in Matrix3x2 m) =>
        target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
