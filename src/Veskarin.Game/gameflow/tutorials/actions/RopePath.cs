namespace Tovrin.Tutorials.Actions;

/// <summary>A line of points, walked by the distance along it.</summary>
public static class RopePath
{
    public static float Length(IReadOnlyList<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>
    /// The point at a distance along the line, and the direction of its span in degrees. Spans of no length are
    /// stepped over, since they have no direction and no point between their ends; past the end, the last point.
    /// </summary>
    public static (Vector3 point, float degrees) At(IReadOnlyList<Vector3> points, float distance)
    {
        var before = 0f;
        var (last, degrees) = (points.Count > 0 ? points[^1] : Vector3.Zero, 0f);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var length = Vector3.Distance(from, to);
            if (length <= 0)
                continue;
            degrees = TutorialGhost.angleOf((to - from).XY);
            if (before + length > distance)
                return (Vector3.Lerp(from, to, Math.Clamp((distance - before) / length, 0, 1)), degrees);
            before += length;
        }
        return (last, degrees);
    }
}
