/*
 * Scales a level's slope points into a 96 by 60 picture, using one ridge path for both the filled
 * rock and the snow line.
 */
namespace Veskarin.Content;

/// <summary>A level's picture in the list: the line of its slope against the sky.</summary>
public static class SlopeSketch
{
    private const float Width = 96;
    private const float Height = 60;

    public static Picture Of(Level level, TimeOfDay daylight)
    {
        var (points, length) = (level.terrain.upSlopeSlopePoints, level.terrain.endPosition);
        var heights = points.Select(point => point.Y).Append(MountainShapes.BaseHeight).ToList();
        // The floor of 12 prevents division by zero on a flat slope and keeps small bumps small.
        var (low, range) = (heights.Min(), MathF.Max(heights.Max() - heights.Min(), 12));
        // The lowest point lands at y 48 and the highest at 15; a rise of only 6 reaches 31.5.
        var line = points.Prepend(new Vector2(0, MountainShapes.BaseHeight))
            .Append(new Vector2(length, MountainShapes.BaseHeight))
            .Select(point => $"{point.X / length * Width:0.#} {Height * (0.8f - 0.55f * (point.Y - low) / range):0.#}");
        var ridge = $"M{string.Join('L', line)}";
        return new VectorPicture(
            Width, Height,
            VectorShape.Shaded($"M0 0H{Width}V{Height}H0z", daylight.Zenith, daylight.Horizon),
            VectorShape.Shaded($"{ridge}V{Height}H0z", Palette.Rock, Palette.RockDark),
            VectorShape.Stroked(ridge, daylight.Snow, 3.5f));
    }
}
