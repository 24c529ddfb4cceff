namespace Veskarin.Engine.Physics;

/// <summary>An axis-aligned box by its corners, for ruling things out quickly.</summary>
internal readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public static Box3 Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>The half size of the axis-aligned box around a transformed one.</summary>
    public static Vector3 Reach(Vector3 half, in Matrix4x4 m) =>
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Box3 Transformed(in Matrix4x4 m)
    {
        if (IsEmpty)
            return this;
        var (centre, reach) = (Vector3.Transform(Centre, m), Reach((Max - Min) / 2, m));
        return new Box3(centre - reach, centre + reach);
    }

    /// <summary>How far a box of the given half size travels before it touches this one, if it does in time.</summary>
    public float? Entry(Vector3 origin, Vector3 direction, Vector3 half, float far)
    {
        if (IsEmpty)
            return null;

        // Each axis by name: picked by a number, the vectors' elements would be read back from memory.
        var (low, high, near) = (Min - half - origin, Max + half - origin, 0f);
        return Sweep.Narrow(low.X, high.X, direction.X, ref near, ref far)
            && Sweep.Narrow(low.Y, high.Y, direction.Y, ref near, ref far)
            && Sweep.Narrow(low.Z, high.Z, direction.Z, ref near, ref far)
            ? near
            : null;
    }
}
