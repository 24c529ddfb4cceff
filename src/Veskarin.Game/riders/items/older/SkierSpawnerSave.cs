namespace Tovrin.Sandbox;

/// <summary>Holds the older record of a rider spawner.</summary>
public static class SkierSpawnerSave
{
    /// <summary>Its choice of skiers, snowboarders and cows has no place in the newer record and is dropped.</summary>
    public sealed class SkierSpawnerSaveOnDisk : MapItemSave.MapItemSaveOnDisk
    {
        public int maxSpawn;
        public int timeBetweenSpawn;
        public int lifeTime;
        public bool canControl;
        public bool spawnsSkiers;
        public bool spawnsSnowBoarders;
        public bool spawnsCows;

        public override MapItemData ToData()
        {
            var record = WithPose(new SkierSpawnerData());
            (record.maxCount, record.timeBetweenSpawn) = (maxSpawn, timeBetweenSpawn);
            (record.lifeTime, record.canControl) = (lifeTime, canControl);
            return record;
        }
    }
}
