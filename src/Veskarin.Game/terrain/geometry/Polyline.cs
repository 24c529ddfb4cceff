namespace Tovrin.TerrainGeneration;

/// <summary>Questions about a profile: an open chain of points that may fold back over itself.</summary>
public static class Polyline
{
    private const float Straight = 0.000001f;
    private const float FarBelow = -100000;

    /// <summary>The height at x: the lowest of several where the profile overhangs, 0 beyond its ends.</summary>
    public static float HeightAt(List<Vector2> profile, float x)
    {
        if (profile.Count == 0 || x < profile[0].X || x > profile[^1].X)
            return 0;

        var lowest = x == profile[^1].X ? profile[^1].Y : float.MaxValue;
        for (var i = 1; i < profile.Count; i++)
        {
            var (left, right) = (profile[i - 1], profile[i]);
            if (right.X < left.X)
                (left, right) = (right, left);
            if (left.X <= x && x < right.X)
                lowest = MathF.Min(lowest, float.Lerp(left.Y, right.Y, (x - left.X) / (right.X - left.X)));
        }

        return lowest;
    }

    /// <summary>Where the segment from p1 to p2 crosses or touches the profile, in the profile's order.</summary>
    public static List<Vector2> Crossings(List<Vector2> profile, Vector2 p1, Vector2 p2)
    {
        var crossings = new List<Vector2>();
        for (var i = 1; i < profile.Count; i++)
        {
            var (a, b) = (profile[i - 1], profile[i]);
            if (Lines.SegmentsMeet(p1, p2, a, b))
                crossings.Add(Lines.Crossing(p1, p2 - p1, a, b - a));
        }

        return crossings;
    }

    /// <summary>Reduces every straight stretch to its two ends.</summary>
    public static void RemoveCollinearPoints(List<Vector2> profile)
    {
        for (var i = 0; i < profile.Count - 2;)
        {
            if (Lines.IsOnTheWay(new(profile[i + 1], 0), new(profile[i], 0), new(profile[i + 2], 0), Straight))
                profile.RemoveAt(i + 1);
            else
                i++;
        }
    }

    /// <summary>The points of a row that have no other part of it beneath them.</summary>
    public static List<Vector3> LowerSurface(List<Vector3> row) => row.FindAll(point =>
    {
        var met = 0;
        for (var i = 1; i < row.Count; i++)
        {
            if (Lines.SegmentsMeet(
                    point.XY, new Vector2(point.X, FarBelow), row[i - 1].XY, row[i].XY))
                met++;
        }

        // A plumb line always touches the point's own two segments.
        return met <= 2;
    });

    /// <summary>The profile as a polygon, closed by a level line at the given height.</summary>
    public static Vector2[] ClosedAt(List<Vector2> profile, float y) =>
        [.. profile, new(profile[^1].X, y), new(profile[0].X, y)];
}
