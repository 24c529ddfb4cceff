namespace Tovrin.Lifts;

/// <summary>The trigger on the loading spot that tells the lift when a bike is waiting there.</summary>
public sealed class BikeChairIgnorer : Component, ITriggerListener
{
    public Lift lift = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.FindInParents<MountainBike>() is { } bike)
            lift.AddMountainBikeToBeIgnored(bike);
    }
}
