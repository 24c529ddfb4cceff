using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>The one paint that all graphics of a boot draw with, so that a frame makes none.</summary>
internal sealed class Brush : IDisposable
{
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public void Dispose() => paint.Dispose();

    public static SKColorF ToSkia(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    public SKPaint Fill(Color colour, SKShader? shader = null)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = (SKColor)ToSkia(colour);
        paint.Shader = shader;
        return paint;
    }

    public SKPaint Stroke(Color colour, float width)
    {
        Fill(colour).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }
}
