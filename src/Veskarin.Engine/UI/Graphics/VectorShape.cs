/*
 * Keeps one parsed outline and its colouring, which VectorPicture paints, measures and asks for
 * alpha at a point. The factories settle the kind of shape: Paint strokes the path where the
 * stroke width is above zero, and otherwise fills it, through the gradient if there is one.
 */
using SkiaSharp;

namespace Veskarin.Engine.UI;

/// <summary>One filled or stroked outline of a <see cref="VectorPicture"/>, given as SVG path data.</summary>
public sealed class VectorShape
{
    private readonly SKPath path;
    private readonly Color colour;
    private readonly float strokeWidth;
    private SKShader? gradient;

    private VectorShape(string data, Color colour, float strokeWidth)
    {
        path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}", nameof(data));
        (this.colour, this.strokeWidth) = (colour, strokeWidth);
    }

    public static VectorShape Filled(string data, Color colour) => new(data, colour, 0);

    public static VectorShape Stroked(string data, Color colour, float width) => new(data, colour, width);

    /// <summary>Filled with a blend from the top of the outline to its bottom.</summary>
    public static VectorShape Shaded(string data, Color top, Color bottom)
    {
        // White leaves the tint unchanged when Paint multiplies the two; the blend's colours come
        // from the shader.
        var shape = new VectorShape(data, Color.White, 0);
        var bounds = shape.path.Bounds;
        shape.gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [(SKColor)Brush.ToSkia(top), (SKColor)Brush.ToSkia(bottom)], SKShaderTileMode.Clamp);
        return shape;
    }

    /// <summary>
    /// A shaded shape holds white as well, so its gradient has to be ruled out separately.
    /// </summary>
    internal bool IsPlainWhite => colour == Color.White && gradient == null;

    /// <summary>What the shapes cover, with half a stroke's width beyond their outlines.</summary>
    internal static SKRect Around(IEnumerable<VectorShape> shapes)
    {
        // Empty means no box yet; a union with it would stretch the result to the origin. An
        // outline from 10 to 20 with a stroke of 4 spans 8 to 22.
        var around = SKRect.Empty;
        foreach (var shape in shapes)
        {
            var bounds = shape.path.Bounds;
            bounds.Inflate(shape.strokeWidth / 2, shape.strokeWidth / 2);
            around = around.IsEmpty ? bounds : SKRect.Union(around, bounds);
        }

        return around;
    }

    internal float AlphaAt(Vector2 point) => path.Contains(point.X, point.Y) ? colour.A : 0;

    internal void Paint(SKCanvas target, Brush brush, Color tint) => target.DrawPath(
        path, strokeWidth > 0 ? brush.Stroke(colour * tint, strokeWidth) : brush.Fill(colour * tint, gradient));
}
