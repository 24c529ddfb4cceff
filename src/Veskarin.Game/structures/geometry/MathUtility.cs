namespace Tovrin.Utilities;

/// <summary>The plane geometry of building: points, lines and rounding here, circles in the sibling files.</summary>
public static partial class MathUtility
{
    /// <summary>The signed angle at B from BA to BC, in degrees, counter-clockwise positive.</summary>
    public static float FindAngleBetweenThreePoints(Vector2 A, Vector2 B, Vector2 C) =>
        MathF.Atan2(Vector2.Cross(A - B, C - B), Vector2.Dot(A - B, C - B)) * Maths.RadToDeg;

    /// <summary>Whether the point lies strictly to the right of the directed line.</summary>
    public static bool IsPointAboveLine(Vector2 Start, Vector2 Point, Vector2 End) =>
        Vector2.Cross(Point - Start, End - Start) > 0;

    /// <summary>The point of a segment that is nearest to another point.</summary>
    public static Vector2 CalculateClosetPointOnLine(Vector2 point, Vector2 linePoint1, Vector2 linePoint2) =>
        point.NearestOnSegment(linePoint1, linePoint2);

    public static float CalculateSquaredDistBetweenPointAndLine(
        Vector2 point, Vector2 linePoint1, Vector2 linePoint2) => point.DistanceSquaredToSegment(linePoint1, linePoint2);

    public static Vector2 LineLineIntersection(
        Vector2 line1Point1, Vector2 line1Direction, Vector2 line2Point1, Vector2 line2Direction) =>
        Lines.Crossing(line1Point1, line1Direction, line2Point1, line2Direction);

    public static bool LineSegmentLineSegmentIntersection(
        Vector2 line1P1, Vector2 line1P2, Vector2 line2P1, Vector2 line2P2) =>
        Lines.SegmentsMeet(line1P1, line1P2, line2P1, line2P2);

    public static bool PointOnLine(Vector3 point, Vector3 startLine, Vector3 endLine, float threshold) =>
        Lines.IsOnTheWay(point, startLine, endLine, threshold);

    public static float TotalDistance(IReadOnlyList<Vector3> positions)
    {
        var total = 0f;
        for (var i = 1; i < positions.Count; i++)
            total += Vector3.Distance(positions[i - 1], positions[i]);
        return total;
    }

    /// <summary>Rounds to a number of decimals, exact halves to the even neighbour.</summary>
    public static float RoundToPlaces(float num, int numPlaces)
    {
        var scale = MathF.Pow(10, numPlaces);
        return MathF.Round(num * scale) / scale;
    }

    /// <summary>Drops the noise below a hundredth, so that equal points snap alike.</summary>
    public static Vector3 ConditionVector(Vector3 input) =>
        new(RoundToPlaces(input.X, 2), RoundToPlaces(input.Y, 2), RoundToPlaces(input.Z, 2));
}
