/*
 * Keeps a crossing together with the two circles that made it, so that crossings can be sorted by
 * angle around a centre and neighbours joined along a shared circle.
 */
namespace Tovrin.Utilities;

/// <summary>A point where two circles cross.</summary>
public sealed class IntersectionPoint(Vector2 point, Circle c1, Circle c2)
{
    public readonly Vector2 point = point;
    public readonly Circle c1 = c1;
    public readonly Circle c2 = c2;

    /// <summary>
    /// Stays 0 until FindAngleFromCentre runs, so call that before sorting.
    /// </summary>
    public float angle { get; private set; }

    public void FindAngleFromCentre(Vector2 centre) => angle = (point - centre).Angle;

    /// <summary>The circle that both crossings lie on, if any.</summary>
    public Circle? GetSameCircle(IntersectionPoint otherIP)
    {
        // When both circles are shared, c1 wins.
        if (otherIP.LiesOn(c1))
            return c1;
        if (otherIP.LiesOn(c2))
            return c2;

        Log.Info($"Not found matching circle. Circle 1 {c1.centre}, Circle 2 {c2.centre}, "
            + $"OtherCircle1 {otherIP.c1.centre}, OtherCircle2 {otherIP.c2.centre}");
        return null;
    }

    private bool LiesOn(Circle circle) => circle == c1 || circle == c2;
}
