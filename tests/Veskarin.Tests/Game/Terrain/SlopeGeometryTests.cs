/*
 * Checks the geometry behind a slope on plain points, without starting a game. The tests go from
 * the smooth curve, to its thinned profile, to height and lower-surface queries on a polyline, and
 * last to the triangles that fill the wall below. The overhang is the shared hard case, because
 * one x can meet it at several heights.
 */
using static Tovrin.Sandbox.SlopePointType;

namespace Veskarin.Tests.Terrain;

/// <summary>The curve of a slope, and the walls under it.</summary>
public sealed class SlopeGeometryTests
{
    /// <summary>Runs right, back left above itself, and right again.</summary>
    private static readonly Vector2[] Overhang = [new(0, 10), new(10, 10), new(5, 20), new(20, 20)];

    [Fact]
    public void A_slope_is_smooth_at_curve_points_and_has_a_corner_at_hard_ones()
    {
        var curve = new SmoothCurve();
        curve.Set(
            new(0, 12), [new(10, 20), new(25, 14), new(40, 30), new(50, 22)],
            [SlopePointType.Curve, SlopePointType.Curve, Hard, SlopePointType.Curve], new(60, 12));

        var segments = curve.Segments.ToArray();
        // Compares the direction in which one segment leaves a knot with the direction in which
        // the next one sets out. Six knots make five segments and so four joints; the third is the
        // Hard point at (40, 30).
        var kinks = segments.Zip(segments.Skip(1), (a, b) => (a.End - a.Control2).AngleTo(b.Control1 - b.Start));

        Assert.Equal([false, false, true, false], kinks.Select(degrees => degrees > 0.01f));
        Assert.Equal(curve.Knots.Skip(1), segments.Select(segment => segment.getBezierPoint(2)));
    }

    [Fact]
    public void A_profile_is_thinned_to_its_spacing_but_keeps_each_knot_once()
    {
        Vector2[] knots = [new(0, 12), new(20, 12), new(20.2f, 12), new(30, 12)];
        var profile = new SlopeProfile();

        profile.Sample(-10, knots, [Hard, Hard, Hard, Hard], 40, spacing: 1);

        var points = profile.CurvePoints;
        Assert.All(knots, knot => Assert.Single(points, knot));
        // Pairs that end in a knot are exempt, since (20.2, 12) must stay although it lies only
        // 0.2 after (20, 12).
        Assert.All(
            points.Zip(points.Skip(1)).SkipLast(1).Where(pair => !knots.Contains(pair.Second)),
            pair => Assert.True(Vector2.Distance(pair.First, pair.Second) >= 1));
        Assert.Equal((new Vector2(-10, 0), new Vector2(40, 0)), (points[0], points[^1]));
        Assert.Equal((knots[0], knots[^1]), (profile.LinePoints[0], profile.LinePoints[^1]));
    }

    /// <summary>
    /// At x = 7 the overhang is crossed at 10, 16 and 20, and the lowest counts. Beyond either end
    /// the height is 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 10)]
    [InlineData(15, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 0)]
    public void The_height_of_a_profile_is_its_lowest_crossing(float x, float height) =>
        Assert.Equal(height, Polyline.HeightAt([.. Overhang], x));

    [Fact]
    public void Neighbouring_ground_joins_an_overhang_at_its_lower_surface() => Assert.Equal(
        [0, 10, 20], Polyline.LowerSurface([.. Overhang.Select(point => point.WithZ())]).Select(point => point.X));

    [Fact]
    public void A_wall_under_an_overhang_is_covered_exactly()
    {
        var wall = Polyline.ClosedAt([.. Overhang], y: 0);

        var areas = Triangulation.Of(Triangulation.Clockwise(wall))
            .Select(t => Vector3.Cross((t.C - t.A).WithZ(), (t.B - t.A).WithZ()).Z / 2)
            .ToList();

        // A triangle wound the other way would have a negative area and could hide an overlap in
        // the sum.
        Assert.All(areas, area => Assert.True(area >= 0));
        // A 20 by 10 block, plus a trapezoid 10 wide at the bottom, 15 at the top and 10 high,
        // gives 325.
        Assert.Equal(20 * 10 + (10 + 15) * 10 / 2, areas.Sum());
    }
}
