/*
 * Collects riders during a simulation run, between the entering and exiting events that drive
 * mReady. OnStep finds riders inside the box collider, and addRiderToQueue switches them off and
 * pairs each with an icon. TakeRider then hands them out in order of arrival, still inactive, so
 * the caller has to show them again.
 */
namespace Tovrin.Lifts;

/// <summary>
/// The bottom station's waiting room: riders who walk in are hidden, and shown as icons until a cabin comes.
/// </summary>
public sealed class GondolaQueue : Component
{
    public SceneObject imageParent = null!;
    public Template queueIconTemplate = null!;
    public Template gondolaTemplate = null!;

    private readonly Queue<(Person Rider, SceneObject Icon)> riders = [];
    private readonly Collider[] hits = new Collider[60];
    private readonly Listeners listeners = new();
    private BoxCollider queueCollider = null!;
    private bool mReady;

    public int Count => riders.Count;

    /// <summary>The rider who has waited longest, if any still waits.</summary>
    public Person? TakeRider()
    {
        // Riders destroyed while waiting are dropped along with their icons, so one call may
        // shorten the queue by several.
        while (riders.TryDequeue(out var next))
        {
            next.Icon.Destroy();
            if (!next.Rider.IsDestroyed)
                return next.Rider;
        }

        return null;
    }

    protected override void OnCreate() => queueCollider = Get<BoxCollider>();

    protected override void OnEnable() => listeners
        .On(GameEvent.SimulationModeEntering, () => mReady = true)
        .On(GameEvent.SimulationModeExiting, onSimExit);

    protected override void OnStep()
    {
        var riderMask = LayerMask.Of(Layers.Rider);
        if (!mReady || !queueCollider.IsTouching(riderMask))
            return;
        foreach (var hit in hits.AsSpan(0, queueCollider.Overlaps(hits, riderMask)))
        {
            // Queuing switches a rider off, so the IsActive test keeps one who is already waiting
            // from being queued again.
            if (hit.Owner is not { Tag: Tags.Rider, IsActive: true } || hit.Find<Person>() is not { } rider)
                continue;
            // A rider on foot yields null, not false, and is let in. A vehicle that cannot connect
            // ends the search for this step, so the remaining hits wait for a later one.
            if (rider.currentVehicle?.CanConnectToLift(gondolaTemplate.Get<GondolaController>()) == false)
                break;
            addRiderToQueue(rider);
        }
    }

    protected override void OnDisable() => listeners.Stop();

    private void addRiderToQueue(Person rider)
    {
        if (rider.currentVehicle is { } vehicle)
        {
            // The vehicle is set upright and mounted while it is still active, and only then
            // hidden.
            vehicle.Transform.Rotation = Quaternion.Identity;
            rider.GetOnVehicle(vehicle, ignoreCheck: true);
            vehicle.Owner.SetActive(false);
        }

        rider.Owner.SetActive(false);
        var icon = queueIconTemplate.Spawn(imageParent);
        icon.Children[0].Get<Image>().Picture = rider.Find<PersonItem>()?.icon;
        riders.Enqueue((rider, icon));
    }

    private void onSimExit()
    {
        mReady = false;
        foreach (var (_, icon) in riders)
            icon.Destroy();
        riders.Clear();
    }
}
