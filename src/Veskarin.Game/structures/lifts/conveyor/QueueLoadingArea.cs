namespace Tovrin.Lifts;

/// <summary>The trigger that tells the queue whether a rider is waiting to be picked up.</summary>
public sealed class QueueLoadingArea : Component, ITriggerStayListener
{
    public QueueController queueController = null!;

    public void OnTriggerStay(Collider other) =>
        queueController.personInLoadingArea |= other.Owner.Layer == Layers.Rider;

    protected override void OnStep() => queueController.personInLoadingArea = false;
}
