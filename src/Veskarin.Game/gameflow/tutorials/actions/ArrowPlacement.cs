namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Where a pointing arrow stands: its tip a little off its target, its body out on a side where it covers no control,
/// no part of the structure and nothing beyond the screen, so that the target and its neighbours stay in sight and
/// clickable. Everything here is in pixels of the screen.
/// </summary>
public static class ArrowPlacement
{
    /// <summary>Room between the tip and the target, as a share of the arrow's length.</summary>
    private const float Gap = 0.15f;

    /// <summary>How near a part's line a point of the arrow may come, in pixels.</summary>
    private const float PartClearance = 6;

    /// <summary>Points of the arrow's shape, as (back from the tip, across) in shares of its length: head, then shaft.</summary>
    private static readonly Vector2[] Outline =
    [
        new(0.04f, 0), new(0.2f, 0), new(0.2f, 0.18f), new(0.2f, -0.18f), new(0.38f, 0), new(0.38f, 0.34f),
        new(0.38f, -0.34f), new(0.6f, 0), new(0.6f, 0.1f), new(0.6f, -0.1f), new(0.8f, 0), new(0.97f, 0.1f),
        new(0.97f, -0.1f),
    ];

    /// <summary>
    /// Seconds after which the choice is made again though the target has not moved, for the controls around it that
    /// have come or gone.
    /// </summary>
    public const float LookAgainSeconds = 0.25f;

    private static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>For a control hemmed in on all four sides: at a corner, between the neighbours.</summary>
    private static readonly Vector2[] Corners =
        [.. new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) }.Select(Vector2.Normalize)];

    /// <summary>
    /// A control's arrow, square to one of the control's sides, clear of the marks that read as part of it (its label
    /// and its badge), so that the tip ends at the control itself.
    /// </summary>
    public static ArrowPose AtControl(Rect box, float length, IReadOnlyList<Rect>? marks = null) =>
        choose(box, length, [], null, marks);

    /// <summary>
    /// A world target's arrow. The directions, out from the target, are tried first (square to a part's line, say);
    /// the arrow covers no part of the structure nor the line given, which may be a ghost's.
    /// </summary>
    public static ArrowPose AtPoint(Vector2 point, float length, ReadOnlySpan<Vector2> first, (Vector2, Vector2)? line) =>
        choose(new Rect(point, Vector2.Zero), length, first, line ?? (point, point), null);

    /// <summary>The two directions square to a line on the screen, the one towards the screen's middle first.</summary>
    public static (Vector2, Vector2) Across(Vector2 from, Vector2 to)
    {
        var along = to - from;
        if (along.LengthSquared() < 1e-6f)
            return (Vector2.UnitY, -Vector2.UnitY);
        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
        return Vector2.Dot(normal, screenMiddle - (from + to) / 2) >= 0 ? (normal, -normal) : (-normal, normal);
    }

    /// <summary>How long an arrow, which points along its own x, is on the screen, however it is turned.</summary>
    public static float LengthOf(UiRect arrow) =>
        Vector2.Distance(arrow.ToScreen(Vector2.Zero), arrow.ToScreen(new Vector2(arrow.Extent.X, 0)));

    private static Vector2 screenMiddle => Boot.Host.Display.Size / 2;

    /// <param name="line">For a world target, its own line; null for a control.</param>
    private static ArrowPose choose(
        Rect box, float length, ReadOnlySpan<Vector2> first, (Vector2, Vector2)? line, IReadOnlyList<Rect>? marks)
    {
        Span<Vector2> tries = stackalloc Vector2[first.Length + Sides.Length + Corners.Length];
        first.CopyTo(tries);
        facingMiddle(box, Sides, tries.Slice(first.Length, Sides.Length));
        facingMiddle(box, Corners, tries[(first.Length + Sides.Length)..]);

        ArrowPose? onScreen = null;
        foreach (var outwards in tries)
        {
            var pose = ArrowPose.Towards(box, outwards, length * Gap);
            var (inside, clear) = look(pose, length, box, line, marks);
            if (inside && clear)
                return pose;
            if (inside)
                onScreen ??= pose;
        }
        return onScreen ?? ArrowPose.Towards(box, tries[0], length * Gap);
    }

    /// <summary>The directions, the one that faces the screen's middle most first.</summary>
    private static void facingMiddle(Rect box, Vector2[] directions, Span<Vector2> into)
    {
        directions.CopyTo(into);
        var towardsMiddle = screenMiddle - box.Centre;
        // By insertion, which a handful needs no more than, and which makes no garbage as a sort by a comparer would.
        for (var i = 1; i < into.Length; i++)
        {
            for (var j = i; j > 0 && Vector2.Dot(into[j], towardsMiddle) > Vector2.Dot(into[j - 1], towardsMiddle); j--)
                (into[j], into[j - 1]) = (into[j - 1], into[j]);
        }
    }

    /// <summary>Whether the arrow lies on the screen, and whether it leaves clear all it must.</summary>
    private static (bool inside, bool clear) look(
        ArrowPose pose, float length, Rect target, (Vector2, Vector2)? line, IReadOnlyList<Rect>? marks)
    {
        var screen = Boot.Host.Display.Size;
        var back = -pose.Direction;
        var across = new Vector2(-back.Y, back.X);
        var (inside, clear) = (true, true);
        foreach (var share in Outline)
        {
            var point = pose.Tip + (back * share.X + across * share.Y) * length;
            inside &= point.X >= 0 && point.Y >= 0 && point.X <= screen.X && point.Y <= screen.Y;
            clear &= !target.Contains(point) && !overControl(point) && (line is not { } own || !overPart(point, own))
                && !overMark(point, marks);
        }
        return (inside, clear);
    }

    private static bool overMark(Vector2 point, IReadOnlyList<Rect>? marks)
    {
        for (var i = 0; i < (marks?.Count ?? 0); i++)
        {
            if (marks![i].Contains(point))
                return true;
        }
        return false;
    }

    private static bool overControl(Vector2 point) => UiEvents.HitTest(point)?.FindInParents<Control>() is not null;

    private static bool overPart(Vector2 point, (Vector2 From, Vector2 To) own)
    {
        if (distanceToLine(point, own.From, own.To) < PartClearance)
            return true;
        foreach (var link in Graph.links)
        {
            if (link is { isDeleted: false, node1: { } a, node2: { } b }
                && distanceToLine(point, ArrowHint.ScreenOf(a.position), ArrowHint.ScreenOf(b.position)) < PartClearance)
            {
                return true;
            }
        }
        return false;
    }

    private static float distanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
