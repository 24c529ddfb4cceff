namespace Tovrin.Sandbox;

/// <summary>All that a level stores of its mountain. The field names and their order are part of the file.</summary>
public sealed class TerrainDataNew
{
    public float startPosition;
    public float endPosition;
    public Vector2 bgPerlinOffset;

    /// <summary>The noise seeds of the shape's mountain blocks, front to back.</summary>
    public List<Vector2> perlinOffsets = [];

    public int RNGSeed;
    public bool downSlopeLockUsed;

    /// <summary>The points between the slope's two ends; the ends themselves follow from the positions.</summary>
    public List<Vector2> upSlopeSlopePoints = [];

    public List<Vector2> downSlopeSlopePoints = [];
    public List<SlopePointType> upSlopePointTypes = [];
    public List<SlopePointType> downSlopePointTypes = [];

    /// <summary>Refuses a record that no slope can be drawn from.</summary>
    /// <exception cref="InvalidDataException">The record is damaged.</exception>
    public void Validate()
    {
        if (!float.IsFinite(startPosition) || !float.IsFinite(endPosition) || perlinOffsets is null)
            throw new InvalidDataException("The terrain's ends or seeds are damaged.");

        validateSlope("up", upSlopeSlopePoints, upSlopePointTypes);
        validateSlope("down", downSlopeSlopePoints, downSlopePointTypes);
    }

    private static void validateSlope(string name, List<Vector2>? points, List<SlopePointType>? types)
    {
        if (points is null || types is null || points.Count != types.Count)
            throw new InvalidDataException($"The {name} slope does not have one point type for each of its points.");
        if (points.Exists(point => !float.IsFinite(point.X) || !float.IsFinite(point.Y)))
            throw new InvalidDataException($"The {name} slope has a point that is not a number.");
    }
}
