/*
 * Keeps a corner and a size and derives the other edges; the tests expect a width and height that
 * are not negative.
 */
namespace Veskarin.Engine;

/// <summary>A rectangle from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public float Right => X + Width;

    public float Top => Y + Height;

    /// <summary>The rectangle between any two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Left and bottom edges count, right and top do not, so a point on the border of two adjoining
    /// rectangles belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < Right && X < other.Right && other.Y < Top && Y < other.Top;
}
