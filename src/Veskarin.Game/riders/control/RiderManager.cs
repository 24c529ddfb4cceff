namespace Tovrin.Riders;

/// <summary>Sets the placed riders loose when a run starts and puts them back as built when it ends.</summary>
public sealed class RiderManager : SingletonA<RiderManager>
{
    private readonly Listeners mListeners = new();
    private readonly List<Person> mRiders = [];
    private readonly List<Person> mSpawnedRiders = [];

    public static IReadOnlyList<Person> Riders => instance.mRiders;

    protected override void OnCreate() => mListeners
        .On(GameEvent.SimulationModeEntering, spawnRiders)
        .On(GameEvent.SimulationModeExiting, unSpawnRiders);

    protected override void OnDestroy() => mListeners.Stop();

    public static void AddRider(Person rider)
    {
        if (!instance.mRiders.Contains(rider))
            instance.mRiders.Add(rider);
    }

    public static void RemoveRider(Person rider)
    {
        if (known is null)
            return;
        instance.mRiders.Remove(rider);
        instance.mSpawnedRiders.Remove(rider);
    }

    /// <summary>The placed rider behind one in the run; none for a spawner's rider or a gondola's copy.</summary>
    public static Person? FindOriginalRider(Person rider)
    {
        if (instance.mSpawnedRiders.Contains(rider))
            return rider;
        Log.Info("Original rider not found");
        return null;
    }

    private void spawnRiders()
    {
        foreach (var rider in mRiders)
        {
            rider.SetupRiderForSimulation(rider);
            mSpawnedRiders.Add(rider);
            ControllableObjectManager.AddObject(rider);
        }
    }

    private void unSpawnRiders()
    {
        foreach (var rider in mSpawnedRiders)
        {
            rider.SetupRiderForBuilder();
            ControllableObjectManager.RemoveObject(rider, finishingSimulation: true);
        }
        mSpawnedRiders.Clear();
    }
}
