namespace Tovrin.Riders;

/// <summary>A trigger that acts on each rider whose torso enters it during a run.</summary>
public abstract class RiderTrigger : Component, ITriggerListener
{
    /// <summary>Whether it also acts behind the main menu.</summary>
    protected abstract bool WorksOnHomeScreen { get; }

    private bool mReady => GameModeManager.CurrentGameModeType switch
    {
        GameModeType.Simulation => true,
        GameModeType.MainMenu => WorksOnHomeScreen,
        _ => false,
    };

    public void OnTriggerEnter(Collider other)
    {
        if (mReady && other.Owner.Tag == Tags.Rider && other.TryGet<Person>(out var rider))
            OnRiderEnter(rider);
    }

    protected abstract void OnRiderEnter(Person rider);
}
