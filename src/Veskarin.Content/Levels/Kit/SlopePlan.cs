namespace Veskarin.Content;

/// <summary>A level's slope, written from left to right. Both ends lie at the mountain's base height.</summary>
public sealed class SlopePlan(float width)
{
    private readonly List<Vector2> points = [];
    private readonly List<SlopePointType> types = [];

    /// <summary>The line through the points as they are, made again only after a point is added.</summary>
    private SmoothCurve? curve;

    public float Width => width;

    /// <summary>Curves smoothly through the points.</summary>
    public SlopePlan Through(params (float X, float Y)[] spots) =>
        spots.Aggregate(this, (slope, spot) => slope.Add(spot, SlopePointType.Curve));

    public SlopePlan Corner(float x, float y) => Add((x, y), SlopePointType.Hard);

    /// <summary>A level stretch, such as a hut needs.</summary>
    public SlopePlan Flat(float from, float to, float y) => (from > 0 ? Corner(from, y) : this).Corner(to, y);

    /// <summary>
    /// The terrace of a top station, in the direction of travel, and beyond its edge a shallow hollow that holds those
    /// who have finished still, close to the finish, until the last has arrived. A deep bowl would roll them to and fro
    /// for many seconds, and take the follow view away from the finish sign, which it would leave at the screen's edge.
    /// It takes 23.5 units more, and the slope's end has to lie well past that.
    /// </summary>
    public SlopePlan Perch(float from, float to, float y)
    {
        var onwards = MathF.Sign(to - from);
        (float, float) floor = (to + onwards * 3, y - 1.5f), rise = (to + onwards * 9.5f, y + 2);
        (float, float) rim = (to + onwards * 23.5f, y + 2.5f);
        return onwards > 0 ? Flat(from, to, y).Through(floor, rise, rim) : Through(rim, rise, floor).Flat(to, from, y);
    }

    public float HeightAt(float x)
    {
        var segments = Curve().Segments;
        var segment = segments[0];
        foreach (var piece in segments)
        {
            if (piece.Start.X <= x)
                segment = piece;
        }

        var (before, after) = (0f, 1f);
        for (var halvings = 0; halvings < 24; halvings++)
        {
            var middle = (before + after) / 2;
            (before, after) = segment.getBezierPoint(middle).X < x ? (middle, after) : (before, middle);
        }

        return segment.getBezierPoint(before).Y;
    }

    private SmoothCurve Curve()
    {
        if (curve is null)
        {
            curve = new SmoothCurve();
            curve.Set(new(0, MountainShapes.BaseHeight), points, types, new(width, MountainShapes.BaseHeight));
        }

        return curve;
    }

    /// <summary>The record of a mountain with this line, and the way down along another or the same.</summary>
    public TerrainDataNew ToRecord(int seed, SlopePlan? down)
    {
        var dice = new Rng(seed);
        return new TerrainDataNew
        {
            endPosition = width,
            RNGSeed = seed,
            bgPerlinOffset = Offset(),
            perlinOffsets = [Offset(), Offset(), Offset()],
            downSlopeLockUsed = down is null,
            upSlopeSlopePoints = [.. points],
            upSlopePointTypes = [.. types],
            downSlopeSlopePoints = [.. (down ?? this).points],
            downSlopePointTypes = [.. (down ?? this).types],
        };

        Vector2 Offset() => new(dice.Range(-9999, 9999), dice.Range(-9999, 9999));
    }

    private SlopePlan Add((float X, float Y) spot, SlopePointType type)
    {
        points.Add(new Vector2(spot.X, spot.Y));
        types.Add(type);
        curve = null;
        return this;
    }
}
