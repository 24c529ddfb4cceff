namespace Tovrin.Riders;

/// <summary>One gate of the finish line. Its object's name says which: "gate1", "gate2" or "gatemiss".</summary>
public sealed class RiderDeleteZone : RiderTrigger
{
    protected override bool WorksOnHomeScreen => true;

    protected override void OnRiderEnter(Person rider) => rider.PassedThroughGate(Owner.Name);
}
