namespace Tovrin;

/// <summary>Comparing and turning points in the plane, and measuring them against a segment.</summary>
public static class Vector2Extensions
{
    public static bool Approx(this Vector2 a, Vector2 b, float dist) => a.Approx(b, dist, out _);

    public static bool Approx(this Vector2 a, Vector2 b, float dist, out float squaredDistance) =>
        (squaredDistance = Vector2.DistanceSquared(a, b)) < dist * dist;

    public static Vector2 Rotate(this Vector2 vector, float degrees) => vector.Rotated(degrees);

    /// <summary>The point of the segment from one end to the other that is nearest this one.</summary>
    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        if (along == Vector2.Zero)
            return from;
        return from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }

    public static float DistanceSquaredToSegment(this Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.DistanceSquared(point, point.NearestOnSegment(from, to));
}
