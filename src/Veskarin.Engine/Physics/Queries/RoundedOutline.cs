/*
 * Holds a shape as points and a radius, and answers overlap and cast queries against it. A shape
 * is filled by Clear, Add and setting Radius; Measure must follow, because Reaches compares only
 * the box it stored. Overlaps and Cast work from the points themselves and leave the edge
 * arithmetic to Segments. One or two points pass through the same loops as a polygon, as edges
 * that are degenerate or run both ways.
 */
using System.Runtime.InteropServices;

namespace Veskarin.Engine.Physics;

/// <summary>Any 2D shape, as everything within a radius of a point, a segment or a solid polygon.</summary>
internal sealed class RoundedOutline
{
    public List<Vector2> Points { get; } = [];

    public float Radius { get; set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so it must not be held across a call that adds points.
    /// </summary>
    public ReadOnlySpan<Vector2> Span => CollectionsMarshal.AsSpan(Points);

    public static (Vector2 Min, Vector2 Max) Extent(ReadOnlySpan<Vector2> points, float radius)
    {
        // With no points the box stays inside out, so once measured an empty outline reaches
        // nothing.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min - new Vector2(radius), max + new Vector2(radius));
    }

    public void Clear()
    {
        Points.Clear();
        Radius = 0;
    }

    public void Add(ReadOnlySpan<Vector2> points, in Matrix3x2 placement)
    {
        foreach (var point in points)
            Points.Add(Vector2.Transform(point, placement));
    }

    public void Measure() => (Min, Max) = Extent(Span, Radius);

    public bool Reaches(Vector2 min, Vector2 max) =>
        min.X <= Max.X && min.Y <= Max.Y && max.X >= Min.X && max.Y >= Min.Y;

    public bool Overlaps(ReadOnlySpan<Vector2> other, float otherRadius)
    {
        var own = Span;
        if (own.IsEmpty || other.IsEmpty)
            return false;
        // A shape wholly inside another may have no edge near it, so this is asked first. One
        // point of each is enough, since a shape only partly inside has edges that cross.
        if (Encloses(own, other[0]) || Encloses(other, own[0]))
            return true;
        for (int i = 0, iBefore = own.Length - 1; i < own.Length; iBefore = i++)
        {
            for (int j = 0, jBefore = other.Length - 1; j < other.Length; jBefore = j++)
            {
                if (Segments.AreWithin(Radius + otherRadius, other[jBefore], other[j], own[iBefore], own[i]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where a circle moving along a unit direction first meets the shape; at once when it starts in it.
    /// </summary>
    public (float Distance, Vector2 Point, Vector2 Normal)? Cast(
        Vector2 origin, float radius, Vector2 direction, float far)
    {
        if (Overlaps([origin], radius))
            return (0, origin, -direction);

        var own = Span;
        var reach = Radius + radius;
        Vector2? normal = null;
        // The circle is shrunk to a point and the shape grown by reach: a circle around each
        // corner and a shifted line for each side. Each hit lowers far, so the nearest wins.
        for (int i = 0, before = own.Length - 1; i < own.Length; before = i++)
        {
            var (a, b) = (own[before], own[i]);
            if (reach > 0 && Segments.Cast(origin, direction, b, reach) is { } toCorner && toCorner <= far)
                (far, normal) = (toCorner, (origin + direction * toCorner - b) / reach);
            if (a == b)
                continue;
            // Turned to face the oncoming circle, which makes the winding irrelevant and serves
            // both sides of a lone segment.
            var facing = Plane2D.RightOf(Vector2.Normalize(b - a));
            facing = Vector2.Dot(facing, direction) > 0 ? -facing : facing;
            if (Segments.Cast(origin, direction, a + facing * reach, b + facing * reach) is { } toSide && toSide <= far)
                (far, normal) = (toSide, facing);
        }

        // Steps back from the circle's centre to its rim. A circle of radius 0.25 sent from (-3,
        // 0) along +x at a point of radius 0.5 in (0, 0) stops after 2.25, and the contact is
        // (-0.5, 0).
        return normal is { } outwards ? (far, origin + direction * far - outwards * radius, outwards) : null;
    }

    private static bool Encloses(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        if (polygon.Length < 3)
            return false;
        var winding = 0;
        for (int i = 0, before = polygon.Length - 1; i < polygon.Length; before = i++)
        {
            var (a, b) = (polygon[before], polygon[i]);
            // A corner level with the point counts as below it, so two edges sharing that corner
            // are not both counted. Of the rest, only edges to the right of the point change the
            // winding.
            if (a.Y <= point.Y == b.Y <= point.Y)
                continue;
            var upwards = b.Y > a.Y;
            if (Vector2.Cross(b - a, point - a) > 0 == upwards)
                winding += upwards ? 1 : -1;
        }

        return winding != 0;
    }
}
