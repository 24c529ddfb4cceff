namespace Tovrin.Sandbox;

/// <summary>All that a level stores of its mountain. The field names and their order are part of the file.</summary>
public sealed class TerrainDataNew
{
    /// <summary>Several times what the editor allows. Beyond these a rebuild would run out of time or memory.</summary>
    private const float WidestTerrain = 2000;
    private const float FarthestPoint = 100_000;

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
        if (!isInRange(new Vector2(startPosition, endPosition))
            || endPosition - startPosition is < 0 or > WidestTerrain)
            throw new InvalidDataException("The terrain's ends are damaged.");
        if (perlinOffsets is null || !perlinOffsets.TrueForAll(isInRange) || !isInRange(bgPerlinOffset))
            throw new InvalidDataException("The terrain's seeds are damaged.");

        validateSlope("up", upSlopeSlopePoints, upSlopePointTypes);
        validateSlope("down", downSlopeSlopePoints, downSlopePointTypes);
    }

    /// <summary>False for what is not a number, too.</summary>
    private static bool isInRange(Vector2 pair) =>
        MathF.Abs(pair.X) <= FarthestPoint && MathF.Abs(pair.Y) <= FarthestPoint;

    private static void validateSlope(string name, List<Vector2>? points, List<SlopePointType>? types)
    {
        if (points is null || types is null || points.Count != types.Count)
            throw new InvalidDataException($"The {name} slope does not have one point type for each of its points.");
        if (!points.TrueForAll(isInRange))
            throw new InvalidDataException($"The {name} slope has a point that lies nowhere.");
    }
}
