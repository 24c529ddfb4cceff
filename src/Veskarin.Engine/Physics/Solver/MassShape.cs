/*
 * Works out a body's centre of mass and its squared radius of gyration from the areas of its
 * colliders. Measure does so for one outline about that outline's own centre, and Of combines the
 * results, leaving triggers out. Colliders that overlap count in full each.
 */
namespace Veskarin.Engine.Physics;

/// <summary>How a body's mass is spread: evenly over its solid colliders.</summary>
internal readonly record struct MassShape(Vector2 Centre, float GyrationSquared)
{
    private const float ShapelessGyrationSquared = 0.1f;

    public static MassShape Of(List<Collider> colliders)
    {
        var (area, moment, secondMoment) = (0f, Vector2.Zero, 0f);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            var (partArea, centre, gyrationSquared) = Measure(collider.BodyOutline);
            area += partArea;
            moment += partArea * centre;
            // Each part's spread is moved to the body's origin so that the parts can be added, and
            // moved back to the common centre at the end. Two equal parts at x = -1 and x = 1 add
            // 1 to their own spread.
            secondMoment += partArea * (gyrationSquared + centre.LengthSquared());
        }

        if (area < 1e-8f)
            return new MassShape(default, ShapelessGyrationSquared);
        var middle = moment / area;
        return new MassShape(middle, MathF.Max(secondMoment / area - middle.LengthSquared(), 1e-5f));
    }

    private static (float Area, Vector2 Centre, float GyrationSquared) Measure(RoundedOutline outline)
    {
        var (points, radius) = (outline.Points, outline.Radius);
        if (points.Count == 0)
            return default;
        if (points.Count <= 2)
        {
            var length = Vector2.Distance(points[0], points[^1]);
            // A single point has length 0, which leaves a circle's area and half its squared
            // radius. For a capsule the spread is an approximation.
            return (radius * (MathF.PI * radius + 2 * length), (points[0] + points[^1]) / 2,
                radius * radius / 2 + length * (length + 3 * radius) / 12);
        }

        var (area, moment, secondMoment) = (0f, Vector2.Zero, 0f);
        for (var i = 1; i + 1 < points.Count; i++)
        {
            var (a, b) = (points[i] - points[0], points[i + 1] - points[0]);
            var triangle = Vector2.Cross(a, b) / 2;
            area += triangle;
            moment += triangle * (a + b) / 3;
            secondMoment += triangle * (a.LengthSquared() + Vector2.Dot(a, b) + b.LengthSquared()) / 6;
        }

        if (MathF.Abs(area) < 1e-8f)
            return default;
        var centre = moment / area;
        // Clockwise points make area, moment and secondMoment all negative, so the quotients hold
        // and only the area needs its sign removed. A unit square gives 2/3 - 1/2 = 1/6.
        return (MathF.Abs(area), points[0] + centre, secondMoment / area - centre.LengthSquared());
    }
}
