/*
 * Runs one endless routine that spawns clouds at random heights and depths on the start line,
 * moves them along x and destroys those beyond the lane. The routine first plays through the
 * prewarm time without yielding, then advances once a frame. mSpawnedClouds holds the living
 * clouds, and its count is what maxCloudCount limits.
 */
namespace Tovrin.Environment;

/// <summary>Sends clouds across the sky from a start line and takes them away at the end of their lane.</summary>
public sealed class SkyClouds : SingletonB<SkyClouds>
{
    private const float PrewarmStep = 0.01f;

    /// <summary>The near, low, left corner of the lane.</summary>
    public Vector3 startLine;

    public int maxCloudCount;

    /// <summary>The sky starts as if clouds had been coming for this many seconds.</summary>
    public float preSpawnTime;

    public CloudSettings? settings;

    private readonly List<Cloud> mSpawnedClouds = [];

    public void startClouds()
    {
        if (settings is not null)
            StartRoutine(drift(settings));
    }

    public void stopClouds()
    {
        StopRoutines();
        mSpawnedClouds.ForEach(cloud => cloud.Owner.Destroy());
        mSpawnedClouds.Clear();
    }

    public void unspawnCloud(Cloud cloud)
    {
        mSpawnedClouds.Remove(cloud);
        cloud.Owner.Destroy();
    }

    protected override void OnStart() => startClouds();

    private IEnumerator<Wait> drift(CloudSettings lane)
    {
        // With a spawnRate of 10 and a preSpawnTime of 35 this runs at 10, 20 and 30: three spawn
        // attempts, each followed by 1000 steps of movement at once.
        for (var time = lane.spawnRate; time < preSpawnTime; time += lane.spawnRate)
        {
            trySpawn(lane);
            moveClouds(lane, steps: lane.spawnRate / PrewarmStep);
        }

        for (var elapsed = 0f; ; elapsed += Clock.GameDelta)
        {
            moveClouds(lane, steps: 1);
            // At the cap elapsed keeps growing, so a spawn is retried each frame until a cloud
            // leaves. Subtracting the interval, not zeroing, carries the surplus over.
            if (elapsed > lane.spawnRate && trySpawn(lane))
                elapsed -= lane.spawnRate;
            yield return Wait.EndOfFrame;
        }
    }

    private void moveClouds(CloudSettings lane, float steps)
    {
        // Runs backwards because unspawnCloud removes the current entry, which shifts only entries
        // already visited.
        for (var i = mSpawnedClouds.Count - 1; i >= 0; i--)
        {
            var cloud = mSpawnedClouds[i];
            if (cloud.Transform.Position.X > startLine.X + lane.xWidth)
                unspawnCloud(cloud);
            else
                cloud.Transform.Position += cloud.velocity * steps;
        }
    }

    private bool trySpawn(CloudSettings lane)
    {
        if (mSpawnedClouds.Count >= maxCloudCount)
            return false;

        var cloud = Rng.Shared.Pick(lane.cloudPrefabs).Spawn<Cloud>(Owner);
        cloud.velocity = new Vector3(lane.speed + Rng.Shared.Range(-1f, 1f) * lane.speedVariance, 0, 0);
        cloud.Transform.Position =
            startLine + new Vector3(0, Rng.Shared.Range(0, lane.yHeight), Rng.Shared.Range(0, lane.zDepth));
        mSpawnedClouds.Add(cloud);
        return true;
    }
}
