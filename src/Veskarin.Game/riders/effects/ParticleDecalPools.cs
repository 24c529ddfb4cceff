namespace Tovrin;

/// <summary>Keeps the marks that injuries leave at the highest gore setting, until the next level.</summary>
public sealed class ParticleDecalPools : SingletonA<ParticleDecalPools>
{
    public List<ParticleDecalPool> pools = [];

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvent.MapLoaded, ClearAll);
        EventManager.StartListening(GameEvent.LevelTransitionBegin, ClearAll);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvent.MapLoaded, ClearAll);
        EventManager.StopListening(GameEvent.LevelTransitionBegin, ClearAll);
    }

    public static void ParticleHit(ParticleHit hit, Gradient colours)
    {
        if (OptionsPanel.goreSettings != GoreSettings.High)
            return;
        var pool = Rng.Shared.Pick(instance.pools);
        pool.SetParticleData(hit, colours);
        pool.DisplayParticles();
    }

    public static void ClearAll() => instance.pools.ForEach(pool => pool.Clear());
}
