/*
 * Cuts ears from a ring of corner indices: a convex corner whose triangle holds no other remaining
 * corner yields that triangle and leaves the ring, until two corners remain or a whole round cuts
 * nothing.
 */
namespace Tovrin.TerrainGeneration;

/// <summary>Cuts a polygon into triangles.</summary>
public static class EarClipping
{
    /// <summary>
    /// The triangles as indices of corners, each wound counter-clockwise. Of a polygon that crosses itself, as a
    /// looping slope does, as much is covered as can be.
    /// </summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var corners = Enumerable.Range(0, polygon.Count).ToList();
        // The tests below take a left turn as convex, so a clockwise polygon is walked backwards;
        // indices still refer to the caller's order.
        if (signedArea(polygon) < 0)
            corners.Reverse();

        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; corners.Count > 2 && misses < corners.Count; at++)
        {
            at %= corners.Count;
            var (a, b, c) = (corners[(at + corners.Count - 1) % corners.Count], corners[at],
                corners[(at + 1) % corners.Count]);
            var bend = turn(polygon[a], polygon[b], polygon[c]);
            if (bend < 0 || (bend > 0 && holdsACorner(polygon, corners, polygon[a], polygon[b], polygon[c])))
            {
                misses++;
                continue;
            }

            // A corner with bend 0 covers no area, so it goes without a triangle.
            if (bend > 0)
                triangles.Add((a, b, c));
            corners.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    private static bool holdsACorner(IReadOnlyList<Vector2> polygon, List<int> corners, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var corner in corners)
        {
            var p = polygon[corner];
            // Compares positions, not indices, so a repeated point can't block its own ear; a
            // point on an edge does block.
            if (p != a && p != b && p != c && turn(a, b, p) >= 0 && turn(b, c, p) >= 0 && turn(c, a, p) >= 0)
                return true;
        }

        return false;
    }

    private static float signedArea(IReadOnlyList<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 2; i < polygon.Count; i++)
            twice += turn(polygon[0], polygon[i - 1], polygon[i]);
        return twice / 2;
    }

    /// <summary>
    /// Twice the signed area: (0,0), (1,0), (0,1) gives 1, a left turn.
    /// </summary>
    private static float turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
