/*
 * Keeps the ordered wheels between Start and End, each with the points where the rope enters and
 * leaves it; straight spans join one wheel's exit to the next one's entry. Sweep serves a dragged
 * end and catches or drops only at the tail, so End must be set before it is called with the old
 * position. Recalculate serves structure changes: it relocates known wheels, refits tangents,
 * drops wheels that let go, then looks for new catches along every span. Both detect catches with
 * collisionWithWheel and insert them through AddWheel, which also refits the neighbours.
 */
namespace Tovrin.Builder;

/// <summary>
/// The wheels that a rope wraps between two points: it catches on those it is pulled across, and slips off again.
/// </summary>
internal sealed class RopeRoute
{
    /// <summary>
    /// Gives 21 tests, both ends included: a drag of 10 units is checked every 0.5.
    /// </summary>
    private const int SweepSteps = 20;

    /// <summary>
    /// Reused by every linecast, so hits must be read before the next cast.
    /// </summary>
    private readonly Hit2D[] lineHits = new Hit2D[20];

    public List<ManualRopeWheel> Wheels { get; } = [];

    public Vector2 Start { get; set; }

    public Vector2 End { get; set; }

    /// <summary>Where the last straight span begins.</summary>
    public Vector2 LastExit => ExitBefore(Wheels.Count);

    /// <summary>
    /// Follows the free end from where it was, so that a fast drag misses no wheel. One change at a time.
    /// </summary>
    public void Sweep(Vector2 endBefore)
    {
        for (var i = 0; i <= SweepSteps; i++)
        {
            var end = Vector2.Lerp(endBefore, End, (float)i / SweepSteps);
            var current = WheelAt(Wheels.Count - 1);
            // LastExit reads this wheel's exit, so the exit has to face the trial end before the
            // span is tested.
            current?.ExitTowards(end);
            if (collisionWithWheel(LastExit, end, current, null) is { } caught)
            {
                AddWheel(caught, Wheels.Count);
                break;
            }

            if (current?.LetsGo() == true)
            {
                Wheels.Remove(current);
                break;
            }
        }

        if (Wheels is not [.., var last])
            return;
        // After a removal, the new last wheel still faces the one that has gone, so it is aimed at
        // the true End here.
        last.ExitTowards(End);
        last.CalculatePositions();
    }

    /// <summary>Brings the route in line with a structure that has changed.</summary>
    public void Recalculate()
    {
        // Positions come before tangents, and tangents before LetsGo, so that each wheel is judged
        // on the current layout.
        findWheels();
        findWheelTangents();
        if (Wheels.RemoveAll(wheel => wheel.LetsGo()) > 0)
        {
            // Wheels beside a removed one still hold tangents to it.
            findWheelTangents();
            Wheels.ForEach(wheel => wheel.FindAngle(loading: false));
        }

        Wheels.ForEach(wheel => wheel.CalculatePositions());

        // A span can catch each wheel once; the bound keeps a degenerate layout from catching one for ever.
        for (var left = Graph.entities.Count; left > 0 && Wheels.Count > 0 && findWheelCollisions();)
            left--;
    }

    private ManualRopeWheel? WheelAt(int index) => index >= 0 && index < Wheels.Count ? Wheels[index] : null;

    /// <summary>
    /// Span i runs from ExitBefore(i) to EntryAt(i). With two wheels, span 0 begins at Start and
    /// span 2 finishes at End.
    /// </summary>
    private Vector2 ExitBefore(int index) => WheelAt(index - 1)?.ropeExit ?? Start;

    private Vector2 EntryAt(int index) => WheelAt(index)?.ropeEnter ?? End;

    private void findWheels()
    {
        // Runs backwards so that a removal does not shift the wheels still to be visited.
        for (var i = Wheels.Count - 1; i >= 0; i--)
        {
            var known = Wheels[i];
            // Searches where the wheel used to be: one still found there is followed by the
            // distance it moved, otherwise the rope drops it.
            if (Graph.GetGraphItemAtArea<Wheel>(known.position, known.radius, null, GraphType.Tower) is { } wheel)
                known.AdjustPositions(wheel.position - known.position);
            else
                Wheels.RemoveAt(i);
        }
    }

    private void findWheelTangents()
    {
        for (var i = 0; i + 1 < Wheels.Count;)
        {
            var (from, to) = (Wheels[i], Wheels[i + 1]);
            var side = from.clockwise ? 1 : -1;
            // Wheels turning the same way are joined along one side; opposite turns need a line
            // that crosses between them.
            var tangent = from.clockwise == to.clockwise
                ? MathUtility.OuterTangentBetweenTwoCircles(from.position, from.radius, to.position, to.radius, side)
                : MathUtility.InnerTangentBetweenTwoCircles(from.position, from.radius, to.position, to.radius, -side);
            // NaN means the pair has no such tangent. The first wheel is dropped and the index
            // steps back: for A, B, C failing at B and C, B goes and A is then paired with C.
            if (float.IsNaN(tangent[0].X))
            {
                Wheels.RemoveAt(i);
                i = Math.Max(i - 1, 0);
                continue;
            }

            (from.ropeExit, to.ropeEnter) = (tangent[0], tangent[1]);
            i++;
        }

        // Done last, because removals can change which wheels are first and last.
        WheelAt(0)?.EnterFrom(Start);
        WheelAt(Wheels.Count - 1)?.ExitTowards(End);
    }

    private bool findWheelCollisions()
    {
        // One more span than there are wheels, hence the inclusive bound.
        for (var i = 0; i <= Wheels.Count; i++)
        {
            if (collisionWithWheel(ExitBefore(i), EntryAt(i), WheelAt(i - 1), WheelAt(i)) is not { } caught)
                continue;
            AddWheel(caught, i);
            return true;
        }

        return false;
    }

    private Wheel? collisionWithWheel(Vector2 from, Vector2 to, ManualRopeWheel? before, ManualRopeWheel? after)
    {
        foreach (var hit in lineHits.AsSpan(
            0, Physics2D.LinecastAll(from, to, lineHits, LayerMask.Of(Layers.Entities))))
        {
            // Wheels overlapping those at the span's ends are skipped, or the rope would catch
            // again on a wheel it already leaves or enters. A span end inside a wheel rules that
            // wheel out too.
            if (hit.Collider.Find<Wheel>() is not { } wheel || Touches(wheel, before) || Touches(wheel, after)
                || MathUtility.IsPointInsideCircle(wheel.position, wheel.radius, from)
                || MathUtility.IsPointInsideCircle(wheel.position, wheel.radius, to))
                continue;
            // Written to the wheel itself, where AddWheel reads it.
            wheel.clockwise = MathUtility.IsPointAboveLine(from, wheel.position, to);
            return wheel;
        }

        return null;

        static bool Touches(Wheel wheel, ManualRopeWheel? other) =>
            other is not null && MathUtility.OverlapCirlces(wheel.position, other.position, wheel.radius, other.radius);
    }

    private void AddWheel(Wheel wheel, int index)
    {
        // Both neighbours are fetched before the insertion, which shifts the indices.
        var (previous, next) = (WheelAt(index - 1), WheelAt(index));
        var added = new ManualRopeWheel(wheel.position, wheel.radius, wheel.clockwise);
        // The new wheel is fitted to its neighbours' present contact points first; they then turn
        // towards the points it gained.
        added.EnterFrom(ExitBefore(index));
        added.ExitTowards(EntryAt(index));
        Wheels.Insert(index, added);
        previous?.ExitTowards(added.ropeEnter);
        previous?.CalculatePositions();
        next?.EnterFrom(added.ropeExit);
        next?.CalculatePositions();
        added.CalculatePositions();
    }
}
