using System.Runtime.InteropServices;

namespace Tovrin.TerrainGeneration;

/// <summary>A chain of cubic segments through knots: smooth at curve points, with a corner at hard ones.</summary>
public sealed class SmoothCurve
{
    /// <summary>How many samples the ground and the editor take of each segment.</summary>
    public const int bezierAccuracy = 50;

    private readonly List<Vector2> mKnots = [];
    private readonly List<SlopePointType> mTypes = [];
    private readonly List<BezierSegment> mSegments = [];

    /// <summary>The start, the points and the end.</summary>
    public IReadOnlyList<Vector2> Knots => mKnots;

    public IReadOnlyList<SlopePointType> Types => mTypes;

    /// <summary>Segment i runs from knot i to knot i + 1.</summary>
    public ReadOnlySpan<BezierSegment> Segments => CollectionsMarshal.AsSpan(mSegments);

    /// <summary>Lays the curve from one hard end through the points to the other.</summary>
    public void Set(Vector2 start, IReadOnlyList<Vector2> points, IReadOnlyList<SlopePointType> types, Vector2 end)
    {
        enclose(mKnots, start, points, end);
        enclose(mTypes, SlopePointType.Hard, types, SlopePointType.Hard);

        mSegments.Clear();
        var runStart = 0;
        for (var i = 1; i < mKnots.Count; i++)
        {
            if (mTypes[i] != SlopePointType.Hard)
                continue;
            addRun(CollectionsMarshal.AsSpan(mKnots)[runStart..(i + 1)]);
            runStart = i;
        }
    }

    private static void enclose<T>(List<T> list, T first, IReadOnlyList<T> middle, T last)
    {
        list.Clear();
        list.Add(first);
        list.AddRange(middle);
        list.Add(last);
    }

    private void addRun(ReadOnlySpan<Vector2> knots)
    {
        var count = knots.Length - 1;
        if (count == 1)
        {
            var third = (2 * knots[0] + knots[1]) / 3;
            mSegments.Add(new BezierSegment(knots[0], third, 2 * third - knots[0], knots[1]));
            return;
        }

        var first = count <= 128 ? stackalloc Vector2[count] : new Vector2[count];
        getFirstControlPoints(knots, first);
        for (var i = 0; i < count; i++)
        {
            var second = i < count - 1 ? 2 * knots[i + 1] - first[i + 1] : (knots[count] + first[i]) / 2;
            mSegments.Add(new BezierSegment(knots[i], first[i], second, knots[i + 1]));
        }
    }

    /// <summary>
    /// Equal slope and curvature on both sides of every inner knot make a tridiagonal system, solved here by
    /// elimination and back substitution.
    /// </summary>
    private static void getFirstControlPoints(ReadOnlySpan<Vector2> knots, Span<Vector2> solution)
    {
        var count = solution.Length;
        var factors = count <= 128 ? stackalloc float[count] : new float[count];
        var pivot = 2f;
        solution[0] = (knots[0] + 2 * knots[1]) / pivot;
        for (var i = 1; i < count; i++)
        {
            var isLast = i == count - 1;
            var rightSide = isLast ? (8 * knots[i] + knots[i + 1]) / 2 : 4 * knots[i] + 2 * knots[i + 1];
            factors[i] = 1 / pivot;
            pivot = (isLast ? 3.5f : 4) - factors[i];
            solution[i] = (rightSide - solution[i - 1]) / pivot;
        }

        for (var i = count - 1; i > 0; i--)
            solution[i - 1] -= factors[i] * solution[i];
    }
}
