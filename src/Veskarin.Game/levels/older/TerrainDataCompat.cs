/*
 * Turns the mountain of an older level file into a TerrainDataNew. OlderLevelFile has the JSON
 * read into these fields and then calls ToTerrain, which passes each list of points through
 * convert.
 */
namespace Tovrin.Sandbox;

/// <summary>An older level's mountain, with its points in the older vector records.</summary>
public sealed class TerrainDataCompat
{
    public float startPosition;
    public float endPosition;
    public Vector2S? bgPerlinOffset;
    public List<Vector2S?>? perlinOffsets = [];
    public int RNGSeed;
    public bool downSlopeLockUsed;
    public List<Vector2S?>? upSlopeSlopePoints = [];
    public List<Vector2S?>? downSlopeSlopePoints = [];
    public List<SlopePointType>? upSlopePointTypes = [];
    public List<SlopePointType>? downSlopePointTypes = [];

    /// <summary>
    /// Lists that the file gives as null become empty ones, and a missing bgPerlinOffset becomes
    /// the origin through the cast of Vector2S.
    /// </summary>
    public TerrainDataNew ToTerrain() => new()
    {
        startPosition = startPosition,
        endPosition = endPosition,
        bgPerlinOffset = (Vector2)bgPerlinOffset,
        perlinOffsets = convert(perlinOffsets),
        RNGSeed = RNGSeed,
        downSlopeLockUsed = downSlopeLockUsed,
        upSlopeSlopePoints = convert(upSlopeSlopePoints),
        downSlopeSlopePoints = convert(downSlopeSlopePoints),
        upSlopePointTypes = [.. upSlopePointTypes ?? []],
        downSlopePointTypes = [.. downSlopePointTypes ?? []],
    };

    /// <summary>
    /// A null point becomes the origin instead of being dropped, so later points keep their
    /// indexes: null followed by (3, 4) gives (0, 0), (3, 4).
    /// </summary>
    private static List<Vector2> convert(List<Vector2S?>? points) =>
        [.. (points ?? []).Select(point => (Vector2)point)];
}
