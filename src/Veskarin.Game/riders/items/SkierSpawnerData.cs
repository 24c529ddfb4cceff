/*
 * Carries a spawner's settings between the level and its saved form, and compares them by value.
 */
namespace Tovrin.Sandbox;

/// <summary>The record of a rider spawner and its settings.</summary>
public sealed class SkierSpawnerData : MapItemData
{
    public bool canControl;
    public int maxCount;
    public List<int> vehicles = [];
    public int timeBetweenSpawn;
    public int lifeTime;
    public bool downslope;

    public SkierSpawnerData()
    {
    }

    /// <summary>
    /// The interval is read through the spawner's property, so a stored 0 is recorded as 1.
    /// </summary>
    public SkierSpawnerData(SkierSpawner spawner) : base(spawner)
    {
        (canControl, maxCount, downslope) = (spawner.canControl, spawner.maxCount, spawner.downslope);
        (timeBetweenSpawn, lifeTime) = (spawner.timeBetweenSpawn, spawner.lifeTime);
        // A copy, so later edits to the spawner's list do not alter this record.
        vehicles = [.. spawner.vehicles];
    }

    /// <summary>
    /// The order of vehicles counts: [0, 1] and [1, 0] are unequal.
    /// </summary>
    public override bool Equals(object? obj) =>
        base.Equals(obj)
        && obj is SkierSpawnerData other
        && (canControl, maxCount, downslope) == (other.canControl, other.maxCount, other.downslope)
        && (timeBetweenSpawn, lifeTime) == (other.timeBetweenSpawn, other.lifeTime)
        && vehicles.SequenceEqual(other.vehicles);

    /// <summary>
    /// Records that differ only in spawner settings share a hash.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() =>
        $"{base.ToString()}, maxSpawn:{maxCount}, timeBetweenSpawn:{timeBetweenSpawn}, lifeTime:{lifeTime}";
}
