namespace Tovrin.Sandbox;

/// <summary>A trigger that a rider, or a cabin with someone in it, collects once in a run.</summary>
public abstract class Collectable : Component, ITriggerListener
{
    /// <summary>What vanishes when it is collected.</summary>
    public SceneObject model = null!;

    public List<ParticleEmitter> particleSystems = [];

    private bool mReady;

    public void BeginParticles() => particleSystems.ForEach(effect => effect.Play());

    public void OnTriggerEnter(Collider other)
    {
        if (!mReady || !Collects(other.Owner))
            return;

        mReady = false;
        model.SetActive(false);
        particleSystems.ForEach(effect => effect.Stop());
        Collected();
    }

    protected abstract void Collected();

    protected override void OnCreate()
    {
        EventManager.StartListening(GameEvent.SimulationModeEntering, simModeEnter);
        EventManager.StartListening(GameEvent.SimulationModeExiting, simModeExit);
    }

    protected override void OnDestroy()
    {
        EventManager.StopListening(GameEvent.SimulationModeEntering, simModeEnter);
        EventManager.StopListening(GameEvent.SimulationModeExiting, simModeExit);
    }

    private static bool Collects(SceneObject visitor) =>
        visitor.Tag != Tags.Snowmobile
        && (visitor.Layer == Layers.Rider
            || (visitor.Layer == Layers.RopeItem && visitor.Find<GondolaController>() is { hasPassengers: true }));

    private void simModeEnter() => Restore(ready: true);

    private void simModeExit() => Restore(ready: false);

    private void Restore(bool ready)
    {
        mReady = ready;
        model.SetActive(true);
        BeginParticles();
    }
}
