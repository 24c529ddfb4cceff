namespace Tovrin;

/// <summary>Comparing and turning points in the plane.</summary>
public static class Vector2Extensions
{
    public static bool Approx(this Vector2 a, Vector2 b, float dist) => a.Approx(b, dist, out _);

    public static bool Approx(this Vector2 a, Vector2 b, float dist, out float squaredDistance) =>
        (squaredDistance = Vector2.DistanceSquared(a, b)) < dist * dist;

    public static Vector2 Rotate(this Vector2 vector, float degrees) => vector.Rotated(degrees);
}
