namespace Tovrin.UIGraph;

/// <summary>A smooth curve that passes through every point of a series.</summary>
public static class GraphSpline
{
    /// <summary>The curve through the points, cut into that many straight segments; one more point than segments.</summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> points, int segments)
    {
        var curve = new Vector2[segments + 1];
        int spans = points.Count - 1;
        for (int i = 0; i <= segments; i++)
        {
            float along = spans * (float)i / Math.Max(segments, 1);
            int span = Math.Min((int)along, Math.Max(spans - 1, 0));
            curve[i] = spans == 0 ? points[0] : between(points, span, along - span);
        }

        return curve;
    }

    /// <summary>Catmull-Rom between a point and the next, the ends standing in for their missing neighbours.</summary>
    private static Vector2 between(IReadOnlyList<Vector2> points, int span, float t)
    {
        Vector2 before = points[Math.Max(span - 1, 0)], from = points[span];
        Vector2 to = points[span + 1], after = points[Math.Min(span + 2, points.Count - 1)];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * ((2 * from) + ((to - before) * t) + (((2 * before) - (5 * from) + (4 * to) - after) * t2)
            + (((3 * from) - before - (3 * to) + after) * t3));
    }
}
