namespace Tovrin;

/// <summary>Keeps the marks that injuries leave at the highest gore setting, until the next level.</summary>
public sealed class ParticleDecalPools : SingletonA<ParticleDecalPools>
{
    public List<ParticleDecalPool> pools = [];

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvent.MapLoaded, Clear);
        EventManager.StartListening(GameEvent.LevelTransitionBegin, Clear);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvent.MapLoaded, Clear);
        EventManager.StopListening(GameEvent.LevelTransitionBegin, Clear);
    }

    public static void ParticleHit(ParticleHit hit, Gradient colours)
    {
        if (OptionsPanel.goreSettings != GoreSettings.High)
            return;
        var pool = Rng.Shared.Pick(Instance.pools);
        pool.SetParticleData(hit, colours);
        pool.DisplayParticles();
    }

    private void Clear() => pools.ForEach(pool => pool.Clear());
}
