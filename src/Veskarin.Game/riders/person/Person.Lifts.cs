/*
 * Tracks which lift item holds the rider and moves the rider on and off it. Chairs and drag
 * handles are boarded through TryBoard, which also demands that the reconnect delay is over, while
 * cabins skip that delay. SetLift keeps currentLift and onLift in step, so changes should go
 * through it.
 */
namespace Tovrin.Riders;

// The rider's side of boarding and leaving chairs, drag handles and gondola cabins.
public sealed partial class Person
{
    private const float LongAgo = 1000;

    private float timeSinceDisconnect = LongAgo;

    /// <summary>The chair, handle or cabin that holds the rider.</summary>
    public RopeItem? currentLift { get; private set; }

    public override bool canConnectToLift() => timeSinceDisconnect > settings.timeToReconnect && !isDead;

    public override bool canDismount() => true;

    public override void Dismount() => (currentLift as ChairController)?.DetachRider();

    public void GetOnChairlift(RopeItem chair)
    {
        if (!TryBoard(chair))
            return;

        // TryBoard has already set the lift, so this layout puts the torso on the chair's seat and
        // not on the vehicle.
        SetupBodyParts(chair.vehicleInformation);
        if (currentVehicle is not { } vehicle)
            return;
        vehicle.ConnectToLift(chair);
        (chair as ChairController)?.SetBikeHandle(vehicle is MountainBike);
        stunts.StartCountingTurns(vehicle);
    }

    public void GetOnDraglift(RopeItem handle) => TryBoard(handle);

    public void GetOnGondola(RopeItem cabin)
    {
        if (!IsFreeToBoard(cabin))
            return;
        SetLift(cabin);
        SetupBodyParts(cabin.vehicleInformation);
    }

    public void GetOffChairlift(RopeItem chair)
    {
        timeSinceDisconnect = 0;
        // Must precede SetLift(null), because it hands the current lift to the vehicle to
        // disconnect from.
        resetBodyParts();
        SetLift(null);
    }

    public void GetOffDraglift() => SetLift(null);

    public void GetOffGondola()
    {
        // A cabin's layout switches the muscles off as it places the limbs; this turns them on
        // again at their last target angles.
        GainPower();
        SetLift(null);
    }

    public void GetOffLift(RopeItem? item)
    {
        if (item is ChairController)
            GetOffChairlift(item);
        else if (item is DragController)
            GetOffDraglift();
        else if (item is not null)
            GetOffGondola();
    }

    /// <summary>
    /// Without a vehicle the comparison is null != false, which is true, so a rider on foot may
    /// board.
    /// </summary>
    private bool IsFreeToBoard(RopeItem item) => currentLift is null && currentVehicle?.CanConnectToLift(item) != false;

    private bool TryBoard(RopeItem item)
    {
        if (!IsFreeToBoard(item) || !canConnectToLift())
            return false;

        // The lift is set first because a drag handle calls back in while it attaches.
        SetLift(item);
        if (item.AttachRiderToChair(this))
            return true;
        SetLift(null);
        return false;
    }

    private void SetLift(RopeItem? item)
    {
        currentLift = item;
        onLift = item is not null;
    }

    private void CountTowardsReconnecting()
    {
        // Counting stops just past the delay. With a delay of 2 seconds it runs from 0 to the
        // first value above 2, which is what canConnectToLift asks for.
        if (timeSinceDisconnect <= settings.timeToReconnect)
            timeSinceDisconnect += Clock.GameDelta;
    }
}
