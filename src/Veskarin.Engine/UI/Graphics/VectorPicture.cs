using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>A picture made of shapes, back to front. White shapes take the colour of whatever shows them.</summary>
public sealed class VectorPicture(float width, float height, params IEnumerable<VectorShape> shapes)
    : Picture(new Vector2(width, height))
{
    private readonly VectorShape[] shapes = [.. shapes];

    internal override float AlphaAt(Vector2 point)
    {
        var alpha = 0f;
        foreach (var shape in shapes)
            alpha = MathF.Max(alpha, shape.AlphaAt(point));
        return alpha;
    }

    private protected override void Paint(SKCanvas target, Brush brush, Color tint)
    {
        // Faded one by one, the shapes of an illustration would show through each other.
        var asOne = shapes.Length > 2 && tint.A < 0.998f;
        if (asOne)
        {
            target.SaveLayer(new SKRect(0, 0, Size.X, Size.Y), brush.Fill(tint));
            tint = tint with { A = 1 };
        }

        foreach (var shape in shapes)
            shape.Paint(target, brush, tint);
        if (asOne)
            target.Restore();
    }
}
