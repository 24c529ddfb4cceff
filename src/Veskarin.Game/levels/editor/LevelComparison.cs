/*
 * Compares two level records by value, so that the undo history reloads a tab only when its
 * snapshot differs from what is shown. Text, types and seeds must match exactly, while the
 * terrain's offsets and slope points may differ by a rounding error.
 */
namespace Tovrin.Sandbox;

/// <summary>Tells whether two records describe the same settings or the same terrain.</summary>
internal static class LevelComparison
{
    /// <summary>
    /// Compared with a squared distance, which spares a square root: 1e-10 stands for points less
    /// than 0.00001 apart.
    /// </summary>
    private const float SameWithinSquared = 1e-10f;

    /// <summary>
    /// Limits are compared in list order, so the same limits in another order count as a
    /// difference.
    /// </summary>
    public static bool Same(MetaData a, MetaData b) =>
        (a.title, a.description, a.style, a.environment) == (b.title, b.description, b.style, b.environment)
        && (a.type, a.difficulty) == (b.type, b.difficulty)
        && PartLimits(a).SequenceEqual(PartLimits(b))
        && ItemLimits(a).SequenceEqual(ItemLimits(b));

    public static bool Same(TerrainDataNew a, TerrainDataNew b) =>
        (a.startPosition, a.endPosition, a.RNGSeed) == (b.startPosition, b.endPosition, b.RNGSeed)
        && a.downSlopeLockUsed == b.downSlopeLockUsed
        && Same(a.bgPerlinOffset, b.bgPerlinOffset)
        && Same(a.perlinOffsets, b.perlinOffsets)
        && Same(a.upSlopeSlopePoints, b.upSlopeSlopePoints)
        && Same(a.downSlopeSlopePoints, b.downSlopeSlopePoints)
        && a.upSlopePointTypes.SequenceEqual(b.upSlopePointTypes)
        && a.downSlopePointTypes.SequenceEqual(b.downSlopePointTypes);

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameWithinSquared;

    /// <summary>
    /// The count comes first because Zip stops at the shorter list: without it, two points would
    /// equal the first two of three.
    /// </summary>
    private static bool Same(List<Vector2> a, List<Vector2> b) =>
        a.Count == b.Count && a.Zip(b).All(pair => Same(pair.First, pair.Second));

    private static IEnumerable<(GraphItemType, int)> PartLimits(MetaData meta) =>
        meta.maxResources.Select(limit => (limit.type, limit.amount));

    /// <summary>
    /// A missing list reads as an empty one, so null and no limits are the same.
    /// </summary>
    private static IEnumerable<(MapItemType, int)> ItemLimits(MetaData meta) =>
        (meta.maxMapItemResources ?? []).Select(limit => (limit.type, limit.amount));
}
