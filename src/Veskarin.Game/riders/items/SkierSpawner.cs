/*
 * Spawns riders on a timer while a run is on and keeps each in currentPeople until it is removed.
 * SimEnter arms the timer, OnFrame counts it and calls spawnSkier, and SimExit or disabling clears
 * out the riders. A rider's lifetime is handed to the rider along with this spawner. RemoveSkier
 * is the one place where a rider leaves the list, which keeps its input subscription and its entry
 * in step.
 */
namespace Tovrin.Sandbox;

/// <summary>Releases riders one after another during a run, each for a set time.</summary>
public sealed class SkierSpawner : MapItem
{
    public const string SeasonalRider = "gameRider_santa";

    public Vector2 spawnOffset;

    /// <summary>Spawned riders answer the rider controls, all at once.</summary>
    public bool canControl = true;

    /// <summary>The <see cref="VehicleIndex"/> values to choose from.</summary>
    public List<int> vehicles = [];

    // Whole seconds.
    public int mTimeBetweenSpawn;
    public int lifeTime;

    public int maxCount;
    public bool downslope;
    public SkierSpawnerPanel? panel;

    /// <summary>
    /// Keeps the very delegate that was subscribed for each rider, so that the same one is
    /// unsubscribed even if canControl has changed since.
    /// </summary>
    private readonly OrderedDictionary<Person, Action> currentPeople = [];
    private bool simulating;
    private bool firstSkier;
    private float sinceLastSpawn;

    /// <summary>
    /// Never below one second, even when the stored value is 0 or negative.
    /// </summary>
    public int timeBetweenSpawn => Math.Max(1, mTimeBetweenSpawn);

    /// <summary>The spawned riders that are still about, oldest first.</summary>
    public IReadOnlyList<Person> Riders => currentPeople.Keys;

    /// <summary>
    /// Collected on first use and kept from then on.
    /// </summary>
    private List<MapItem> allPeopleTemplates =>
        field ??= ItemsTab.templates.FindAll(template => template is PersonItem { person.useInSkierSpawner: true });

    public override MapItemData Save() => new SkierSpawnerData(this);

    public override void Load(MapItemData save)
    {
        if (save is SkierSpawnerData data)
        {
            (canControl, maxCount, downslope) = (data.canControl, data.maxCount, data.downslope);
            (mTimeBetweenSpawn, lifeTime) = (data.timeBetweenSpawn, data.lifeTime);
            vehicles = [.. data.vehicles];
        }
        panel?.Refresh();
        base.Load(save);
    }

    public override void SimEnter()
    {
        base.SimEnter();
        simulating = firstSkier = true;
        // Infinity exceeds any interval, so the first rider comes on the first frame of the run
        // instead of after a full wait.
        sinceLastSpawn = float.PositiveInfinity;
    }

    public override void SimExit()
    {
        base.SimExit();
        despawnRiders();
    }

    public void AddVehicle(int index)
    {
        if (!vehicles.Contains(index))
            vehicles.Add(index);
    }

    public void RemoveVehicle(int index) => vehicles.RemoveAll(allowed => allowed == index);

    public void RemoveSkier(ControllableObject rider)
    {
        // Taking the entry out first makes a second call for the same rider return here.
        if (rider is not Person person || !currentPeople.Remove(person, out var input))
            return;
        InputManager.UnSubscribe(input, ActionPriority.Low);
        if (!person.IsAlive())
            return;
        // During despawnRiders simulating is already false, so the lift is left alone then.
        if (simulating)
            person.currentLift.OrNull()?.DetachRider();
        person.Get<PersonItem>().Delete();
    }

    protected override void OnFrame()
    {
        if (!simulating)
            return;
        // A failed spawn does not reset the timer, so a full spawner releases its next rider as
        // soon as a place is free.
        if (sinceLastSpawn > timeBetweenSpawn && spawnSkier())
            sinceLastSpawn = 0;
        sinceLastSpawn += Clock.GameDelta;
    }

    protected override void OnDisable() => despawnRiders();

    private bool spawnSkier()
    {
        if (currentPeople.Count >= maxCount || allPeopleTemplates.Count == 0 || vehicles.Count == 0)
            return false;

        var rider = getRider();
        var item = rider.Get<PersonItem>();
        // The position is set before the vehicle is made, because AddVehicle spawns it where the
        // item stands.
        item.position = SpawnPoint();
        item.ChangeVehicle(Rng.Shared.Pick(vehicles));
        item.EnvironmentState();
        rider.SetSlope(downslope ? Slope.downslope : Slope.upslope);
        rider.SetDirection(Transform.WorldScale.X < 0 ? -1 : 1);
        rider.SetupForHomescreen();

        Action input = canControl ? rider.PersonInput : rider.NothingPressed;
        InputManager.Subscribe(input, ActionPriority.Low);
        currentPeople.Add(rider, input);
        rider.ApplyLifeTime(lifeTime, this);
        return true;
    }

    private Vector3 SpawnPoint()
    {
        var point = position + spawnOffset.WithZ();
        return downslope && PlayTerrainBlock.instance.DownSlope is { } slope
            ? point.WithZ(slope.thisBlockMidZ)
            : point;
    }

    private Person getRider()
    {
        // A cheat item takes precedence; next comes the seasonal rider, for the first spawn of a
        // run only; otherwise a random template that the side panel does not hide.
        var template = ItemsTab.GetMapItem(ControllableObjectManager.instance.cheatMapItem);
        if (firstSkier && ChristmasTime.isChristmas)
            template ??= allPeopleTemplates.Find(candidate => candidate.Owner.Name == SeasonalRider);
        firstSkier = false;
        template ??= Rng.Shared.Pick(allPeopleTemplates.FindAll(candidate => !candidate.HideInSidePanel()));
        return template.Spawn(ItemsTab.gameItemParent).Get<Person>();
    }

    private void despawnRiders()
    {
        // Cleared before the loop so that OnFrame cannot spawn replacements.
        simulating = false;
        // Each call removes the newest entry, so the loop ends when the list is empty.
        while (currentPeople.Count > 0)
            RemoveSkier(Riders[^1]);
    }
}
