/*
 * Holds a point within the overlap of several circles and traces the outline of that overlap.
 * CornersOf finds the crossings that lie in all circles, and their mean serves as a centre:
 * LockToMultipleCircles runs a line from it to the pointer, and MaxDistanceForMultipleCircles
 * sorts the corners around it before joining them with arcs. A single circle has no pair to cross
 * and takes its own branch. Where no usable crossing is found, the smallest circle stands in for
 * the overlap.
 */
namespace Tovrin.Utilities;

// The area that a dragged node can reach: what the circles around the far ends of its links have in common.
public static partial class MathUtility
{
    /// <summary>A point in the middle of the common area; not a number when the rims do not cross.</summary>
    public static Vector2 CentrePointOfCircles(List<Circle> circles)
    {
        if (circles.Count == 1)
            return circles[0].centre;

        // Two circles of radius 5 at (0, 0) and (6, 0) cross at (3, -4) and (3, 4), so the mean is
        // (3, 0).
        var corners = CornersOf(circles);
        var sum = Vector2.Zero;
        foreach (var corner in corners)
            sum += corner.point;
        return sum / corners.Count;
    }

    /// <summary>The grid point near the pointer that every circle allows, or the original one.</summary>
    public static Vector2 LockToMultipleCircles(List<Circle> circles, Vector2 mousePos, Vector2 originalPos)
    {
        if (circles.Count == 0)
            return Grid.PointToGrid(mousePos);
        if (circles.Count == 1)
            return OnGrid(LockToCircle(mousePos, circles[0].centre, circles[0].radius));
        if (IsPointInsideCircles(circles, mousePos))
            return OnGrid(mousePos);

        var centre = Grid.PointToGrid(CentrePointOfCircles(circles));
        // Snapping to the grid can push the rim point out of reach again, so the snapped point is
        // tested once more before it replaces the original.
        if (NearestInside(circles, FindLineCirclesIntersection(circles, centre, mousePos), mousePos) is { } rim)
            return IsPointInsideCircles(circles, OnGrid(rim)) ? OnGrid(rim) : originalPos;

        var smallest = Smallest(circles);
        return OnGrid(LockToCircle(mousePos, smallest.centre, smallest.radius));

        Vector2 OnGrid(Vector2 point) => Grid.PointToGridClosestAvailable(point, circles, originalPos, false);
    }

    /// <summary>Slides a point onto a ring around an obstacle, on the pointer's side and within reach.</summary>
    public static Vector2 FindClosestPointWhilstAvoidingCircle(
        List<Circle> circles, Circle circle, Circle avoidCircle,
        Vector2 mousePos, Vector2 centrePoint, Vector2 originalPos)
    {
        // The line is endless and can cross the ring on both sides; taking the crossing nearest
        // the pointer keeps the point on its side.
        var crossings = FindLineCircleIntersections(circle, mousePos, centrePoint);
        return crossings != null && NearestInside(circles, crossings, mousePos) is { } nearest
            ? Grid.PointToGridClosestAvailable(nearest, [avoidCircle], originalPos, true)
            : originalPos;
    }

    /// <summary>The outline of the area common to all circles.</summary>
    public static List<Vector2> MaxDistanceForMultipleCircles(List<Circle> circles)
    {
        if (circles.Count == 0)
            return [];
        if (circles.Count == 1)
            return CircleAroundCentre(circles[0].centre, circles[0].radius, -1, 30);

        var centre = CentrePointOfCircles(circles);
        var corners = CornersOf(circles);
        foreach (var corner in corners)
            corner.FindAngleFromCentre(centre);
        // ArcsBetween joins neighbours in the list, so the corners must go round in order of
        // angle.
        corners = [.. corners.OrderBy(corner => corner.angle)];

        if (corners.Count >= 2)
            return corners.Count == 2 ? Lens(corners[0], corners[1]) : ArcsBetween(corners);
        // A circle wholly inside another has no crossings with it, and the inner one is then the
        // overlap.
        var smallest = Smallest(circles);
        return CircleAroundCentre(smallest.centre, smallest.radius, 1, 20);
    }

    private static List<Vector2> Lens(IntersectionPoint first, IntersectionPoint second)
    {
        var (c1, c2) = (first.c1, first.c2);
        // Picks the way round c1 that stays inside c2. With centres (0, 0) and (6, 0) and first at
        // (3, -4), the cross product is 24, so -1 turns counter-clockwise through (5, 0). The same
        // direction then leads back around c2.
        var dir = Vector2.Cross(first.point - c1.centre, c2.centre - c1.centre) > 0 ? -1 : 1;
        return
        [
            .. ArcBetweenTwoPoints(first.point, second.point, c1.centre, c1.radius, dir, 1),
            .. ArcBetweenTwoPoints(second.point, first.point, c2.centre, c2.radius, dir, 1),
        ];
    }

    private static List<Vector2> ArcsBetween(List<IntersectionPoint> corners)
    {
        var outline = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            // The remainder pairs the last corner with the first, which closes the loop.
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            if (from.GetSameCircle(to) is not { } shared)
            {
                if (i < corners.Count - 1)
                    Log.Info("1 is a defect");
                continue;
            }
            outline.AddRange(ArcBetweenTwoPoints(from.point, to.point, shared.centre, shared.radius, -1, 1));
            // Drops the arc's end point, since the next arc sets out from that corner.
            outline.RemoveAt(outline.Count - 1);
        }
        return outline;
    }

    private static List<IntersectionPoint> CornersOf(List<Circle> circles)
    {
        var corners = new List<IntersectionPoint>();
        for (var i = 0; i < circles.Count; i++)
        {
            for (var j = i + 1; j < circles.Count; j++)
            {
                var (a, b) = (circles[i], circles[j]);
                foreach (var point in FindCircleCircleIntersections(a.centre, a.radius, b.centre, b.radius))
                {
                    // A crossing of two circles may lie outside a third and is then no corner. The
                    // test includes a and b themselves, where ReachTolerance absorbs rounding.
                    if (IsPointInsideCircles(circles, point))
                        corners.Add(new IntersectionPoint(point, a, b));
                }
            }
        }
        return corners;
    }

    private static Vector2? NearestInside(List<Circle> circles, List<Vector2> points, Vector2 target)
    {
        Vector2? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var point in points)
        {
            var distance = Vector2.DistanceSquared(point, target);
            // Strictly less, so the earlier of two equally near points wins; null is left when
            // none is inside.
            if (distance < best && IsPointInsideCircles(circles, point))
                (nearest, best) = (point, distance);
        }
        return nearest;
    }

    /// <summary>
    /// MinBy gives null for an empty list, so callers deal with that case first.
    /// </summary>
    private static Circle Smallest(List<Circle> circles) => circles.MinBy(circle => circle.radius)!;
}
