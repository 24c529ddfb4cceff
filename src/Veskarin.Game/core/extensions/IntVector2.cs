namespace Tovrin;

/// <summary>A point on a whole-number grid. Fractions are cut off towards zero.</summary>
public readonly record struct IntVector2(int x, int y)
{
    public IntVector2(float x, float y) : this((int)x, (int)y) { }

    public static implicit operator Vector3(IntVector2 point) => new(point.x, point.y, 0);

    public static explicit operator IntVector2(Vector3 point) => new(point.X, point.Y);

    public static Vector3 operator *(IntVector2 point, float factor) => (Vector3)point * factor;
}
