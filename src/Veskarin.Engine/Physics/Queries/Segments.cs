namespace Veskarin.Engine.Physics;

/// <summary>Distances and crossings of line segments in the plane.</summary>
internal static class Segments
{
    public static Vector2 Nearest(Vector2 point, Vector2 a, Vector2 b)
    {
        var lengthSquared = Vector2.DistanceSquared(a, b);
        return lengthSquared == 0
            ? a
            : Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / lengthSquared, 0, 1));
    }

    public static bool AreWithin(float reach, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Cast(a, b - a, c, d) <= 1
        || IsWithin(reach, a, c, d) || IsWithin(reach, b, c, d) || IsWithin(reach, c, a, b) || IsWithin(reach, d, a, b);

    /// <summary>How many lengths of its direction a ray runs before it crosses a segment, if it does.</summary>
    public static float? Cast(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b)
    {
        // Each end is judged on its own, so a ray through a shared corner cannot slip between two segments.
        var (sideA, sideB) = (Vector2.Cross(direction, a - origin), Vector2.Cross(direction, b - origin));
        if (sideA == sideB || (sideA > 0 && sideB > 0) || (sideA < 0 && sideB < 0))
            return null;
        var crossing = Vector2.Lerp(a, b, sideA / (sideA - sideB));
        var distance = Vector2.Dot(crossing - origin, direction) / direction.LengthSquared();
        return distance >= 0 ? distance : null;
    }

    /// <summary>How far a ray of unit direction runs before it enters a circle, if it does.</summary>
    public static float? Cast(Vector2 origin, Vector2 direction, Vector2 centre, float radius)
    {
        var miss = Vector2.Cross(direction, centre - origin);
        if (MathF.Abs(miss) > radius)
            return null;
        var distance = Vector2.Dot(centre - origin, direction) - MathF.Sqrt(radius * radius - miss * miss);
        return distance >= 0 ? distance : null;
    }

    private static bool IsWithin(float reach, Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(point, Nearest(point, a, b)) <= reach * reach;
}
