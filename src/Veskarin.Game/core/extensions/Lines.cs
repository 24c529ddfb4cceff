namespace Tovrin;

/// <summary>Where lines and segments in the plane meet, and whether a point lies on the way between two others.</summary>
public static class Lines
{
    /// <summary>Where two endless lines cross; the first line's point when they are parallel.</summary>
    public static Vector2 Crossing(Vector2 point1, Vector2 direction1, Vector2 point2, Vector2 direction2)
    {
        var determinant = Vector2.Cross(direction1, direction2);
        if (determinant == 0)
            return point1;
        return point1 + direction1 * (Vector2.Cross(direction2, point1 - point2) / determinant);
    }

    /// <summary>Whether two segments meet, touching and overlapping included.</summary>
    public static bool SegmentsMeet(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        var side1 = Side(a1, a2, b1);
        var side2 = Side(a1, a2, b2);
        var side3 = Side(b1, b2, a1);
        var side4 = Side(b1, b2, a2);
        return (side1 != side2 && side3 != side4)
            || (side1 == 0 && InBox(b1, a1, a2))
            || (side2 == 0 && InBox(b2, a1, a2))
            || (side3 == 0 && InBox(a1, b1, b2))
            || (side4 == 0 && InBox(a2, b1, b2));
    }

    /// <summary>Whether going through the point lengthens the way from start to end by less than the threshold.</summary>
    public static bool IsOnTheWay(Vector3 point, Vector3 start, Vector3 end, float threshold)
    {
        var detour = Vector3.Distance(start, point) + Vector3.Distance(point, end);
        return MathF.Abs(Vector3.Distance(start, end) - detour) < threshold;
    }

    private static int Side(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Cross(point - to, to - from).CompareTo(0f);

    private static bool InBox(Vector2 point, Vector2 corner1, Vector2 corner2) =>
        point == Vector2.Clamp(point, Vector2.Min(corner1, corner2), Vector2.Max(corner1, corner2));
}
