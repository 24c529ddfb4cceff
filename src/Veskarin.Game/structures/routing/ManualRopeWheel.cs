namespace Tovrin.Builder;

/// <summary>One wheel of a routed rope: where the rope meets it, leaves it, and how far it wraps round it.</summary>
public sealed class ManualRopeWheel
{
    private const int ArcStep = 10;

    public Vector2 position;
    public float radius;

    /// <summary>The rope passes with the wheel on its right, turning it clockwise.</summary>
    public bool clockwise;

    public Vector2 ropeEnter;
    public Vector2 ropeExit;
    public int fullCircleCount;

    /// <summary>Degrees from the entry to the exit in the turning direction, 0 to 360.</summary>
    public float angle;

    public ManualRopeWheel()
    {
    }

    public ManualRopeWheel(Vector2 position, float radius, bool clockwise) =>
        (this.position, this.radius, this.clockwise) = (position, radius, clockwise);

    public ManualRopeWheel(ManualRopeWheel other) : this(other.position, other.radius, other.clockwise) =>
        (ropeEnter, ropeExit, fullCircleCount) = (other.ropeEnter, other.ropeExit, other.fullCircleCount);

    internal List<Vector3> pointsAroundCircle { get; } = [];

    public void EnterFrom(Vector2 point) => ropeEnter = Tangent(point, clockwise ? 0 : 1, ropeEnter);

    public void ExitTowards(Vector2 point) => ropeExit = Tangent(point, clockwise ? 1 : 0, ropeExit);

    /// <summary>
    /// Measures the wrap. A turn is counted as the angle creeps past 270, but not when it jumps across 0.
    /// </summary>
    public void FindAngle(bool loading)
    {
        var measured = MathUtility.FindAngleBetweenThreePoints(ropeEnter, position, ropeExit) * (clockwise ? -1 : 1);
        if (measured < 0)
            measured += 360;
        if (!loading && measured is > 10 and < 340)
            fullCircleCount += measured > 270 && angle < 270 ? 1 : measured < 270 && angle > 270 ? -1 : 0;
        angle = measured;
    }

    /// <summary>Whether the rope has straightened past the wheel and no longer presses on it.</summary>
    public bool LetsGo()
    {
        FindAngle(loading: false);
        return angle > 275 && fullCircleCount <= 0;
    }

    public void CalculatePositions()
    {
        var total = fullCircleCount == 0 ? angle : angle + (fullCircleCount - (angle > 270 ? 1 : 0)) * 360;
        MathUtility.PositionsAroundWheel(
            pointsAroundCircle, ropeEnter, ropeExit, position, radius, total, clockwise ? 1 : -1, ArcStep);
    }

    public void AdjustPositions(Vector2 change)
    {
        (position, ropeEnter, ropeExit) = (position + change, ropeEnter + change, ropeExit + change);
        for (var i = 0; i < pointsAroundCircle.Count; i++)
            pointsAroundCircle[i] += change.WithZ(0);
    }

    public override string ToString() =>
        $"{{Position={position}, radius={radius}, clockwise={clockwise}, ropeEnter={ropeEnter}, ropeExit={ropeExit}, "
        + $"fullCircleCount={fullCircleCount}, angle={angle}, "
        + $"pointsAroundCirlce=[{string.Join(", ", pointsAroundCircle)}]}}\n";

    /// <summary>A point inside the wheel has no tangent, so the rope stays where it was.</summary>
    private Vector2 Tangent(Vector2 point, int side, Vector2 otherwise) =>
        Vector2.Distance(point, position) > radius
            ? MathUtility.FindTangentsFromOuterPoint(position, radius, point)[side]
            : otherwise;
}
