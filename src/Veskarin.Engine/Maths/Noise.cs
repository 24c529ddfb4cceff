/*
 * Hashes each corner of the cell around a point to a fixed gradient, then blends the four corner
 * values with eased weights. There is no seed or changing state, so equal coordinates give equal
 * results.
 */
namespace Veskarin.Engine;

/// <summary>Smooth gradient noise, the same on every machine.</summary>
public static class Noise
{
    private static readonly Vector2[] Gradients = [.. Enumerable.Range(0, 16).Select(i =>
        Vectors.Direction(22.5f * i + 11))];

    /// <summary>0 to 1, and exactly 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor rather than truncation keeps the offset within 0..1 below zero: -0.25 lies in cell
        // -1 at 0.75.
        var (cellX, cellY) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var offset = new Vector2(x - cellX, y - cellY);
        var bottom = float.Lerp(Corner(0, 0), Corner(1, 0), Fade(offset.X));
        var top = float.Lerp(Corner(0, 1), Corner(1, 1), Fade(offset.X));
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(offset.Y)) * 0.7071f);

        float Corner(int dx, int dy) => Vector2.Dot(GradientAt(cellX + dx, cellY + dy), offset - new Vector2(dx, dy));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static Vector2 GradientAt(int x, int y)
    {
        var hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        // The top four bits give 0 to 15, matching the 16 gradients.
        return Gradients[hash >> 28];
    }
}
