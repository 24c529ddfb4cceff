namespace Tovrin.Utilities;

/// <summary>Draws the line that a rope would take over chosen wheels, for tutorials to show as a guide.</summary>
public static class WheelUtility
{
    private const float SearchRadius = 1;
    private const float ArcStep = 10;

    /// <param name="wheelRotations">For each wheel, whether the rope turns it clockwise.</param>
    /// <param name="radiusInflateRatio">Above 1, the line swings wide of the wheels.</param>
    public static List<Vector2> GenerateRopePointsFromWheelPositions(
        Vector2 startPosition, Vector2 endPosition, List<bool> wheelRotations, List<Vector2> wheelPositions,
        float radiusInflateRatio)
    {
        List<Wheel> wheels =
        [
            .. wheelPositions.Select(at => Graph.GetGraphItemAtArea<Wheel>(at, SearchRadius, null, GraphType.Tower))
            .OfType<Wheel>(),
        ];
        if (wheels.Count != wheelRotations.Count)
        {
            Log.Info("wheel and wheel rotations don't match up!");
            return [];
        }

        for (var i = 0; i < wheels.Count; i++)
            wheels[i].clockwise = !wheelRotations[i];
        return GenerateRopePointsFromChosenWheelList(wheels, startPosition, endPosition, radiusInflateRatio);
    }

    /// <summary>
    /// Here a wheel's flag reads the other way round: the line runs counter-clockwise about a set one.
    /// </summary>
    public static List<Vector2> GenerateRopePointsFromChosenWheelList(
        List<Wheel> wheels, Vector2 ropeStart, Vector2 ropeEnd, float radiusInflateRatio)
    {
        var hutRadius = wheels.Count > 0 ? wheels[0].radius : 0;
        List<Guide> guides =
        [
            new(ropeStart - new Vector2(0, hutRadius), hutRadius, false),
            .. wheels.Select(wheel => new Guide(wheel.position, wheel.radius * radiusInflateRatio, wheel.clockwise)),
            new(ropeEnd - new Vector2(0, hutRadius), hutRadius, false),
        ];
        var spans = guides.Zip(guides.Skip(1), SpanBetween).ToList();
        List<Vector2> path = [spans[0][0]];
        for (var i = 1; i < spans.Count; i++)
        {
            var (centre, radius, reversed) = guides[i];
            path.AddRange(MathUtility.ArcBetweenTwoPoints(
                spans[i - 1][1], spans[i][0], centre, radius, reversed ? -1 : 1, ArcStep));
        }

        path.Add(spans[^1][1]);
        return path;
    }

    private static Vector2[] SpanBetween(Guide from, Guide to) => from.Reversed == to.Reversed
        ? MathUtility.OuterTangentBetweenTwoCircles(
            from.Centre, from.Radius, to.Centre, to.Radius, from.Reversed ? -1 : 1)
        : MathUtility.InnerTangentBetweenTwoCircles(
            from.Centre, from.Radius, to.Centre, from.Radius, from.Reversed ? 1 : -1);

    private readonly record struct Guide(Vector2 Centre, float Radius, bool Reversed);
}
