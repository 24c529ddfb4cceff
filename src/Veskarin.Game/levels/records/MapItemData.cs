namespace Tovrin.Sandbox;

/// <summary>The saved record of one placed map item.</summary>
[RecordKind]
public class MapItemData
{
    private const float SameWithinSquared = 1e-10f;
    private const float SameRotationDot = 0.999999f;

    public MapItemType type;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>A negative component records a flip.</summary>
    public Vector3 scale = Vector3.One;

    public bool createdInBuilder;
    public MapItemPlaceType placementType;

    public MapItemData()
    {
    }

    /// <summary>Records the item as it was built, wherever a run has since thrown it.</summary>
    public MapItemData(MapItem item)
    {
        type = item.type;
        (position, rotation, scale) = GameModeManager.CurrentGameModeType == GameModeType.Simulation
            ? (item.simEnterPosition, item.simEnterRotation, item.simEnterScale)
            : (item.position, item.rotation, item.localScale);
        createdInBuilder = item.createdInBuilder;
        placementType = item.placementType;
    }

    /// <summary>Whether an item can stand as recorded; a damaged file may say anything.</summary>
    public bool HasSoundPose() =>
        WorldExtent.Contains(position) && WorldExtent.Contains(scale) && rotation.Length() is > 0.9f and < 1.1f;

    public override bool Equals(object? obj) =>
        obj is MapItemData other
        && type == other.type
        && Vector3.DistanceSquared(position, other.position) < SameWithinSquared
        && Quaternion.Dot(rotation, other.rotation) > SameRotationDot
        && Vector3.DistanceSquared(scale, other.scale) < SameWithinSquared
        && createdInBuilder == other.createdInBuilder
        && placementType == other.placementType;

    // Poses are equal within a tolerance, so they cannot be hashed.
    public override int GetHashCode() => HashCode.Combine(type, placementType);

    public override string ToString() => $"[{type}] p:{position}, r:{rotation}, s:{scale}, type:{placementType}";
}
