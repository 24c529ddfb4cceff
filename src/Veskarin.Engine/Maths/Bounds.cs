/*
 * Stores two corners and derives the rest from them. Growing keeps the smaller Min and the larger
 * Max per axis, so growing the default box also takes in the origin. Only equal corners count as
 * empty; a box flat on one axis does not.
 */
namespace Veskarin.Engine;

/// <summary>An axis-aligned box. The default is empty: a point at the origin.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public bool IsEmpty => Min == Max;

    public static Bounds Around(Vector3 centre, Vector3 size = default) => new(centre - size / 2, centre + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Seeding with the first point keeps the origin out of the result; with no points the
        // default comes back.
        var bounds = points.IsEmpty ? default : Around(points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by the margin on every side.</summary>
    public Bounds Padded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => !IsEmpty && ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The absolute rows add up each side's reach along the world axes: a 2 by 1 box turned 90
        // degrees about z becomes 1 by 2.
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size.AsVector3());
    }
}
