/*
 * Keeps colour stops sorted by place, an order both constructors ensure and Evaluate's forward
 * search for the surrounding pair relies on.
 */
namespace Veskarin.Engine.Drawing;

/// <summary>Colours at places between 0 and 1, blended in between.</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] stops;

    /// <summary>Spaces the colours evenly.</summary>
    public Gradient(params Color[] colors) =>
        stops = [.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))];

    /// <summary>
    /// The sort is stable, so two stops at one place keep their given order and make a hard edge.
    /// </summary>
    public Gradient(params (float At, Color Color)[] stops) => this.stops = [.. stops.OrderBy(stop => stop.At)];

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
            {
                // Blending needs from.At < at < to.At, so the divisor is never zero; 0.3 between
                // 0.2 and 0.6 blends a quarter.
                var (from, to) = (stops[i - 1], stops[i]);
                return at <= from.At
                    ? from.Color
                    : Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
            }
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
