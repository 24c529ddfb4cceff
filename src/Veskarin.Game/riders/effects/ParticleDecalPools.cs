/*
 * Writes each reported hit to one randomly picked pool and redraws that pool at once. All pools
 * are emptied when a map loads, a level transition begins or the terrain is rebuilt.
 */
namespace Tovrin;

/// <summary>Keeps the marks that injuries leave at the highest gore setting, until the next level.</summary>
public sealed class ParticleDecalPools : SingletonA<ParticleDecalPools>
{
    public List<ParticleDecalPool> pools = [];

    private readonly Listeners mListeners = new();

    protected override void OnEnable() => mListeners
        .On(GameEvent.MapLoaded, ClearAll)
        .On(GameEvent.LevelTransitionBegin, ClearAll)
        .On(GameEvent.TerrainRebuilding, ClearAll);

    protected override void OnDisable() => mListeners.Stop();

    public static void ParticleHit(ParticleHit hit, Gradient colours)
    {
        // Lower settings drop new hits only; marks already made stay until the next clearing.
        if (Gore.shown != GoreSettings.High)
            return;
        var pool = Rng.Shared.Pick(instance.pools);
        pool.SetParticleData(hit, colours);
        pool.DisplayParticles();
    }

    public static void ClearAll() => instance.pools.ForEach(pool => pool.Clear());
}
