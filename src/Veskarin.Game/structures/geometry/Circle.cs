namespace Tovrin;

/// <summary>A circle in the plane. Two circles are the same only if they are one object.</summary>
public sealed class Circle(float radius, Vector2 centre)
{
    public readonly float radius = radius;
    public readonly Vector2 centre = centre;
}
