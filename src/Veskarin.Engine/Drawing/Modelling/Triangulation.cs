/*
 * Cuts a flat outline into triangles. Of expects its corners clockwise with y up, so an outline
 * goes through Clockwise first. The sign of Turn decides both the winding and which corners are
 * ears.
 */
namespace Veskarin.Engine.Drawing;

/// <summary>Cuts an outline into triangles by clipping its ears.</summary>
public static class Triangulation
{
    public static List<Vector2> Clockwise(IReadOnlyList<Vector2> outline)
    {
        // Sums to twice the signed area, positive when anticlockwise: (0,0), (1,0), (1,1), (0,1)
        // gives 2 and is reversed.
        var area = outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Count])).Sum();
        return area > 0 ? [.. outline.Reverse()] : [.. outline];
    }

    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Of(List<Vector2> clockwise)
    {
        List<Vector2> left = [.. clockwise];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting anywhere still ends the loop.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(left, i), left));
            yield return Around(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector2 A, Vector2 B, Vector2 C) Around(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar((Vector2 A, Vector2 B, Vector2 C) corner, List<Vector2> points)
    {
        var (a, b, c) = corner;
        // A straight corner counts as an ear, and points equal to a corner are passed over, so
        // repeated points cannot block one.
        return Turn(a, b, c) <= 0 && !points.Any(
            p => p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
