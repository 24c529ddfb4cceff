namespace Tovrin.Sandbox;

/// <summary>All that a level stores of its mountain. The field names and their order are part of the file.</summary>
public sealed class TerrainDataNew
{
    /// <summary>Several times what the editor allows. Beyond it a rebuild would run out of time or memory.</summary>
    private const float WidestTerrain = 2000;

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
        if (!WorldExtent.Contains(new Vector2(startPosition, endPosition))
            || endPosition - startPosition is < 0 or > WidestTerrain)
            throw new InvalidDataException("The terrain's ends are damaged.");
        if (perlinOffsets is null || !perlinOffsets.TrueForAll(isFinite) || !isFinite(bgPerlinOffset))
            throw new InvalidDataException("The terrain's seeds are damaged.");

        validateSlope("up", upSlopeSlopePoints, upSlopePointTypes);
        validateSlope("down", downSlopeSlopePoints, downSlopePointTypes);
    }

    private static bool isFinite(Vector2 seeds) => float.IsFinite(seeds.X) && float.IsFinite(seeds.Y);

    private static void validateSlope(string name, List<Vector2>? points, List<SlopePointType>? types)
    {
        if (points is null || types is null || points.Count != types.Count)
            throw new InvalidDataException($"The {name} slope does not have one point type for each of its points.");
        if (!points.TrueForAll(WorldExtent.Contains))
            throw new InvalidDataException($"The {name} slope has a point that lies nowhere.");
    }
}
