namespace Tovrin.Sandbox;

/// <summary>Moves riders over to the other slope and sends them back the way they came.</summary>
public sealed class SlopeDispenser : RiderTrigger
{
    public SceneObject outGate = null!;
    public SlopeChange slopeChange;

    protected override bool WorksOnHomeScreen => true;

    protected override void OnRiderEnter(Person rider)
    {
        SoundEngineManager.PostEvent("Play_NPC_Teleport", Owner);
        if (checkNotOnSameSlope(rider))
            dispenseRider(rider);
    }

    /// <summary>Whether the rider is still on the slope that this dispenser takes riders from.</summary>
    public bool checkNotOnSameSlope(Person rider) => (int)rider.currentSlope == (int)slopeChange;

    public void dispenseRider(Person rider)
    {
        rider.Dismount();
        if (rider.currentVehicle is { } vehicle)
            SendBack(vehicle);
        SendBack(rider);
        rider.SetSlope(slopeChange == SlopeChange.UpToDown ? Slope.downslope : Slope.upslope);
        rider.FlipDirection(superOverride: true);

        if (slopeChange == SlopeChange.UpToDown)
            rider.Lap();
        else
            rider.isComplete = false;
    }

    private void SendBack(Steerable rig)
    {
        rig.Transform.Position += outGate.Transform.Position - Transform.Position;
        rig.SetVelocityX(-1);
        rig.FlipAngularVelocity();
    }
}
