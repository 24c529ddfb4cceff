namespace Tovrin.TerrainGeneration;

/// <summary>A slope's curve, led down to height 0 across the border on both sides and sampled into points.</summary>
public sealed class SlopeProfile
{
    private readonly SmoothCurve mCurve = new();

    /// <summary>The whole profile, border included.</summary>
    public List<Vector2> CurvePoints { get; } = [];

    /// <summary>The stretch between the slope's own two ends.</summary>
    public List<Vector2> LinePoints { get; } = [];

    /// <summary>Samples the curve no closer than the spacing, but keeps every knot.</summary>
    public void Sample(
        float left, IReadOnlyList<Vector2> points, IReadOnlyList<SlopePointType> types, float right, float spacing)
    {
        mCurve.Set(new Vector2(left, 0), points, types, new Vector2(right, 0));
        CurvePoints.Clear();
        LinePoints.Clear();

        var segments = mCurve.Segments;
        for (var i = 0; i < segments.Length; i++)
        {
            var isBorder = i == 0 || i == segments.Length - 1;
            for (var j = 0; j < SmoothCurve.bezierAccuracy; j++)
            {
                var sample = segments[i].getBezierPoint((float)j / SmoothCurve.bezierAccuracy);
                if (j > 0 && Vector2.Distance(sample, CurvePoints[^1]) < spacing)
                    continue;
                CurvePoints.Add(sample);
                if (!isBorder)
                    LinePoints.Add(sample);
            }
        }

        CurvePoints.Add(mCurve.Knots[^1]);
        LinePoints.Add(mCurve.Knots[^2]);
    }
}
