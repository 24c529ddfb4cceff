using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>
/// Looks at a tutorial's arrow as a player would: where its tip is, which way it points, and what lies under the
/// painted shape, in pixels of the screen.
/// </summary>
internal static class ArrowLook
{
    /// <summary>The arrow's outline in its picture, 48 units square, pointing along x.</summary>
    private static readonly Vector2[] Outline = [new(2, 18), new(28, 18), new(28, 6), new(46, 24), new(28, 42), new(28, 30), new(2, 30)];

    private const float PictureSize = 48;

    /// <summary>How near the tip must come to its target, as a share of the arrow's length.</summary>
    private const float Reach = 0.5f;

    /// <summary>
    /// What is wrong with an arrow that should point at a control's box; nothing for a good one. The marks are the
    /// pieces that belong to the control though they may lie outside its box, as its label and its count badge.
    /// </summary>
    public static IEnumerable<string> AtControl(UiRect arrow, Rect target, IReadOnlyList<(string Name, Rect Box)>? marks = null)
    {
        var (tip, tail) = (Point(arrow, 46, 24), Point(arrow, 2, 24));
        var length = Vector2.Distance(tip, tail);
        if (target.Contains(tip))
            yield return $"its tip {tip} lies on its target {target}";
        else if (DistanceTo(target, tip) > Reach * length)
            yield return $"its tip {tip} is {DistanceTo(target, tip):0} px from its target {target}";
        if (!PointsAt(tip, tail, target.Centre))
            yield return $"it points from {tail} to {tip}, away from {target.Centre}";
        foreach (var point in Shape(arrow))
        {
            if (target.Contains(point))
            {
                yield return $"it covers its target at {point}";
                yield break;
            }
        }
        foreach (var (name, box) in marks ?? [])
        {
            if (Shape(arrow).Any(box.Contains))
                yield return $"it covers its target's {name} {box}";
        }
        foreach (var fault in Covered(arrow))
            yield return fault;
    }

    /// <summary>What is wrong with an arrow that should point at a spot of the world, beside a part's line.</summary>
    public static IEnumerable<string> AtSpot(UiRect arrow, Vector2 spot, (Vector2 From, Vector2 To)? line)
    {
        var target = ArrowHint.ScreenOf(spot);
        var (tip, tail) = (Point(arrow, 46, 24), Point(arrow, 2, 24));
        var length = Vector2.Distance(tip, tail);
        if (Vector2.Distance(tip, target) > Reach * length)
            yield return $"its tip {tip} is {Vector2.Distance(tip, target):0} px from its spot {target}";
        if (!PointsAt(tip, tail, target))
            yield return $"it points from {tail} to {tip}, away from {target}";

        List<(Vector2, Vector2)> parts = [.. Graph.links.Where(link => link is { isDeleted: false, node1: not null, node2: not null })
            .Select(link => (ArrowHint.ScreenOf(link.node1!.position), ArrowHint.ScreenOf(link.node2!.position)))];
        if (line is { } own)
            parts.Add((ArrowHint.ScreenOf(own.From), ArrowHint.ScreenOf(own.To)));
        foreach (var point in Shape(arrow))
        {
            var under = parts.FindIndex(part => DistanceToLine(point, part.Item1, part.Item2) < 3);
            if (under >= 0)
            {
                yield return $"it covers the part from {parts[under].Item1} to {parts[under].Item2} at {point}";
                yield break;
            }
        }
        foreach (var fault in Covered(arrow))
            yield return fault;
    }

    /// <summary>The controls that lie under the arrow, where a click would reach them and the eye not see them.</summary>
    public static IEnumerable<string> Covered(UiRect arrow) => Shape(arrow)
        .Select(point => UiEvents.HitTest(point)?.FindInParents<Control>())
        .OfType<Control>().Distinct()
        .Select(control => $"it covers the control '{control.Owner.FindInChildren<Label>()?.Text ?? control.Owner.Name}'");

    /// <summary>Points spread over the painted arrow.</summary>
    public static IEnumerable<Vector2> Shape(UiRect arrow)
    {
        const int Steps = 16;
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; j <= Steps; j++)
            {
                var local = new Vector2(i, j) * PictureSize / Steps;
                if (Inside(local))
                    yield return Point(arrow, local.X, local.Y);
            }
        }
    }

    private static Vector2 Point(UiRect arrow, float x, float y) => arrow.ToScreen(new Vector2(x, y) / PictureSize * arrow.Extent);

    private static bool PointsAt(Vector2 tip, Vector2 tail, Vector2 target) =>
        Vector2.Dot(Vector2.Normalize(tip - tail), Vector2.Normalize(target - tail)) > 0.8f;

    private static bool Inside(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Outline.Length - 1; i < Outline.Length; j = i++)
        {
            var (a, b) = (Outline[i], Outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    private static float DistanceTo(Rect box, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
