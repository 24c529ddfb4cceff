namespace Tovrin.Lifts;

/// <summary>Sets the queue's belts to rest while someone is in the loading area.</summary>
public sealed class QueueController : Component
{
    public ConveyorBeltLiftSystem conveyorSystem = null!;
    public float conveyorBeltSpeed;
    public bool personInLoadingArea;

    protected override void OnFrame() => conveyorSystem.SetSpeed(personInLoadingArea ? 0 : conveyorBeltSpeed);
}
