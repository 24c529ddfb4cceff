using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>A picture made of shapes, back to front. White shapes take the colour of whatever shows them.</summary>
public sealed class VectorPicture : Picture
{
    private readonly VectorShape[] shapes;

    /// <summary>Every shape is plain white, so that its coverage alone paints it in any colour.</summary>
    private readonly bool isMask;

    public VectorPicture(float width, float height, params IEnumerable<VectorShape> shapes)
        : base(new Vector2(width, height))
    {
        this.shapes = [.. shapes];
        Bounds = VectorShape.Around(this.shapes);
        isMask = Array.TrueForAll(this.shapes, static shape => shape.IsPlainWhite);
    }

    /// <summary>What the shapes cover in the picture's coordinates, strokes included.</summary>
    internal SKRect Bounds { get; }

    internal override float AlphaAt(Vector2 point)
    {
        var alpha = 0f;
        foreach (var shape in shapes)
            alpha = MathF.Max(alpha, shape.AlphaAt(point));
        return alpha;
    }

    /// <summary>
    /// Whether the shapes, painted together in their own colours and then tinted as one, look as they do painted
    /// here: true for a mask, which takes its colour only when drawn, and for a tint without colour, but not where
    /// two shapes are faded each on its own.
    /// </summary>
    internal bool CanTake(Color tint, out bool alphaOnly)
    {
        alphaOnly = isMask;
        var fadedAsOne = shapes.Length != 2 || tint.A >= 0.998f;
        return fadedAsOne && (isMask || (tint.R == 1 && tint.G == 1 && tint.B == 1));
    }

    internal void PaintShapes(SKCanvas target, Brush brush, Color tint) => Paint(target, brush, tint);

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
