namespace Tovrin;

/// <summary>How far out a file may put anything. A place beyond it is damage, and would stall the physics.</summary>
public static class WorldExtent
{
    /// <summary>Twenty-five of the widest mountains that the editor makes.</summary>
    private const float Farthest = 10_000;

    /// <summary>False for what is not a number, too.</summary>
    public static bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point), new Vector3(Farthest));

    public static bool Contains(Vector2 point) => Contains(point.WithZ());
}
