/*
 * Lets a pickup be taken only between the start and end of a simulation run. The run's events call
 * Restore, which shows the model again and sets mReady; the first accepted visitor clears it,
 * hides the model and calls the subclass's Collected.
 */
namespace Tovrin.Sandbox;

/// <summary>A trigger that a rider, or a cabin with someone in it, collects once in a run.</summary>
public abstract class Collectable : Component, ITriggerListener
{
    /// <summary>What vanishes when it is collected.</summary>
    public SceneObject model = null!;

    public List<ParticleEmitter> particleSystems = [];

    private readonly Listeners mListeners = new();
    private bool mReady;

    public void BeginParticles() => particleSystems.ForEach(effect => effect.Play());

    public void OnTriggerEnter(Collider other)
    {
        if (!mReady || !Collects(other.Owner))
            return;

        // Cleared first, so a rider's further colliders cannot collect it again.
        mReady = false;
        model.SetActive(false);
        particleSystems.ForEach(effect => effect.Stop());
        Collected();
    }

    protected abstract void Collected();

    protected override void OnCreate() => mListeners
        .On(GameEvent.SimulationModeEntering, simModeEnter)
        .On(GameEvent.SimulationModeExiting, simModeExit);

    protected override void OnDestroy() => mListeners.Stop();

    /// <summary>
    /// A snowmobile is refused even on the rider layer, and a rope item counts only if its
    /// GondolaController has passengers.
    /// </summary>
    private static bool Collects(SceneObject visitor) =>
        visitor.Tag != Tags.Snowmobile
        && (visitor.Layer == Layers.Rider
            || (visitor.Layer == Layers.RopeItem && visitor.Find<GondolaController>() is { hasPassengers: true }));

    private void simModeEnter() => Restore(ready: true);

    /// <summary>
    /// Collected items reappear for editing but stay uncollectable until the next run.
    /// </summary>
    private void simModeExit() => Restore(ready: false);

    private void Restore(bool ready)
    {
        mReady = ready;
        model.SetActive(true);
        BeginParticles();
    }
}
