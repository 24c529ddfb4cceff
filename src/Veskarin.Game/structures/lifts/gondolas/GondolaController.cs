/*
 * Carries riders as clones: RopeConnect hangs the cabin and has Seat fill it from lift.queue,
 * pairing each clone with its original in passengers. RemoveRidersFromGondola puts the originals
 * back at a given position and destroys the clones. OnStep watches for a hard hit and calls
 * BreakOpen, which throws the clones out but keeps the pairs, so that DestroyCopies can still find
 * them.
 */
namespace Tovrin.Lifts;

/// <summary>
/// A closed cabin. It shows copies of the queued riders it carries, and throws them out if it is hit hard.
/// </summary>
public sealed class GondolaController : RopeItem
{
    public const float MassPerRider = 400;

    public List<GondolaColours> gondolaColours = [];
    public Renderer bodyMesh = null!;

    /// <summary>The impulse that breaks the cabin open.</summary>
    public float breakForce = 1000;

    /// <summary>Seconds on the rope during which nothing breaks it.</summary>
    public float timeBeforeDisconnect = 2;

    public float riderEjectForce;
    public int passengerLimit = 2;

    /// <summary>The distance between riders when they step out.</summary>
    public float riderSpacing = 2;

    public Transform SpawnPoint = null!;
    public Vector2 riderSpawnSpacing;
    public SceneObject vehicleHolder = null!;
    public float vehicleSpacing;

    private readonly List<(Person Copy, Person Original)> passengers = [];
    private readonly Contact[] contacts = new Contact[1];
    private GondolaColours scheme = null!;
    private float connectionTime;

    public bool hasPassengers => passengers.Count > 0;

    public override void RopeConnect(Rope rope, int linkIndex)
    {
        HangOn(rope.Links[linkIndex]);
        connectionTime = Clock.GameTime;
        AddRidersToGondola();
    }

    public override void SetKinematic(bool isKinematic) => mRB.IsKinematic = isKinematic;

    public void AddRidersToGondola()
    {
        // The limit is tested first, so a full cabin takes nobody off the queue. A lift without a
        // queue ends the loop at once.
        while (passengers.Count < passengerLimit && lift.queue?.TakeRider() is { } rider)
            Seat(rider);
    }

    public void RemoveRidersFromGondola() => RemoveRidersFromGondola(Transform.Position);

    public void RemoveRidersFromGondola(Vector3 unloadPosition)
    {
        // The index sets the place: with a spacing of 2, passenger 1 lands 2 units along x and
        // passenger 0 on the unload position itself. A destroyed original is not put back, but
        // HandOver still runs to take its clone out of ControllableObjectManager.
        for (var i = passengers.Count - 1; i >= 0; i--)
        {
            var (copy, rider) = passengers[i];
            if (!rider.IsDestroyed)
                StepOut(rider, unloadPosition + new Vector3(riderSpacing * i, 0, 0));
            HandOver(from: copy, to: rider);
        }

        DestroyCopies();
    }

    public void Delete() => lift.DeleteRopeItem(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        scheme = Rng.Shared.Pick(gondolaColours);
        bodyMesh.SharedMaterials = [scheme.top, scheme.bottom, .. bodyMesh.SharedMaterials.Skip(2)];
    }

    protected override void OnStep()
    {
        // The buffer holds one contact, so a single impulse is compared with breakForce, and one
        // equal to it does not break the cabin. The rider layer is masked out.
        if (RopeHinge.Enabled && Clock.GameTime - connectionTime >= timeBeforeDisconnect
            && mRB.GetContacts(contacts, ~LayerMask.Of(Layers.Rider), includeTriggers: false) > 0
            && contacts[0].NormalImpulse > breakForce)
            BreakOpen();
    }

    /// <summary>Riders who were thrown out are no longer the cabin's children, but still end with it.</summary>
    protected override void OnDisable() => DestroyCopies();

    private static void HandOver(Person from, Person to)
    {
        if (!to.IsDestroyed)
        {
            // The new person is added and selected before the old one is removed, so that a
            // selection on the old one has already moved across.
            ControllableObjectManager.AddObject(to);
            if (ControllableObjectManager.CurrentObject == from)
                ControllableObjectManager.SelectObject(to);
        }

        ControllableObjectManager.RemoveObject(from, false);
    }

    private void Seat(Person rider)
    {
        var copy = rider.Owner.Clone(lift.Owner).Tagged("Untagged").Get<Person>();
        copy.Owner.Name = "Gondola Rider";
        copy.Transform.LocalScale = Vector3.Abs(copy.Transform.LocalScale);
        copy.Owner.SetActive(true);
        copy.SetBodyKinematic(false);
        copy.GetOnGondola(this);
        // The count does not yet include this rider, so the first sits at SpawnPoint and the
        // second one riderSpawnSpacing away. Stow relies on the same count.
        var seat = SpawnPoint.LocalToWorld((riderSpawnSpacing * passengers.Count).WithZ(0));
        copy.Transform.SetPose(seat, Transform.Rotation);
        copy.Owner.SetParent(Owner);
        copy.SetPhysics(false);
        Stow(copy);

        mRB.Mass += MassPerRider;
        passengers.Add((copy, rider));
        HandOver(from: rider, to: copy);
    }

    private void Stow(Person copy)
    {
        if (copy.currentVehicle is not { } original)
            return;
        var stowed = original.Owner.Clone(vehicleHolder).At(Vector3.Zero).Turned().Get<Vehicle>();
        // With a vehicleSpacing of 1, the first three vehicles stand at 0, 1 and 2.5, since the
        // extra half unit starts with the third.
        var place = vehicleSpacing * passengers.Count + (passengers.Count > 1 ? 0.5f : 0);
        stowed.Transform.LocalScale = Vector3.Abs(stowed.Transform.LocalScale);
        stowed.Owner.SetActive(true);
        stowed.Owner.Children[0].At(stowed.gondolaPosition + new Vector3(place, 0, 0)).Transform.LocalEuler =
            stowed.gondolaRotation;
        stowed.TurnOffPhysics();
        copy.currentVehicle = stowed;
    }

    private void StepOut(Person rider, Vector3 position)
    {
        rider.Transform.Position = position;
        rider.Owner.SetActive(true);
        if (rider.currentVehicle is { } vehicle)
        {
            vehicle.Owner.SetActive(true);
            vehicle.Transform.Position = position;
        }

        rider.GetOffGondola();
    }

    private void BreakOpen()
    {
        RopeDisconnect();
        foreach (var (copy, _) in passengers)
        {
            // The clones leave the cabin's hierarchy first, or the renderer loop below would hide
            // them too.
            copy.Owner.SetParent(Owner.Parent);
            copy.SetPhysics(true);
            // Normalizing keeps the push at riderEjectForce whatever the random slope: a y of 0.75
            // gives the direction (-0.8, 0.6).
            copy.bodyRB.AddForce(new Vector2(-1, Rng.Shared.Range(0.5f, 1f)).Normalized() * riderEjectForce);
        }

        foreach (var renderer in Owner.FindAllInChildren<Renderer>())
            renderer.Enabled = false;
        mRB.Simulated = false;
        // The debris is a child of the cabin, so it is spawned only after the loop that hides the
        // children's renderers.
        scheme.ParticleSystem.Spawn(middleOfItem.Position, Transform.Rotation, Owner);
        SoundEngineManager.PostEvent("Play_Gondola_Break", Owner);
    }

    private void DestroyCopies()
    {
        foreach (var (copy, _) in passengers)
            copy.Owner.Destroy();
        // With the list emptied, an OnDisable that follows an unload finds no clones left to
        // destroy.
        passengers.Clear();
    }
}
