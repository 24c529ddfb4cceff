namespace Veskarin.Engine;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>False if the plane is parallel to the ray or lies behind it.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        var parallel = MathF.Abs(approach) < 1e-7f;
        distance = parallel ? 0 : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return !parallel && distance >= 0;
    }
}
