/*
 * Compares squared distances, so no root is taken; points exactly dist apart fail, as does any
 * pair at dist 0.
 */
namespace Tovrin;

/// <summary>Comparing points in space.</summary>
public static class Vector3Extensions
{
    public static bool Approx(this Vector3 a, Vector3 b, float dist) => a.Approx(b, dist, out _);

    public static bool Approx(this Vector3 a, Vector3 b, float dist, out float squaredDistance) =>
        (squaredDistance = Vector3.DistanceSquared(a, b)) < dist * dist;
}
