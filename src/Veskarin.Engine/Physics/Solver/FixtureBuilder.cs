/*
 * Turns an outline into solver fixtures and appends them to the caller's list. One or two points
 * become circles, with a rectangle between them where there is room. Longer outlines are tidied
 * first, then kept whole if small and convex, or else covered by one slab behind each edge. Slabs
 * carry their edge in the FixtureTag, which is what lets SeamSmoother recognise them.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Dynamics = nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Veskarin.Engine.Physics;

/// <summary>Cuts a collider's outline into the convex pieces that the solver can work with.</summary>
internal static class FixtureBuilder
{
    private const int MostCorners = 8;
    private const float ShortestEdge = 0.004f;
    private const float PolygonSkin = 0.01f;
    private const float DeepestSlab = 1.5f;

    /// <summary>
    /// Masses are set outright, but the library works out no centroid for a weightless polygon. Its search for the
    /// touching face starts there, and from a wrong one it can push a body out through the far side of a thin deck.
    /// </summary>
    private const float Density = 1;

    public static void Build(Collider collider, RoundedOutline outline, List<Dynamics.Fixture> fixtures)
    {
        var points = outline.Points;
        if (points.Count > 2)
        {
            AddPolygon(collider, Tidy(points), fixtures);
            return;
        }

        if (outline.Radius <= 0)
            return;
        foreach (var centre in points)
            Add(new CircleShape(outline.Radius, 0) { Position = centre.ToSolver() }, new FixtureTag(collider),
                fixtures);
        // The rectangle is thinner than the circles by the skin that the solver keeps around
        // polygons, so the surfaces line up: radius 0.5 gives a half-width of 0.49. At a radius of
        // 0.02 or less the circles stand alone.
        if (points is [var a, var b] && Vector2.Distance(a, b) > ShortestEdge && outline.Radius > 2 * PolygonSkin)
        {
            var side = Plane2D.RightOf(Vector2.Normalize(b - a)) * (outline.Radius - PolygonSkin);
            // This order runs counter-clockwise, as AddConvex needs in order to see a positive
            // area.
            AddConvex([a + side, b + side, b - side, a - side], new FixtureTag(collider), fixtures);
        }
    }

    private static void AddPolygon(Collider collider, List<Vector2> points, List<Dynamics.Fixture> fixtures)
    {
        if (points.Count < 3)
            return;
        if (points.Count <= MostCorners && IsConvex(points))
        {
            AddConvex(points, new FixtureTag(collider), fixtures);
            return;
        }

        for (var i = 0; i < points.Count; i++)
        {
            var edge = SurfaceEdge.Of(points, i);
            // Slabs from opposite edges share the thickness between them. A deck 0.4 thick gets
            // slabs 0.2 deep, one 10 thick gets 1.5, and one 0.01 thick is raised to 0.02 by the
            // line below.
            var depth = MathF.Min(ThicknessBehind(points, i, edge) / 2, DeepestSlab);
            AddConvex(Tidy(edge.Slab(MathF.Max(depth, 2 * PolygonSkin))), new FixtureTag(collider, edge), fixtures);
        }
    }

    private static void AddConvex(List<Vector2> points, FixtureTag tag, List<Dynamics.Fixture> fixtures)
    {
        // Drops slivers, and also anything clockwise, whose area is negative.
        if (points.Count >= 3 && TwiceArea(points) > 1e-6f)
            Add(new PolygonShape(new Vertices(points.Select(point => point.ToSolver())), Density), tag, fixtures);
    }

    private static void Add(Shape shape, FixtureTag tag, List<Dynamics.Fixture> fixtures) =>
        fixtures.Add(new Dynamics.Fixture(shape) { Tag = tag });

    /// <summary>The outline counter-clockwise and without repeated points.</summary>
    private static List<Vector2> Tidy(List<Vector2> points)
    {
        List<Vector2> tidy = [];
        foreach (var point in points)
        {
            if (tidy.Count == 0 || Vector2.Distance(point, tidy[^1]) > ShortestEdge)
                tidy.Add(point);
        }

        // The loop above compares neighbours only, so the end of the list is still to be checked
        // against its start.
        while (tidy.Count > 1 && Vector2.Distance(tidy[0], tidy[^1]) <= ShortestEdge)
            tidy.RemoveAt(tidy.Count - 1);
        if (TwiceArea(tidy) < 0)
            tidy.Reverse();
        return tidy;
    }

    /// <summary>
    /// Adds up a fan of signed triangles from the first point: positive when counter-clockwise, 2
    /// for a unit square. Parts outside a concave outline cancel out.
    /// </summary>
    private static float TwiceArea(List<Vector2> points)
    {
        var sum = 0f;
        for (var i = 1; i + 1 < points.Count; i++)
            sum += Vector2.Cross(points[i] - points[0], points[i + 1] - points[0]);
        return sum;
    }

    /// <summary>
    /// Expects counter-clockwise points, so Tidy has to come first. Corners that lie on a straight
    /// line are accepted.
    /// </summary>
    private static bool IsConvex(List<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[(i + 1) % points.Count];
            if (Vector2.Cross(corner - points[i], points[(i + 2) % points.Count] - corner) < 0)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Looks inwards from the middle of the edge for the nearest other edge. If there is none the
    /// result is float.MaxValue, which the caller caps at DeepestSlab.
    /// </summary>
    private static float ThicknessBehind(List<Vector2> points, int index, SurfaceEdge edge)
    {
        var (middle, nearest) = ((edge.From + edge.To) / 2, float.MaxValue);
        for (var i = 0; i < points.Count; i++)
        {
            if (i != index && Segments.Cast(middle, -edge.Normal, points[i], points[(i + 1) % points.Count]) is { } far)
                nearest = MathF.Min(nearest, far);
        }

        return nearest;
    }
}
