namespace Tovrin.TerrainGeneration;

/// <summary>The outline of the whole terrain, whose border slopes down on all four sides like a tent's walls.</summary>
/// <param name="StartX">The left edge, border included.</param>
/// <param name="Width">The width with both borders.</param>
/// <param name="Rolloff">How much of the ground's height is left, from the outer edge (0) to the inner (1).</param>
public sealed record Tent(
    float StartX, float Width, float StartZ, float Depth, float BorderSize, float BottomY, Curve Rolloff)
{
    /// <summary>Lowers a height that lies in the border, for a grid whose columns end at the given x.</summary>
    public float applyBorder(float x, float z, float height, float lastColumnX)
    {
        if (BorderSize == 0)
            return height;

        var acrossX = intoBorder(x, StartX + BorderSize, lastColumnX - BorderSize);
        var alongZ = intoBorder(z, StartZ + BorderSize, StartZ + Depth - 2 * BorderSize);
        var weight = Rolloff.Evaluate(MathF.Max(0, 1 - acrossX) * MathF.Max(0, 1 - alongZ));
        return float.Lerp(BottomY, height, weight);
    }

    private float intoBorder(float value, float innerStart, float innerEnd) =>
        MathF.Max(0, MathF.Max(innerStart - value, value - innerEnd)) / BorderSize;
}
