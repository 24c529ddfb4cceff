namespace Tovrin.Utilities;

/// <summary>Draws the line that a rope would take over chosen wheels, for tutorials to show as a guide.</summary>
public static class WheelUtility
{
    private const float SearchRadius = 1;
    private const int ArcStep = 10;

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

    public static List<Vector2> GenerateRopePointsFromChosenWheelList(
        List<Wheel> wheels, Vector2 ropeStart, Vector2 ropeEnd, float radiusInflateRatio)
    {
        List<Wheel> all = [StandInBelow(ropeStart), .. wheels, StandInBelow(ropeEnd)];
        var touches = GenerateRopePointsFromOrderedWheelList(all, radiusInflateRatio);

        List<Vector2> path = [touches[0]];
        for (var i = 1; i < all.Count - 1; i++)
            path.AddRange(ArcBetweenTwoPoints(touches[2 * i - 1], touches[2 * i], all[i], ArcStep, radiusInflateRatio));
        path.Add(touches[^1]);

        all[0].Delete();
        all[^1].Delete();
        return path;
    }

    /// <summary>Both ends of every straight span. The first and last wheel keep their true size.</summary>
    public static List<Vector2> GenerateRopePointsFromOrderedWheelList(List<Wheel> wheels, float radiusInflateRatio)
    {
        List<Vector2> touches = [];
        for (var i = 0; i + 1 < wheels.Count; i++)
        {
            var (from, to) = (wheels[i], wheels[i + 1]);
            touches.AddRange(from.clockwise == to.clockwise
                ? OuterTangentBetweenTwoWheels(from, to, radiusInflateRatio, i > 0, i < wheels.Count - 2)
                : InnerTangentBetweenTwoWheels(from, to, radiusInflateRatio, i > 0));
        }
        return touches;
    }

    public static Vector2[] OuterTangentBetweenTwoWheels(
        Wheel wheel1, Wheel wheel2, float radiusInflateRatio, bool inflateFirst, bool inflateLast) =>
        MathUtility.OuterTangentBetweenTwoCircles(
            wheel1.position, wheel1.radius * (inflateFirst ? radiusInflateRatio : 1),
            wheel2.position, wheel2.radius * (inflateLast ? radiusInflateRatio : 1), TurnOf(wheel1));

    /// <summary>Both wheels are taken to be the size of the first.</summary>
    public static Vector2[] InnerTangentBetweenTwoWheels(
        Wheel wheel1, Wheel wheel2, float radiusInflateRatio, bool inflateFirst)
    {
        var radius = wheel1.radius * (inflateFirst ? radiusInflateRatio : 1);
        return MathUtility.InnerTangentBetweenTwoCircles(
            wheel1.position, radius, wheel2.position, radius, -TurnOf(wheel1));
    }

    public static List<Vector2> ArcBetweenTwoPoints(
        Vector2 point1, Vector2 point2, Wheel wheel, int resolutionInDegrees, float radiusInflateRatio) =>
        MathUtility.ArcBetweenTwoPoints(
            point1, point2, wheel.position, wheel.radius * radiusInflateRatio, TurnOf(wheel), resolutionInDegrees);

    /// <summary>Here the flag reads the other way round: the line runs counter-clockwise about a set wheel.</summary>
    private static int TurnOf(Wheel wheel) => wheel.clockwise ? -1 : 1;

    private static Wheel StandInBelow(Vector2 point)
    {
        var wheel = ResourceManager.GetResource<Wheel>(GraphItemType.Wheel, GraphType.Tower);
        wheel.Transform.Position2D = point - Vector2.UnitY * wheel.radius;
        return wheel;
    }
}
