/*
 * Calls MathUtility's circle, tangent, arc and segment functions on small figures worked out by
 * hand, without starting a game. Besides the values, the tests fix the conventions of the results:
 * the order of paired points, the meaning of a side or direction sign, and what comes back when
 * there is no ordinary answer.
 */
namespace Veskarin.Tests.Structures;

/// <summary>The circles and lines that building and routing rest on.</summary>
public sealed class GeometryTests
{
    private static readonly Circle Unit = new(1, Vector2.Zero);

    [Fact]
    public void Crossings_and_tangents_come_right_hand_first()
    {
        // Unit circles with centres 1 apart cross at x = 0.5 and y = ±√3/2. The tangents from (2,
        // 0) touch at 60 degrees either way, which gives the same two points.
        Vector2[] expected = [new(0.5f, -0.866f), new(0.5f, 0.866f)];

        AssertNear(expected, MathUtility.FindCircleCircleIntersections(Vector2.Zero, 1, Vector2.UnitX, 1));
        AssertNear(expected, MathUtility.FindTangentsFromOuterPoint(Vector2.Zero, 1, new(2, 0)));
        // From inside the circle there is no tangent, yet two entries come back, both the rim
        // point (1, 0).
        AssertNear([new(1, 0), new(1, 0)], MathUtility.FindTangentsFromOuterPoint(Vector2.Zero, 1, new(0.5f, 0)));
        // Centres 3 apart with radii adding up to 2 never meet; the result is two zero vectors,
        // not an empty list.
        AssertNear([default, default], MathUtility.FindCircleCircleIntersections(new(1, 1), 1, new(4, 1), 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_inner_tangent_touches_both_circles_on_opposite_sides(int side)
    {
        Vector2 first = new(1, 2), second = new(6, 4);

        var touch = MathUtility.InnerTangentBetweenTwoCircles(first, 1, second, 0.5f, side);

        // A tangent is perpendicular to the radius at its touching point, so both dot products
        // vanish.
        Assert.Equal(0, Vector2.Dot(touch[1] - touch[0], touch[0] - first), 0.001);
        Assert.Equal(0, Vector2.Dot(touch[1] - touch[0], touch[1] - second), 0.001);
        // A side of 1 puts the first touching point above the line of centres and the second
        // below; -1 swaps them.
        Assert.Equal(side > 0, MathUtility.IsPointAboveLine(first, touch[0], second));
        Assert.Equal(side < 0, MathUtility.IsPointAboveLine(first, touch[1], second));
    }

    [Fact]
    public void A_line_crosses_a_circle_beyond_its_two_points_but_not_from_inside()
    {
        // Both points lie left of the circle, so the line is carried on past them; the far
        // crossing comes first.
        AssertNear([new(1, 0), new(-1, 0)], MathUtility.FindLineCircleIntersections(Unit, new(-2, 0), new(-1.5f, 0))!);
        Assert.Null(MathUtility.FindLineCircleIntersections(Unit, new(-0.5f, 0), new(0.5f, 0)));
        Assert.Null(MathUtility.FindLineCircleIntersections(Unit, new(-2, 2), new(2, 2)));
    }

    [Theory]
    [InlineData(-1, 9, 70)]
    [InlineData(1, 27, 110)]
    public void An_arc_takes_the_way_round_that_it_is_told(int direction, int points, float lastStep)
    {
        var arc = MathUtility.ArcBetweenTwoPoints(Vector2.UnitX, Vector2.UnitY, Vector2.Zero, 1, direction, 10);

        // The counts fit steps of 10 from the start plus the end point itself: 0 to 70 and then 90
        // make 9, and 360 down to 110 and then 90 make 27.
        Assert.Equal(points, arc.Count);
        Assert.Equal(lastStep, arc[^2].Angle, 0.01);
    }

    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(2, 0, 3, 1, true)]
    [InlineData(1, 0, 5, 0, true)]
    [InlineData(3, 0, 5, 0, false)]
    [InlineData(1, 0.1f, 1, 1, false)]
    public void Segments_meet_when_they_cross_touch_or_overlap(float x1, float y1, float x2, float y2, bool meet) =>
        Assert.Equal(
            meet, MathUtility.LineSegmentLineSegmentIntersection(default, new(2, 0), new(x1, y1), new(x2, y2)));

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_outline_of_a_nodes_reach_runs_along_the_edge_of_what_all_its_links_allow(int links)
    {
        List<Circle> all = [new(4, new(20, 20)), new(4, new(23, 20)), new(3.5f, new(21, 23))];
        var reach = all[..links];

        var outline = MathUtility.MaxDistanceForMultipleCircles(reach);

        // A largest value of zero means that the point is on the rim of at least one circle and
        // outside none.
        Assert.All(outline, point =>
            Assert.Equal(0, reach.Max(circle => Vector2.Distance(point, circle.centre) - circle.radius), 0.01));
        // Pairing the outline with itself moved on by one also tests the step from the last point
        // back to the first.
        Assert.All(outline.Zip([.. outline[1..], outline[0]]),
            step => Assert.True(step.First.Approx(step.Second, 0.2f)));
    }

    private static void AssertNear(Vector2[] expected, List<Vector2> actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector2.Distance(a, b) < 0.001f);
}
