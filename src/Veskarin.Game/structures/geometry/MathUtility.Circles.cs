namespace Tovrin.Utilities;

// Crossings, tangents and arcs.
public static partial class MathUtility
{
    /// <summary>How far outside a circle a point may lie and still count as inside.</summary>
    public const float ReachTolerance = 0.001f;

    public static bool IsPointInsideCircle(Vector2 centre, float radius, Vector2 point) =>
        Vector2.Distance(centre, point) <= radius + ReachTolerance;

    public static bool IsPointInsideCircles(List<Circle> circles, Vector2 point)
    {
        foreach (var circle in circles)
        {
            if (!IsPointInsideCircle(circle.centre, circle.radius, point))
                return false;
        }
        return true;
    }

    public static bool OverlapCirlces(Vector2 pos1, Vector2 pos2, float r1, float r2) =>
        Vector2.Distance(pos1, pos2) <= r1 + r2;

    /// <summary>The point itself when it lies in the circle, else the nearest point of the rim.</summary>
    public static Vector2 LockToCircle(Vector2 p, Vector2 c, float r) =>
        Vector2.Distance(p, c) <= r ? p : c + Vector2.Normalize(p - c) * r;

    /// <summary>Where a tangent that crosses between two circles touches each; not numbers when they overlap.</summary>
    public static Vector2[] InnerTangentBetweenTwoCircles(Vector2 c1, float r1, Vector2 c2, float r2, int aboveOrBelow)
    {
        var crossing = (c2 * r1 + c1 * r2) / (r1 + r2);
        return [Touch(c1, r1), Touch(c2, r2)];

        Vector2 Touch(Vector2 centre, float radius)
        {
            var away = crossing - centre;
            var tangentLength = MathF.Sqrt(away.LengthSquared() - radius * radius);
            var sideways = aboveOrBelow * radius * tangentLength * RightOf(away);
            return centre + (radius * radius * away + sideways) / away.LengthSquared();
        }
    }

    /// <summary>Where a line along one side of two circles touches each; exact for equal radii.</summary>
    public static Vector2[] OuterTangentBetweenTwoCircles(Vector2 c1, float r1, Vector2 c2, float r2, int aboveOrBelow)
    {
        var distance = Vector2.Distance(c1, c2);
        var left = distance <= 1e-5f ? Vector2.Zero : -RightOf(c2 - c1) / distance;
        return [c1 + left * r1 * aboveOrBelow, c2 + left * r2 * aboveOrBelow];
    }

    /// <summary>
    /// Where lines from a point touch a circle: first to the right of centre-to-point, then to its left.
    /// </summary>
    public static List<Vector2> FindTangentsFromOuterPoint(Vector2 centre, float radius, Vector2 external_point)
    {
        var spare = Vector2.DistanceSquared(centre, external_point) - radius * radius;
        if (spare >= 0)
            return FindCircleCircleIntersections(centre, radius, external_point, MathF.Sqrt(spare));

        var rim = OnCircle(centre, radius, (external_point - centre).Angle);
        return [rim, rim];
    }

    /// <summary>
    /// The two crossings of two circles, right-hand one first; twice the origin when they do not cross.
    /// </summary>
    public static List<Vector2> FindCircleCircleIntersections(
        Vector2 circle1, float radius0, Vector2 circle2, float radius1)
    {
        var distance = Vector2.Distance(circle1, circle2);
        if (distance > radius0 + radius1 || distance < MathF.Abs(radius0 - radius1) || distance == 0)
            return [Vector2.Zero, Vector2.Zero];

        var along = (radius0 * radius0 - radius1 * radius1 + distance * distance) / (2 * distance);
        // Rounding can leave circles that just touch a hair short of it.
        var across = MathF.Sqrt(MathF.Max(0, radius0 * radius0 - along * along));
        var direction = (circle2 - circle1) / distance;
        var middle = circle1 + direction * along;
        return [middle + RightOf(direction) * across, middle - RightOf(direction) * across];
    }

    /// <summary>
    /// Where the endless line through two points crosses a circle; null when both lie inside or it misses.
    /// </summary>
    public static List<Vector2>? FindLineCircleIntersections(Circle circle, Vector2 point1, Vector2 point2)
    {
        if (IsPointInsideCircle(circle.centre, circle.radius, point1)
            && IsPointInsideCircle(circle.centre, circle.radius, point2))
            return null;

        var along = point2 - point1;
        var a = along.LengthSquared();
        var b = 2 * Vector2.Dot(along, point1 - circle.centre);
        var c = Vector2.DistanceSquared(point1, circle.centre) - circle.radius * circle.radius;
        var discriminant = b * b - 4 * a * c;
        if (a <= 1e-7f || discriminant < 0)
            return null;
        if (discriminant == 0)
            return [point1 + along * (-b / (2 * a))];

        var root = MathF.Sqrt(discriminant);
        return [point1 + along * ((root - b) / (2 * a)), point1 + along * ((-b - root) / (2 * a))];
    }

    public static List<Vector2> FindLineCirclesIntersection(List<Circle> circles, Vector2 point1, Vector2 point2)
    {
        var crossings = new List<Vector2>();
        foreach (var circle in circles)
            crossings.AddRange(FindLineCircleIntersections(circle, point1, point2) ?? []);
        return crossings;
    }

    /// <summary>A closed ring of points in whole-degree steps; a direction of +1 turns counter-clockwise.</summary>
    public static List<Vector2> CircleAroundCentre(Vector2 centre, float radius, int dir, int numberOfPoints)
    {
        var step = 360 / numberOfPoints;
        var points = new List<Vector2>(numberOfPoints + 1);
        for (var i = 0; i <= numberOfPoints; i++)
            points.Add(OnCircle(centre, radius, i * dir * step));
        return points;
    }

    /// <summary>Points along a circle from one point to another; a direction of +1 turns clockwise.</summary>
    public static List<Vector2> ArcBetweenTwoPoints(
        Vector2 point1, Vector2 point2, Vector2 centre, float radius, int dir, float resolutionInDegrees)
    {
        var points = new List<Vector2>();
        var angle = (point1 - centre).Angle;
        var end = (point2 - centre).Angle;
        for (var covered = 0f; MathF.Abs(angle - end) > resolutionInDegrees && covered < 360;)
        {
            points.Add(OnCircle(centre, radius, angle));
            angle = Wrapped(angle - dir * resolutionInDegrees);
            covered += resolutionInDegrees;
        }
        points.Add(point2);
        return points;
    }

    /// <summary>Refills a list with the way of a rope around a wheel; a direction of +1 turns clockwise.</summary>
    public static List<Vector3> PositionsAroundWheel(
        List<Vector3> points, Vector2 start, Vector2 end, Vector2 centre, float radius,
        float angle, int dir, int resolutionInDegrees)
    {
        points.Clear();
        points.Add(new Vector3(start, 0));
        var startAngle = (int)(start - centre).Angle;
        for (var i = 1; i < (int)angle / resolutionInDegrees; i++)
            points.Add(new Vector3(OnCircle(centre, radius, startAngle - i * dir * resolutionInDegrees), 0));
        points.Add(new Vector3(end, 0));
        return points;
    }

    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees / Maths.RadToDeg);
        return centre + radius * new Vector2(cos, sin);
    }

    private static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    private static float Wrapped(float degrees) =>
        degrees < -180 ? degrees + 360 : degrees > 180 ? degrees - 360 : degrees;
}
