namespace Veskarin.Engine.UI;

/// <summary>The rectangle arithmetic of clipping.</summary>
internal static class Bounding
{
    public static readonly Rect Everything = new(-1e6f, -1e6f, 2e6f, 2e6f);

    /// <summary>The upright rectangle around a transformed one that starts at the origin.</summary>
    public static Rect Around(Vector2 size, in Matrix3x2 m)
    {
        Vector2 x = new Vector2(m.M11, m.M12) * size.X, y = new Vector2(m.M21, m.M22) * size.Y;
        var min = m.Translation + Vector2.Min(x, Vector2.Zero) + Vector2.Min(y, Vector2.Zero);
        return new Rect(min, Vector2.Abs(x) + Vector2.Abs(y));
    }

    public static Rect Common(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
